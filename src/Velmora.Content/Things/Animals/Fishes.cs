/*
 * Designs the three fish as items, each with a mesh, a way to be held and a finishing step that
 * makes it swim. Fish wraps a drawing in a scale equal to the length in metres, so Bream, Tuna and
 * Shark all work with the same proportions through Trunk and Fins. The two big ones replace the
 * finishing step with Rideable, which calls Swimming itself before changing layer and collider.
 * Wriggle then sways the visible model while the fish component reports that it is swimming.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The three fish, which swim and can be caught and eaten. Each is drawn one metre long, nose to +z, and then scaled.</summary>
public static class Fishes
{
    public static readonly ItemDesign[] All =
    [
        Fish(ItemName.Fish, 0.42f, Bream),
        Fish(ItemName.Tuna, 1.3f, Tuna) with { Finish = Rideable },
        Fish(ItemName.Shark, 2.2f, Shark) with { Finish = Rideable },
    ];

    /// <summary>
    /// The holding offset grows with the length, so the hand meets the same part of a fish of any
    /// size: 0.14 m along for the 0.42 m one.
    /// </summary>
    static ItemDesign Fish(string name, float length, Action<MeshBuilder> draw) => new(name, b =>
    {
        using var scaled = b.At(default, default, length);
        draw(b);
    })
    {
        // By the tail.
        InHand = new(new Vector3(0, length * 0.33f, 0), new Vector3(-90, 0, 0)),
        Resting = ItemDesign.OnItsSide,
        Finish = Swimming,
    };

    static void Swimming(SceneObject swimmer)
    {
        swimmer.Add<fish>();
        swimmer.Add<Wriggle>();
    }

    /// <summary>On the scenery's layer, so that the player's feet find its back, and solid without its fins.</summary>
    static void Rideable(SceneObject swimmer)
    {
        Swimming(swimmer);
        swimmer.Layer = 0;
        // The right side is worked out first, so it reads the old depth: a box 2 deep becomes 0.48
        // by 0.44 by 1.8. The collider must already be there when this runs.
        var box = swimmer.Get<BoxCollider>()!;
        (box.Centre, box.Size) = (Vector3.Zero, box.Size.Z * new Vector3(0.24f, 0.22f, 0.9f));
    }

    static void Trunk(MeshBuilder b, Colour back, float height, float width)
    {
        // A lathe turns about y, so the quarter turn lays that axis along z, with the nose at 0.5.
        // The scale then flattens the round section to the given half width and half height.
        using (b.At(default, new(90, 0, 0), new(width, 1, height)))
        {
            b.Paint(at => at.Z > 0.02f ? White : back).Lathe(default,
                [new(0, -0.38f), new(0.2f, -0.33f), new(0.65f, -0.14f), new(1, 0.1f), new(0.9f, 0.28f), new(0.5f, 0.43f),
                    new(0, 0.5f)], 10);
        }
        b.Mirrored(() =>
        {
            b.Paint(White).Sphere(new(width * 0.56f, height * 0.22f, 0.37f), 0.024f, 6);
            // The pupil sits 0.012 further out, so it reaches 0.027 against the white's 0.024 and
            // shows through it.
            b.Paint(Ink).Sphere(new(width * 0.56f + 0.012f, height * 0.22f, 0.375f), 0.015f, 6);
        });
    }

    static void Fins(MeshBuilder b, Colour colour, float upperLobe, float lowerLobe, float width, float reach)
    {
        // The first number of each point runs along the body and the second upwards. Separate
        // lobes let the shark's tail be taller above (0.22) than below (0.12).
        b.Paint(colour).Profile([new(-0.31f, 0), new(-0.52f, upperLobe), new(-0.45f, 0), new(-0.5f, -lowerLobe)], 0.016f);
        b.Mirrored(() => b.TwoSided(() =>
            b.Triangle(new(width * 0.85f, -0.03f, 0.24f), new(width + reach, -0.07f, 0.08f), new(width * 0.9f, -0.04f, 0.13f))));
    }

    static void Bream(MeshBuilder b)
    {
        Trunk(b, Coral, 0.19f, 0.08f);
        Fins(b, Rose, 0.18f, 0.18f, 0.08f, 0.06f);
        b.Profile([new(0.24f, 0.16f), new(0.12f, 0.26f), new(-0.2f, 0.17f), new(-0.2f, 0.08f)], 0.012f);
    }

    static void Tuna(MeshBuilder b)
    {
        Trunk(b, Navy, 0.15f, 0.115f);
        Fins(b, Navy, 0.2f, 0.2f, 0.115f, 0.09f);
        b.Profile([new(0.2f, 0.13f), new(0.12f, 0.22f), new(0.04f, 0.13f)], 0.014f);
        b.Paint(Yellow).Profile([new(-0.02f, 0.11f), new(-0.15f, 0.21f), new(-0.11f, 0.09f)], 0.012f);
        b.Profile([new(-0.04f, -0.11f), new(-0.16f, -0.19f), new(-0.12f, -0.08f)], 0.012f);
    }

    static void Shark(MeshBuilder b)
    {
        Trunk(b, Charcoal, 0.115f, 0.11f);
        Fins(b, Ink, 0.22f, 0.12f, 0.11f, 0.16f);
        b.Profile([new(0.02f, 0.09f), new(-0.06f, 0.21f), new(-0.16f, 0.27f), new(-0.14f, 0.06f)], 0.02f);
        b.Paint(Wine).Ellipsoid(new(0, -0.047f, 0.365f), new(0.068f, 0.03f, 0.06f), 8);
        b.Mirrored(() =>
        {
            for (int i = 0; i < 3; i++)
            {
                // The squared term bends the row back round the mouth: the teeth stand at z =
                // 0.424, 0.415 and 0.388.
                var root = new Vector3(0.012f + i * 0.021f, -0.038f, 0.424f - i * i * 0.009f);
                b.Paint(White).Cone(root, root - new Vector3(0, 0.024f, 0), 0.008f, sides: 4);
                b.Paint(Charcoal).Beam(new(0.098f, 0.03f, 0.27f - i * 0.022f), new(0.102f, -0.02f, 0.265f - i * 0.022f),
                    0.006f, 0.006f);
            }
        });
    }

    sealed class Wriggle : Component
    {
        fish swimmer = null!;
        SceneObject model = null!;

        protected override void OnStart() => (swimmer, model) = (Owner.Get<fish>()!, Owner.Get<FittedModel>()!.Model);

        protected override void OnFrame()
        {
            // Only the model child turns, so the sway leaves the fish's own heading alone. Height
            // shifts the phase, so fish at different depths do not sway in step.
            if (swimmer.IsSwimming)
                model.LocalRotation = Euler.Yaw(7 * MathF.Sin(Time.Now * 7 + Position.Y * 40));
        }
    }
}
