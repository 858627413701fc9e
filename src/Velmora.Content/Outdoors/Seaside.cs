/*
 * Builds the beach, the sea bed, the water and what stands there. The Shore table is the one
 * source of the ground's profile: DrawShore makes the mesh from it, LayShore the colliders, and
 * HeightAt reads it for OnSand, so a changed row moves the sand, the footing and the furniture
 * together. Build lays ground, water and pier, then furnishes the beach. Shore, surf and pier are
 * drawn where they lie, while the furniture is drawn round its own origin and placed afterwards.
 */
using System.Collections.Immutable;

namespace Velmora.Content;

/// <summary>The beach with its parasols, huts and pier, and the sea.</summary>
static class Seaside
{
    const float PierX = -2;
    const float PierWidth = 2.4f;
    const float PierStart = -181;
    const float PierEnd = -215;
    /// <summary>
    /// The planks and the pier's collider both end at this height (for the collider, 0.02 - 0.1 +
    /// 0.2 / 2 = 0.02), so feet meet the wood that is seen.
    /// </summary>
    const float DeckTop = 0.02f;

    /// <summary>
    /// The way from the ring road to the pier, which is walkable so that a friend can follow the player to the yacht.
    /// </summary>
    public static readonly Plot Promenade = new(Layout.Seaside.X - 12, PierStart - 1, PierX + 6, Layout.Walked.South);

    /// <summary>Where the yacht lies, alongside the pier's end.</summary>
    public static readonly Vector3 Mooring = new(PierX - PierWidth / 2 - 1.3f, -0.514f, PierEnd + 2);

    /// <summary>The shore from the grass to the edge of the world, as z, height and colour.</summary>
    static readonly ImmutableArray<(float Z, float Y, Colour Colour)> Shore =
    [
        (Layout.Sea.South - WorldEdge.Beyond, -4, Palette.Sea.Darker(0.25f)),
        (-250, -4, Palette.Sea.Darker(0.2f)),
        (-209, -3.2f, Palette.Teal),
        (-202.5f, -0.85f, Palette.Sand.Darker(0.05f)),
        (-199, -0.36f, Palette.Tan),
        (-194, -0.25f, Palette.Sand),
        (-182, 0, Palette.Sand),
        (Layout.Beach.North, 0, Palette.Sand.Lighter(0.15f)),
    ];

    static readonly ImmutableArray<Colour> Stripes = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Rose];

    /// <summary>
    /// The sand where people sit and play, which shows its ripples. The rest of the shore is seen from afar, where they would
    /// be too fine to show, and stays in one piece with the scenery round it.
    /// </summary>
    static readonly Plot RippledSand = new(Layout.Seaside.X - 60, -210, Layout.Seaside.X + 60, Layout.Beach.North);

    /// <summary>
    /// Growing the sea on all sides would also push the water over the beach, so the north edge is
    /// put back to 0.5 past the shoreline.
    /// </summary>
    static Plot Drawn => Layout.Sea.Grown(WorldEdge.Beyond) with { North = Layout.Sea.North + 0.5f };

    public static void Build(SceneObject outdoors)
    {
        var seaside = outdoors.AddChild(nameof(Seaside));
        // The order of the materials is that of the slots in DrawShore: plain sand is slot 0,
        // rippled sand slot 1.
        seaside.Surface("Shore", DrawShore).Get<MeshRenderer>()!.Materials = [Materials.Toon, Finishes.Rippled];
        LayShore(seaside);
        seaside.Surface("Sea", b => b.Paint(Palette.Sea.Lighter(0.12f)).Flat(Drawn, Layout.SeaLevel), Materials.Water);
        seaside.Surface("Surf", DrawSurf);
        seaside.Scenic("Pier", DrawPier).Add(new BoxCollider
        {
            Centre = new Vector3(PierX, DeckTop - 0.1f, (PierStart + PierEnd) / 2),
            Size = new Vector3(PierWidth, 0.2f, PierStart - PierEnd),
        });
        FurnishBeach(seaside);
        PlantPalms(seaside);
    }

    /// <summary>
    /// Finds the first band whose landward edge is not south of z and interpolates between its two
    /// rows. At z = -190 that is the band from -194 to -182, a third of the way up from -0.25 to 0,
    /// so about -0.17. This relies on the rows of Shore running from south to north. North of the
    /// last row no band matches and First throws.
    /// </summary>
    static float HeightAt(float z)
    {
        var (seaward, landward) = Shore.Zip(Shore.Skip(1)).First(band => z <= band.Second.Z);
        return MathEx.Lerp(seaward.Y, landward.Y, MathEx.InverseLerp(seaward.Z, landward.Z, z));
    }

    static Vector3 OnSand(float x, float z) => new(x, HeightAt(z), z);

    static void DrawShore(MeshBuilder b)
    {
        b.Map(Finishes.Level(Finishes.GroundRepeat * 0.6f));
        foreach (var (seaward, landward) in Shore.Zip(Shore.Skip(1)))
        {
            // The quads below get these very Z values for their corners, so the exact comparison
            // holds. Each edge takes its own row's colour, and neighbouring bands meet in the same
            // one.
            b.Paint(at => at.Z == seaward.Z ? seaward.Colour : landward.Colour);
            foreach (var (west, east) in (ReadOnlySpan<(float, float)>)
                [(Drawn.West, RippledSand.West), (RippledSand.West, RippledSand.East), (RippledSand.East, Drawn.East)])
            {
                // Only the middle stretch, in bands that start at z = -210 or further north, takes
                // the rippled material. The band from -250 to -209 starts too far out, so ripples
                // begin at -209.
                b.Slot(west == RippledSand.West && seaward.Z >= RippledSand.South ? 1 : 0).Quad(
                    new(west, seaward.Y, seaward.Z), new(west, landward.Y, landward.Z),
                    new(east, landward.Y, landward.Z), new(east, seaward.Y, seaward.Z));
            }
        }
        b.Slot(0);

        // An upright strip from y = -0.1 to 0 closes the sand's northern edge, where the sheet
        // would otherwise end in nothing.
        b.Paint(Palette.Sand).Panel(new(Drawn.Centre.X, -0.05f, Layout.Beach.North), Vector3.UnitZ, Drawn.Width, 0.1f);
    }

    // Thick tilted slabs: nothing can slip through them, as it might through a sheet.
    static void LayShore(SceneObject seaside)
    {
        const float Thickness = 6;
        foreach (var (seaward, landward) in Shore.Zip(Shore.Skip(1)))
        {
            // The drawn sea bed goes on beyond the sea's own plot, but the footing stops at the
            // plot's southern edge.
            var from = OnSand(Layout.Sea.Centre.X, MathF.Max(seaward.Z, Layout.Sea.South));
            var to = OnSand(Layout.Sea.Centre.X, landward.Z);
            // The slab is tilted along the line between two rows and lowered by half its
            // thickness, 3, so that its upper face, not its middle, lies on the drawn sand.
            seaside.AddChild("Sand", (from + to) / 2, Euler.Angles(Euler.Look(to - from)))
                .Blocking(Vector3.Down * Thickness / 2, new Vector3(Layout.Sea.Width, Thickness, Vector3.Distance(from, to)));
        }
    }

    static void DrawSurf(MeshBuilder b) => b.Paint(Palette.White, shine: 0.3f).Grid(360, 1, (u, v) =>
    {
        var x = Layout.Sea.West + u * Layout.Sea.Width;
        return new Vector3(x, Layout.SeaLevel + 0.02f,
            Layout.Sea.North - (1 - v) * (0.75f + 0.35f * MathF.Sin(x * 0.7f) + 0.2f * MathF.Sin(x * 0.23f)) + v * 0.3f);
    });

    static void DrawPier(MeshBuilder b)
    {
        // Each plank is 0.47 long in a step of 0.5, which leaves a gap of 0.03. Every eighth
        // plank, so every 4 metres, a pair of posts goes down to -4, the depth of the sea bed's
        // lowest rows.
        for (var (z, plank) = (PierEnd, 0); z < PierStart; z += 0.5f, plank++)
        {
            b.Paint(Palette.Wood.Lighter(plank % 3 * 0.06f)).Box(new(PierX, DeckTop - 0.06f, z + 0.25f), new(PierWidth, 0.12f, 0.47f));
            if (plank % 8 == 0)
            {
                foreach (var x in new[] { PierX - PierWidth / 2, PierX + PierWidth / 2 })
                    b.Paint(Palette.DarkWood).Cylinder(new(x, -4, z + 0.2f), new(x, 0.45f, z + 0.2f), 0.11f, 6);
            }
        }
    }

    static void FurnishBeach(SceneObject seaside)
    {
        // Parasols, starfish and rocks draw from this one dice in turn, so a roll added or taken
        // away shifts what is placed after it.
        var dice = new Dice(5);
        for (var i = 0; i < 12; i++)
        {
            // The stripe is part of the name, so parasols or huts with the same name also have the
            // same drawing.
            var stripe = i % Stripes.Length;
            // The first seven stand west of the middle, at -4 to -40 in steps of 6, the other five
            // east of it, at 6 to 62 in steps of 14.
            var x = Layout.Seaside.X + (i < 7 ? -4 - i * 6 : 6 + (i - 7) * 14);
            seaside.Scenic($"Parasol {stripe}", b => DrawParasol(b, Stripes[stripe]), drawDistance: 200)
                .Placed(OnSand(x, dice.Between(-180.5f, -173f)), dice.Between(-25f, 25f)).Blocking(0.1f, 2, 0.1f).Shaded(4.5f, 4.5f);
            // Huts are 2.6 wide in steps of 4.2, which leaves 1.6 between them. The half turn
            // points the door, drawn on wall 0, at the sea.
            seaside.Scenic($"Beach hut {stripe}", b => DrawHut(b, Stripes[stripe]), drawDistance: 300)
                .Placed(OnSand(Layout.Seaside.X - 12 - i * 4.2f, Layout.Beach.North - 3), 180).Blocking(2.6f, 2.8f, 2.6f)
                .Shaded(6, 6);
        }

        seaside.Scenic("Lifeguard chair", DrawLifeguardChair, drawDistance: 200).Placed(OnSand(Layout.Seaside.X - 7, -190))
            .Blocking(1.2f, 2.2f, 1.2f);
        seaside.Scenic("Sandcastle", DrawSandcastle, drawDistance: 80).Placed(OnSand(Layout.Seaside.X + 4, -186), 20);
        seaside.Scenic("Volleyball net", DrawNet, drawDistance: 150).Placed(OnSand(Layout.Seaside.X + 27, -168))
            .Blocking(0.1f, 2.2f, 7);
        for (var i = 0; i < 40; i++)
        {
            var spot = OnSand(Layout.Seaside.X + dice.Between(-45f, 45f), dice.Between(-198f, -172f));
            seaside.Scenic("Starfish", DrawStarfish, drawDistance: 50, castsShadow: false)
                .Placed(spot, dice.Between(0f, 360f), dice.Between(0.7f, 1.3f));
        }

        foreach (var x in new[] { -92f, -84, -78, 62, 71, 77 })
        {
            seaside.Scenic("Rock", b => b.Paint(Palette.Stone).Ellipsoid(Vector3.Zero, new(1.6f, 1.1f, 1.2f), 6)
                .Sphere(new(1.7f, 0, 0.6f), 0.7f, 5), drawDistance: 200)
                .Placed(OnSand(x, dice.Between(-202f, -195f)), dice.Between(0f, 360f), dice.Between(0.8f, 1.8f))
                .Blocking(2.4f, 0.95f, 1.7f);
        }

        // Two blocks follow the shape: a narrow one for the tower and a wide, low one for its
        // stone foot. A single wide block would stop players in the empty air beside the tower.
        seaside.Scenic("Lighthouse", DrawLighthouse).Placed(new Vector3(90, -1.5f, -204)).Blocking(4.4f, 19, 4.4f)
            .Blocking(10, 2.4f, 10);
    }

    static void PlantPalms(SceneObject seaside)
    {
        var dice = new Dice(11);
        for (var x = Layout.Beach.West + 10; x < Layout.Beach.East; x += dice.Between(9f, 24f))
        {
            // Leaves the way down to the beach open. The palms stand north of the last row of
            // Shore, where HeightAt would throw, so they are set at height 0 rather than by
            // OnSand.
            if (MathF.Abs(x - Layout.Seaside.X) > 4)
                Greenery.Plant(seaside, Greenery.Palm, new Vector3(x, 0, Layout.Beach.North + dice.Between(1f, 4f)), dice);
        }
    }

    static void DrawParasol(MeshBuilder b, Colour stripe)
    {
        b.Paint(Palette.White).Cylinder(new(0, -0.2f, 0), new(0, 2.5f, 0), 0.03f, 5);
        // Ten wedges of 36 degrees make the full circle, in alternating colours. They are thin
        // sheets, so both sides are drawn for those who look up from below.
        b.Around(10, i => b.Paint(i % 2 == 0 ? stripe : Palette.White)
            .TwoSided(() => b.Lathe(Vector3.Zero, [new(1.5f, 1.95f), new(0.85f, 2.28f), new(0, 2.42f)], 1, 0, 36)));
        b.Paint(stripe.Lighter(0.35f)).Box(new(-0.8f, 0.01f, -0.6f), new(0.8f, 0.03f, 1.7f));
        b.Paint(Palette.White).Box(new(0.9f, 0.14f, -0.8f), new(0.7f, 0.28f, 1.3f));
        b.Paint(stripe).Box(new(0.9f, 0.3f, -0.8f), new(0.62f, 0.06f, 1.24f))
            .Beam(new(0.9f, 0.28f, -0.2f), new(0.9f, 0.8f, 0.35f), 0.62f, 0.07f);
    }

    static void DrawHut(MeshBuilder b, Colour stripe)
    {
        var plan = new Vector2(2.6f);
        b.Paint(Palette.White).Box(new(0, 1.15f, 0), new(plan.X, 2.4f, plan.Y));
        b.EachWall(plan, (wall, _) =>
        {
            // Gives five stripes, from -1.04 to 1.04. The limit of 1.1 leaves room for rounding in
            // the sum, so the fifth is not lost.
            for (var x = -1.04f; x < 1.1f; x += 0.52f)
                b.Paint(stripe).Panel(new(x, 1.15f, 0.015f), Vector3.UnitZ, 0.26f, 2.4f);

            if (wall == 0)
                b.Door(0, stripe.Darker(0.2f), width: 0.8f);
        });
        // The quarter turn brings the gable to the front, above the door. The plan is square, so
        // its sides need no swapping.
        using var turned = b.At(Vector3.Zero, new Vector3(0, 90, 0));
        b.GableRoof(plan, 2.35f, 0.9f, Palette.White, stripe.Darker(0.2f));
    }

    static void DrawLifeguardChair(MeshBuilder b)
    {
        b.Paint(Palette.White).Around(4, _ => b
            .Beam(new(0.65f, -0.2f, 0.65f), new(0.35f, 2, 0.35f), 0.09f, 0.09f)
            .Beam(new(-0.56f, 0.6f, 0.55f), new(0.56f, 0.6f, 0.55f), 0.06f, 0.06f)
            .Beam(new(-0.46f, 1.3f, 0.45f), new(0.46f, 1.3f, 0.45f), 0.06f, 0.06f));
        b.Paint(Palette.Red).Box(new(0, 2.03f, 0), new(0.9f, 0.1f, 0.9f)).Box(new(0, 2.45f, 0.42f), new(0.9f, 0.75f, 0.07f));
        using var hung = b.At(new Vector3(0, 1, 0.62f), new Vector3(82, 0, 0));
        b.Paint(Palette.Orange).Torus(Vector3.Zero, 0.28f, 0.08f);
    }

    static void DrawNet(MeshBuilder b)
    {
        b.Paint(Palette.Blue).Around(2, _ => b.Cylinder(new(0, -0.2f, 3.5f), new(0, 2.25f, 3.5f), 0.05f, 6));
        b.Paint(Palette.White);
        for (var y = 1.3f; y < 2.25f; y += 0.3f)
            b.Beam(new(0, y, -3.5f), new(0, y, 3.5f), 0.02f, 0.03f);

        // The strings are 0.9 high round y = 1.75, so they run from the lowest rope at 1.3 to the
        // highest at 2.2.
        for (var z = -3.15f; z < 3.3f; z += 0.35f)
            b.Box(new(0, 1.75f, z), new(0.015f, 0.9f, 0.015f));

        // The ball's centre is at x = -2, so the test colours one half yellow and the other blue.
        b.Paint(at => at.X > -2 ? Palette.Yellow : Palette.Blue).Sphere(new(-2, 0.16f, 1), 0.17f, 8);
    }

    static void DrawStarfish(MeshBuilder b) => b
        .Paint(Palette.Coral).Prism(Outline.Star(default, 0.14f, 0.055f), -0.02f, 0.025f)
        .Paint(Palette.White).Dome(new(0.6f, -0.01f, 0.4f), new(0.07f, 0.05f, 0.09f), 5);

    static void DrawSandcastle(MeshBuilder b)
    {
        // The walls and towers start below 0, so the sloping sand shows no gap beneath them.
        b.Paint(Palette.Tan).Box(new(0, 0.1f, 0), new(0.8f, 0.35f, 0.8f)).Cone(new(0, 0.2f, 0), new(0, 0.7f, 0), 0.24f, 0.16f, 8);
        b.Around(4, _ => b.Cone(new(0.42f, -0.1f, 0.42f), new(0.42f, 0.45f, 0.42f), 0.18f, 0.12f, 7));
        b.Paint(Palette.Red).Cone(new(1, -0.03f, 0.2f), new(1, 0.24f, 0.2f), 0.1f, 0.14f, 8);
    }

    static void DrawLighthouse(MeshBuilder b)
    {
        // The foot ends at -2.5 + 4.9 = 2.4, where the first band starts.
        b.Paint(Palette.Stone).Taper(new(0, -2.5f, 0), new(14), new(10), 4.9f);
        for (var band = 0; band < 5; band++)
        {
            // Each band is 2.8 high and loses 0.18 of its radius, so its top matches the next
            // one's bottom: 2.22 for the first two. The ends stay hidden, hence no caps. The fifth
            // ends at 16.4, where the gallery begins.
            b.Paint(band % 2 == 0 ? Palette.White : Palette.Red)
                .Cone(new(0, 2.4f + band * 2.8f, 0), new(0, 5.2f + band * 2.8f, 0), 2.4f - band * 0.18f, 2.22f - band * 0.18f, 12,
                caps: false);
        }

        b.Paint(Palette.Charcoal).Cylinder(new(0, 16.4f, 0), new(0, 16.8f, 0), 2.2f, 12);
        b.Paint(Palette.Butter, shine: 1).Cylinder(new(0, 16.8f, 0), new(0, 18.4f, 0), 1.1f, 8);
        b.Paint(Palette.Red).Cone(new(0, 18.4f, 0), new(0, 20, 0), 1.6f, 0, 12);
    }
}
