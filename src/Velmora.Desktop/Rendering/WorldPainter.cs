using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>Draws what one camera sees: solid things from near to far, the sky, then see-through things from far to near.</summary>
internal sealed unsafe class WorldPainter
{
    /// <summary>A thing is smaller than a few pixels this many of its own lengths away.</summary>
    const float VanishesAt = 110f;
    const float OutlinesEndAt = 14f;
    public const float WallsCountWithin = 40f;

    /// <summary>Distant meshes take over where a metre covers less than this share of the view's height.</summary>
    const float DistantBelow = 0.095f;

    readonly Gpu gpu;
    readonly SpriteBatch sprites;
    readonly EffectPainter effects;
    readonly SkyPainter sky;
    readonly Shadows shadows;
    readonly TriangleSieve? sieve;
    readonly Func<Surface, SurfaceFeatures> shadowsOn;
    readonly Occlusion occlusion = new();
    readonly List<SceneryBatch> inView = [];
    readonly List<Surface> moving = [];
    readonly List<Renderer> flat = [];
    readonly List<Surface> solid = [];
    readonly List<(float Order, Surface Surface, Renderer? Flat)> seeThrough = [];

    public WorldPainter(Gpu gpu, SpriteBatch sprites, bool sifts)
    {
        sieve = sifts ? new TriangleSieve(gpu, occlusion) : null;
        this.gpu = gpu;
        this.sprites = sprites;
        effects = new EffectPainter(sprites);
        sky = new SkyPainter(gpu);
        Surfaces = new SurfacePainter(gpu);
        shadows = new Shadows(gpu, Surfaces);
        shadowsOn = surface => shadows.On(surface);
    }

    public SurfacePainter Surfaces { get; }

    /// <summary>Takes the scenery of a stage, merged ahead elsewhere.</summary>
    public void Adopt(Stage stage, SceneryBatches batches) => sceneries.AddOrUpdate(stage, batches);

    /// <summary>Each scene's static renderers, merged, so that drawing another scene for a while leaves them be.</summary>
    readonly ConditionalWeakTable<Stage, SceneryBatches> sceneries = [];
    SceneryBatches scenery = new();
    Stage? lastDrawn;

    /// <summary>Once a frame: sorts out what is near enough to this camera to be drawn, and casts the shadows round it.</summary>
    public void Prepare(Camera camera)
    {
        var stage = camera.Scene.Stage;
        scenery = sceneries.GetValue(stage, static _ => new SceneryBatches());
        shadows.SceneryIsStale |= scenery.Follow(stage) | stage != lastDrawn;
        lastDrawn = stage;
        moving.Clear();
        flat.Clear();
        float detailEndsAt = camera.Projection.M22 * 0.5f / DistantBelow;
        for (int i = 0; i < stage.Movers.Count; i++)
            Gather(stage.Movers[i], stage, camera.Position, detailEndsAt);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        shadows.Update(camera, scenery, moving);
    }

    /// <summary>Draws into a part of the bound target.</summary>
    public void Draw(Camera camera, Rect pixels)
    {
        pixels = new Rect(MathF.Round(pixels.X), MathF.Round(pixels.Y), MathF.Round(pixels.Width), MathF.Round(pixels.Height));
        Choose(camera);
        sieve?.Sift(solid, camera, pixels.Size, shadowsOn);
        var view = new ViewUniforms(camera);
        shadows.Describe(ref view);
        gpu.SetView(view);
        Gl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
        Gl.Clear(Gl.DepthBit);
        Gl.PolygonOffset(-1f, -4f);
        Gl.Disable(Gl.Blend);
        foreach (var surface in solid)
            Surfaces.Draw(surface, shadows.On(surface), camera.Game);
        DrawOutlines(camera.Position);
        Gl.DepthMask(0);
        sky.Draw();
        DrawSeeThrough(camera);
        Gl.DepthMask(1);
    }

    void Gather(Renderer renderer, Stage stage, Vector3 eye, float detailEndsAt)
    {
        if (renderer is MeshRenderer { Mesh: null } or WorldText { Text: "" } or LineRenderer { Points.Count: < 2 })
            return;
        var bounds = renderer.Bounds;
        if (bounds.DistanceTo(eye) > MathF.Min(renderer.DrawDistance, bounds.Size.Length() * VanishesAt))
            return;
        if (renderer is not MeshRenderer { Mesh: { } mesh } mover)
        {
            flat.Add(renderer);
            return;
        }
        bool indoors = mover.IsIndoors || stage.IsIndoors(bounds.Centre);
        bool distant = mesh.Distant is not null && Vector3.Distance(bounds.Centre, eye) > detailEndsAt;
        var parts = (distant ? mesh.Distant! : mesh).Parts;
        for (int part = 0; part < parts.Length; part++)
        {
            if (parts[part].Count > 0)
                moving.Add(new Surface(null, mover, part, mover.MaterialOf(part), indoors, bounds) { IsDistant = distant });
        }
    }

    void Choose(Camera camera)
    {
        solid.Clear();
        seeThrough.Clear();
        ChooseScenery(camera);
        foreach (var surface in moving)
        {
            if (CanBeSeen(camera, surface.Mover!, surface.Bounds) && camera.Overlooks?.Invoke(surface.Mover!) != true)
                Add(surface, camera.Position);
        }
        foreach (var renderer in flat)
        {
            if (CanBeSeen(camera, renderer, renderer.Bounds))
                seeThrough.Add((-Vector3.Distance(renderer.Position, camera.Position), default, renderer));
        }
        solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        seeThrough.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>The scenery goes first, because its walls decide what else can be seen.</summary>
    void ChooseScenery(Camera camera)
    {
        inView.Clear();
        occlusion.Begin(camera);
        var (eye, frustum) = (camera.Position, camera.Frustum);
        foreach (var batch in scenery.All)
        {
            float distance = batch.Bounds.DistanceTo(eye);
            if (distance >= batch.Key.DrawDistance || !SeesLayer(camera, batch.Key.Layer) || !frustum.Touches(batch.Bounds)
                || !camera.Scene.Stage.Shows(batch.Key.Material.Showing))
                continue;
            inView.Add(batch);
            if (distance < WallsCountWithin)
                occlusion.Add(batch.Walls);
        }
        occlusion.End();
        foreach (var batch in inView)
        {
            if (!occlusion.Hides(batch.Bounds))
                Add(new Surface(batch), eye);
        }
    }

    static bool SeesLayer(Camera camera, int layer) => (camera.LayerMask >> layer & 1) != 0;

    bool CanBeSeen(Camera camera, Renderer renderer, Bounds bounds) =>
        SeesLayer(camera, renderer.Owner.Layer) && camera.Frustum.Touches(bounds) && !occlusion.Hides(bounds);

    /// <summary>Decals go over the solid things they lie on. Merged glass and water go under all other see-through things.</summary>
    void Add(Surface surface, Vector3 eye)
    {
        const float OutOfTurn = 1e4f;
        float distance = surface.Bounds.DistanceTo(eye);
        if (surface.IsSeeThrough)
            seeThrough.Add((-distance - (surface.Batch is null ? 0f : OutOfTurn), surface, null));
        else
            solid.Add(surface with { Order = distance + (surface.Material.IsDecal ? OutOfTurn : 0f) });
    }

    void DrawOutlines(Vector3 eye)
    {
        Gl.Enable(Gl.Culling);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.CullFace(Gl.Front);
        foreach (var surface in solid)
        {
            if (surface.Material.Outline > 0f && surface.Bounds.DistanceTo(eye) < OutlinesEndAt)
                Surfaces.DrawOutline(surface);
        }
        Gl.CullFace(Gl.Back);
    }

    /// <summary>A soft patch under each mover whose real shadow, if the sun casts any, is not in the movers' map.</summary>
    void DrawBlobShadows(Vector3 eye)
    {
        Gl.Enable(Gl.PolygonOffsetFill);
        foreach (var surface in solid)
        {
            if (surface is { Part: 0, Mover.BlobShadow.X: > 0f } && !shadows.Shades(surface.Mover))
                effects.DrawBlobShadow(surface.Mover, surface.Bounds, eye);
        }
    }

    void DrawSeeThrough(Camera camera)
    {
        Gl.Enable(Gl.Blend);
        DrawBlobShadows(camera.Position);
        foreach (var (_, surface, renderer) in seeThrough)
        {
            if (renderer is WorldText { HasTail: true })
                continue;
            if (renderer is not null)
            {
                Gl.Enable(Gl.PolygonOffsetFill);
                effects.Draw(renderer, camera);
                continue;
            }
            sprites.Flush();
            Surfaces.Draw(surface, shadows.On(surface), camera.Game);
        }
        sprites.Flush();
        DrawBubbles(camera);
    }

    /// <summary>
    /// Speech bubbles go over everything, farthest first: the game hides a bubble whole while something solid stands before
    /// it, so one that shows is never cut by a rail or a hand.
    /// </summary>
    void DrawBubbles(Camera camera)
    {
        Gl.Disable(Gl.DepthTest);
        foreach (var (_, _, renderer) in seeThrough)
        {
            if (renderer is WorldText { HasTail: true } bubble)
                effects.Draw(bubble, camera);
        }
        sprites.Flush();
        Gl.Enable(Gl.DepthTest);
    }
}
