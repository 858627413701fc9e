namespace Velmora.Desktop;

/// <summary>
/// The scenery's shadows are drawn into a wide map, and again only when the camera or the sun has moved on. Whatever moves
/// near the camera is drawn into a small one every frame; indoors, as lit by the lamps.
/// </summary>
internal sealed class Shadows(Gpu gpu, SurfacePainter painter)
{
    const float SmallestCaster = 0.25f;

    /// <summary>The opposite of toLamp in view.glsl.</summary>
    static readonly Vector3 LampDirection = new(-0.30f, -0.88f, 0.37f);

    readonly ShadowMap scenery = new(2048, 60f, ShaderProgram.SceneryShadowUnit);
    readonly ShadowMap movers = new(1024, 11f, ShaderProgram.MoverShadowUnit);
    readonly List<Surface> casters = [];

    /// <summary>The movers drawn into this frame's map.</summary>
    readonly HashSet<MeshRenderer> shaded = [];

    Bounds moverShade;
    bool on;
    bool cameraIndoors;

    public bool SceneryIsStale { get; set; }

    public void Update(Camera camera, SceneryBatches batches, List<Surface> moving)
    {
        var stage = camera.Scene.Stage;
        on = stage.Sun is { CastsShadows: true };
        shaded.Clear();
        if (!on)
            return;
        var sunDirection = stage.Sun!.Forward;
        cameraIndoors = stage.IsIndoors(camera.Position);
        UpdateScenery(camera.Position + camera.Forward.Flat() * 25f, sunDirection, batches);
        movers.Aim(camera.Position + camera.Forward * 7f, cameraIndoors ? LampDirection : sunDirection);
        UpdateMovers(camera.Position, moving);
    }

    /// <summary>Whether a mover's shadow falls from this frame's map; one whose shadow does not is given a soft patch.</summary>
    public bool Shades(MeshRenderer mover) => on && shaded.Contains(mover);

    /// <summary>
    /// Only what moves near the camera, on its floor, is drawn into the movers' map: a ball dropped far off, or a thing too
    /// small to cast a shadow worth drawing, is not.
    /// </summary>
    internal static bool CastsIntoMap(in Surface surface, Vector3 eye, bool cameraIndoors, Vector3 mapCentre, float mapRadius)
    {
        var bounds = surface.Bounds;
        bool otherFloor = cameraIndoors && (bounds.Centre.Y > eye.Y + 1.2f || bounds.Centre.Y < eye.Y - 3.5f);
        return surface.Mover!.CastsShadow && !surface.IsSeeThrough && !surface.Material.IsDecal
            && surface.Indoors == cameraIndoors && !otherFloor
            && bounds.Size.Length() >= SmallestCaster && bounds.DistanceTo(mapCentre) <= mapRadius;
    }

    public void Describe(ref ViewUniforms view) => (view.ToSceneryShadow, view.ToMoverShadow) = (scenery.Matrix, movers.Matrix);

    /// <summary>Which maps a surface has to look into.</summary>
    public SurfaceFeatures On(in Surface surface)
    {
        if (!on)
            return 0;
        // People keep their clean two tones: they do not shade themselves or each other.
        bool underMovers = surface.Batch is not null && surface.Indoors == cameraIndoors && moverShade.Overlaps(surface.Bounds);
        bool underScenery = !surface.Indoors && scenery.Frustum.Touches(surface.Bounds);
        return (underMovers ? SurfaceFeatures.MoverShadows : 0) | (underScenery ? SurfaceFeatures.SceneryShadows : 0);
    }

    void UpdateScenery(Vector3 centre, Vector3 direction, SceneryBatches batches)
    {
        if (!SceneryIsStale && Vector3.Distance(centre, scenery.Centre) < 12f && MathEx.Angle(direction, scenery.Direction) < 0.5f)
            return;
        SceneryIsStale = false;
        scenery.Aim(centre, direction);
        casters.Clear();
        foreach (var batch in batches.All)
        {
            var surface = new Surface(batch);
            bool casts = batch.Key.CastsShadow && !surface.Indoors && !surface.IsSeeThrough && !surface.Material.IsDecal;
            if (casts && scenery.Frustum.Touches(batch.Bounds) && batch.Bounds.DistanceTo(centre) < batch.Key.DrawDistance + 30f)
                casters.Add(surface);
        }
        scenery.Draw(gpu, painter, casters);
    }

    void UpdateMovers(Vector3 eye, List<Surface> moving)
    {
        casters.Clear();
        moverShade = Bounds.Empty;
        foreach (var surface in moving)
        {
            if (!CastsIntoMap(surface, eye, cameraIndoors, movers.Centre, movers.Radius))
                continue;
            var bounds = surface.Bounds;
            casters.Add(surface);
            shaded.Add(surface.Mover!);
            var fall = movers.Direction * (cameraIndoors ? 2f : 15f);
            moverShade = moverShade.Including(bounds).Including(new Bounds(bounds.Min + fall, bounds.Max + fall));
        }
        if (casters.Count > 0)
            movers.Draw(gpu, painter, casters);
    }
}
