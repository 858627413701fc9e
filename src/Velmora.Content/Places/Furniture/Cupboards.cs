namespace Velmora.Content;

/// <summary>Shelves, cupboards and counters.</summary>
static class Cupboards
{
    /// <summary>The colours of books, packets and posters.</summary>
    public static readonly Colour[] Bright =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Pink,
            Palette.Cream];

    const float ShelfDepth = 0.34f, RowHeight = 0.38f, Plinth = 0.08f;

    extension(Site site)
    {
        /// <summary>Open shelves, filled with upright things of about the given width: books, files, boxes.</summary>
        public void Shelves(float width, int rows, Colour wood, float thingWidth = 0.1f)
        {
            Shelving(site, width, rows, wood);
            var b = site.Paint(Colour.White, Printed.Material);
            Fill(site, width, rows, thingWidth, (x, y) =>
            {
                float thick = thingWidth * site.Dice.Between(0.7f, 1.3f), tall = site.Dice.Between(0.19f, 0.3f);
                if (site.Dice.Below(8) == 0)
                    return thick;

                // The spine is printed: bands, a title and the cloth's colour; the top and sides take only the colour.
                int colour = site.Dice.Below(Bright.Length);
                Box(b.Map(_ => Printed.Blank).Paint(Colour.Lerp(Bright[colour], wood, 0.2f)), x + thick / 2, y, thick * 0.9f, tall);
                b.Map(null).Paint(Colour.Lerp(Colour.White, wood, 0.2f))
                    .Sheet(x + thick / 2, y, 0.29f, thick * 0.9f, tall, Printed.Spine(colour, (int)(tall * 100) % Printed.SpineDesigns));
                return thick;
            });
        }

        /// <summary>A shop's shelves, stocked with labelled packets, bottles, cans, loaves and bags, or with other printed stock.</summary>
        public void ShopShelves(float width, int rows, Colour wood, float thingWidth = 0.2f, Range? stock = null)
        {
            var (first, kinds) = (stock ?? Printed.Groceries).GetOffsetAndLength(Printed.Wares);
            Shelving(site, width, rows, wood);
            var b = site.Paint(Colour.White, Printed.Material);
            Fill(site, width, rows, thingWidth, (x, y) =>
            {
                // As many throws of the dice as a bookcase takes, so that the rest of the room stays as it was.
                float across = thingWidth * site.Dice.Between(0.7f, 1.3f), choice = site.Dice.Between(0f, 0.999f);
                if (site.Dice.Below(8) == 0)
                    return across;
                int ware = first + (site.Dice.Below(Bright.Length) + (int)(choice * kinds)) % kinds;
                float tall = MathF.Min(across * 1.5f, RowHeight - 0.06f);
                if (Printed.BoxOf(ware) is { } box)
                {
                    // Only the front carries the print; the rest of the box is its plain colour.
                    Box(b.Map(_ => Printed.Blank).Paint(box), x + across / 2, y, across * 0.94f, tall);
                    b.Map(null).Paint(Colour.White);
                }
                b.Sheet(x + across / 2, y, 0.292f, across * 0.94f, tall, Printed.Ware(ware));
                return across;
            });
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

    /// <summary>The frame of open shelves: a back, two sides and a board for each row.</summary>
    static MeshBuilder Shelving(Site site, float width, int rows, Colour wood)
    {
        var b = site.Paint(wood.Darker(0.25f)).Stand(0, 0, 0.03f, width - 0.02f, ShelfHeight(rows), 0.04f).Paint(wood);
        b.Mirrored(() => b.Stand(width / 2 - 0.02f, 0, ShelfDepth / 2, 0.04f, ShelfHeight(rows) + 0.035f, ShelfDepth + 0.01f));
        for (int row = 0; row <= rows; row++)
            b.Paint(wood).Stand(0, Plinth + row * RowHeight, ShelfDepth / 2, width - 0.08f, 0.03f, ShelfDepth);
        site.Obstacle(0, 0, ShelfDepth / 2, width, ShelfHeight(rows) + 0.03f, ShelfDepth);
        return b;
    }

    /// <summary>Walks along each shelf, from the left; the filler puts a thing on (x, y) and answers how much room it took.</summary>
    static void Fill(Site site, float width, int rows, float thingWidth, Func<float, float, float> put)
    {
        for (int row = 0; row < rows; row++)
        {
            float y = Plinth + row * RowHeight + 0.03f;
            for (float x = 0.06f - width / 2; x < width / 2 - 0.06f - thingWidth * 1.3f;)
                x += put(x, y);
        }
    }

    static float ShelfHeight(int rows) => Plinth + rows * RowHeight;

    /// <summary>The top and sides of something on a shelf.</summary>
    static void Box(MeshBuilder b, float x, float y, float width, float height) => b
        .Panel(new(x, y + height, 0.17f), Vector3.UnitY, width, 0.24f)
        .Panel(new(x + width / 2, y + height / 2, 0.17f), Vector3.UnitX, 0.24f, height)
        .Panel(new(x - width / 2, y + height / 2, 0.17f), -Vector3.UnitX, 0.24f, height);
}
