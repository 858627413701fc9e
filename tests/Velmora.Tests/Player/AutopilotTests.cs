/*
 * Switches the autopilot on through the HUD and watches what the character then does. Each test
 * brings the player into an awkward place or state, calls SwitchOn, and polls with a time limit,
 * either through AssertWalksAboutTheSchool or for a condition of its own.
 */
namespace Velmora.Tests;

public class AutopilotTests : PlayerTest
{
    void SwitchOn() => Play.Click(HudButton.Settings, SettingsButton.Autopilot, SettingsButton.Close);

    void AssertWalksAboutTheSchool()
    {
        Eventually(() => Layout.SchoolGrounds.Contains(Player.Position) && !Player.isGoal, 60);
        // Read only once the player is in the grounds, so that the journey there cannot count
        // towards the three metres.
        var from = Player.Position;
        Eventually(() => Vector3.Distance(from, Player.Position) > 3, 60);
    }

    [Fact]
    public void After_a_warp_to_where_no_path_leads_it_turns_up_at_the_gate()
    {
        SwitchOn();
        Play.Click(HudButton.Move, MoveButton.Mountain);
        AssertWalksAboutTheSchool();

        // A hundred units beyond the western edge of Layout.Walked.
        Main.warp(Player, new Vector3(Layout.Walked.West - 100, 0, Layout.SchoolGate.Z));
        AssertWalksAboutTheSchool();
    }

    [Fact]
    public void Switched_on_out_at_sea_it_comes_back_on_foot()
    {
        Play.PutPlayer(Layout.Seaside);
        Play.Go(-North, 14);
        SwitchOn();
        AssertWalksAboutTheSchool();
        Assert.Contains(Player.anim.State().Name, (string[])[AnimStates.Walk, AnimStates.Run]);
    }

    [Fact]
    public void It_hunts_for_a_player_who_has_been_turned()
    {
        Play.SendEveryoneAway();
        Play.PutPlayer(Playthrough.OpenLane, yaw: 90);
        Player.makeZombie(Player.no);
        Main.BringBack(Play.Person(10));
        var prey = Play.Meet(10, distance: 4);
        prey.wait = true;
        SwitchOn();
        Eventually(() => prey.IsZombie, 40);
    }
}
