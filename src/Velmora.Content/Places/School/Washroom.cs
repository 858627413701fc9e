namespace Velmora.Content;

/// <summary>The toilet room: two closed stalls, and basins under a mirror.</summary>
static class Washroom
{
    const string Path = "/School/Toilet/";
    const float StallWidth = 1.6f, StallDepth = 2.3f, StallHeight = 2.25f, StallDoor = 1;
    const float MirrorWidth = 2.4f, MirrorHeight = 1, MirrorBottom = 1.05f;

    public static void Draw(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.SouthHalf, new Finish(Palette.White, Palette.Ice, Palette.Sky, LowerHeight: 1.3f),
            Flooring.Tiles(Palette.White, Palette.Sky.Lighter(0.4f), 0.5f));
        room.AddBayWindows(sill: 2.35f);
        room.East(-2.5f).SlidingDoor(Palette.Sky, Signs.Toilet);
        foreach (var (marker, z) in new[] { ("Toilet01", -4.1f), ("Toilet02", -2.5f) })
        {
            room.West(z).Toilet().Place(Path + marker);
            room.West(z).Stall(Palette.Sky, openSide: -1);
        }
        room.West(-0.7f, 0.5f).PotPlant();
        room.North(1).Picture(0.9f, bottom: 1.5f);

        var wall = room.South(1);
        var top = wall.Cabinet(MirrorWidth + 0.2f, 0.8f, Palette.White, Palette.Mist);
        foreach (float x in Shapes.Row(3, 0.85f))
            top.At(x, 0).Basin();
        wall.At(0, 0.95f, 180).Place(Path + "Toilet03");
        wall.Board(MirrorWidth, MirrorHeight, Palette.Ice, MirrorBottom);
        wall.At(0, 0.045f).Up(MirrorBottom + MirrorHeight / 2).Place(Path + "MirrorCamera", AddMirror);
    }

    /// <summary>
    /// Closes in a corner, with a partition on its open side (1 right, -1 left). The door opens only for someone right at
    /// it, so it stays shut while the stall is in use.
    /// </summary>
    public static void Stall(this Site wall, Colour door, int openSide)
    {
        const float Jamb = (StallWidth - StallDoor) / 2;
        Partition(wall, openSide * StallWidth / 2, StallDepth / 2, 0.05f, StallDepth);
        Partition(wall, (Jamb - StallWidth) / 2, StallDepth, Jamb, 0.06f);
        Partition(wall, (StallWidth - Jamb) / 2, StallDepth, Jamb, 0.06f);
        wall.At(0, StallDepth).SwingingLeaf(door, StallDoor + 0.06f, Leaves.Stall, reach: 0.7f);
    }

    static void Partition(Site site, float x, float z, float width, float depth)
    {
        site.Paint(Palette.Ice).Stand(x, 0, z, width, StallHeight, depth);
        site.Obstacle(x, 0, z, width, StallHeight, depth);
    }

    /// <summary>A camera that looks out of the glass, and its picture, turned left for right.</summary>
    static void AddMirror(SceneObject mirror)
    {
        var picture = Texture.ForCamera(384, 160);
        mirror.Add(new Camera { Target = picture, FieldOfView = 50, Near = 0.15f, Far = 7 });
        var glass = mirror.Scene.Assets.Mesh("Mirror", b => b
            .Map(at => new(0.5f + at.X / MirrorWidth, 0.5f - at.Y / MirrorHeight))
            .Panel(default, Vector3.UnitZ, MirrorWidth, MirrorHeight));
        mirror.Add(new MeshRenderer(glass, Materials.Unlit with { Texture = picture }) { CastsShadow = false });
    }
}
