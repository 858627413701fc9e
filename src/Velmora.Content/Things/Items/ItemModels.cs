namespace Velmora.Content;

/// <summary>Turns item designs into templates.</summary>
public static class ItemModels
{
    /// <summary>Loose things are on a layer of their own: they hide nobody and keep no rain off.</summary>
    public const int PropLayer = 11;

    const float DrawDistance = 45;
    const float ThinnestCollider = 0.03f;

    public static readonly IReadOnlyDictionary<string, ItemDesign> Designs = new[]
    {
        [.. Foods.All.Select(food => food with { StaysLevel = true })],
        Fishes.All, Medicines.All, Blades.All, Guns.All, Explosives.All, Oddments.All, Accessories.CatEars, Runners.All,
    }.SelectMany(family => family).ToDictionary(design => design.Name);

    public static void Register(Assets assets)
    {
        foreach (var design in Designs.Values)
        {
            assets.AddTemplate(design.Name, item => Build(item, design));
            if (Item.IsFood(Item.CodeOf(design.Name)))
                assets.AddTemplate($"foods/{design.Name}", item => Build(item, design));
        }
    }

    /// <summary>Shows an item that cannot be taken, lying on its parent's origin: a ware on a stand, a dish on a counter.</summary>
    public static SceneObject Display(SceneObject parent, string name)
    {
        var design = Designs[name];
        var shown = parent.AddChild("Ware");
        RestingPose(design, parent.Scene.Assets).ApplyTo(shown);
        Show(shown, design.MeshIn(parent.Scene.Assets));
        return shown;
    }

    /// <summary>Makes an item and lays it on a floor or a table top.</summary>
    public static SceneObject Lay(Scene scene, string name, Vector3 surface, float yaw = 0, SceneObject? parent = null)
    {
        var pose = new Placement(surface, new Vector3(0, yaw, 0)).Compose(RestingPose(Designs[name], scene.Assets));
        return scene.Instantiate(name, pose.Position, pose.Rotation, parent);
    }

    /// <summary>Gives an object a model that can be fitted to whoever wears it.</summary>
    internal static void AddFitted(SceneObject owner, Mesh mesh, FittedModel fit)
    {
        Show(owner.AddChild(FittedModel.PivotName).AddChild(FittedModel.ModelName), mesh);
        owner.Add(fit);
    }

    static void Show(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer(mesh, Materials.Toon, Materials.Translucent) { DrawDistance = DrawDistance });

    static void Build(SceneObject item, ItemDesign design)
    {
        var mesh = design.MeshIn(item.Scene.Assets);
        item.Layer = PropLayer;
        AddFitted(item, mesh, new FittedModel { InHand = design.InHand, OnBody = design.OnBody });
        item.Add(new RigidBody { Mass = design.Mass });
        item.Add<Collider>(design.IsRound
            ? new SphereCollider { Centre = mesh.Bounds.Centre, Radius = mesh.Bounds.Size.Y / 2 }
            : new BoxCollider { Centre = mesh.Bounds.Centre, Size = SolidSize(mesh) });
        if (design.Muzzle is { } muzzle)
            item.AddChild("gunFire", muzzle);
        if (design.StaysLevel)
            item.Add<KeptLevel>();
        item.Add(design.IsRound ? ContactShadow.UnderBall(mesh.Bounds.Size.Y / 2) : ContactShadow.Hugging());
        Armoury.Equip(item, design.Name, mesh.Bounds);
        design.Finish?.Invoke(item);
    }

    static Vector3 SolidSize(Mesh mesh) => Vector3.Max(mesh.Bounds.Size, new Vector3(ThinnestCollider));

    static Placement RestingPose(ItemDesign design, Assets assets)
    {
        var mesh = design.MeshIn(assets);
        var turned = new Placement(Vector3.Zero, design.Resting);
        var lying = Bounds.Around(mesh.Bounds.Centre, SolidSize(mesh)).Transformed(turned.Matrix);
        return turned with { Position = -lying.Centre.WithY(lying.Min.Y) };
    }
}
