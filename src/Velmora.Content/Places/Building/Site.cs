namespace Velmora.Content;

/// <summary>
/// A spot on the <see cref="Blueprint"/> with a heading. Whatever is drawn or placed through it is measured from that
/// spot: x to the right, z ahead. Furniture faces +z, and what stands against a wall has its back at z = 0.
/// </summary>
readonly record struct Site(Blueprint Blueprint, Vector3 Origin, float Yaw, Setting Setting)
{
    public Dice Dice => Blueprint.Dice;

    public Site Outdoors => this with { Setting = Setting.Outdoors };

    public Site Shell => this with { Setting = Setting.Shell };

    public Site Hall => this with { Setting = Setting.Hall };

    public Site Indoors => this with { Setting = Setting.Indoors };

    public Site At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), yaw);

    public Site At(Vector3 offset, float yaw = 0) => this with { Origin = ToWorld(offset), Yaw = Yaw + yaw };

    public Site Up(float height) => At(new Vector3(0, height, 0));

    public Site Turned(float yaw) => At(Vector3.Zero, yaw);

    public Vector3 ToWorld(Vector3 point) => Origin + Euler.Yaw(Yaw).Turn(point);

    public Vector3 ToLocal(Vector3 point) => Euler.Yaw(-Yaw).Turn(point - Origin);

    /// <summary>Starts drawing here. The builder keeps this frame only until another site paints.</summary>
    public MeshBuilder Paint(Colour colour, float shine = 0) => Paint(colour, Materials.Toon, shine);

    /// <inheritdoc cref="Paint(Colour, float)"/>
    public MeshBuilder Paint(Colour colour, Material material, float shine = 0)
    {
        // The shell's plain faces take a white spot of the tiles' picture, so that walls, floors and ceilings merge.
        if (Setting == Setting.Shell && material == Materials.Toon)
            return Blueprint.BuilderFor(this, Finishes.Tiled).Map(_ => Finishes.Plain).Paint(colour, shine);
        return Blueprint.BuilderFor(this, material).Map(null).Paint(colour, shine);
    }

    /// <summary>Darkens the floor under a piece of furniture, since the lamps cast no shadows of scenery.</summary>
    public void Shade(float z, float width, float depth)
    {
        if (Setting == Setting.Outdoors)
            return;
        var b = Paint(Palette.Purple.Darker(0.6f).WithAlpha(0.14f), Materials.Translucent);
        using (b.At(new(0, 0.02f, z), new(-90, 0, 0)))
        {
            b.Polygon(Outline.RoundedRectangle(default, new(width + 0.1f, depth + 0.1f), 0.12f, steps: 1));
        }
    }

    /// <summary>Darkens the ground round something outdoors while it casts no real shadow.</summary>
    public void GroundShade(float across) => Paint(Colour.White, PaintedLight.Shade).RoundShade(across, across);

    /// <summary>A box standing on (x, y, z) that people walk around.</summary>
    public void Obstacle(float x, float y, float z, float width, float height, float depth) =>
        Blueprint.AddSolid(ToWorld(new(x, y + height / 2, z)), new(0, Yaw, 0), new(width, height, depth), NavRole.Obstacle);

    /// <summary>A box standing on (x, y, z) that the player bumps into and sits on, left out of the walking map.</summary>
    public void Perch(float x, float y, float z, float width, float height, float depth) =>
        Blueprint.AddSolid(ToWorld(new(x, y + height / 2, z)), new(0, Yaw, 0), new(width, height, depth), NavRole.Ignored);

    /// <summary>A box standing on (x, y, z) that only a limp body lies on, such as a step under a ramp.</summary>
    public void LimbRest(float x, float y, float z, float width, float height, float depth) => Blueprint.AddSolid(
        ToWorld(new(x, y + height / 2, z)), new(0, Yaw, 0), new(width, height, depth), NavRole.Ignored, SolidTo.OnlyLimbs);

    /// <summary>A slab whose top, level with this site, people walk on.</summary>
    public void Walkable(Plot plot, float thickness = 0.2f) => Blueprint.AddSolid(
        ToWorld(plot.Centre.WithY(-thickness / 2)), new(0, Yaw, 0), new(plot.Width, thickness, plot.Depth), NavRole.Auto);

    /// <summary>An unseen slope that climbs ahead from here, to carry people smoothly over steps.</summary>
    public void Ramp(float width, float run, float rise)
    {
        const float Thickness = 0.2f;
        float pitch = -MathF.Atan2(rise, run) * MathEx.RadToDeg;
        var centre = new Vector3(0, rise / 2, run / 2) + Euler.Of(pitch, 0, 0).Turn(new(0, -Thickness / 2, 0));
        var size = new Vector3(width, Thickness, MathF.Sqrt(run * run + rise * rise));
        Blueprint.AddSolid(ToWorld(centre), new(pitch, Yaw, 0), size, NavRole.Auto, SolidTo.AllButLimbs);
    }

    /// <summary>Puts a new object here under an absolute path, which it may share with others.</summary>
    public void Place(string path, Action<SceneObject>? fit = null)
    {
        int slash = path.LastIndexOf('/');
        var (parent, name, position, angles) = (path[..slash], path[(slash + 1)..], Origin, new Vector3(0, Yaw, 0));
        Blueprint.AddStep(scene =>
        {
            var placed = parent == ""
                ? scene.Create(name, position, angles)
                : scene.Ensure(parent).AddChild(name, position, angles);
            fit?.Invoke(placed);
        });
    }

    public void WayPoint(string name) => Place("/WayPoint/" + name);

    /// <summary>Writes on whatever is behind this site, for someone who stands ahead of it.</summary>
    public void Write(Line text, float size, Colour colour, float seenFrom = Blueprint.RoomDistance) =>
        Turned(180).Place("/Signs/Sign", sign =>
            sign.Add(new WorldText { Text = text.Chinese, Size = size, Colour = colour, DrawDistance = seenFrom }));
}
