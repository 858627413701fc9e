namespace Velmora.Content;

/// <summary>A hole in the walls on both sides of a line. Its foot is on that line, at floor level.</summary>
readonly record struct Opening(Vector3 Foot, float Yaw, float Width, float Sill, float Top, bool IsGlazed);

/// <summary>How one face of a wall is painted: a skirting board, a lower band and the rest.</summary>
sealed record Finish(Colour Upper, Colour Lower, Colour Skirting, float LowerHeight = 0.9f)
{
    public Finish Darker(float amount) => new(Upper.Darker(amount), Lower.Darker(amount), Skirting.Darker(amount), LowerHeight);
}

/// <summary>Each room and each facade brings its own half of a wall; two halves stand back to back on one line.</summary>
static class Walls
{
    public const float Half = 0.1f;
    const float SkirtingHeight = 0.12f;
    const float RailHeight = 0.05f;

    extension(Site site)
    {
        /// <summary>Half a wall along x, centred here and facing ahead.</summary>
        public void Wall(float length, float height, Finish finish) =>
            site.Blueprint.AddWall(() => DrawWall(site, length, height, finish));

        /// <summary>The outer face of one storey around a plot; what lies within is indoors.</summary>
        public void Facade(Plot plot, float height, Finish finish)
        {
            var interior = Bounds.Empty
                .Including(site.ToWorld(new(plot.West, -Half, plot.South)))
                .Including(site.ToWorld(new(plot.East, height, plot.North)));
            site.Blueprint.AddStep(scene => scene.Stage.Interiors.Add(interior));
            if (site.Origin.Y == 0)
                site.Outdoors.At(plot.Centre).Paint(Colour.White, PaintedLight.Shade).WallShade(new(plot.Width, plot.Depth));
            foreach (var (side, length) in site.Outdoors.Sides(plot))
                side.Wall(length + 2 * Half, height, finish);
        }

        /// <summary>The middle of each edge of a plot, facing out, with the edge's length: north, east, south, west.</summary>
        public (Site Side, float Length)[] Sides(Plot plot) =>
        [
            (site.At(plot.Centre.X, plot.North), plot.Width),
            (site.At(plot.East, plot.Centre.Z, 90), plot.Depth),
            (site.At(plot.Centre.X, plot.South, 180), plot.Width),
            (site.At(plot.West, plot.Centre.Z, 270), plot.Depth),
        ];
    }

    static void DrawWall(Site site, float length, float height, Finish finish)
    {
        var holes = site.Blueprint.Openings
            .Select(opening => opening with { Foot = site.ToLocal(opening.Foot) })
            .Where(hole => MathF.Abs(MathEx.Sin(hole.Yaw - site.Yaw)) < 0.1f && MathF.Abs(hole.Foot.Z) < Half)
            .Where(hole => MathF.Abs(hole.Foot.Y) < Half && MathF.Abs(hole.Foot.X) < length / 2)
            .OrderBy(hole => hole.Foot.X);
        float drawn = -length / 2, blocked = drawn;
        foreach (var hole in holes)
        {
            float left = hole.Foot.X - hole.Width / 2, right = left + hole.Width;
            DrawPiece(site, drawn, left, 0, height, finish);
            DrawPiece(site, left, right, 0, hole.Sill, finish);
            DrawPiece(site, left, right, hole.Top, height, finish);
            drawn = right;
            if (!hole.IsGlazed)
            {
                Block(site, blocked, left, 0, height);
                Block(site, left, right, hole.Top, height);
                blocked = right;
            }
        }
        DrawPiece(site, drawn, length / 2, 0, height, finish);
        Block(site, blocked, length / 2, 0, height);
    }

    static void Block(Site site, float left, float right, float bottom, float top)
    {
        if (right > left && top > bottom)
            site.Obstacle((left + right) / 2, bottom, Half / 2, right - left, top - bottom, Half);
    }

    static void DrawPiece(Site site, float left, float right, float bottom, float top, Finish finish)
    {
        float rail = finish.LowerHeight - RailHeight;
        (float From, float To, Colour Colour)[] bands =
        [
            (0, SkirtingHeight, finish.Skirting),
            (SkirtingHeight, rail, finish.Lower),
            (rail, finish.LowerHeight, finish.Skirting),
            (finish.LowerHeight, top, finish.Upper),
        ];
        foreach (var band in bands)
        {
            float from = MathF.Max(band.From, bottom), to = MathF.Min(band.To, top);
            if (to > from && right > left)
                site.Paint(band.Colour).Sheet((left + right) / 2, from, Half, right - left, to - from);
        }
    }
}
