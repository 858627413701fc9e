namespace Velmora.Desktop;

/// <summary>Draws the flat things that stand in the world: texts and speech bubbles, lines and particles.</summary>
internal sealed class EffectPainter(SpriteBatch sprites)
{
    /// <summary>A drop or a flake nearer to the eye would be a smear across the picture.</summary>
    const float NearestWeather = 1.6f;

    /// <summary>A person's patch is gone this far off; a larger one, still large enough in the picture, farther.</summary>
    const float BlobsEndAt = 50f;

    const float PersonsPatch = 0.95f;

    /// <summary>How far below the middle of a thing the ground still takes its blob shadow.</summary>
    const float BlobDrop = 4f;

    /// <summary>Clear of rugs and mats, which are not solid.</summary>
    const float BlobLift = 0.02f;

    /// <summary>A thing whose middle is this near the ground lies on it, and its patch is at its darkest.</summary>
    const float Lying = 0.15f, Standing = 0.5f, LyingDarkness = 2.4f;

    /// <summary>
    /// A loose thing's shade is laid in pieces: this many along its longest side, so that it follows a bat's handle and its
    /// head, and as many across a thing wider than <see cref="WideAcross"/>, so that a cart shades under each wheel.
    /// </summary>
    const int Pieces = 3;

    const float WideAcross = 0.2f;

    /// <summary>A piece of a loose thing this near the floor touches it; one this high lays no shade at all.</summary>
    const float Touching = 0.03f, Aloft = 0.1f;

    /// <summary>Only the part of a piece this near its lowest point is shaded: a cat's ear standing up shades only its foot.</summary>
    const float Near = 0.02f;

    /// <summary>Points are taken along a long edge at least this often, so a handle's middle is not missed.</summary>
    const float Spacing = 0.02f;

    /// <summary>
    /// Where a loose thing touches the floor the shade is a faint darkening, fainter under a thing narrower than a hand, and
    /// fades out a few centimetres past its edge.
    /// </summary>
    const float HuggingDarkness = 1.1f, Narrow = 0.12f, NarrowestShare = 0.4f, RimShare = 0.3f, NarrowestRim = 0.015f,
        WidestRim = 0.04f;

    static readonly Colour BlobColour = Colour.Hex(0x2E2438).WithAlpha(0.3f);
    static readonly float[] LetterPixels = [10f, 14f, 20f, 28f, 40f, 56f, 80f];
    static readonly Colour PlateEdge = Colour.Hex(0x6B5560);
    static readonly Texture Solid = new(1, 1, () => [Colour.White]);
    static readonly Texture Dot = new(32, 32, () => [.. Enumerable.Range(0, 32 * 32).Select(i => DotPixel(i, blur: 9f))]);
    static readonly Texture Blob = new(32, 32, () => [.. Enumerable.Range(0, 32 * 32).Select(i => DotPixel(i, blur: 13f))]);

    /// <summary>A patch that is even over most of its width and fades at its rim.</summary>
    static readonly Texture Pad = new(32, 32, () => [.. Enumerable.Range(0, 32 * 32).Select(i => DotPixel(i, blur: 6f))]);

    /// <summary>Each loose thing's mesh as points along its edges, worked out once.</summary>
    readonly Dictionary<Mesh, Vector3[]> pointsOf = [];

    /// <summary>Each loose thing's patches, worked out again only when it has moved.</summary>
    /// <summary>Things thrown away are forgotten now and then.</summary>
    const int KnownMovers = 512;

    readonly Dictionary<MeshRenderer, (Matrix4x4 World, Vector3 Floor, List<FloorPatch> Patches)> patchesOf = [];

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
        float strength = Fade(mover.BlobShadow, Vector3.Distance(middle, eye));
        if (strength <= 0f || !mover.Scene.Physics.Raycast(middle, Vector3.Down, BlobDrop, out var ground))
            return;
        if (mover is { BlobShape: BlobShape.Footprint, Mesh: { } mesh } and not SkinnedMeshRenderer)
        {
            DrawHugging(mover, mesh, ground.Point, ground.Normal, strength);
            return;
        }
        // A ball rests on its lowest point, however large it is.
        float drop = mover.BlobShape == BlobShape.Round ? MathF.Max(0f, ground.Distance - bounds.Size.Y / 2) : ground.Distance;
        strength *= MathEx.InverseLerp(BlobDrop, 0.4f * BlobDrop, drop);

        // Most of a small thing's patch lies hidden under it, so the rim that shows is darkened to be seen.
        strength *= 1 + (LyingDarkness - 1) * MathEx.InverseLerp(Standing, Lying, drop);

        var heading = mover.BlobShape == BlobShape.Round ? Vector3.Forward : Euler.Yaw(mover.Owner.Angles.Y).Turn(Vector3.Forward);
        var right = Vector3.Cross(ground.Normal, heading).Normalized();
        var sheet = new Sheet(ground.Point + ground.Normal * BlobLift, right, Vector3.Cross(right, ground.Normal));
        var colour = BlobColour.WithAlpha(BlobColour.A * strength);
        sprites.Picture(sheet, Blob, Rect.Around(Vector2.Zero, mover.BlobShadow), colour, colour);
    }

    /// <summary>How strongly a patch of this size is drawn this far from the eye.</summary>
    internal static float Fade(Vector2 patch, float distance)
    {
        float endsAt = BlobsEndAt * MathF.Max(1f, MathF.Max(patch.X, patch.Y) / PersonsPatch);
        return MathEx.InverseLerp(endsAt, 0.7f * endsAt, distance);
    }

    /// <summary>
    /// A bat or a shield may have fallen any way round, so its shade follows the floor it covers, not its heading: piece by
    /// piece along its longest side, each only where that piece touches the floor. A broom standing on its head shades only
    /// round its head.
    /// </summary>
    void DrawHugging(MeshRenderer mover, Mesh mesh, Vector3 floor, Vector3 up, float strength)
    {
        if (!pointsOf.TryGetValue(mesh, out var points))
            pointsOf[mesh] = points = PointsOf(mesh);
        var world = mover.Owner.WorldMatrix;
        if (!patchesOf.TryGetValue(mover, out var known) || known.World != world || known.Floor != floor)
        {
            if (known.Patches is null && patchesOf.Count >= KnownMovers)
                patchesOf.Clear();
            var patches = known.Patches ?? [];
            Patches(points, mesh.Bounds, world, floor, up, patches);
            patchesOf[mover] = known = (world, floor, patches);
        }
        foreach (var patch in known.Patches)
        {
            float shade = strength * MathEx.InverseLerp(Aloft, Touching, patch.Lift);
            if (shade <= 0f)
                continue;
            var size = patch.Footprint;
            shade *= HuggingDarkness * MathF.Max(NarrowestShare, MathF.Min(1f, size.X / Narrow));
            var right = Vector3.Cross(up, patch.Heading).Normalized();
            var sheet = new Sheet(patch.Centre + up * BlobLift, right, Vector3.Cross(right, up));
            var colour = BlobColour.WithAlpha(BlobColour.A * shade);
            sprites.Picture(sheet, Pad, Rect.Around(Vector2.Zero, size + Rim(size)), colour, colour);
        }
    }

    /// <summary>A patch of floor under a piece of a loose thing, and how high that piece's lowest point is above it.</summary>
    internal readonly record struct FloorPatch(Vector3 Heading, Vector2 Footprint, Vector3 Centre, float Lift);

    /// <summary>
    /// Lays the thing out on the floor, cuts the floor it covers into pieces and gives each piece a patch under only the part
    /// of it near its lowest point: an axe's handle gets a strip, its head a wider one, a cart a patch under each wheel.
    /// </summary>
    internal static void Patches(Vector3[] points, Bounds local, Matrix4x4 world, Vector3 floor, Vector3 up, List<FloorPatch> into)
    {
        into.Clear();
        var heading = Patch(local, world, floor, up).Heading;
        var right = Vector3.Cross(up, heading).Normalized();
        float alongMin = float.MaxValue, alongMax = float.MinValue, acrossMin = float.MaxValue, acrossMax = float.MinValue;
        foreach (var point in points)
        {
            var offset = Vector3.Transform(point, world) - floor;
            float along = Vector3.Dot(offset, heading), across = Vector3.Dot(offset, right);
            (alongMin, alongMax) = (MathF.Min(alongMin, along), MathF.Max(alongMax, along));
            (acrossMin, acrossMax) = (MathF.Min(acrossMin, across), MathF.Max(acrossMax, across));
        }
        int acrossPieces = acrossMax - acrossMin > WideAcross ? Pieces : 1;
        float alongStep = MathF.Max(alongMax - alongMin, 1e-4f) / Pieces, acrossStep = MathF.Max(acrossMax - acrossMin, 1e-4f) / acrossPieces;
        Span<float> lowest = stackalloc float[Pieces * Pieces];
        Span<Vector4> spans = stackalloc Vector4[Pieces * Pieces];
        lowest.Fill(float.MaxValue);
        spans.Fill(new(float.MaxValue, float.MinValue, float.MaxValue, float.MinValue));
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var point in points)
            {
                var offset = Vector3.Transform(point, world) - floor;
                float along = Vector3.Dot(offset, heading), across = Vector3.Dot(offset, right), height = Vector3.Dot(offset, up);
                int piece = Math.Clamp((int)((along - alongMin) / alongStep), 0, Pieces - 1) * Pieces
                    + Math.Clamp((int)((across - acrossMin) / acrossStep), 0, acrossPieces - 1);
                if (pass == 0)
                    lowest[piece] = MathF.Min(lowest[piece], height);
                else if (height <= lowest[piece] + Near)
                {
                    var span = spans[piece];
                    spans[piece] = new(MathF.Min(span.X, along), MathF.Max(span.Y, along), MathF.Min(span.Z, across), MathF.Max(span.W, across));
                }
            }
        }
        for (int piece = 0; piece < spans.Length; piece++)
        {
            var span = spans[piece];
            if (span.X > span.Y)
                continue;
            var centre = floor + heading * (0.5f * (span.X + span.Y)) + right * (0.5f * (span.Z + span.W));
            into.Add(new(heading, new(span.W - span.Z, span.Y - span.X), centre, MathF.Max(0f, lowest[piece])));
        }
    }

    /// <summary>Both ways, the patch reaches a few centimetres past the footprint: less past a thin thing.</summary>
    internal static Vector2 Rim(Vector2 footprint) =>
        new(2 * Math.Clamp(RimShare * MathF.Min(footprint.X, footprint.Y), NarrowestRim, WidestRim));

    /// <summary>
    /// The floor that a piece of a thing covers: the way its longest side runs on the floor, its width across and its length
    /// along that way, its middle on the floor and how high its lowest corner is above it. A knife lying askew covers a narrow
    /// strip, not the square that would hold it.
    /// </summary>
    internal static (Vector3 Heading, Vector2 Footprint, Vector3 Centre, float Lift) Patch(
        Bounds local, Matrix4x4 world, Vector3 floor, Vector3 up)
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
        if (heading == Vector3.Zero || float.IsNaN(heading.X))
            heading = Vector3.Cross(up, Vector3.UnitX).Normalized();
        var right = Vector3.Cross(up, heading).Normalized();
        float Cover(Vector3 way) => MathF.Abs(Vector3.Dot(x, way)) + MathF.Abs(Vector3.Dot(y, way)) + MathF.Abs(Vector3.Dot(z, way));

        var middle = Vector3.Transform(local.Centre, world);
        float height = Vector3.Dot(middle - floor, up);
        float halfDepth = 0.5f * (MathF.Abs(Vector3.Dot(Vector3.TransformNormal(new(size.X, 0, 0), world), up))
            + MathF.Abs(Vector3.Dot(Vector3.TransformNormal(new(0, size.Y, 0), world), up))
            + MathF.Abs(Vector3.Dot(Vector3.TransformNormal(new(0, 0, size.Z), world), up)));
        return (heading, new(Cover(right), Cover(heading)), middle - up * height, MathF.Max(0f, height - halfDepth));
    }

    /// <summary>The corners of a mesh and points along each of its edges no further apart than <see cref="Spacing"/>.</summary>
    internal static Vector3[] PointsOf(Mesh mesh)
    {
        var points = new HashSet<Vector3>();
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 a = vertices[indices[t + corner]].Position, b = vertices[indices[t + (corner + 1) % 3]].Position;
                int steps = (int)MathF.Ceiling(Vector3.Distance(a, b) / Spacing);
                for (int step = 0; step < steps; step++)
                    points.Add(Vector3.Lerp(a, b, (float)step / steps));
                points.Add(a);
            }
        }
        return [.. points];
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
