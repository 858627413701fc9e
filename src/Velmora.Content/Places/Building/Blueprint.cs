namespace Velmora.Content;

/// <summary>Where a piece of scenery stands, which decides how it is lit and from how far it is seen.</summary>
enum Setting
{
    Outdoors,

    /// <summary>Floors, ceilings and inner walls, which show through the windows from any distance.</summary>
    Shell,

    /// <summary>The furniture of corridors and halls, which is seen from their far end.</summary>
    Hall,

    /// <summary>The furniture of a room, drawn only from nearby.</summary>
    Indoors,
}

/// <summary>What a piece of unseen scenery stops.</summary>
enum SolidTo
{
    Everything,

    /// <summary>A limp body sinks through it, onto what lies under it.</summary>
    AllButLimbs,

    /// <summary>Only a limp body lies on it; walkers, loose things and rays pass.</summary>
    OnlyLimbs,
}

/// <summary>
/// Everything that <see cref="Site"/>s have drawn and placed. It is drafted once and can then be raised in any number of
/// scenes, which share its meshes; the window cuts those up by area.
/// </summary>
sealed class Blueprint
{
    public const float RoomDistance = 15;
    const float HallDistance = 32;

    readonly Dictionary<Batch, Sheet> sheets = [];
    readonly List<(Batch Batch, Mesh Mesh)> meshes = [];
    readonly List<Solid> solids = [];
    readonly List<Action<Scene>> steps = [];
    readonly List<Action> walls = [];

    /// <summary>The doorways and windows, which every wall that they lie in leaves open.</summary>
    public List<Opening> Openings { get; } = [];

    /// <summary>Varies the colours of planks, books and flowers, the same way at every launch.</summary>
    public Dice Dice { get; } = new(7);

    public static Blueprint Draft(Action<Site> draw)
    {
        var blueprint = new Blueprint();
        draw(new Site(blueprint, Vector3.Zero, 0, Setting.Outdoors));
        blueprint.walls.ForEach(wall => wall());
        blueprint.meshes.AddRange(blueprint.sheets.Select(sheet => (sheet.Key, sheet.Value.Builder.Build("Scenery"))));
        blueprint.sheets.Clear();
        return blueprint;
    }

    /// <summary>Draws a part of the furniture that moves, and so cannot be merged with the rest.</summary>
    public static MeshRenderer MovingFurniture(Mesh mesh) =>
        new(mesh) { IsIndoors = true, CastsShadow = false, DrawDistance = RoomDistance };

    public void Raise(Scene scene)
    {
        var scenery = scene.Ensure("/Scenery");
        foreach (var (batch, mesh) in meshes)
        {
            scenery.AddChild(batch.Setting.ToString()).Add(new MeshRenderer(mesh, batch.Material)
            {
                IsStatic = true,
                IsIndoors = batch.Setting != Setting.Outdoors,
                CastsShadow = batch.Setting == Setting.Outdoors,
                DrawDistance = batch.Setting switch
                {
                    Setting.Indoors => RoomDistance,
                    Setting.Hall => HallDistance,
                    _ => float.PositiveInfinity,
                },
            });
        }
        foreach (var solid in solids)
        {
            scenery.AddChild("Solid", solid.Centre, solid.Angles)
                .Add(new BoxCollider
                {
                    Size = solid.Size,
                    NavRole = solid.Role,
                    LetsLimbsThrough = solid.To == SolidTo.AllButLimbs,
                    StopsOnlyLimbs = solid.To == SolidTo.OnlyLimbs,
                });
        }
        steps.ForEach(step => step(scene));
    }

    /// <summary>The builder of the mesh that a site belongs to, set to draw in that site's frame.</summary>
    public MeshBuilder BuilderFor(Site site, Material material)
    {
        var batch = new Batch(site.Setting, material);
        if (!sheets.TryGetValue(batch, out var sheet))
            sheets[batch] = sheet = new Sheet();
        sheet.Frame?.Dispose();
        sheet.Frame = sheet.Builder.At(site.Origin, new(0, site.Yaw, 0));
        return sheet.Builder;
    }

    public void AddSolid(Vector3 centre, Vector3 angles, Vector3 size, NavRole role, SolidTo to = SolidTo.Everything) =>
        solids.Add(new(centre, angles, size, role, to));

    public void AddStep(Action<Scene> step) => steps.Add(step);

    /// <summary>Walls are drawn last, when all the openings are known.</summary>
    public void AddWall(Action draw) => walls.Add(draw);

    readonly record struct Batch(Setting Setting, Material Material);

    readonly record struct Solid(Vector3 Centre, Vector3 Angles, Vector3 Size, NavRole Role, SolidTo To);

    sealed class Sheet
    {
        public MeshBuilder Builder { get; } = new();

        public MeshBuilder.Scope? Frame { get; set; }
    }
}
