namespace Velmora.Content;

using static Palette;

/// <summary>
/// One sheet of printed things: the notices pinned to boards and the fronts of what shops sell. Sharing a picture, every
/// notice and every ware of a room is drawn together; a ware's sides take the sheet's white corner and their own colour.
/// </summary>
static class Printed
{
    const int SheetWidth = 512, SheetHeight = 256;
    const int NoticeWidth = 80, NoticeHeight = 100;
    const int WareWidth = 40, WareHeight = 60, WaresTop = 104;

    /// <summary>A ware's picture is this wide in metres at full size, and half as tall again.</summary>
    public const float WareSize = 0.2f;

    static readonly Colour Print = Ink.Lighter(0.25f);

    /// <summary>The notices and wares, with holes round the bottles and loaves.</summary>
    public static readonly Material Material = Materials.Toon with
    {
        Name = nameof(Printed),
        Blending = Blending.Cutout,
        Texture = TexturePainter.Make(SheetWidth, SheetHeight, Paint),
    };

    /// <summary>A plain white spot of the sheet, for the faces that only take the colour of their vertices.</summary>
    public static readonly Vector2 Blank = new(500f / SheetWidth, 244f / SheetHeight);

    public static int Notices => NoticePainters.Length;

    public static int Wares => WarePainters.Length;

    /// <summary>The colour of a boxed ware's top and sides; a bottle, a loaf or a bag has none and is drawn flat.</summary>
    public static Colour? BoxOf(int ware) => ware < Boxes.Length ? Boxes[ware] : null;

    public static Rect Notice(int index) =>
        Cell(index * NoticeWidth, 0, NoticeWidth, NoticeHeight);

    public static Rect Ware(int index) =>
        Cell(index % 12 * WareWidth, WaresTop + index / 12 * (WareHeight + 4), WareWidth, WareHeight);

    static Rect Cell(float x, float y, float width, float height) =>
        new(x / SheetWidth, y / SheetHeight, width / SheetWidth, height / SheetHeight);

    static readonly Colour[] Boxes = [Coral, Sky.Darker(0.1f), Butter.Darker(0.08f)];

    static readonly Action<TexturePainter, Vector2, Dice>[] NoticePainters =
    [
        (p, at, dice) => Announcement(p, at, dice, Cream, Coral),
        Photograph,
        (p, at, dice) => Poster(p, at, dice),
        Timetable,
        ClubFlyer,
        (p, at, dice) => Announcement(p, at, dice, Mint.Lighter(0.5f), Teal),
    ];

    static readonly Action<TexturePainter, Vector2, Dice>[] WarePainters =
    [
        (p, at, _) => Packet(p, at, Boxes[0], Butter),
        (p, at, _) => Packet(p, at, Boxes[1], White),
        (p, at, _) => Packet(p, at, Boxes[2], Coral),
        (p, at, _) => Bottles(p, at, Sky.Lighter(0.2f), Blue),
        (p, at, _) => Bottles(p, at, Orange, Green),
        (p, at, _) => Bottles(p, at, Lime, Red),
        (p, at, _) => Cans(p, at, Red),
        (p, at, _) => Cans(p, at, Teal),
        (p, at, _) => Loaves(p, at),
        (p, at, _) => Cartons(p, at),
        (p, at, _) => Crisps(p, at, Purple, Yellow),
        (p, at, _) => Crisps(p, at, Orange, Red),
        (p, at, _) => Cups(p, at),
        (p, at, _) => JuiceBoxes(p, at),
    ];

    static void Paint(TexturePainter p)
    {
        var dice = new Dice(4);
        for (int i = 0; i < NoticePainters.Length; i++)
            NoticePainters[i](p, new(i * NoticeWidth, 0), dice);
        for (int i = 0; i < WarePainters.Length; i++)
            WarePainters[i](p, new(i % 12 * WareWidth, WaresTop + i / 12 * (WareHeight + 4)), dice);
        p.Rectangle(new(488, 232), new(24, 24), Colour.White);
    }

    /// <summary>A line of print: words of random length with gaps, each a rounded stroke.</summary>
    static void Words(TexturePainter p, Dice dice, Vector2 from, float width, Colour colour, float thickness = 2.2f)
    {
        for (float x = from.X; x < from.X + width - 3;)
        {
            float word = MathF.Min(dice.Between(4f, 13f), from.X + width - x);
            p.Line(new(x + 1, from.Y), new(x + word - 1, from.Y), thickness, colour);
            x += word + 3;
        }
    }

    static void Paragraph(TexturePainter p, Dice dice, Vector2 corner, float width, int lines, float spacing = 7)
    {
        for (int i = 0; i < lines; i++)
        {
            float length = i == lines - 1 ? width * dice.Between(0.4f, 0.7f) : width * dice.Between(0.85f, 1f);
            Words(p, dice, corner + new Vector2(0, i * spacing), length, Print.WithAlpha(0.7f), 1.8f);
        }
    }

    static void Pin(TexturePainter p, Vector2 at, Colour colour) =>
        p.Circle(at + new Vector2(0.8f, 1.2f), 4.2f, Ink.WithAlpha(0.25f), blur: 2).Circle(at, 4f, colour)
            .Circle(at - new Vector2(1.2f, 1.2f), 1.3f, colour.Lighter(0.6f));

    static void Paper(TexturePainter p, Vector2 at, Colour colour) =>
        p.Rectangle(at + new Vector2(3, 3), new(NoticeWidth - 6, NoticeHeight - 6), colour)
            .Rectangle(at + new Vector2(3, NoticeHeight - 6), new(NoticeWidth - 6, 3), colour.Darker(0.08f));

    static void Announcement(TexturePainter p, Vector2 at, Dice dice, Colour paper, Colour heading)
    {
        Paper(p, at, paper);
        p.Rectangle(at + new Vector2(9, 12), new(62, 15), heading, radius: 2);
        Words(p, dice, at + new Vector2(15, 19.5f), 50, White, 3f);
        Paragraph(p, dice, at + new Vector2(11, 36), 58, 8);
        Pin(p, at + new Vector2(40, 7), Red);
    }

    static void Photograph(TexturePainter p, Vector2 at, Dice dice)
    {
        Paper(p, at, Butter.Lighter(0.5f));
        Words(p, dice, at + new Vector2(12, 13), 56, Navy, 3.4f);
        var photo = at + new Vector2(12, 22);
        p.Rectangle(photo - new Vector2(2, 2), new(60, 44), White)
            .Rectangle(photo, new(56, 40), Sky.Lighter(0.25f));
        p.Mask = spot => spot.X > photo.X && spot.X < photo.X + 56 && spot.Y > photo.Y && spot.Y < photo.Y + 40;
        p.Circle(photo + new Vector2(42, 10), 5, Butter)
            .Ellipse(photo + new Vector2(16, 42), new(30, 16), Leaf)
            .Ellipse(photo + new Vector2(46, 44), new(22, 12), DarkLeaf)
            .Rectangle(photo + new Vector2(25, 14), new(3, 12), Brown)
            .Circle(photo + new Vector2(26.5f, 13), 7, Blossom);
        p.Mask = null;
        Paragraph(p, dice, at + new Vector2(12, 74), 56, 3);
        p.Rectangle(at + new Vector2(6, 18), new(14, 6), Cream.WithAlpha(0.8f))
            .Rectangle(at + new Vector2(60, 18), new(14, 6), Cream.WithAlpha(0.8f));
    }

    static void Poster(TexturePainter p, Vector2 at, Dice dice)
    {
        p.Rectangle(at + new Vector2(3, 3), new(NoticeWidth - 6, NoticeHeight - 6), Sky);
        p.Polygon(Outline.Star(at + new Vector2(40, 44), 22, 10).Select(corner => new Vector2(corner.X, 2 * at.Y + 88 - corner.Y))
            .ToArray(), White);
        p.Rectangle(at + new Vector2(10, 72), new(60, 12), Navy, radius: 2);
        Words(p, dice, at + new Vector2(15, 78), 50, Butter, 2.6f);
        Words(p, dice, at + new Vector2(18, 12), 44, Navy, 3.4f);
        Pin(p, at + new Vector2(40, 7), Yellow);
    }

    static void Timetable(TexturePainter p, Vector2 at, Dice dice)
    {
        Paper(p, at, White);
        p.Rectangle(at + new Vector2(9, 10), new(62, 11), Teal, radius: 2);
        Words(p, dice, at + new Vector2(14, 15.5f), 50, White, 2.6f);
        Colour[] lessons = [Coral, Sky, Butter, Mint, Blossom, Lime.Lighter(0.3f)];
        for (int row = 0; row < 6; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                var cell = at + new Vector2(10 + column * 12.2f, 27 + row * 10.5f);
                p.Rectangle(cell, new(11, 9.3f), dice.Pick(lessons).Lighter(0.2f), radius: 1);
                p.Line(cell + new Vector2(2.5f, 4.6f), cell + new Vector2(8.5f, 4.6f), 1.6f, Print.WithAlpha(0.55f));
            }
        }
        Pin(p, at + new Vector2(40, 6), Green);
    }

    static void ClubFlyer(TexturePainter p, Vector2 at, Dice dice)
    {
        Paper(p, at, Blossom.Lighter(0.45f));
        p.Polygon(Outline.Heart(at + new Vector2(40, 36), 30, 14).Select(corner => new Vector2(corner.X, 2 * at.Y + 72 - corner.Y))
            .ToArray(), Rose);
        Words(p, dice, at + new Vector2(12, 13), 56, Rose.Darker(0.2f), 3.4f);
        Paragraph(p, dice, at + new Vector2(12, 56), 56, 3);

        // Tabs to tear off, each with a number on its side.
        for (int i = 0; i < 6; i++)
        {
            var tab = at + new Vector2(7 + i * 11.2f, 78);
            p.Rectangle(tab, new(10, 16), White).Line(tab + new Vector2(5, 3), tab + new Vector2(5, 13), 1.6f, Print.WithAlpha(0.6f));
        }
        Pin(p, at + new Vector2(40, 7), Blue);
    }

    static void Packet(TexturePainter p, Vector2 at, Colour box, Colour label)
    {
        p.Rectangle(at, new(WareWidth, WareHeight), box)
            .Rectangle(at, new(WareWidth, 8), box.Darker(0.2f))
            .Ellipse(at + new Vector2(20, 28), new(15, 11), label)
            .Ellipse(at + new Vector2(20, 46), new(11, 6), White)
            .Ellipse(at + new Vector2(20, 44), new(8, 3.5f), Yellow.Darker(0.05f))
            .Line(at + new Vector2(10, 24), at + new Vector2(30, 24), 3, box.Darker(0.35f))
            .Line(at + new Vector2(13, 31), at + new Vector2(27, 31), 2, box.Darker(0.25f))
            .Line(at + new Vector2(6, 4), at + new Vector2(20, 4), 2, White.WithAlpha(0.8f));
    }

    static void Bottles(TexturePainter p, Vector2 at, Colour drink, Colour cap)
    {
        for (int i = 0; i < 3; i++)
        {
            float x = at.X + 7 + i * 13;
            var neck = new Vector2[] { new(x - 2.2f, at.Y + 8), new(x + 2.2f, at.Y + 8), new(x + 2.6f, at.Y + 16), new(x + 5.5f, at.Y + 24),
                new(x + 5.5f, at.Y + 59.5f), new(x - 5.5f, at.Y + 59.5f), new(x - 5.5f, at.Y + 24), new(x - 2.6f, at.Y + 16) };
            p.Polygon(neck, drink.WithAlpha(1f), grow: 0.5f)
                .Rectangle(new(x - 2.8f, at.Y + 4), new(5.6f, 5), cap, radius: 1)
                .Rectangle(new(x - 5.5f, at.Y + 34), new(11, 12), White)
                .Rectangle(new(x - 5.5f, at.Y + 38), new(11, 3.5f), cap)
                .Line(new(x - 3.2f, at.Y + 26), new(x - 3.2f, at.Y + 31), 1.4f, White.WithAlpha(0.6f))
                .Line(new(x - 3.2f, at.Y + 49), new(x - 3.2f, at.Y + 56), 1.4f, White.WithAlpha(0.6f));
        }
    }

    static void Cans(TexturePainter p, Vector2 at, Colour colour)
    {
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < 3; i++)
            {
                var can = at + new Vector2(1.5f + i * 12.7f, 12 + row * 24);
                p.Rectangle(can, new(11.5f, 23.5f), colour, radius: 1.5f)
                    .Rectangle(can, new(11.5f, 2.5f), Silver, radius: 1)
                    .Rectangle(can + new Vector2(0, 21), new(11.5f, 2.5f), Silver, radius: 1)
                    .Rectangle(can + new Vector2(0, 9), new(11.5f, 5), White)
                    .Circle(can + new Vector2(5.75f, 11.5f), 2, colour.Darker(0.2f))
                    .Line(can + new Vector2(2.5f, 4), can + new Vector2(2.5f, 19), 1.3f, White.WithAlpha(0.5f));
            }
        }
    }

    static void Loaves(TexturePainter p, Vector2 at)
    {
        var crust = Tan.Darker(0.08f);
        p.Ellipse(at + new Vector2(20, 40), new(19.5f, 12), crust, Tan.Darker(0.3f))
            .Rectangle(at + new Vector2(0.5f, 40), new(39, 19.5f), Tan.Darker(0.2f), radius: 3);
        foreach (float x in new[] { 10f, 20, 30 })
            p.Line(at + new Vector2(x - 3, 36), at + new Vector2(x + 3, 31), 2.2f, Peach);

        // The bag, gathered above the loaf by a tag.
        p.Rectangle(at + new Vector2(0.5f, 46), new(39, 5), White.WithAlpha(0.85f))
            .Polygon([at + new Vector2(16, 28), at + new Vector2(24, 28), at + new Vector2(21, 22), at + new Vector2(19, 22)],
                White.WithAlpha(0.85f))
            .Rectangle(at + new Vector2(16, 19), new(8, 4), Blue, radius: 1);
    }

    static void Cartons(TexturePainter p, Vector2 at)
    {
        for (int i = 0; i < 2; i++)
        {
            float x = at.X + 2 + i * 19;
            p.Polygon([new(x, at.Y + 22), new(x + 8, at.Y + 12), new(x + 16, at.Y + 22)], White.Darker(0.06f))
                .Rectangle(new(x + 6.5f, at.Y + 9), new(3, 4), White.Darker(0.06f))
                .Rectangle(new(x, at.Y + 22), new(16, 37.5f), White)
                .Rectangle(new(x, at.Y + 40), new(16, 8), Blue)
                .Circle(new(x + 8, at.Y + 32), 4, Sky)
                .Line(new(x + 3, at.Y + 53), new(x + 13, at.Y + 53), 1.6f, Print.WithAlpha(0.6f));
        }
    }

    static void Crisps(TexturePainter p, Vector2 at, Colour bag, Colour window)
    {
        var outline = new List<Vector2>();
        for (int i = 0; i <= 8; i++)
            outline.Add(at + new Vector2(3 + i * 4.25f, 14 + i % 2 * 2.5f));
        for (int i = 0; i <= 8; i++)
            outline.Add(at + new Vector2(37 - i * 4.25f, 58 - i % 2 * 2.5f));
        p.Polygon([.. outline], bag)
            .Ellipse(at + new Vector2(20, 38), new(11, 9), window)
            .Circle(at + new Vector2(16, 37), 3, window.Darker(0.15f)).Circle(at + new Vector2(23, 40), 3, window.Darker(0.1f))
            .Line(at + new Vector2(9, 24), at + new Vector2(31, 24), 3.4f, White);
    }

    static void Cups(TexturePainter p, Vector2 at)
    {
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < 2; i++)
            {
                var top = at + new Vector2(10 + i * 20, 14 + row * 23);
                p.Polygon([top + new Vector2(-9, 0), top + new Vector2(9, 0), top + new Vector2(7, 22), top + new Vector2(-7, 22)], White)
                    .Rectangle(top + new Vector2(-9.5f, -1.5f), new(19, 3), Silver, radius: 1)
                    .Rectangle(top + new Vector2(-8.5f, 7), new(17, 6), Red)
                    .Circle(top + new Vector2(0, 16), 2.3f, Orange);
            }
        }
    }

    static void JuiceBoxes(TexturePainter p, Vector2 at)
    {
        Colour[] fruit = [Orange, Purple, Lime];
        for (int i = 0; i < 3; i++)
        {
            var box = at + new Vector2(1 + i * 13, 32);
            p.Line(box + new Vector2(8, 0), box + new Vector2(10, -9), 1.4f, White)
                .Rectangle(box, new(12, 27.5f), fruit[i].Lighter(0.3f), radius: 1)
                .Circle(box + new Vector2(6, 14), 4, fruit[i])
                .Rectangle(box + new Vector2(0, 23), new(12, 4.5f), Green.Lighter(0.2f));
        }
    }
}
