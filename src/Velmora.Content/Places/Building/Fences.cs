/*
 * Draws fences and hedges about a site's origin and registers one obstacle box for each run, so
 * that people walk around it. Enclose finds the stretches between gates on each side of a plot and
 * hands them to the given fence method as a site at the middle and a length. Wire fences and
 * railings are solid posts or rails plus one flat sheet from Tile, which repeats a small
 * see-through picture instead of modelling each wire or bar.
 */
namespace Velmora.Content;

/// <summary>Fences and hedges. Each runs along x, centred on the site.</summary>
static class Fences
{
    static readonly Material Netting = Pattern(nameof(Netting), p => p
        .Line(new(0, 0), new(32, 32), 3, Colour.White).Line(new(32, 0), new(0, 32), 3, Colour.White));

    /// <summary>
    /// The bar overshoots the 32-pixel picture at top and bottom, so that repeats join without a
    /// break. Being 8 pixels wide, it comes out 0.04 wide at Railing's tile size of 0.16.
    /// </summary>
    static readonly Material Bars = Pattern(nameof(Bars), p => p.Rectangle(new(12, -2), new(8, 36), Colour.White));

    extension(Site site)
    {
        /// <summary>Fences a plot in, leaving a gap at each gate, which lies on one of its edges.</summary>
        public void Enclose(Plot plot, Action<Site, float> fence, float gateWidth = 0, params Vector3[] gates)
        {
            foreach (var (side, length) in site.Sides(plot))
            {
                float from = -length / 2;
                // Carried into the side's own frame, a gate on this side has a Z near 0.
                var gaps = gates.Select(gate => side.ToLocal(site.ToWorld(gate))).Where(gap => MathF.Abs(gap.Z) < 0.1f);
                // Each gate ends one run and starts the next, so they must come in order along x.
                // A side of 10 with a gate 2 wide at X = 1 gets runs from -5 to 0 and from 2 to 5.
                foreach (float to in gaps.Select(gap => gap.X - gateWidth / 2).Order().Append(length / 2))
                {
                    fence(side.At((from + to) / 2, 0), to - from);
                    from = to + gateWidth;
                }
            }
        }

        /// <summary>Wire netting between steel posts.</summary>
        public void WireFence(float length, float height, Colour colour)
        {
            int bays = Math.Max(1, (int)MathF.Round(length / 3));
            var b = site.Paint(colour).Stand(0, height - 0.05f, 0, length, 0.05f, 0.05f).Stand(0, 0.05f, 0, length, 0.05f, 0.05f);
            foreach (float x in Shapes.Row(bays + 1, length / bays))
                b.Post(x, -0.05f, 0, 0.045f, height + 0.1f, sides: 5);
            site.Net(length, height, colour);
            site.Obstacle(0, 0, 0, length, height, 0.12f);
        }

        /// <summary>A sheet of netting standing here.</summary>
        public void Net(float length, float height, Colour colour, float mesh = 0.2f) =>
            Tile(site.Paint(colour, Netting), length, height, mesh);

        /// <summary>Upright bars between two rails.</summary>
        public void Railing(float length, float height, Colour colour)
        {
            site.Paint(colour).Stand(0, height - 0.05f, 0, length, 0.05f, 0.06f).Stand(0, 0.08f, 0, length, 0.04f, 0.04f);
            Tile(site.Paint(colour, Bars), length, height, 0.16f);
            site.Obstacle(0, 0, 0, length, height, 0.12f);
        }

        public void PicketFence(float length, Colour colour)
        {
            const float Height = 0.85f;
            var b = site.Paint(colour).Stand(0, 0.2f, 0, length, 0.07f, 0.04f).Stand(0, 0.55f, 0, length, 0.07f, 0.04f);
            // Rounds down, so that pickets stand no closer than 0.3: a length of 2 gets 6, spaced
            // 0.33.
            int pickets = (int)(length / 0.3f);
            b.TwoSided(() =>
            {
                foreach (float x in Shapes.Row(pickets, length / pickets))
                {
                    b.Polygon(
                        [new(x - 0.07f, -0.05f), new(x - 0.07f, 0.75f), new(x, Height), new(x + 0.07f, 0.75f),
                            new(x + 0.07f, -0.05f)],
                        0.03f);
                }
            });
            site.Obstacle(0, 0, 0, length, Height, 0.12f);
        }

        public void Hedge(float length, float height = 0.9f)
        {
            // Reaches 0.2 below the ground, which hides the rounded lower edge, while the top
            // stays at the given height.
            site.Paint(Palette.DarkLeaf.Lighter(0.08f))
                .RoundedBox(new(0, height / 2 - 0.1f, 0), new(length, height + 0.2f, 0.8f), 0.2f);
            site.Obstacle(0, 0, 0, length, height, 0.8f);
        }
    }

    static Material Pattern(string name, Action<TexturePainter> paint) => Materials.Translucent with
    {
        Name = name,
        DoubleSided = true,
        Texture = TexturePainter.Make(32, 32, paint, repeats: true),
    };

    static void Tile(MeshBuilder b, float length, float height, float size)
    {
        int Corner(float x, float y) => b.Point(new(x, y, 0), Vector3.UnitZ, x / size, y / size);
        b.Face(Corner(-length / 2, 0), Corner(-length / 2, height), Corner(length / 2, height), Corner(length / 2, 0));
    }
}
