namespace Velmora.Content;

/// <summary>The armed walker's beat, deep in the woods north of the school.</summary>
public static class WalkerPost
{
    public static readonly Vector3 Centre = new(40, 0, 170);

    static readonly Plot Beat = new Plot(Centre.X, Centre.Z, Centre.X, Centre.Z).Grown(32);

    /// <summary>Call once the woods are planted: it has to walk round the trees.</summary>
    public static void Build(Scene scene)
    {
        foreach (var tree in scene.All<BoxCollider>().Where(box => Beat.Contains(box.Position) && box.Position.Y >= 0))
            tree.NavRole = NavRole.Obstacle;
        scene.Create("Walker's beat", Centre - Vector3.Up / 2)
            .Add(new BoxCollider { Size = new(Beat.Width, 1, Beat.Depth), IsTrigger = true, NavRole = NavRole.Floor });
        scene.Instantiate(People.Walker, Centre, Euler.Yaw(180));
    }
}
