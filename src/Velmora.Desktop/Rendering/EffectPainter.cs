namespace Velmora.Desktop;

/// <summary>Draws the flat things that stand in the world: texts and speech bubbles, lines and particles.</summary>
internal sealed class EffectPainter(SpriteBatch sprites)
{
    /// <summary>A drop or a flake nearer to the eye would be a smear across the picture.</summary>
    const float NearestWeather = 1.6f;

    const float BlobsEndAt = 50f;

    /// <summary>How far below the middle of a thing the ground still takes its blob shadow.</summary>
    const float BlobDrop = 4f;

    /// <summary>Clear of rugs and mats, which are not solid.</summary>
    const float BlobLift = 0.02f;

    /// <summary>A thing whose middle is this near the ground lies on it, and its patch is at its darkest.</summary>
    const float Lying = 0.15f, Standing = 0.5f, LyingDarkness = 2.4f;

    /// <summary>Below this, a thing lies where it fell, and its patch covers the floor it covers, a little beyond.</summary>
    const float Lies = 0.3f, LyingSpread = 1.6f;

    /// <summary>The shade reaches past a lying thing's edges by a share of its size that way, between a finger's and a hand's width.</summary>
    const float RimShare = 0.4f, NarrowestRim = 0.06f, WidestRim = 0.2f;

    static readonly Colour BlobColour = Colour.Hex(0x2E2438).WithAlpha(0.3f);
    static readonly float[] LetterPixels = [10f, 14f, 20f, 28f, 40f, 56f, 80f];
    static readonly Colour PlateEdge = Colour.Hex(0x6B5560);
    static readonly Texture Solid = new(1, 1, () => [Colour.White]);
    static readonly Texture Dot = new(32, 32, () => [.. Enumerable.Range(0, 32 * 32).Select(i => DotPixel(i, blur: 9f))]);
    static readonly Texture Blob = new(32, 32, () => [.. Enumerable.Range(0, 32 * 32).Select(i => DotPixel(i, blur: 13f))]);

    public void Draw(Renderer renderer, Camera camera)
    {
        switch (renderer)
        {
            case WorldText text: DrawText(text, camera); break;
            case LineRenderer line: DrawLine(line, camera.Position); break;
            case ParticleEmitter emitter: DrawParticles(emitter, camera); break;
        }
    }

    /// <summary>Lays a soft patch on the ground below the middle of a mover; it fades with height and with distance.</summary>
    public void DrawBlobShadow(MeshRenderer mover, Bounds bounds, Vector3 eye)
    {
        var middle = bounds.Centre;
        float strength = MathEx.InverseLerp(BlobsEndAt, 0.7f * BlobsEndAt, Vector3.Distance(middle, eye));
        if (strength <= 0f || !mover.Scene.Physics.Raycast(middle, Vector3.Down, BlobDrop, out var ground))
            return;
        strength *= MathEx.InverseLerp(BlobDrop, 0.4f * BlobDrop, ground.Distance);

        // Most of a small thing's patch lies hidden under it, so the rim that shows is darkened to be seen.
        strength *= 1 + (LyingDarkness - 1) * MathEx.InverseLerp(Standing, Lying, ground.Distance);

        // A bat or a shield may have fallen any way round, so its patch follows the floor it covers, not its heading. A body
        // keeps the patch it was given.
        bool lies = ground.Distance < Lies && mover is not SkinnedMeshRenderer && mover.Mesh is not null;
        var (heading, size) = (Euler.Yaw(mover.Owner.Angles.Y).Turn(Vector3.Forward), mover.BlobShadow);
        if (lies)
            (heading, size) = LyingPatch(mover.Mesh!.Bounds, mover.Owner.WorldMatrix, ground.Normal);
        var right = Vector3.Cross(ground.Normal, heading).Normalized();
        var sheet = new Sheet(ground.Point + ground.Normal * BlobLift, right, Vector3.Cross(right, ground.Normal));
        var colour = BlobColour.WithAlpha(BlobColour.A * strength);
        sprites.Picture(sheet, Blob, Rect.Around(Vector2.Zero, size), colour, colour);
    }

    /// <summary>
    /// The patch under a thing lying on the floor: it runs the way the thing's longest side runs, and covers the floor that the
    /// thing covers across and along that way, a little beyond. A knife lying askew lays a narrow strip, not the square that
    /// would hold it.
    /// </summary>
    internal static (Vector3 Heading, Vector2 Size) LyingPatch(Bounds local, Matrix4x4 world, Vector3 up)
    {
        Vector3 OnFloor(Vector3 side)
        {
            var turned = Vector3.TransformNormal(side, world);
            return turned - up * Vector3.Dot(turned, up);
        }

        var size = local.Size;
        Vector3 x = OnFloor(new(size.X, 0, 0)), y = OnFloor(new(0, size.Y, 0)), z = OnFloor(new(0, 0, size.Z));
        var longest = x.LengthSquared() >= y.LengthSquared() && x.LengthSquared() >= z.LengthSquared() ? x
            : y.LengthSquared() >= z.LengthSquared() ? y : z;
        var heading = longest.Normalized();
        if (heading == Vector3.Zero)
            heading = Vector3.Cross(up, Vector3.UnitX).Normalized();
        var right = Vector3.Cross(up, heading).Normalized();
        float Cover(Vector3 way) => MathF.Abs(Vector3.Dot(x, way)) + MathF.Abs(Vector3.Dot(y, way)) + MathF.Abs(Vector3.Dot(z, way));
        var footprint = new Vector2(Cover(right), Cover(heading));
        return (heading, footprint * LyingSpread + Vector2.Clamp(footprint * RimShare, new(NarrowestRim), new(WidestRim)));
    }

    static Colour32 DotPixel(int i, float blur) =>
        Colour.White.WithAlpha(MathEx.Smooth((15.5f - new Vector2(i % 32 - 15.5f, i / 32 - 15.5f).Length()) / blur));

    /// <summary>A sheet that runs up from a point along a stretch, with its flat side to the eye.</summary>
    static Sheet Along(Vector3 from, Vector3 stretch, Vector3 eye) => new(from, Vector3.Cross(stretch, eye - from).Normalized(), stretch);

    void DrawText(WorldText text, Camera camera)
    {
        var font = sprites.Atlas.Font;
        if (text.SheetIn(camera, font) is not { } placed)
            return;

        // On this sheet a letter is 1 high.
        var sheet = new Sheet(placed.Origin, placed.Right, placed.Up);
        if (text.Plate is { } plate)
            DrawPlate(sheet, placed.Plate, plate, text.HasTail);
        float raster = LetterPixels[^1];
        for (int i = LetterPixels.Length - 1; i >= 0 && LetterPixels[i] >= placed.Pixels; i--)
            raster = LetterPixels[i];
        var letters = placed.Letters;
        for (int index = 0; index < placed.Lines.Count; index++)
        {
            var line = placed.Text.AsSpan(placed.Lines[index]);
            var baseline = new Vector2(-font.Width(line, 0.5f), letters.Top - (index + 0.5f) * Font.LineHeight - Font.Middle);
            if (text.Rim is { } rim)
                sprites.Text(sheet, line, baseline, 1f, raster, rim, asRim: true);
            sprites.Text(sheet, line, baseline, 1f, raster, text.Colour, asRim: false);
        }
    }

    void DrawPlate(in Sheet sheet, Rect rect, Colour colour, bool hasTail)
    {
        const float Radius = 0.7f;
        const float Edge = 0.09f;
        if (!hasTail)
        {
            sprites.Box(sheet, rect, colour, colour, Radius);
            return;
        }
        var tailSheet = sheet.Turned(new Vector2(0f, rect.Y + 0.08f), 45f);
        var tail = Rect.Around(Vector2.Zero, new Vector2(0.75f));
        colour = colour.WithAlpha(1f);
        sprites.Box(sheet, rect.Grown(Edge), PlateEdge, PlateEdge, Radius + Edge);
        sprites.Box(tailSheet, tail.Grown(Edge), PlateEdge, PlateEdge, 0.1f + Edge);
        sprites.Box(sheet, rect, colour, colour, Radius);
        sprites.Box(tailSheet, tail, colour, colour, 0.1f);
    }

    void DrawLine(LineRenderer line, Vector3 eye)
    {
        var points = line.Points;
        var end = line.EndColour ?? line.Colour;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = ((float)i / (points.Count - 1), (i + 1f) / (points.Count - 1));
            float width = MathEx.Lerp(line.Width, line.EndWidth ?? line.Width, (from + to) * 0.5f);
            sprites.Picture(Along(points[i], points[i + 1] - points[i], eye), Solid, new Rect(-width * 0.5f, 0f, width, 1f),
                Colour.Lerp(line.Colour, end, to), Colour.Lerp(line.Colour, end, from));
        }
    }

    void DrawParticles(ParticleEmitter emitter, Camera camera)
    {
        var style = emitter.Style;
        var (eye, right, up) = (camera.Position, camera.Owner.Right, camera.Owner.Up);
        foreach (ref readonly var particle in emitter.CatchUp())
        {
            if (style.OutdoorsOnly
                && (Vector3.Distance(particle.Position, eye) < NearestWeather || emitter.Scene.Stage.IsIndoors(particle.Position)))
                continue;
            float age = particle.Age / particle.Lifetime;
            float size = particle.Size * MathEx.Lerp(1f, style.Growth, age);
            var colour = style.EndColour is { } end
                ? Colour.Lerp(style.Colour, end, age)
                : style.Colour.WithAlpha(style.Colour.A * (1f - age * age * age));
            var sheet = style.Streak > 0f
                ? Along(particle.Position, particle.Velocity * style.Streak, eye)
                : new Sheet(particle.Position, right, up).Turned(Vector2.Zero, particle.Spin * particle.Age);
            var rect = Rect.Around(Vector2.Zero, new Vector2(size, style.Streak > 0f ? 1f : size));
            sprites.Picture(sheet, style.Texture ?? Dot, rect, colour, colour, style.Additive);
        }
    }
}
