namespace Velmora.Tests;

/// <summary>With the held-back content switched off, the missions about zombies and unseen kills still have a way.</summary>
public sealed class MissionsWithoutWeaponsTests : IDisposable
{
    readonly QuietLane lane = new();

    Playthrough Play => lane.Play;

    public void Dispose() => lane.Dispose();

    [Fact]
    public void The_scooter_runs_a_zombie_down()
    {
        Play.Mount(Vehicle.Scooter);
        Play.Main.warp(Play.Player, QuietLane.Spot(-15));
        Play.Go(Vector3.Right, 1);
        Play.AddZombie(Play.Player.Position + Vector3.Right * 10).hp = 50;
        Play.Go(Vector3.Right, 3);

        Assert.True(IsComplete(Mission.KillZombie));
    }

    [Fact]
    public void The_cauldron_cures_a_classmate()
    {
        Play.PutPlayer(QuietLane.Spot(0), yaw: 90);
        Play.PickUp(ItemName.Cauldron);
        var classmate = lane.Stand(10, 0.8f);
        classmate.makeZombie(classmate.no);
        Play.Run(0.5f);
        Play.Press(PadButton.A);

        Assert.True(classmate.IsStudent && IsComplete(Mission.CureClassmate));
    }

    [Fact]
    public void Poison_kills_unseen()
    {
        Play.PutPlayer(QuietLane.Spot(0), yaw: 90);
        var syringe = Play.Player.syr = Play.PickUp(ItemName.Syringe).Get<Syringe>()!;
        (syringe.no, syringe.empty) = (Liquid.Poison, false);
        lane.Stand(Main.TeacherStartNo, 22);
        lane.Stand(10, 0.8f);
        Play.Run(0.5f);
        Play.Press(PadButton.X);

        Assert.True(Play.RunUntil(() => IsComplete(Mission.KillOneUnseen), 20));
    }

    bool IsComplete(Mission mission) => Play.Main.mis1.locked[(int)mission] != MissionState.Open;
}
