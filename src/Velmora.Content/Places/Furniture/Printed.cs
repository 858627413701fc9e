/*
 * Paints one 512 by 512 sheet in fixed rows and gives callers the rectangle of each picture as
 * fractions of that sheet. Paint walks the tables of notice, ware and poster painters and hands
 * every entry the corner of its cell, while Notice, Ware and Poster work out the same corner from
 * the same index. An entry's place in its table is therefore its number everywhere, including in
 * the ranges of wares. Book spines have no table: BookSpines colours their whole row in one go.
 * The painters share two things that depend on order: the dice, whose rolls run on from one
 * picture to the next, and the painter's Mask, which has to be cleared after use.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>
/// One sheet of printed things: the notices pinned to boards, the posters on walls and the fronts of what shops, store
/// rooms and the sick bay keep on their shelves. Sharing a picture, every notice and every ware of a room is drawn
/// together; a ware's sides take the sheet's white corner and their own colour.
/// </summary>
static class Printed
{
    /// <summary>
    /// Rectangles are divided by these sizes, so the sheet can be read as 0 to 1 while painters
    /// work in whole sheet units with y running down.
    /// </summary>
    const int SheetWidth = 512, SheetHeight = 512;
    /// <summary>
    /// The rows lie one under another with a small gap between them: notices from 0 to 100, wares
    /// from 104 to 228, spines from 234 to 294 and posters from 298 to 412. A change to one height
    /// means moving the rows below it.
    /// </summary>
    const int NoticeWidth = 80, NoticeHeight = 100;
    /// <summary>
    /// Twelve wares of 40 take 480 across, and each row is 60 tall with 4 spare, so the two rows
    /// run from 104 to 164 and from 168 to 228.
    /// </summary>
    const int WareWidth = 40, WareHeight = 60, WaresTop = 104, WaresAcross = 12;
    const int PosterWidth = 80, PosterHeight = 114, PostersTop = 298;
    /// <summary>
    /// At 24 wide and two designs to a colour, the row holds 21 whole spines, which is ten colours;
    /// an eleventh would run off the sheet at 528.
    /// </summary>
    const int SpineWidth = 24, SpineHeight = 60, SpinesTop = 234;

    /// <summary>A ware's picture is this wide in metres at full size, and half as tall again.</summary>
    public const float WareSize = 0.2f;

    /// <summary>
    /// Softer than plain Ink; most small print is thinned further with WithAlpha where it is drawn.
    /// </summary>
    static readonly Colour Print = Ink.Lighter(0.25f);

    /// <summary>The notices and wares, with holes round the bottles and loaves.</summary>
    public static readonly Material Material = Materials.Toon with
    {
        Name = nameof(Printed),
        Blending = Blending.Cutout,
        Texture = TexturePainter.Make(SheetWidth, SheetHeight, Paint),
    };

    /// <summary>A plain white spot of the sheet, for the faces that only take the colour of their vertices.</summary>
    public static readonly Vector2 Blank = new(500f / SheetWidth, 500f / SheetHeight);

    /// <summary>
    /// Counted from the table, so callers that pick by this number follow it. The row has room for
    /// six, since 6 * 80 is 480; a seventh would end at 560, past the edge of the sheet.
    /// </summary>
    public static int Notices => NoticePainters.Length;

    /// <summary>
    /// The three ranges below split this count with no gap or overlap, their ends being exclusive:
    /// 14 groceries, 5 stores and 5 medicines make 24.
    /// </summary>
    public static int Wares => WarePainters.Length;

    /// <summary>
    /// Like the notices, posters are 80 wide and six fill the row up to 480.
    /// </summary>
    public static int Posters => PosterPainters.Length;

    /// <summary>What a grocer sells: packets, bottles, cans, loaves, cartons, crisps, cups and juice.</summary>
    public static readonly Range Groceries = 0..14;

    /// <summary>What a store room keeps: cardboard boxes, tool boxes, paint tins, files and cones.</summary>
    public static readonly Range Storage = 14..19;

    /// <summary>What the sick bay keeps: boxes of medicine, pill bottles, plasters and tissues.</summary>
    public static readonly Range Medicine = 19..24;

    /// <summary>The colour of a boxed ware's top and sides; a bottle, a loaf or a bag has none and is drawn flat.</summary>
    public static Colour? BoxOf(int ware) => WarePainters[ware].Box;

    /// <summary>
    /// Notice 2, for example, starts at 160 / 512 = 0.3125 across and is 80 / 512 = 0.15625 wide.
    /// The index is not checked, so one outside 0 to Notices - 1 gives a rectangle of some other
    /// part of the sheet, or beyond it.
    /// </summary>
    public static Rect Notice(int index) =>
        Cell(index * NoticeWidth, 0, NoticeWidth, NoticeHeight);

    /// <summary>
    /// Uses the same WareCorner as Paint, so the rectangle and the picture cannot drift apart.
    /// </summary>
    public static Rect Ware(int index) => Cell(WareCorner(index).X, WareCorner(index).Y, WareWidth, WareHeight);

    /// <summary>
    /// The corner is worked out here and again in Paint, so the two sums have to change together.
    /// </summary>
    public static Rect Poster(int index) => Cell(index * PosterWidth, PostersTop, PosterWidth, PosterHeight);

    /// <summary>How many ways a book's spine is printed, in each of the bright colours.</summary>
    public const int SpineDesigns = 2;

    /// <summary>The spine of a book bound in one of <see cref="Cupboards.Bright"/>, printed in one of the designs.</summary>
    public static Rect Spine(int colour, int design) =>
        Cell((colour * SpineDesigns + design) * SpineWidth, SpinesTop, SpineWidth, SpineHeight);

    /// <summary>
    /// Fills a row of twelve and then starts the next, by whole-number division. Ware 14 is column
    /// 14 % 12 = 2 and row 14 / 12 = 1, so its corner is (80, 168).
    /// </summary>
    static Vector2 WareCorner(int index) => new(index % WaresAcross * WareWidth, WaresTop + index / WaresAcross * (WareHeight + 4));

    /// <summary>
    /// Turns sheet units into fractions. Callers pass whole numbers or floats, and the float
    /// parameters keep the division from rounding down to zero.
    /// </summary>
    static Rect Cell(float x, float y, float width, float height) =>
        new(x / SheetWidth, y / SheetHeight, width / SheetWidth, height / SheetHeight);

    /// <summary>
    /// Each colour is used twice in WarePainters, for the front of a packet and for its sides, so
    /// the box looks like one piece.
    /// </summary>
    static readonly Colour[] Boxes = [Coral, Sky.Darker(0.1f), Butter.Darker(0.08f)];
    /// <summary>
    /// Named here because the painter of the front and the Box colour in the table both need the
    /// same shade.
    /// </summary>
    static readonly Colour Cardboard = Tan.Darker(0.05f), Archive = Blue.Lighter(0.25f), Toolbox = Red.Darker(0.05f);
    static readonly Colour Plasters = Sky.Lighter(0.3f), Tissues = Mint.Lighter(0.2f);

    /// <summary>
    /// The order sets the index that Notice takes. Static fields are filled in the order they are
    /// written, so these tables and the colours above are still empty while Material is being set;
    /// Paint needs them and has to run after that.
    /// </summary>
    static readonly Action<TexturePainter, Vector2, Dice>[] NoticePainters =
    [
        (p, at, dice) => Announcement(p, at, dice, Cream, Coral),
        Photograph,
        (p, at, dice) => Poster(p, at, dice),
        Timetable,
        ClubFlyer,
        (p, at, dice) => Announcement(p, at, dice, Mint.Lighter(0.5f), Teal),
    ];

    /// <summary>
    /// Order matters twice: it gives the index, and the ranges above cut the table at 14 and 19, so
    /// an entry put in or taken out means moving those numbers. The two rows are full at 24. A
    /// third would start at 104 + 2 * 64 = 232 and run into the spines at 234.
    /// </summary>
    static readonly (Action<TexturePainter, Vector2> Paint, Colour? Box)[] WarePainters =
    [
        ((p, at) => Packet(p, at, Boxes[0], Butter), Boxes[0]),
        ((p, at) => Packet(p, at, Boxes[1], White), Boxes[1]),
        ((p, at) => Packet(p, at, Boxes[2], Coral), Boxes[2]),
        ((p, at) => Bottles(p, at, Sky.Lighter(0.2f), Blue), null),
        ((p, at) => Bottles(p, at, Orange, Green), null),
        ((p, at) => Bottles(p, at, Lime, Red), null),
        ((p, at) => Cans(p, at, Red), null),
        ((p, at) => Cans(p, at, Teal), null),
        (Loaves, null),
        (Cartons, null),
        ((p, at) => Crisps(p, at, Purple, Yellow), null),
        ((p, at) => Crisps(p, at, Orange, Red), null),
        (Cups, null),
        (JuiceBoxes, null),

        (CardboardBox, Cardboard),
        (ToolBox, Toolbox),
        (PaintTins, null),
        (FileBox, Archive),
        (Cones, null),

        ((p, at) => MedicineBox(p, at, Green, Coral), White),
        ((p, at) => MedicineBox(p, at, Red, Sky), White),
        (PillBottles, null),
        (PlasterBox, Plasters),
        (TissueBox, Tissues),
    ];

    /// <summary>
    /// These take the dice as the notices do, but draw in the taller cells of the poster row.
    /// </summary>
    static readonly Action<TexturePainter, Vector2, Dice>[] PosterPainters =
    [
        ReadingPoster,
        SportsPoster,
        NaturePoster,
        SpacePoster,
        MusicPoster,
        FruitPoster,
    ];

    /// <summary>
    /// Fills the rows from tables, handing each painter the top left corner of its cell in sheet
    /// units. Nothing here holds a painter to its cell, so each has to keep within its own width
    /// and height or it marks a neighbour.
    /// </summary>
    static void Paint(TexturePainter p)
    {
        // One dice serves the notices and then the posters, so a painter that takes more or fewer
        // rolls changes the print of those after it. Wares take none, and the spines have their
        // own.
        var dice = new Dice(4);
        for (int i = 0; i < NoticePainters.Length; i++)
            NoticePainters[i](p, new(i * NoticeWidth, 0), dice);
        // These get no dice: wares are drawn from fixed numbers alone.
        for (int i = 0; i < WarePainters.Length; i++)
            WarePainters[i].Paint(p, WareCorner(i));
        for (int i = 0; i < PosterPainters.Length; i++)
            PosterPainters[i](p, new(i * PosterWidth, PostersTop), dice);
        BookSpines(p);
        // The spot that Blank points into. It spans 488 to 512, so 500 is its middle with 12 units
        // of white on every side, and blending with nearby texels does not tint a plain face. The
        // rows of notices, wares and posters stop at 480, clear of it.
        p.Rectangle(new(488, 488), new(24, 24), Colour.White);
    }

    /// <summary>
    /// The spines of books, a pair of designs in each bright colour: cloth rounded by a shade at each edge, and either gilt
    /// bands with a paper label, or a dark panel at the head and the title printed on the cloth. Painted in one pass over
    /// the row, since there are many of them and their parts are all square.
    /// </summary>
    static void BookSpines(TexturePainter p)
    {
        // A dice of its own keeps the titles from shifting when a notice or poster changes how
        // often it rolls.
        var dice = new Dice(8);
        int cells = Cupboards.Bright.Length * SpineDesigns;
        var titles = new float[cells];
        // Rolled once for each spine before painting, because the function below is asked for a
        // colour point by point; a roll in there would give every point a different title length.
        for (int i = 0; i < cells; i++)
            titles[i] = dice.Between(14f, 22f);
        // Four fifths of the way from the label's cream to the print colour, which is what print
        // at 0.8 strength over the label would come to, but as one solid colour.
        var (label, ink) = (Cream, Colour.Lerp(Cream, Print, 0.8f));
        // Worked out once for each cloth, so that the colouring of a point is just a look-up.
        var shades = Cupboards.Bright.Select(cloth => (Cloth: cloth, Left: cloth.Darker(0.2f), Right: cloth.Darker(0.25f),
            Lit: cloth.Lighter(0.18f), Dark: cloth.Darker(0.42f), Pale: cloth.Lighter(0.6f))).ToArray();
        // The lower end counts and the upper does not, so bands that touch never share a point.
        static bool Within(float at, float from, float to) => at >= from && at < to;

        // The corners are drawn in by 0.02 so that a point stays off the right-hand edge. There
        // at.X / SpineWidth would come to cells, one past the end of titles.
        p.Shape(new(0.02f, SpinesTop + 0.02f), new(cells * SpineWidth - 0.02f, SpinesTop + SpineHeight - 0.02f), _ => -1, at =>
        {
            // At X = 100 the cell is 100 / 24 = 4 and x within it is 4. Cell 4 belongs to colour 4
            // / 2 = 2, and 4 % 2 = 0 makes it the gilt design. This undoes the sum in Spine, so
            // the two must agree.
            int cell = (int)(at.X / SpineWidth);
            var (x, y) = (at.X - cell * SpineWidth, at.Y - SpinesTop);
            var shade = shades[cell / SpineDesigns];
            float title = titles[cell];
            if (cell % SpineDesigns == 0)
            {
                // Two gilt bands at the head, 5 to 7 and 9 to 11, are mirrored at the foot, 49 to
                // 51 and 53 to 55. They run the full width and so are tested before the shading of
                // the cloth.
                if (Within(y, 5, 7) || Within(y, 9, 11) || Within(y, SpineHeight - 11, SpineHeight - 9)
                    || Within(y, SpineHeight - 7, SpineHeight - 5))
                    return Gold;
                if (Within(x, 5, 19) && Within(y, 16, 42))
                {
                    // The longest title, 22, ends at 20 + 22 = 42, the foot of the label. The
                    // second line is 0.6 as long and ends by 35.2. Longer rolls in titles would be
                    // cut off by the label.
                    bool printed = (Within(x, 9, 11) && Within(y, 20, 20 + title))
                        || (Within(x, 13.5f, 15) && Within(y, 22, 22 + title * 0.6f));
                    return printed ? ink : label;
                }
            }
            else
            {
                // This pale stripe lies inside the dark head panel, which spans 4 to 15, so it has
                // to be tested first or the panel would hide it.
                if (Within(y, 8.5f, 10.5f) && Within(x, 7, 17))
                    return shade.Pale;
                // The title starts at 21 and ends by 43, short of the foot band that starts at 51.
                if (Within(y, 4, 15) || Within(y, SpineHeight - 9, SpineHeight - 6) || (Within(x, 10.7f, 13.3f) && Within(y, 21, 21 + title)))
                    return shade.Dark;
            }
            // Reached by points that no band, label or title claimed: two units of shade at either
            // edge and a lit strip from 5 to 8 make the flat cloth look round.
            return x < 2 ? shade.Left : x >= SpineWidth - 2 ? shade.Right : Within(x, 5, 8) ? shade.Lit : shade.Cloth;
        }, blur: 0.01f);
    }

    /// <summary>A line of print: words of random length with gaps, each a rounded stroke.</summary>
    static void Words(TexturePainter p, Dice dice, Vector2 from, float width, Colour colour, float thickness = 2.2f)
    {
        // Stops when 3 units or fewer are left, so no word is too short to draw; a width of 3 or
        // less prints nothing.
        for (float x = from.X; x < from.X + width - 3;)
        {
            // The last word is cut to the room left. With a width of 50 and x at 44, a roll of 9
            // becomes 6: the stroke runs from 45 to 49, x moves on to 53 and the line ends.
            float word = MathF.Min(dice.Between(4f, 13f), from.X + width - x);
            // One unit is held back at each end, because the rounded stroke reaches past the
            // points it is given.
            p.Line(new(x + 1, from.Y), new(x + word - 1, from.Y), thickness, colour);
            x += word + 3;
        }
    }

    static void Paragraph(TexturePainter p, Dice dice, Vector2 corner, float width, int lines, float spacing = 7)
    {
        // Every line but the last fills 85 to 100 per cent of the width and the last 40 to 70, as
        // a paragraph ends. A single line counts as the last.
        for (int i = 0; i < lines; i++)
        {
            float length = i == lines - 1 ? width * dice.Between(0.4f, 0.7f) : width * dice.Between(0.85f, 1f);
            Words(p, dice, corner + new Vector2(0, i * spacing), length, Print.WithAlpha(0.7f), 1.8f);
        }
    }

    /// <summary>
    /// Shadow, head and glint are painted in that order. The shadow falls to the lower right and
    /// the glint sits to the upper left, as if lit from there. Notices call this last so that the
    /// pin lies on top.
    /// </summary>
    static void Pin(TexturePainter p, Vector2 at, Colour colour) =>
        p.Circle(at + new Vector2(0.8f, 1.2f), 4.2f, Ink.WithAlpha(0.25f), blur: 2).Circle(at, 4f, colour)
            .Circle(at - new Vector2(1.2f, 1.2f), 1.3f, colour.Lighter(0.6f));

    /// <summary>
    /// Leaves 3 units bare round the notice, so neighbours in the sheet do not touch. The darker
    /// strip takes the last 3 units of the paper, from 94 to 97.
    /// </summary>
    static void Paper(TexturePainter p, Vector2 at, Colour colour) =>
        p.Rectangle(at + new Vector2(3, 3), new(NoticeWidth - 6, NoticeHeight - 6), colour)
            .Rectangle(at + new Vector2(3, NoticeHeight - 6), new(NoticeWidth - 6, 3), colour.Darker(0.08f));

    /// <summary>
    /// The band runs from 12 to 27, so its words are set at the middle, 19.5. The eight lines of
    /// print start at 36 and, 7 apart, end at 85, above the strip at the foot.
    /// </summary>
    static void Announcement(TexturePainter p, Vector2 at, Dice dice, Colour paper, Colour heading)
    {
        Paper(p, at, paper);
        p.Rectangle(at + new Vector2(9, 12), new(62, 15), heading, radius: 2);
        Words(p, dice, at + new Vector2(15, 19.5f), 50, White, 3f);
        Paragraph(p, dice, at + new Vector2(11, 36), 58, 8);
        Pin(p, at + new Vector2(40, 7), Red);
    }

    /// <summary>
    /// Held by two strips of tape in place of a pin. The tape is painted last, over the upper
    /// corners of the white frame.
    /// </summary>
    static void Photograph(TexturePainter p, Vector2 at, Dice dice)
    {
        Paper(p, at, Butter.Lighter(0.5f));
        Words(p, dice, at + new Vector2(12, 13), 56, Navy, 3.4f);
        var photo = at + new Vector2(12, 22);
        p.Rectangle(photo - new Vector2(2, 2), new(60, 44), White)
            .Rectangle(photo, new(56, 40), Sky.Lighter(0.25f));
        // The hills are wider and deeper than the photo, the first one reaching from -14 to 46
        // across and down to 58, so the mask cuts them at its 56 by 40 edge.
        p.Mask = spot => spot.X > photo.X && spot.X < photo.X + 56 && spot.Y > photo.Y && spot.Y < photo.Y + 40;
        p.Circle(photo + new Vector2(42, 10), 5, Butter)
            .Ellipse(photo + new Vector2(16, 42), new(30, 16), Leaf)
            .Ellipse(photo + new Vector2(46, 44), new(22, 12), DarkLeaf)
            .Rectangle(photo + new Vector2(25, 14), new(3, 12), Brown)
            .Circle(photo + new Vector2(26.5f, 13), 7, Blossom);
        // The mask stays on the painter until it is taken off; left in place it would cut away the
        // print, the tape and the pictures that follow.
        p.Mask = null;
        Paragraph(p, dice, at + new Vector2(12, 74), 56, 3);
        p.Rectangle(at + new Vector2(6, 18), new(14, 6), Cream.WithAlpha(0.8f))
            .Rectangle(at + new Vector2(60, 18), new(14, 6), Cream.WithAlpha(0.8f));
    }

    /// <summary>
    /// A notice in the first row, drawn at notice size; Poster(int) deals with the larger sheets
    /// that PosterPainters draws.
    /// </summary>
    static void Poster(TexturePainter p, Vector2 at, Dice dice)
    {
        p.Rectangle(at + new Vector2(3, 3), new(NoticeWidth - 6, NoticeHeight - 6), Sky);
        // The star is made with y up and the sheet has y down, so it is turned over about its
        // centre at 44: 2 * 44 = 88. A corner at 66 lands on 22.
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
                // Steps of 12.2 and 10.5 leave 1.2 between cells of 11 by 9.3. The last one ends
                // at 69.8 across and 88.8 down, inside the paper.
                var cell = at + new Vector2(10 + column * 12.2f, 27 + row * 10.5f);
                // Each cell takes its own pick from the six colours, so neighbours may match; the
                // 30 picks also move the dice on for later pictures.
                p.Rectangle(cell, new(11, 9.3f), dice.Pick(lessons).Lighter(0.2f), radius: 1);
                p.Line(cell + new Vector2(2.5f, 4.6f), cell + new Vector2(8.5f, 4.6f), 1.6f, Print.WithAlpha(0.55f));
            }
        }
        Pin(p, at + new Vector2(40, 6), Green);
    }

    static void ClubFlyer(TexturePainter p, Vector2 at, Dice dice)
    {
        Paper(p, at, Blossom.Lighter(0.45f));
        // Turned over about the heart's centre at 36, hence 72, or its point would be at the top.
        p.Polygon(Outline.Heart(at + new Vector2(40, 36), 30, 14).Select(corner => new Vector2(corner.X, 2 * at.Y + 72 - corner.Y))
            .ToArray(), Rose);
        Words(p, dice, at + new Vector2(12, 13), 56, Rose.Darker(0.2f), 3.4f);
        Paragraph(p, dice, at + new Vector2(12, 56), 56, 3);

        // Tabs to tear off, each with a number on its side.
        for (int i = 0; i < 6; i++)
        {
            // Six tabs at steps of 11.2 run from 7 to 73 with 1.2 of paper showing between them.
            // They end at 94, where the darker foot of the paper starts.
            var tab = at + new Vector2(7 + i * 11.2f, 78);
            p.Rectangle(tab, new(10, 16), White).Line(tab + new Vector2(5, 3), tab + new Vector2(5, 13), 1.6f, Print.WithAlpha(0.6f));
        }
        Pin(p, at + new Vector2(40, 7), Blue);
    }

    /// <summary>
    /// Covers the whole cell, because the packet has sides and its front must reach the edges they
    /// join. The table passes the same colour here and as the Box.
    /// </summary>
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
            // Centres at 7, 20 and 33 with bodies 11 wide leave 2 units between bottles and 1.5 at
            // each side of the cell.
            float x = at.X + 7 + i * 13;
            var neck = new Vector2[] { new(x - 2.2f, at.Y + 8), new(x + 2.2f, at.Y + 8), new(x + 2.6f, at.Y + 16), new(x + 5.5f, at.Y + 24),
                new(x + 5.5f, at.Y + 59.5f), new(x - 5.5f, at.Y + 59.5f), new(x - 5.5f, at.Y + 24), new(x - 2.6f, at.Y + 16) };
            // Painted from the back forwards: the cap from 4 to 9 covers the top of the neck at 8,
            // and the label goes over the body with a stripe of the cap's colour on it. The cell
            // has no full background, so the gaps are left for the cutout.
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
                // The rows start at 12 and 36 and a can is 23.5 tall, so half a unit parts them
                // and the lower row stands at 59.5.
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
        // The ellipse gives the domed top. The rectangle from 40 down hides its lower half and
        // gives the loaf a flat base to stand on.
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
            // Two cartons, from 2 to 18 and 21 to 37. The gable and the cap are a little darker
            // than the body, or white would run into white.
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
        // Nine points go left to right along the top, every other one 2.5 lower, for a crimped
        // edge: (3, 14), (7.25, 16.5) and so on to (37, 14).
        for (int i = 0; i <= 8; i++)
            outline.Add(at + new Vector2(3 + i * 4.25f, 14 + i % 2 * 2.5f));
        // The foot is walked from right to left so that the outline goes once round the bag; in
        // the same direction as the top its sides would cross.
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
                // The middle of a cup's rim, from which the rest is measured. The lower rims start
                // at 37 - 1.5 = 35.5 and the upper cups end at 36, so painting row by row lets the
                // lower lids overlap them slightly.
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
            // The straw comes first, so that the box covers the rounded end that starts on its top
            // edge.
            p.Line(box + new Vector2(8, 0), box + new Vector2(10, -9), 1.4f, White)
                .Rectangle(box, new(12, 27.5f), fruit[i].Lighter(0.3f), radius: 1)
                .Circle(box + new Vector2(6, 14), 4, fruit[i])
                .Rectangle(box + new Vector2(0, 23), new(12, 4.5f), Green.Lighter(0.2f));
        }
    }

    /// <summary>A brown box sealed with tape, with a white label of print and the arrows that say which way is up.</summary>
    static void CardboardBox(TexturePainter p, Vector2 at)
    {
        // The front takes the full width and reaches the foot of the cell, with 6 units left bare
        // above it.
        p.Rectangle(at + new Vector2(0, 6), new(WareWidth, WareHeight - 6), Cardboard)
            .Rectangle(at + new Vector2(0, 6), new(WareWidth, 4), Cardboard.Darker(0.15f))
            .Rectangle(at + new Vector2(16, 6), new(8, 20), Cardboard.Lighter(0.25f))
            .Rectangle(at + new Vector2(5, 30), new(30, 16), White, radius: 1)
            .Line(at + new Vector2(8, 35), at + new Vector2(31, 35), 2.4f, Print)
            .Line(at + new Vector2(8, 41), at + new Vector2(24, 41), 1.6f, Print.WithAlpha(0.7f));
        foreach (float x in new[] { 7f, 33 })
        {
            // The stem stops at 50, inside the head that spans 48 to 51, so the two join without a
            // gap.
            p.Line(at + new Vector2(x, 57), at + new Vector2(x, 50), 1.6f, Ink.WithAlpha(0.7f))
                .Polygon([at + new Vector2(x - 2.5f, 51), at + new Vector2(x, 48), at + new Vector2(x + 2.5f, 51)], Ink.WithAlpha(0.7f));
        }
    }

    /// <summary>A red metal tool box with a handle on its lid and two catches.</summary>
    static void ToolBox(TexturePainter p, Vector2 at)
    {
        // The handle stands above the body, its posts ending at 25 where the lid starts, and the
        // space under the bar is left open. The catches run from 31 to 37, across the seam at 34,
        // and so are painted after it.
        p.Rectangle(at + new Vector2(13, 16), new(14, 3), Iron, radius: 1)
            .Rectangle(at + new Vector2(12, 16), new(3, 9), Iron).Rectangle(at + new Vector2(25, 16), new(3, 9), Iron)
            .Rectangle(at + new Vector2(0, 25), new(WareWidth, 35), Toolbox, radius: 2)
            .Rectangle(at + new Vector2(0, 25), new(WareWidth, 9), Toolbox.Lighter(0.15f), radius: 2)
            .Line(at + new Vector2(1, 34), at + new Vector2(39, 34), 1.2f, Toolbox.Darker(0.35f))
            .Rectangle(at + new Vector2(7, 31), new(5, 6), Silver, radius: 1).Rectangle(at + new Vector2(28, 31), new(5, 6), Silver, radius: 1)
            .Rectangle(at + new Vector2(10, 44), new(20, 8), White.WithAlpha(0.85f), radius: 1)
            .Line(at + new Vector2(13, 48), at + new Vector2(27, 48), 1.6f, Print);
    }

    /// <summary>Two tins of paint stacked, each with a drip of its colour over the label.</summary>
    static void PaintTins(TexturePainter p, Vector2 at)
    {
        Colour[] paints = [Sky, Leaf];
        for (int i = 0; i < 2; i++)
        {
            // Tins are 25.5 tall and 26 apart, which puts the lower one's foot at 59.5.
            var tin = at + new Vector2(4, 8 + i * 26);
            var paint = paints[i];
            p.Rectangle(tin, new(32, 25.5f), Silver.Darker(0.05f), radius: 1.5f)
                .Rectangle(tin, new(32, 3), Grey.Lighter(0.3f), radius: 1)
                .Rectangle(tin + new Vector2(0, 7), new(32, 13), White)
                .Rectangle(tin + new Vector2(0, 7), new(32, 4), paint)
                .Circle(tin + new Vector2(8, 11), 2.2f, paint).Line(tin + new Vector2(8, 11), tin + new Vector2(8, 15), 2.2f, paint)
                .Line(tin + new Vector2(14, 15), tin + new Vector2(28, 15), 1.6f, Print)
                .Line(tin + new Vector2(3, 3), tin + new Vector2(3, 23), 1.3f, White.WithAlpha(0.5f));
        }
    }

    /// <summary>A box of files with a label holder and a finger hole.</summary>
    static void FileBox(TexturePainter p, Vector2 at)
    {
        // The white card is set 2 units inside the silver on every side, which leaves a frame for
        // the holder.
        p.Rectangle(at + new Vector2(0, 4), new(WareWidth, WareHeight - 4), Archive, radius: 1)
            .Rectangle(at + new Vector2(0, 4), new(WareWidth, 5), Archive.Darker(0.18f))
            .Ellipse(at + new Vector2(20, 16), new(7, 3), Archive.Darker(0.45f))
            .Rectangle(at + new Vector2(7, 26), new(26, 18), Silver, radius: 1)
            .Rectangle(at + new Vector2(9, 28), new(22, 14), White)
            .Line(at + new Vector2(11, 32), at + new Vector2(29, 32), 2.2f, Print)
            .Line(at + new Vector2(11, 38), at + new Vector2(23, 38), 1.6f, Print.WithAlpha(0.7f));
    }

    /// <summary>A stack of orange cones with white bands, for sports day and wet floors.</summary>
    static void Cones(TexturePainter p, Vector2 at)
    {
        for (int i = 0; i < 3; i++)
        {
            // All three cones end at 54 but start 5 lower each time. Each is painted over the one
            // before and is narrower at the same height, so the tips and edges of those behind
            // stay in sight; the slight darkening tells them apart.
            float top = at.Y + 10 + i * 5;
            p.Polygon([new(at.X + 17, top), new(at.X + 23, top), new(at.X + 32, at.Y + 54), new(at.X + 8, at.Y + 54)],
                Orange.Darker(i * 0.06f));
        }
        // The band's slanting sides keep about 0.7 inside the front cone, whose half width is
        // about 6.2 at 32 and 8 at 39. Moving the cones means working these corners out again.
        p.Polygon([new(at.X + 14.5f, at.Y + 32), new(at.X + 25.5f, at.Y + 32), new(at.X + 27.3f, at.Y + 39), new(at.X + 12.7f, at.Y + 39)],
                White)
            .Rectangle(at + new Vector2(3, 54), new(34, 5.5f), Orange.Darker(0.2f), radius: 1);
    }

    /// <summary>A white box of medicine with a cross, its name and a coloured band.</summary>
    static void MedicineBox(TexturePainter p, Vector2 at, Colour cross, Colour band)
    {
        // Both bars of the cross are centred on (20, 26). The table gives White as the Box for
        // these, to match the front.
        p.Rectangle(at + new Vector2(0, 6), new(WareWidth, WareHeight - 6), White)
            .Rectangle(at + new Vector2(0, 6), new(WareWidth, 3), Mist)
            .Rectangle(at + new Vector2(0, 44), new(WareWidth, 7), band)
            .Rectangle(at + new Vector2(15, 14), new(10, 24), cross, radius: 1)
            .Rectangle(at + new Vector2(8, 21), new(24, 10), cross, radius: 1)
            .Line(at + new Vector2(7, 56), at + new Vector2(33, 56), 1.8f, Print);
    }

    /// <summary>Brown bottles of pills with white caps and labels.</summary>
    static void PillBottles(TexturePainter p, Vector2 at)
    {
        for (int i = 0; i < 2; i++)
        {
            var bottle = at + new Vector2(2 + i * 19, 22 + i * 6);
            // The second bottle starts 6 lower and is 6 shorter, 32 against 38, so both stand on
            // the same line: 22 + 38 and 28 + 32 are both 60, less the half unit taken off the
            // body.
            float tall = WareHeight - 22 - i * 6;
            p.Rectangle(bottle + new Vector2(1, 0), new(15, 6), White, radius: 1)
                .Rectangle(bottle + new Vector2(0, 6), new(17, tall - 6.5f), Orange.Darker(0.35f), radius: 2)
                .Rectangle(bottle + new Vector2(0, 12), new(17, 12), White)
                .Line(bottle + new Vector2(3, 16), bottle + new Vector2(14, 16), 1.8f, Red)
                .Line(bottle + new Vector2(3, 20), bottle + new Vector2(11, 20), 1.4f, Print)
                .Line(bottle + new Vector2(2.5f, 27), bottle + new Vector2(2.5f, tall - 3), 1.3f, White.WithAlpha(0.45f));
        }
    }

    /// <summary>A box of plasters, with one drawn on its front.</summary>
    static void PlasterBox(TexturePainter p, Vector2 at)
    {
        // The box starts 18 down, so this ware is wide and low in its cell. The plaster's pad,
        // from 14 to 26, sits in the middle of the strip from 5 to 35.
        p.Rectangle(at + new Vector2(0, 18), new(WareWidth, 42), Plasters)
            .Rectangle(at + new Vector2(0, 18), new(WareWidth, 3), Plasters.Darker(0.12f))
            .Rectangle(at + new Vector2(5, 27), new(30, 11), Peach, radius: 5)
            .Rectangle(at + new Vector2(14, 27), new(12, 11), Peach.Lighter(0.35f))
            .Circle(at + new Vector2(17, 30.5f), 0.8f, Peach.Darker(0.2f)).Circle(at + new Vector2(23, 34.5f), 0.8f, Peach.Darker(0.2f))
            .Line(at + new Vector2(7, 46), at + new Vector2(33, 46), 2.4f, Blue)
            .Line(at + new Vector2(7, 52), at + new Vector2(26, 52), 1.6f, Print.WithAlpha(0.7f));
    }

    /// <summary>A box of tissues, one pulled half out of the slot.</summary>
    static void TissueBox(TexturePainter p, Vector2 at)
    {
        // The tissue goes first and hangs down to 34; the box, starting at 32, hides its lower
        // edge, and the dark slot is painted over that, so the tissue seems to come out of it.
        p.Polygon([at + new Vector2(14, 34), at + new Vector2(17, 22), at + new Vector2(22, 26), at + new Vector2(27, 21),
                at + new Vector2(26, 34)], White)
            .Rectangle(at + new Vector2(0, 32), new(WareWidth, 28), Tissues)
            .Rectangle(at + new Vector2(10, 32), new(20, 3), Tissues.Darker(0.25f), radius: 1)
            .Circle(at + new Vector2(10, 47), 4, White.WithAlpha(0.8f)).Circle(at + new Vector2(30, 47), 4, White.WithAlpha(0.8f))
            .Circle(at + new Vector2(20, 50), 4, Blossom.Lighter(0.3f));
    }

    /// <summary>A poster's paper, its bold title at the top and a few lines of print at the foot.</summary>
    static void PosterPaper(TexturePainter p, Vector2 at, Dice dice, Colour paper, Colour title, int lines = 2)
    {
        p.Rectangle(at + new Vector2(2, 2), new(PosterWidth - 4, PosterHeight - 4), paper)
            .Rectangle(at + new Vector2(2, PosterHeight - 5), new(PosterWidth - 4, 3), paper.Darker(0.1f));
        Words(p, dice, at + new Vector2(12, 12), 56, title, 4.2f);
        // Lines sit at 91, 98 and 105, and the last is shorter. Three is the most that fits: a
        // fourth would be at 112, on the paper's lower edge and over its dark strip.
        for (int i = 0; i < lines; i++)
            Words(p, dice, at + new Vector2(14, 91 + i * 7), i == lines - 1 ? 34 : 52, title.WithAlpha(0.75f), 1.8f);
    }

    /// <summary>A picture kept inside a framed window of a poster.</summary>
    static void Window(TexturePainter p, Vector2 corner, Vector2 size, Colour ground, Action paint)
    {
        p.Rectangle(corner - new Vector2(1.5f, 1.5f), size + new Vector2(3, 3), White).Rectangle(corner, size, ground);
        p.Mask = spot => spot.X > corner.X && spot.X < corner.X + size.X && spot.Y > corner.Y && spot.Y < corner.Y + size.Y;
        paint();
        p.Mask = null;
    }

    static void ReadingPoster(TexturePainter p, Vector2 at, Dice dice)
    {
        PosterPaper(p, at, dice, Butter.Lighter(0.35f), Navy);
        // The fold of the book. Both pages are given as offsets to either side of it, so they
        // mirror each other.
        var spine = at + new Vector2(40, 0);
        p.Circle(at + new Vector2(40, 50), 26, Orange.Lighter(0.4f))
            .Polygon([spine + new Vector2(0, 44), spine + new Vector2(-26, 38), spine + new Vector2(-26, 72), spine + new Vector2(0, 78)], White)
            .Polygon([spine + new Vector2(0, 44), spine + new Vector2(26, 38), spine + new Vector2(26, 72), spine + new Vector2(0, 78)], Cream)
            .Line(spine + new Vector2(0, 44), spine + new Vector2(0, 78), 1.4f, Tan)
            .Polygon([spine + new Vector2(-27, 72), spine + new Vector2(0, 78), spine + new Vector2(27, 72), spine + new Vector2(27, 75),
                spine + new Vector2(0, 81), spine + new Vector2(-27, 75)], Coral);
        for (int line = 0; line < 4; line++)
        {
            float y = 48 + line * 6.5f;
            // Lines drop 3 units towards the fold on either page, to follow the slope of the
            // paper. The lowest reaches 69.5, inside the page, which ends at 72 on its outer edge.
            p.Line(spine + new Vector2(-22, y - 1), spine + new Vector2(-5, y + 2), 1.3f, Print.WithAlpha(0.5f))
                .Line(spine + new Vector2(5, y + 2), spine + new Vector2(22, y - 1), 1.3f, Print.WithAlpha(0.5f));
        }
    }

    static void SportsPoster(TexturePainter p, Vector2 at, Dice dice)
    {
        PosterPaper(p, at, dice, Sky.Lighter(0.2f), White);
        Window(p, at + new Vector2(10, 24), new(60, 58), Leaf, () =>
        {
            // The window's ground is already grass, so sky is laid over its top 26 units, leaving
            // the field from 50 to 82.
            p.Rectangle(at + new Vector2(10, 24), new(60, 26), Sky.Lighter(0.4f))
                .Line(at + new Vector2(10, 58), at + new Vector2(70, 58), 1.5f, White)
                .Line(at + new Vector2(40, 50), at + new Vector2(40, 82), 1.5f, White)
                .Ring(at + new Vector2(40, 66), 9, 1.5f, White)
                .Rectangle(at + new Vector2(16, 40), new(14, 10), White.WithAlpha(0.85f));
        });
        // Painted after the window has closed, so the ball and its shadow lie over the field with
        // no mask in force.
        var ball = at + new Vector2(52, 46);
        p.Circle(ball + new Vector2(1, 2), 11, Ink.WithAlpha(0.25f), blur: 3).Circle(ball, 11, White)
            .Polygon(Outline.Ellipse(ball, new(4.2f, 4.2f), 5), Ink);
        foreach (float angle in new[] { 18f, 90, 162, 234, 306 })
        {
            // Five seams 72 degrees apart. The sine is negated because y runs down, so 90 degrees
            // gives (0, -1), straight up the sheet.
            var towards = new Vector2(MathF.Cos(angle * MathF.PI / 180), -MathF.Sin(angle * MathF.PI / 180));
            p.Line(ball + towards * 4.5f, ball + towards * 10, 1.2f, Ink).Circle(ball + towards * 10.5f, 2.2f, Ink);
        }
    }

    static void NaturePoster(TexturePainter p, Vector2 at, Dice dice)
    {
        PosterPaper(p, at, dice, Mint.Lighter(0.45f), Forest);
        Window(p, at + new Vector2(10, 24), new(60, 58), Sky.Lighter(0.3f), () =>
        {
            // The mountain starts at 6 and the hills reach well below 82, past the window, which
            // trims them. The snow shares the mountain's peak at (30, 40), so the two move
            // together.
            p.Circle(at + new Vector2(56, 36), 6, Butter)
                .Polygon([at + new Vector2(6, 70), at + new Vector2(30, 40), at + new Vector2(52, 70)], Blue.Lighter(0.2f))
                .Polygon([at + new Vector2(24, 48), at + new Vector2(30, 40), at + new Vector2(36, 48), at + new Vector2(30, 51)], White)
                .Ellipse(at + new Vector2(24, 86), new(36, 16), Leaf).Ellipse(at + new Vector2(62, 88), new(26, 16), DarkLeaf)
                .Rectangle(at + new Vector2(54, 58), new(3, 14), Bark).Circle(at + new Vector2(55.5f, 55), 8, Green);
        });
    }

    static void SpacePoster(TexturePainter p, Vector2 at, Dice dice)
    {
        PosterPaper(p, at, dice, Navy, Butter, lines: 3);
        // Scattered before the planet, which covers any that fall behind it. The heights rolled,
        // 24 to 86, keep them between the title and the print.
        for (int i = 0; i < 14; i++)
            p.Circle(at + new Vector2(dice.Between(8f, 72f), dice.Between(24f, 86f)), dice.Between(0.6f, 1.2f), White);
        var planet = at + new Vector2(30, 54);
        // The whole ring is laid down first, with a middle in the paper's Navy, and then the
        // planet over it, which puts the far side of the ring behind.
        p.Ellipse(planet, new(22, 6), Butter.Darker(0.1f)).Ellipse(planet, new(17, 3.2f), Navy)
            .Circle(planet, 12, Coral).Ellipse(planet + new Vector2(-2, -4), new(8, 3), Coral.Lighter(0.3f));
        // From here just the half below the planet's centre is painted, so the ring's near side
        // passes in front while its upper half stays hidden.
        p.Mask = spot => spot.Y > planet.Y;
        p.Ellipse(planet, new(22, 6), Butter.Darker(0.1f)).Ellipse(planet, new(17, 3.2f), Coral);
        p.Mask = null;
        p.Polygon(Flipped(Outline.Star(at + new Vector2(60, 36), 7, 3), at.Y + 36), Yellow);
    }

    static void MusicPoster(TexturePainter p, Vector2 at, Dice dice)
    {
        PosterPaper(p, at, dice, Blossom.Lighter(0.3f), Purple);
        p.Polygon(Flipped(Outline.Star(at + new Vector2(40, 54), 30, 20, tips: 12), at.Y + 54), Butter.Lighter(0.2f));
        // A note's stem rises 24 from 4.5 right of its centre, so the tops are at (34.5, 40) and
        // (54.5, 36). The beam below joins exactly those points and has to move with the notes.
        foreach (var (x, y) in new[] { (30f, 64f), (50f, 60f) })
        {
            p.Ellipse(at + new Vector2(x, y), new(5.5f, 4), Purple).Line(at + new Vector2(x + 4.5f, y), at + new Vector2(x + 4.5f, y - 24), 2, Purple);
        }
        p.Line(at + new Vector2(34.5f, 40), at + new Vector2(54.5f, 36), 4, Purple);
    }

    static void FruitPoster(TexturePainter p, Vector2 at, Dice dice)
    {
        PosterPaper(p, at, dice, White, Green.Darker(0.1f), lines: 3);
        var apple = at + new Vector2(32, 56);
        // Two circles of 15, set 6 to either side, overlap into one apple 42 wide with a dip at
        // the top, where the stalk is planted.
        p.Circle(apple + new Vector2(-6, 0), 15, Red).Circle(apple + new Vector2(6, 0), 15, Red)
            .Ellipse(apple + new Vector2(-7, -6), new(4, 6), Red.Lighter(0.4f))
            .Line(apple + new Vector2(0, -12), apple + new Vector2(2, -21), 2.2f, Bark)
            .Ellipse(apple + new Vector2(8, -19), new(6, 3), Leaf);
        p.Ellipse(at + new Vector2(60, 68), new(8, 14), Yellow).Ellipse(at + new Vector2(57, 66), new(3, 9), Yellow.Lighter(0.4f));
    }

    /// <summary>An outline drawn with y up, turned over about its middle for the picture, whose y runs down.</summary>
    static Vector2[] Flipped(Vector2[] outline, float middle) =>
        [.. outline.Select(corner => new Vector2(corner.X, 2 * middle - corner.Y))];
}
