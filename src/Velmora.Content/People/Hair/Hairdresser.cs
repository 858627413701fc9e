namespace Velmora.Content;

/// <summary>
/// How the hair that lies on the head is cut. Heights are in the head bone's space: the chin is near 0, the brows 0.125.
/// </summary>
sealed record Haircut
{
    public float Fringe { get; init; } = 0.118f;

    /// <summary>The fringe is this much lower at its right end and higher at its left.</summary>
    public float Sweep { get; init; }

    /// <summary>The fringe is drawn up this far in the middle.</summary>
    public float Parting { get; init; }

    /// <summary>The locks that frame the face.</summary>
    public float Temples { get; init; } = 0.02f;

    public float Sides { get; init; } = 0.075f;

    public float Back { get; init; } = 0.005f;

    /// <summary>How much shorter the hair is between two locks.</summary>
    public float Jag { get; init; } = 0.028f;

    /// <summary>How far the ends swing out; below zero they curl in.</summary>
    public float Flick { get; init; } = -0.03f;

    public float Volume { get; init; }

    public float Wave { get; init; }
}

/// <summary>Models hair in the head bone's space: a cut, and then tails, buns, plaits and ribbons.</summary>
/// <param name="builder">What to draw into.</param>
/// <param name="use">Makes the builder draw in a cloth.</param>
/// <param name="hair">The hair's own colour.</param>
/// <param name="ribbon">The colour of whatever ties it.</param>
/// <param name="useInner">The same as <paramref name="use"/> for the underside, where that has a material of its own.</param>
/// <param name="useForBows">The same for bows, which a hat hides, where they are to be told apart.</param>
sealed class Hairdresser(
    MeshBuilder builder, Action<Cloth> use, Cloth hair, Cloth ribbon, Action<Cloth>? useInner = null,
    Action<Cloth>? useForBows = null)
{
    const int Locks = 18;
    const float Middle = 0.125f;
    const float Shade = 0.11f;
    const float Furrow = 0.09f;

    /// <summary>Tresses up to this thickness have few sides, and from afar are not there.</summary>
    const float Wisp = 0.025f;

    static readonly Vector3 Radii = new(0.142f, 0.146f, 0.148f);
    static readonly float[] Heights = [0.271f, 0.26f, 0.228f, 0.196f, 0.165f, 0.11f, 0.04f, -0.05f, -0.16f, -0.27f, -0.5f];

    /// <summary>The row of <see cref="Heights"/> that catches the light.</summary>
    const int Gloss = 3;

    /// <summary>The first row of <see cref="Heights"/> whose underside can be seen.</summary>
    const int Underside = 5;

    static readonly int[] AllRows = [.. Enumerable.Range(0, Heights.Length)];
    static readonly int[] CoarseRows = [0, 1, 3, Underside, 7, 10];
    static readonly int[] AllColumns = [.. Enumerable.Range(0, 2 * Locks)];

    /// <summary>Ridges only, with those at both edges of the face among them.</summary>
    static readonly int[] CoarseColumns = [0, 4, 6, 10, 14, 18, 22, 26, 30, 32];

    /// <summary>The hair is only seen from afar, so the furrows and small things are left off.</summary>
    public bool IsCoarse { get; init; }

    /// <summary>The hair on the head: a ridge for each lock and a darker furrow between two.</summary>
    public Hairdresser Cut(Haircut cut)
    {
        var (rows, columns) = IsCoarse ? (CoarseRows, CoarseColumns) : (AllRows, AllColumns);
        float Tone(int row, int column) => IsCoarse ? Darkness(cut, row, column + 1) - Furrow / 2 : Darkness(cut, row, column);
        use(hair);
        builder.Stretch(rows.Length, columns.Length, (row, column) => Point(cut, rows[row], columns[column]), closed: true,
            dress: (row, column) => builder.Paint(hair.Darker(Tone(rows[row], columns[column])).Tint), normalAt: Outward);
        int[] under = [.. rows.Where(row => row >= Underside)];
        (useInner ?? use)(hair.Darker(useInner is null ? 0.4f : 0));
        builder.Stretch(under.Length, columns.Length, (row, column) => Point(cut, under[row], columns[column]), closed: true,
            normalAt: point => -Outward(point));
        return this;
    }

    /// <summary>A tress through some points that swells to a thickness and ends in a tip.</summary>
    public Hairdresser Tress(float thickness, params Vector3[] through)
    {
        if (IsCoarse && thickness <= Wisp)
            return this;

        use(hair);
        float top = through.Max(point => point.Y);
        builder.Paint(point => hair.Darker(Shade + MathF.Min(0.14f, 0.4f * (top - point.Y))).Tint)
            .Tube(IsCoarse ? through : Curve.Through(through, 2), [0.45f * thickness, thickness, thickness, 0.7f * thickness, 0.002f],
                thickness > Wisp && !IsCoarse ? 7 : 4);
        return this;
    }

    /// <summary>A full tail: one thick tress with a thinner one straying from it, and a band where it is tied.</summary>
    public Hairdresser Tail(float thickness, params Vector3[] through)
    {
        var stray = through[0].Flat().Normalized() * thickness * 0.9f;
        Tress(thickness, through);
        Tress(thickness * 0.5f,
            [.. through.Select((point, i) => point + (stray + Vector3.Up * 0.02f) * (1.5f * i / through.Length))]);
        return Band(through[0], through[1], thickness * 0.55f + 0.006f);
    }

    /// <summary>A plait: a row of beads of hair, tied off above a tuft.</summary>
    public Hairdresser Plait(float thickness, int beads, params Vector3[] through)
    {
        if (IsCoarse)
            return Tress(thickness, through);

        use(hair);
        builder.Paint(point => hair.Darker(Shade + 0.08f * MathF.Sin(point.Y * 90) + 0.05f).Tint);
        var path = Enumerable.Range(0, 2 * beads + 1).Select(i => Curve.At(through, i / (2f * beads))).ToArray();
        builder.Tube(path, [.. path.Select((_, i) => thickness * (i % 2 == 1 ? 1 : 0.6f) * (1 - 0.3f * i / path.Length))], 6);
        var onward = (path[^1] - path[^2]).Normalized();
        Tress(thickness * 0.7f, path[^1], path[^1] + onward * 0.035f, path[^1] + onward * 0.08f);
        return Band(path[^1], path[^1] + onward, thickness * 0.6f);
    }

    public Hairdresser Bun(Vector3 centre, float radius)
    {
        use(hair);
        builder.Paint(hair.Darker(Shade + 0.03f).Tint).Sphere(centre, radius, IsCoarse ? 6 : 10);
        var outward = (centre - Figure.SkullCentre).Normalized();
        return Band(centre - outward * radius * 0.4f, centre, radius * 1.08f);
    }

    /// <summary>A bow that faces away from the middle of the head.</summary>
    public Hairdresser Bow(Vector3 at, float width, float tilt = 0)
    {
        (useForBows ?? use)(ribbon);
        using (builder.At(new Placement(at, Euler.Look(Outward(at)) * Euler.Of(0, 0, tilt), Vector3.One)))
        {
            Trimmings.Bow(builder, width, IsCoarse);
        }

        return this;
    }

    /// <summary>Two slides in the fringe, so many degrees round from the front. A hat hides them as it hides bows.</summary>
    public Hairdresser Slides(float degrees)
    {
        (useForBows ?? use)(ribbon);
        foreach (float y in IsCoarse ? [] : new[] { 0.155f, 0.172f })
            builder.Beam(OnTheHair(degrees - 9, y + 0.006f, 0.006f), OnTheHair(degrees + 9, y - 0.006f, 0.006f), 0.006f, 0.008f);

        return this;
    }

    /// <summary>A pointed tuft standing out from the hair.</summary>
    public Hairdresser Spike(float degrees, float y, float length)
    {
        var root = OnTheHair(degrees, y, -0.02f);
        use(hair.Darker(Shade));
        builder.Cone(root, root + (Outward(root) + Vector3.Up * 0.3f).Normalized() * (length + 0.02f), 0.036f, 0, 4, caps: false);
        return this;
    }

    /// <summary>Does the same on the right and on the left.</summary>
    public Hairdresser BothSides(Action<Hairdresser> draw)
    {
        builder.Mirrored(() => draw(this));
        return this;
    }

    Hairdresser Band(Vector3 at, Vector3 towards, float radius)
    {
        var half = (towards - at).Normalized() * 0.011f;
        use(ribbon);
        builder.Cylinder(at, at + 2 * half, radius, IsCoarse ? 5 : 9, caps: !IsCoarse);
        return this;
    }

    static Vector3 OnTheHair(float degrees, float y, float proud)
    {
        float up = MathEx.Clamp01((y - Middle) / Radii.Y);
        float width = MathF.Sqrt(1 - up * up);
        return new Slice(y, (Radii.X + proud) * width, (Radii.Z + proud) * width).At(degrees);
    }

    static Vector3 Outward(Vector3 point) => point.WithY(MathF.Max(point.Y - Middle, 0) + 0.012f).Normalized();

    /// <summary>Degrees round from the front, -180 to 180.</summary>
    static float Bearing(int column) => MathEx.DeltaAngle(0, 180f * column / Locks);

    static float Hem(Haircut cut, int column)
    {
        float bearing = Bearing(column), round = MathF.Abs(bearing);
        float hem = round switch
        {
            < 55 => cut.Fringe - cut.Sweep * bearing / 50 + cut.Parting * (1 - round / 50) - 0.012f * MathF.Pow(round / 50, 2),
            < 75 => cut.Temples,
            < 115 => cut.Sides,
            _ => float.Lerp(cut.Sides, cut.Back, MathEx.Smooth(0.55f + (round - 120) / 70)),
        };
        float uneven = 1 + 0.35f * MathF.Sin(column * 2.4f);
        return hem + (column % 2 == 1 ? cut.Jag * uneven * (hem < -0.1f ? 2 : 1) : 0);
    }

    static Vector3 Point(Haircut cut, int row, int column)
    {
        float hem = Hem(cut, column);
        float y = MathF.Max(Heights[row], hem);
        bool isFringe = MathF.Abs(Bearing(column)) < 55;
        float hanging = MathEx.InverseLerp(Middle, MathF.Min(hem, 0.04f), y);
        float tucked = cut.Flick < 0 ? -0.008f * MathEx.InverseLerp(0.165f, 0.1f, y) : 0;
        float proud = (isFringe ? 0 : tucked) + cut.Volume * (isFringe ? 0.3f : 1) - (column % 2 == 1 ? 0.005f : 0)
            + (isFringe ? -0.008f * MathEx.InverseLerp(0.165f, Middle, y) : cut.Flick * hanging * hanging
                + cut.Wave * hanging * MathF.Sin(y * 29));
        var point = OnTheHair(Bearing(column), y, proud);

        // Long hair falls clear of the shoulders and down the back.
        float fallen = MathEx.InverseLerp(0, -0.12f, y);
        return new(point.X, y + cut.Volume * MathEx.InverseLerp(Middle, Heights[0], y),
            float.Lerp(point.Z, 0.4f * point.Z - 0.085f, fallen));
    }

    static float Darkness(Haircut cut, int row, int column) => row == Gloss && column % 2 == 0
        ? 0
        : Shade + (column % 2 == 1 ? Furrow : 0) + 0.1f * MathEx.InverseLerp(Middle, -0.1f, Point(cut, row, column).Y);
}
