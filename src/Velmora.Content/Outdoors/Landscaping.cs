namespace Velmora.Content;

/// <summary>Short ways to put up outdoor scenery.</summary>
static class Landscaping
{
    // Level ground is walked at y = 0 and drawn in layers just below it, so that no two surfaces fight.
    public const float GrassLevel = -0.06f;
    public const float AsphaltLevel = -0.03f;
    public const float PaintLevel = -0.015f;

    const float PaintedLightDistance = 65;

    /// <summary>Adds a child with a mesh that never moves.</summary>
    public static SceneObject Scenic(
        this SceneObject parent, string name, Action<MeshBuilder> draw, float drawDistance = float.PositiveInfinity,
        bool castsShadow = true, Material? material = null)
    {
        var mesh = parent.Scene.Assets.Mesh($"{nameof(Outdoors)}/{name}", draw);
        var renderer = new MeshRenderer(mesh, material ?? Materials.Toon)
        {
            IsStatic = true,
            DrawDistance = drawDistance,
            CastsShadow = castsShadow
        };
        return parent.AddChild(name).Add(renderer).Owner;
    }

    /// <summary>Adds a child with a mesh that lies on the ground.</summary>
    public static SceneObject Surface(this SceneObject parent, string name, Action<MeshBuilder> draw, Material? material = null) =>
        parent.Scenic(name, draw, castsShadow: false, material: material);

    /// <summary>Shades the level ground round something while it casts no real shadow.</summary>
    public static SceneObject Shaded(this SceneObject owner, float width, float length) =>
        owner.Painted($"Shade {width} {length}", b => b.RoundShade(width, length), PaintedLight.Shade);

    /// <summary>The same along the walls of a building.</summary>
    public static SceneObject ShadedAlong(this SceneObject owner, Vector2 plan) =>
        owner.Painted($"Wall shade {plan}", b => b.WallShade(plan), PaintedLight.Shade);

    /// <summary>Makes a bulb shine at night.</summary>
    public static SceneObject Glowing(this SceneObject owner, Vector3 bulb) =>
        owner.Painted($"Glow {bulb}", b => b.LampGlow(bulb), PaintedLight.Lamplight);

    public static SceneObject Placed(this SceneObject placed, Vector3 position, float yaw = 0, float scale = 1)
    {
        new Placement(position, new Vector3(0, yaw, 0), scale).ApplyTo(placed);
        return placed;
    }

    /// <summary>Makes a box solid.</summary>
    public static SceneObject Blocking(this SceneObject owner, Vector3 centre, Vector3 size) =>
        owner.Add(new BoxCollider { Centre = centre, Size = size, NavRole = NavRole.Ignored }).Owner;

    /// <summary>Makes a box solid that stands on the object's own position.</summary>
    public static SceneObject Blocking(this SceneObject owner, float width, float height, float depth) =>
        owner.Blocking(Vector3.Up * height / 2, new Vector3(width, height, depth));

    /// <summary>Makes the object's mesh solid.</summary>
    public static MeshCollider Terrain(this SceneObject owner) =>
        owner.Add(new MeshCollider { Mesh = owner.Get<MeshRenderer>()!.Mesh, NavRole = NavRole.Ignored });

    /// <summary>Adds a line of lettering that is read from the side that the yaw faces.</summary>
    public static void Lettering(this SceneObject parent, string text, Vector3 position, float yaw, float size, Colour colour) =>
        parent.AddChild(nameof(Lettering), position, new Vector3(0, yaw + 180, 0))
            .Add(new WorldText { Text = text, Size = size, Colour = colour, DrawDistance = size * 150 });

    /// <summary>The point of a plot at fractions of its width and depth.</summary>
    public static Vector3 At(this Plot plot, float east, float north) =>
        new(plot.West + plot.Width * east, 0, plot.South + plot.Depth * north);

    public static Rect ToRect(this Plot plot) => new(plot.West, plot.South, plot.Width, plot.Depth);

    /// <summary>Rolls gently between 0 and 1 over the map, with patches of about the given size.</summary>
    public static float Patchiness(Vector3 at, float size) =>
        0.5f + 0.3f * MathF.Sin(at.X / size * 2.1f + 1.7f * MathF.Sin(at.Z / size * 1.3f))
            + 0.2f * MathF.Sin(at.Z / size * 2.9f - at.X / size);

    static SceneObject Painted(this SceneObject owner, string name, Action<MeshBuilder> draw, Material light) =>
        owner.Scenic(name, draw, PaintedLightDistance, castsShadow: false, light).Parent!;
}
