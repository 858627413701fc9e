namespace Velmora.Content;

/// <summary>
/// Seats, tables and beds. A seat's site is where its sitter is placed: on the floor, at the seat's front edge. Only the
/// back of a seat and the middle of a table are solid, which leaves people room to walk up to that spot.
/// </summary>
static class Seating
{
    public const float TableHeight = 0.74f;

    /// <summary>From a seat's site to the edge of its table.</summary>
    public const float TableGap = 0.15f;

    /// <summary>From a bed's marker, on the floor beside it, to the middle of the mattress.</summary>
    const float BedOffset = 0.65f;

    const float SeatHeight = 0.45f;

    extension(Site site)
    {
        public Site Chair(Colour colour, Colour? legs = null)
        {
            site.Paint(legs ?? Palette.DarkWood).Legs(0.36f, 0.36f, SeatHeight - 0.04f, 0.04f, z: -0.14f)
                .Stand(-0.18f, 0.4f, -0.34f, 0.035f, 0.3f, 0.03f).Stand(0.18f, 0.4f, -0.34f, 0.035f, 0.3f, 0.03f)
                .Paint(colour).Stand(0, SeatHeight - 0.05f, -0.13f, 0.43f, 0.05f, 0.42f)
                .Cushion(0, 0.64f, -0.34f, 0.43f, 0.24f, 0.05f);
            site.Shade(-0.14f, 0.4f, 0.4f);
            site.Obstacle(0, 0, -0.37f, 0.3f, 0.85f, 0.05f);
            return site;
        }

        public Site OfficeChair(Colour colour, float backHeight = 0.42f)
        {
            site.Paint(Palette.Iron).Post(0, 0.05f, -0.13f, 0.03f, 0.35f, sides: 5)
                .Stand(0, 0.02f, -0.13f, 0.5f, 0.04f, 0.05f).Stand(0, 0.02f, -0.13f, 0.05f, 0.04f, 0.5f)
                .Stand(0, 0.38f, -0.38f, 0.06f, 0.25f, 0.03f)
                .Paint(colour).Cushion(0, SeatHeight - 0.08f, -0.13f, 0.46f, 0.08f, 0.44f)
                .Cushion(0, 0.55f, -0.36f, 0.44f, backHeight, 0.08f);
            site.Obstacle(0, 0, -0.38f, 0.3f, 0.9f, 0.06f);
            return site;
        }

        public Site Stool(Colour colour)
        {
            site.Paint(Palette.Steel).Legs(0.24f, 0.24f, SeatHeight - 0.05f, 0.035f, z: -0.13f)
                .Paint(colour).Post(0, SeatHeight - 0.06f, -0.13f, 0.2f, 0.06f, sides: 10);
            return site;
        }

        public Site Sofa(Colour colour, float width = 2)
        {
            var b = site.Paint(colour.Darker(0.1f)).Stand(0, 0.02f, -0.25f, width - 0.1f, 0.28f, 0.62f)
                .Cushion(0, 0.02f, -0.5f, width, 0.86f, 0.26f);
            b.Mirrored(() => b.Paint(colour.Darker(0.1f)).Cushion(width / 2, 0.02f, -0.26f, 0.22f, 0.6f, 0.72f)
                .Paint(colour).Cushion(width / 4 - 0.025f, 0.3f, -0.16f, width / 2 - 0.06f, 0.15f, 0.5f));
            b.Paint(Palette.Butter).Cushion(width / 2 - 0.35f, SeatHeight, -0.3f, 0.36f, 0.34f, 0.14f)
                .Paint(Palette.White).Cushion(0.35f - width / 2, SeatHeight, -0.3f, 0.36f, 0.34f, 0.14f);
            site.Shade(-0.26f, width + 0.25f, 0.75f);
            site.Obstacle(0, 0, -0.48f, width + 0.2f, 0.86f, 0.3f);
            site.Perch(0, 0.02f, -0.16f, width - 0.1f, SeatHeight - 0.02f, 0.5f);
            return site;
        }

        public Site Bench(float width = 1.8f)
        {
            var b = site.Paint(Palette.Wood);
            for (int slat = 0; slat < 3; slat++)
                b.Stand(0, SeatHeight - 0.04f, -0.14f * slat, width, 0.04f, 0.12f);
            b.Stand(0, 0.56f, -0.37f, width, 0.12f, 0.04f).Stand(0, 0.72f, -0.37f, width, 0.12f, 0.04f).Paint(Palette.Iron);
            b.Mirrored(() => b.Stand(width / 2 - 0.2f, -0.05f, -0.41f, 0.05f, 0.88f, 0.05f)
                .Stand(width / 2 - 0.2f, -0.05f, 0, 0.05f, 0.42f, 0.05f)
                .Stand(width / 2 - 0.2f, 0.36f, -0.19f, 0.05f, 0.05f, 0.44f));
            site.Shade(-0.18f, width, 0.45f);
            site.Obstacle(0, 0, -0.38f, width, 0.84f, 0.1f);
            site.Perch(0, SeatHeight - 0.05f, -0.14f, width, 0.05f, 0.4f);
            return site;
        }

        /// <summary>A table centred here; answers the middle of its top.</summary>
        public Site Table(float width, float depth, Colour top, Colour? legs = null)
        {
            site.Paint(legs ?? Palette.DarkWood).Legs(width - 0.14f, depth - 0.14f, TableHeight - 0.04f, 0.06f)
                .Paint(top).Cushion(0, TableHeight - 0.045f, 0, width, 0.045f, depth);
            site.Shade(0, width, depth);
            site.Obstacle(0, 0, 0, width - 0.1f, TableHeight, MathF.Max(0.2f, depth - 0.36f));
            return site.Up(TableHeight);
        }

        /// <summary>A table with two chairs on each long side; answers their seats.</summary>
        public Site[] DiningSet(Colour top, Colour chairs, int seats = 4)
        {
            const float Depth = 0.9f, Reach = Depth / 2 + TableGap;
            site.Table(1.9f, Depth, top);
            Site[] places =
            [
                site.At(-0.55f, -Reach), site.At(0.55f, Reach, 180), site.At(0.55f, -Reach),
                site.At(-0.55f, Reach, 180),
            ];
            return [.. places.Take(seats).Select(place => place.Chair(chairs))];
        }

        public Site CoffeeTable(Colour top)
        {
            site.Paint(Palette.DarkWood).Legs(0.9f, 0.45f, 0.36f).Paint(top).Cushion(0, 0.36f, 0, 1.1f, 0.05f, 0.6f);
            site.Obstacle(0, 0, 0, 1.1f, 0.41f, 0.6f);
            return site.Up(0.41f);
        }

        /// <summary>A desk with drawers in front of the seat that is here; answers the middle of its top.</summary>
        public Site Desk(Colour top, Colour body, float width = 1.5f)
        {
            const float Depth = 0.7f;
            var desk = site.At(0, TableGap + Depth / 2);
            float drawers = width / 2 - 0.22f;
            var b = desk.Paint(body).Stand(drawers, 0, 0, 0.4f, 0.7f, Depth - 0.06f)
                .Stand(0.04f - width / 2, 0, 0, 0.04f, 0.7f, Depth - 0.06f)
                .Stand(0, 0.15f, Depth / 2 - 0.06f, width - 0.1f, 0.55f, 0.03f)
                .Paint(top).Stand(0, 0.7f, 0, width, TableHeight - 0.7f, Depth).Paint(Palette.Iron);
            for (int i = 0; i < 3; i++)
                b.Stand(drawers, 0.16f + 0.21f * i, 0.02f - Depth / 2, 0.14f, 0.025f, 0.02f);
            desk.Shade(0, width - 0.1f, Depth - 0.1f);
            desk.Obstacle(0, 0, 0.08f, width, TableHeight, Depth - 0.22f);
            return desk.Up(TableHeight);
        }

        /// <summary>
        /// A bed lying along x with its head to the left; answers the spot ahead of it where its sleeper is placed.
        /// </summary>
        public Site Bed(Colour blanket, Colour frame)
        {
            site.Paint(frame).Stand(0, 0.1f, 0, 2.1f, 0.2f, 1.04f)
                .Cushion(-1.08f, 0, 0, 0.08f, 0.95f, 1.1f).Cushion(1.08f, 0, 0, 0.08f, 0.62f, 1.1f)
                .Paint(Palette.White).Cushion(0, 0.3f, 0, 2.06f, 0.18f, 1).Cushion(-0.8f, 0.46f, 0, 0.38f, 0.1f, 0.62f)
                .Paint(blanket).Cushion(0.28f, 0.27f, 0, 1.5f, 0.24f, 1.08f)
                .Paint(blanket.Lighter(0.5f)).Cushion(-0.38f, 0.27f, 0, 0.26f, 0.255f, 1.1f);
            site.Shade(0, 2.2f, 1.1f);
            site.Obstacle(0, 0, -0.11f, 2.2f, 0.5f, 0.86f);
            return site.At(0, BedOffset);
        }
    }
}
