namespace Velmora.Content;

/// <summary>The running track around the football pitch.</summary>
static class SportsField
{
    const float HalfStraight = 12, InnerRadius = 20, LaneWidth = 1.5f;
    const int Lanes = 4;

    /// <summary>A light and a dark stripe of the mown grass, so that the pitch's length holds five pairs.</summary>
    const float StripePair = 9.2f;

    /// <summary>How far one picture of the track's rubber runs, in metres.</summary>
    const float RubberRepeat = 2.5f;

    static readonly Plot Pitch = Plot.Centred(46, 28);

    public static void Draw(Site site)
    {
        const float TrackWidth = Lanes * LaneWidth;
        foreach (var half in new[] { site.Up(Floors.PavingLevel), site.Up(Floors.PavingLevel).Turned(180) })
        {
            // The whole of the grass inside the track is mown in stripes across the pitch, with the halfway line on an edge.
            half.Paint(Palette.Grass.Lighter(0.03f), Finishes.Mown).Map(at => Stripes(site.ToLocal(at)))
                .Flat(new(0, -InnerRadius, HalfStraight, InnerRadius)).Arc(new(HalfStraight, 0, 0), InnerRadius / 2, InnerRadius, 0, 180)
                .Map(null);
            Lap(half.Paint(Colour.Hex(0xD98468), Finishes.Speckled).Map(Finishes.Level(RubberRepeat)), InnerRadius + TrackWidth / 2,
                TrackWidth).Map(null);
            for (int line = 0; line <= Lanes; line++)
                Lap(half.Chalk(Palette.White), InnerRadius + line * LaneWidth, 0.1f);
            half.Chalk(Palette.White).Border(new(Pitch.East - 6, -7, Pitch.East, 7), 0.12f)
                .Disc(new(Pitch.East - 5, 0, 0), Vector3.UnitY, 0.12f);
            Goal(half.At(Pitch.East, 0, 270));
        }
        site.Up(Floors.PavingLevel).Chalk(Palette.White).Border(Pitch, 0.12f).Flat(Plot.Centred(0.12f, Pitch.Depth))
            .Arc(default, 4, 0.12f).Disc(default, Vector3.UnitY, 0.15f)
            .Flat(new(HalfStraight - 0.3f, InnerRadius, HalfStraight, InnerRadius + TrackWidth));
        foreach (float x in new[] { -11f, -7, 7, 11 })
            site.At(x, InnerRadius + TrackWidth + 1.5f, 180).Bench();
    }

    /// <summary>Where a place on the field lies in the picture of the mown stripes.</summary>
    static Vector2 Stripes(Vector3 local) => new(local.X / StripePair + 0.25f, -local.Z / (StripePair / 2));

    /// <summary>One straight and the bend after it.</summary>
    static MeshBuilder Lap(MeshBuilder b, float radius, float width) => b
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
