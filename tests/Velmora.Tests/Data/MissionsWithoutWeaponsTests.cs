/*
 * Plays out three ways to complete missions without a weapon: running a zombie down, curing with
 * the cauldron and poisoning with a syringe. Each test sets up a quiet lane by hand, acts through
 * the pad or by moving, and then asks IsComplete.
 */
namespace Velmora.Tests;

/// <summary>With the held-back content switched off, the missions about zombies and unseen kills still have a way.</summary>
public sealed class MissionsWithoutWeaponsTests : LaneTest
{
    [Fact]
    public void The_scooter_runs_a_zombie_down()
    {
        Play.Mount(Vehicle.Scooter);
        // The run-up of one second comes before the zombie is placed, so the scooter is already
        // moving when it appears 10 ahead.
        Main.warp(Player, QuietLane.Spot(-15));
        Play.Go(Vector3.Right, 1);
        Play.AddZombie(Player.Position + Vector3.Right * 10).hp = 50;
        Play.Go(Vector3.Right, 3);

        Assert.True(IsComplete(Mission.KillZombie));
    }

    [Fact]
    public void The_cauldron_cures_a_classmate()
    {
        Play.PutPlayer(QuietLane.Spot(0), yaw: 90);
        Play.PickUp(ItemName.Cauldron);
        var classmate = Lane.Stand(10, 0.8f);
        classmate.makeZombie(classmate.no);
        Play.Run(0.5f);
        Play.Press(PadButton.A);

        Assert.True(classmate.IsStudent && IsComplete(Mission.CureClassmate));
    }

    [Fact]
    public void Poison_kills_unseen()
    {
        Play.PutPlayer(QuietLane.Spot(0), yaw: 90);
        // The syringe is handed to the player and filled directly, which skips the steps of
        // filling it in play.
        var syringe = Player.syr = Play.PickUp(ItemName.Syringe).Get<Syringe>()!;
        (syringe.no, syringe.empty) = (Liquid.Poison, false);
        Lane.Stand(Main.TeacherStartNo, 22);
        Lane.Stand(10, 0.8f);
        Play.Run(0.5f);
        Play.Press(PadButton.X);

        Assert.True(Play.RunUntil(() => IsComplete(Mission.KillOneUnseen), 20));
    }
}
