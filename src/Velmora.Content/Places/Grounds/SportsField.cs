namespace Velmora.Content;

/// <summary>The running track around the football pitch.</summary>
static class SportsField
{
    const float HalfStraight = 12, InnerRadius = 20, LaneWidth = 1.5f;
    const int Lanes = 4;

    static readonly Plot Pitch = Plot.Centred(46, 28);

    public static void Draw(Site site)
    {
        const float TrackWidth = Lanes * LaneWidth;
        foreach (var half in new[] { site.Up(Floors.PavingLevel), site.Up(Floors.PavingLevel).Turned(180) })
        {
            Lap(half.Paint(Colour.Hex(0xD98468)), InnerRadius + TrackWidth / 2, TrackWidth);
            for (int line = 0; line <= Lanes; line++)
                Lap(half.Chalk(Palette.White), InnerRadius + line * LaneWidth, 0.1f);
            half.Chalk(Palette.White).Border(new(Pitch.East - 6, -7, Pitch.East, 7), 0.12f);
            Goal(half.At(Pitch.East, 0, 270));
        }
        site.Up(Floors.PavingLevel).Chalk(Palette.White).Border(Pitch, 0.12f).Flat(Plot.Centred(0.12f, Pitch.Depth))
            .Arc(default, 4, 0.12f)
            .Flat(new(HalfStraight - 0.3f, InnerRadius, HalfStraight, InnerRadius + TrackWidth));
        foreach (float x in new[] { -11f, -7, 7, 11 })
            site.At(x, InnerRadius + TrackWidth + 1.5f, 180).Bench();
    }

    /// <summary>One straight and the bend after it.</summary>
    static void Lap(MeshBuilder b, float radius, float width) => b
        .Flat(new(-HalfStraight, radius - width / 2, HalfStraight, radius + width / 2))
        .Arc(new(HalfStraight, 0, 0), radius, width, 0, 180);

    static void Goal(Site line)
    {
        const float Width = 5, Height = 2.1f, Depth = 1.2f;
        var b = line.Paint(Palette.White).Stand(0, Height, 0, Width + 0.12f, 0.12f, 0.12f)
            .Stand(0, Height, -Depth, Width, 0.05f, 0.05f);
        b.Mirrored(() => b.Stand(Width / 2, -0.05f, 0, 0.12f, Height + 0.05f, 0.12f)
            .Stand(Width / 2, -0.05f, -Depth, 0.05f, Height + 0.05f, 0.05f)
            .Stand(Width / 2, Height, -Depth / 2, 0.05f, 0.05f, Depth));
        line.At(0, -Depth).Net(Width, Height, Palette.White);
        line.Obstacle(0, 0, -Depth, Width, Height, 0.1f);
        foreach (float x in Shapes.Row(2, Width))
        {
            line.At(x, -Depth / 2, 90).Net(Depth, Height, Palette.White);
            line.Obstacle(x, 0, -Depth / 2, 0.12f, Height, Depth);
        }
    }
}
