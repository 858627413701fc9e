namespace Velmora;

// The markers that the controller finds in the scene, and who has claimed which of the shared places.
public sealed partial class Main
{
    public const int FreeSeatCount = 37;
    const int WaypointCount = 15;

    /// <summary>Where people enter and leave the neighbourhood.</summary>
    public SceneObject Spawn = null!, Spawn2 = null!;

    /// <summary>Where zombies appear; at the third only once, on the player's first visit.</summary>
    public SceneObject SpawnZ = null!, SpawnZ2 = null!, SpawnZ3 = null!;

    public bool spawnZ3flag;

    public SceneObject liftStart = null!, liftGoal = null!, busStop = null!;

    /// <summary>The blob shadow under the player.</summary>
    public SceneObject shadow = null!;

    public SceneObject?[] waypoint = [];

    /// <summary>The seats that anyone may take.</summary>
    public SceneObject[] freeSeat = [];

    /// <summary>For each of those, the slot that has reserved it and the slot that sits on it.</summary>
    public int[] FreeSeats = [], sittingSeat = [];

    /// <summary>The slots that have claimed the two toilet stalls.</summary>
    public int Toilet01 = -1, Toilet02 = -1;

    public SceneObject Toilet01Pos = null!, Toilet02Pos = null!;

    /// <summary>The slots at the nurse's height gauge and scale; -1 free, -2 not open yet.</summary>
    public int mesure1, mesure2;

    public SceneObject[] CafeChair = [], CafeFood = [];

    /// <summary>The box of each cafe table's top, in that table's own frame, whose chairs stand on its near side (-z).</summary>
    public (SceneObject Table, Bounds Top)[] CafeTables = [];

    void FindPlaces()
    {
        (Spawn, Spawn2) = (Marker("/WayPoint/Spawn"), Marker("/WayPoint/Spawn2"));
        (SpawnZ, SpawnZ2, SpawnZ3) = (Marker("/WayPoint/SpawnZ"), Marker("/WayPoint/SpawnZ2"), Marker("/WayPoint/SpawnZ3"));
        (liftStart, liftGoal, busStop) = (Marker("/liftStart"), Marker("/liftGoal"), Marker("/WayPoint/busStop"));
        (Toilet01Pos, Toilet02Pos) = (Marker("/School/Toilet/Toilet01"), Marker("/School/Toilet/Toilet02"));
        shadow = Marker("shadow");
        waypoint = [.. Enumerable.Range(0, WaypointCount).Select(i => Scene.Find($"/Waypoint/ ({i})"))];
        freeSeat = [.. Enumerable.Range(0, FreeSeatCount).Select(i => Marker($"/School/FreeSeat/Chair ({i})"))];
        FreeSeats = [.. Enumerable.Repeat(-1, FreeSeatCount)];
        sittingSeat = [.. FreeSeats];

        var byTag = Scene.Roots.SelectMany(root => root.Tree()).ToLookup(each => each.Tag);
        (CafeChair, CafeFood) = ([.. byTag[Tags.CafeChair]], [.. byTag[Tags.CafeFood]]);
        CafeTables = [.. byTag[Tags.CafeTable].Select(table => (table, table.Child("Top")?.Get<BoxCollider>() is { } top
            ? Bounds.Around(top.Centre, top.Size) : default))];
        foreach (var marker in byTag["Respawn"])
            marker.Get<MeshRenderer>()?.Enabled = false;
    }

    /// <summary>An object that the game scene always has; the content check reports it when it does not.</summary>
    SceneObject Marker(string path) => Scene.Find(path)!;
}
