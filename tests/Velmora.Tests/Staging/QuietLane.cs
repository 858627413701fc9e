namespace Velmora.Tests;

/// <summary>The real game with everybody sent away, and an empty stretch of lane to stand a few people in.</summary>
public sealed class QuietLane : IDisposable
{
    Tripod? tripod;

    public QuietLane(Launch? launch = null)
    {
        Play = Playthrough.NewGame(launch);
        Main.speed3 = 0f;
        foreach (var person in Main.People)
        {
            person.StopAllRoutines();
            person.isExit = !person.IsPlayerSlot;
        }
        WatchFrom(-3f);
    }

    public Playthrough Play { get; }

    public Main Main => Play.Main;

    /// <summary>A spot so many metres east along the lane, and north of its centre line.</summary>
    public static Vector3 Spot(float east, float north = 0f) => Playthrough.OpenLane + new Vector3(east, 0f, north);

    /// <summary>Stands someone in the lane with nothing to do and no wish to talk. Yaw 90 faces east.</summary>
    public Character Stand(int slot, float east, float north = 0f, float yaw = 90f)
    {
        var person = Play.Person(slot);
        Main.BringBack(person);
        person.Order(st.idle);
        person.Owner.SetPose(Spot(east, north), Euler.Yaw(yaw));
        (person.isGoal, person.timer2, person.timer3, person.urine, person.hungry) = (true, 999f, 0f, 0f, 0f);
        person.lookableNearestNo = -1;
        return person;
    }

    /// <summary>Holds the camera in the lane, looking east.</summary>
    public void WatchFrom(float east) => WatchFrom(Spot(east) + Vector3.Up * 1.5f, Spot(east + 10f) + Vector3.Up * 1.5f);

    public void WatchFrom(Vector3 eye, Vector3 target)
    {
        tripod?.Dispose();
        tripod = new Tripod(Play, eye, target);
        Play.Step(2);
    }

    public SceneObject AddWall(Vector3 centre, Vector3 size) =>
        Play.Scene.Create("Wall", centre).Add(new BoxCollider { Size = size }).Owner;

    public void Dispose() => Play.Dispose();
}
