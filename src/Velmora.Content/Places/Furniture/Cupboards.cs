namespace Velmora.Content;

/// <summary>Shelves, cupboards and counters.</summary>
static class Cupboards
{
    /// <summary>The colours of books, packets and posters.</summary>
    public static readonly Colour[] Bright =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Pink,
            Palette.Cream];

    extension(Site site)
    {
        /// <summary>Open shelves, filled with upright things of about the given width: books, packets, boxes.</summary>
        public void Shelves(float width, int rows, Colour wood, float thingWidth = 0.1f)
        {
            const float Depth = 0.34f, RowHeight = 0.38f, Plinth = 0.08f;
            float height = Plinth + rows * RowHeight;
            var b = site.Paint(wood.Darker(0.25f)).Stand(0, 0, 0.03f, width - 0.02f, height, 0.04f).Paint(wood);
            b.Mirrored(() => b.Stand(width / 2 - 0.02f, 0, Depth / 2, 0.04f, height + 0.035f, Depth + 0.01f));
            for (int row = 0; row <= rows; row++)
            {
                float y = Plinth + row * RowHeight;
                b.Paint(wood).Stand(0, y, Depth / 2, width - 0.08f, 0.03f, Depth);
                for (float x = 0.06f - width / 2; row < rows && x < width / 2 - 0.06f - thingWidth * 1.3f;)
                {
                    float thick = thingWidth * site.Dice.Between(0.7f, 1.3f), tall = site.Dice.Between(0.19f, 0.3f);
                    if (site.Dice.Below(8) > 0)
                    {
                        Spine(b.Paint(Colour.Lerp(site.Dice.Pick(Bright), wood, 0.2f)), x + thick / 2, y + 0.03f, thick * 0.9f,
                            tall);
                    }
                    x += thick;
                }
            }
            site.Obstacle(0, 0, Depth / 2, width, height + 0.03f, Depth);
        }

        /// <summary>A cupboard with a door every half metre; answers the middle of its top.</summary>
        public Site Cabinet(float width, float height, Colour body, Colour? top = null, float depth = 0.5f)
        {
            int doors = Math.Max(1, (int)MathF.Round(width / 0.55f));
            var b = site.Paint(body.Darker(0.18f)).Stand(0, 0, depth / 2, width, height - 0.04f, depth)
                .Paint(top ?? body).Stand(0, height - 0.04f, depth / 2 + 0.015f, width + 0.04f, 0.04f, depth + 0.03f);
            foreach (var (i, x) in Shapes.Row(doors, width / doors).Index())
            {
                float handle = x + (i % 2 == 0 ? 1 : -1) * (width / doors / 2 - 0.08f);
                b.Paint(body).Sheet(x, 0.08f, depth + 0.008f, width / doors - 0.03f, height - 0.15f)
                    .Paint(Palette.Iron).Stand(handle, MathF.Min(1, height - 0.3f), depth + 0.02f, 0.02f, 0.14f, 0.03f);
            }
            site.Obstacle(0, 0, depth / 2, width, height, depth);
            return site.At(0, depth / 2).Up(height);
        }

        /// <summary>A shop counter centred here, whose customers stand ahead; answers the middle of its top.</summary>
        public Site Counter(float width, Colour front)
        {
            const float Height = 0.85f, Depth = 0.55f;
            var b = site.Paint(front).Stand(0, 0, 0, width, Height - 0.05f, Depth)
                .Paint(Palette.PaleWood).Cushion(0, Height - 0.05f, 0, width + 0.1f, 0.05f, Depth + 0.12f)
                .Paint(front.Lighter(0.4f));
            int panels = (int)(width / 0.6f);
            foreach (float x in Shapes.Row(panels, width / panels))
                b.Sheet(x, 0.14f, Depth / 2 + 0.008f, 0.42f, 0.54f);
            site.Obstacle(0, 0, 0, width, Height, Depth);
            return site.Up(Height);
        }

        /// <summary>A heap of cardboard boxes.</summary>
        public void Cartons()
        {
            Site[] places = [site.At(-0.35f, 0, 4), site.At(0.35f, 0.03f, -6), site.At(-0.05f, 0, 14).Up(0.45f)];
            foreach (var place in places)
            {
                place.Paint(Palette.Tan.Darker(site.Dice.Between(0f, 0.12f))).Stand(0, 0, 0, 0.6f, 0.45f, 0.5f)
                    .Paint(Palette.Cream).Stand(0, 0.3f, 0, 0.1f, 0.155f, 0.51f);
            }
            site.Obstacle(0, 0, 0, 1.3f, 0.9f, 0.55f);
        }
    }

    /// <summary>Only the faces that show of something on a shelf.</summary>
    static void Spine(MeshBuilder b, float x, float y, float width, float height) => b
        .Sheet(x, y, 0.29f, width, height)
        .Panel(new(x, y + height, 0.17f), Vector3.UnitY, width, 0.24f)
        .Panel(new(x + width / 2, y + height / 2, 0.17f), Vector3.UnitX, 0.24f, height)
        .Panel(new(x - width / 2, y + height / 2, 0.17f), -Vector3.UnitX, 0.24f, height);
}
