/*
 * Builds decorations for walls, tables and floors at a Site. Wall pieces are flat layers, each a
 * few millimetres further along z than the one behind, so the order of their depths decides what
 * covers what. NoticeBoard and Picture both start from Board, and the printed pieces choose a
 * design with the site's dice. A working clock takes two steps with the same radius: ClockFace
 * draws the still dial, and AddClockHands adds child objects to a SceneObject, since hands that
 * turn cannot be part of the fixed drawing.
 */
namespace Velmora.Content;

/// <summary>What hangs on walls and lies about on tables and floors.</summary>
static class Ornaments
{
    extension(Site site)
    {
        /// <summary>A framed board hanging at reading height.</summary>
        public MeshBuilder Board(float width, float height, Colour face, float bottom = 1.05f) => site
            .Paint(Palette.Wood).Stand(0, bottom - 0.05f, 0.015f, width + 0.1f, height + 0.1f, 0.03f)
            .Paint(face).Sheet(0, bottom, 0.034f, width, height);

        /// <summary>A cork board of pinned notices: announcements, a photograph, a poster, a timetable, a club's flyer.</summary>
        public void NoticeBoard(float width)
        {
            const float Width = 0.3f, Height = 0.38f;
            // The face runs from the default bottom of 1.05 up to 2.15. The notes reach from 1.14
            // to 2.08 at the most, so they stay on it.
            site.Board(width, 1.1f, Palette.Tan);
            var notes = site.Paint(Colour.White, Printed.Material);
            // As many columns as fit, rounded down: a width of 1.3 gives three, at -0.42, 0 and
            // 0.42.
            foreach (float x in Shapes.Row((int)(width / 0.42f), 0.42f))
            {
                foreach (float row in Shapes.Row(2, 0.5f))
                {
                    // The same throws of the dice as boards have always taken, so that the rest of the room stays as it was.
                    float shift = site.Dice.Between(-0.03f, 0.03f);
                    // The throw covers the colours, not the notices; the remainder then brings it
                    // into the range of the printed notices.
                    int notice = site.Dice.Below(Cupboards.Bright.Length) % Printed.Notices;
                    // The origin is the middle of the note, so it tilts about its centre. One
                    // throw serves both as shift and as tilt: 0.03 up goes with 3 degrees.
                    using (notes.At(new(x, 1.42f + row + shift + Height / 2, 0.04f), new(0, 0, shift * 100)))
                    {
                        notes.Sheet(0, -Height / 2, 0, Width, Height, Printed.Notice(notice));
                    }
                }
            }
        }

        /// <summary>A framed landscape: a snowy peak, a boat at sea or a tree in blossom.</summary>
        public void Picture(float width = 1, float bottom = 1.35f)
        {
            float height = width * 0.7f;
            // Turns picture coordinates into places on the wall: x from -0.5 to 0.5 across, y from
            // 0 to 1 upwards. With the default sizes, (0.1, 0.82) becomes (0.1, 1.924).
            Vector2 On(float x, float y) => new(x * width, bottom + y * height);
            int motif = site.Dice.Below(3);
            var b = site.Board(width, height, motif == 0 ? Palette.Peach : Palette.Sky, bottom)
                .Paint(Palette.Butter).Disc(new(On(-0.3f, 0.74f), 0.038f), Vector3.UnitZ, height * 0.12f, 10);
            // The switch is used for what its arms draw, and its value is dropped. The sun is at
            // depth 0.038, the motif's two parts at 0.04 and 0.044, and each covers the one
            // before.
            _ = motif switch
            {
                0 => b.Paint(Palette.Blue).Polygon([On(-0.3f, 0.2f), On(0.1f, 0.82f), On(0.5f, 0.2f)], 0.04f)
                    .Paint(Palette.White).Polygon([On(-0.03f, 0.62f), On(0.1f, 0.82f), On(0.23f, 0.62f), On(0.1f, 0.55f)], 0.044f),
                1 => b.Paint(Palette.White).Polygon([On(-0.06f, 0.42f), On(0.14f, 0.88f), On(0.3f, 0.42f)], 0.04f)
                    .Paint(Palette.Red).Polygon([On(-0.12f, 0.39f), On(0.36f, 0.39f), On(0.24f, 0.2f), On(0, 0.2f)], 0.044f),
                _ => b.Paint(Palette.Bark).Polygon([On(0.11f, 0.2f), On(0.16f, 0.8f), On(0.21f, 0.2f)], 0.04f)
                    .Paint(Palette.Blossom).Polygon(Outline.Ellipse(On(0.16f, 0.66f), new(width * 0.24f, height * 0.23f), 9), 0.044f),
            };
            // The strip of land or sea is the front layer. Its upper edge is nowhere below 0.24,
            // so it hides the lower ends of the motifs, which stop at 0.2.
            b.Paint(motif == 1 ? Palette.Blue : Palette.Leaf)
                .Polygon([On(-0.5f, 0), On(-0.5f, 0.3f), On(0, 0.24f), On(0.5f, 0.29f), On(0.5f, 0)], 0.048f);
        }

        /// <summary>A printed poster: a picture under a bold title, and a few lines of print.</summary>
        public void Poster()
        {
            // The same throws of the dice as posters have always taken, so that the rest of the room stays as it was.
            int colour = site.Dice.Below(Cupboards.Bright.Length - 1), motif = site.Dice.Below(2);
            // Colour is 0 to 7 and motif 0 or 1, so the sum gives each pair its own number from 0
            // to 15: colour 3 with motif 1 gives 7. The remainder keeps it within the printed
            // posters.
            site.Paint(Colour.White, Printed.Material)
                .Sheet(0, 1.3f, 0.006f, 0.62f, 0.88f, Printed.Poster((colour * 2 + motif) % Printed.Posters));
        }

        /// <summary>A dial centred here; <see cref="AddClockHands"/> makes it go.</summary>
        public void ClockFace(float radius)
        {
            // The case is 0.05 thick, the dial lies at 0.06 and the marks at 0.07. The hands of
            // AddClockHands turn at 0.085, clear of them all.
            var b = site.Paint(Palette.Navy).Cylinder(default, new(0, 0, 0.05f), radius * 1.12f, 20)
                .Paint(Palette.White, 0.85f).Disc(new(0, 0, 0.06f), Vector3.UnitZ, radius, 20).Paint(Palette.Ink);
            for (int hour = 0; hour < 12; hour++)
            {
                // Inside this block x and y are fractions of the radius, while z stays unscaled so
                // that the marks keep their depth.
                using (b.At(default, new(0, 0, hour * 30), new Vector3(radius, radius, 1)))
                {
                    // Every third mark is longer, but all end at 0.92 of the radius: 0.72 + 0.2 or
                    // 0.8 + 0.12.
                    b.Sheet(0, hour % 3 == 0 ? 0.72f : 0.8f, 0.07f, 0.06f, hour % 3 == 0 ? 0.2f : 0.12f);
                }
            }
        }

        // The border lies at 0.016, just above the rug's top at 0.012. No obstacle is added, so a
        // rug does not block the way.
        public void Rug(float width, float depth, Colour colour) => site.Paint(colour).Stand(0, 0, 0, width, 0.012f, depth)
            .Paint(colour.Lighter(0.5f)).Border(Plot.Centred(width - 0.3f, depth - 0.3f), 0.07f, 0.016f);

        public void PotPlant()
        {
            // The soil at 0.35 has a radius of 0.2, less than the pot's 0.214 at that height, so
            // it does not show through the outside.
            var b = site.Paint(Palette.Brick).Lathe(default, [new(0.15f, 0), new(0.22f, 0.38f), new(0.19f, 0.38f)], 8)
                .Paint(Palette.Brown).Disc(new(0, 0.35f, 0), Vector3.UnitY, 0.2f, 8);
            b.Around(7, leaf =>
            {
                // Even leaves lean by 14 degrees and are longer; odd ones lean by 32 and are
                // shorter. They turn about a point just under the soil, which hides where they
                // start.
                using (b.At(new(0, 0.33f, 0), new(leaf % 2 == 0 ? 14 : 32, 0, 0)))
                {
                    b.Paint(leaf % 2 == 0 ? Palette.Leaf : Palette.DarkLeaf)
                        .Ellipsoid(new(0, 0.42f, 0), new(0.1f, leaf % 2 == 0 ? 0.55f : 0.42f, 0.025f), 5);
                }
            });
            site.Obstacle(0, 0, 0, 0.36f, 0.9f, 0.36f);
        }

        public void Vase(Colour bloom)
        {
            var b = site.Paint(Palette.Ice).Lathe(default, [new(0.03f, 0), new(0.055f, 0.06f), new(0.025f, 0.15f)], 6);
            // The stems start at 0.14, just inside the neck that ends at 0.15, and lean outwards
            // to their blooms.
            b.Around(3, _ => b.Paint(Palette.Leaf).Cylinder(new(0, 0.14f, 0), new(0, 0.26f, 0.045f), 0.006f, 3, caps: false)
                .Paint(bloom).Sphere(new(0, 0.27f, 0.045f), 0.035f, 5));
        }

        public void BookPile(int books = 3)
        {
            // The step equals the thickness of a book, so each lies on the one below. Each takes
            // two throws, first for the turn and then for the colour.
            for (int i = 0; i < books; i++)
            {
                site.Turned(site.Dice.Between(-14f, 14f)).Paint(site.Dice.Pick(Cupboards.Bright))
                    .Stand(0, i * 0.035f, 0, 0.2f, 0.035f, 0.27f);
            }
        }

        public void FloorLamp()
        {
            // The shade starts at 1.35, below the top of the pole at 1.4, so the pole ends inside
            // it.
            site.Paint(Palette.DarkWood).Post(0, 0, 0, 0.15f, 0.03f).Post(0, 0, 0, 0.018f, 1.4f, 5)
                .Paint(Palette.Butter, 0.9f).Cone(new(0, 1.35f, 0), new(0, 1.68f, 0), 0.24f, 0.14f);
            site.Obstacle(0, 0, 0, 0.2f, 1.6f, 0.2f);
        }

        /// <summary>A string of little flags along x.</summary>
        public void Bunting(float length)
        {
            var b = site.Paint(Palette.White);
            foreach (var (i, x) in Shapes.Row((int)(length / 0.3f), 0.3f).Index())
            {
                // The angle is in degrees, at 60 for each unit of length, so the string hangs in
                // arcs of 3: level with the site at 0 and 3 from the left end, and 0.22 lower at
                // 1.5.
                float Sag(float at) => -0.22f * MathF.Abs(MathEx.Sin((at + length / 2) * 60));
                // Uses the first eight colours in turn, so the ninth flag is red again and the
                // last, cream, is left out. Each corner takes its own sag, so the upper edges
                // follow the string.
                b.Paint(Cupboards.Bright[i % 8].Lighter(0.2f))
                    .Polygon([new(x - 0.14f, Sag(x - 0.14f)), new(x + 0.14f, Sag(x + 0.14f)), new(x, Sag(x) - 0.26f)], 0.02f);
            }
        }

        public void Extinguisher() => site.Paint(Palette.Red).Capsule(new(0, 0.08f, 0.12f), new(0, 0.42f, 0.12f), 0.08f, sides: 6)
            .Paint(Palette.Ink).Stand(0.02f, 0.48f, 0.12f, 0.13f, 0.06f, 0.03f);
    }

    /// <summary>Gives a clock its hands, "long" and "short", which point at twelve until they are turned.</summary>
    public static void AddClockHands(SceneObject clock, float radius, bool isIndoors)
    {
        // One mesh under one key serves the hands of every clock, so it must not depend on the
        // radius. It is 1 wide and reaches from a tail at -0.12 to a tip at 1; the scale below
        // gives each hand its size.
        var hand = clock.Scene.Assets.Cached("ClockHand",
            () => MeshBuilder.Make(b => b.Paint(Palette.Ink).Sheet(0, -0.12f, 0, 1, 1.12f)));
        // Hands indoors are drawn only up to the room distance, those outdoors from any distance.
        float seenFrom = isIndoors ? Blueprint.RoomDistance : float.PositiveInfinity;
        foreach (var (name, width, length) in new[] { ("long", 0.06f, 0.8f), ("short", 0.1f, 0.52f) })
        {
            var pointer = clock.AddChild(name, new(0, 0, 0.085f));
            // For a radius of 0.2 the long hand is 0.012 wide and reaches 0.16 from the centre.
            // The pivot stays at the origin, so turning the child turns the hand about the middle
            // of the dial.
            pointer.LocalScale = new(width * radius, length * radius, 1);
            pointer.Add(new MeshRenderer(hand) { IsIndoors = isIndoors, CastsShadow = false, DrawDistance = seenFrom });
        }
    }
}
