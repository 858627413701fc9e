/*
 * Checks that missions agree between their completion, their reward and their row in the list.
 * Missions are completed by calling Main.SetMissionComplete or by playing, and their state and
 * points are read from Main.mis1. Row turns a zero-based mission index into the text on screen, so
 * index 9 is the row that starts with #10.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tests;

public sealed class MissionTests : SchoolLifeTest
{
    [Fact]
    public void The_principal_pays_one_reward_a_visit_lowest_number_first()
    {
        Main.SetMissionComplete(Mission.KillTwoHundredZombies);
        Main.SetMissionComplete(Mission.BuySweet);
        // Two missions are now complete, and the message names the one completed last.
        Assert.Equal("你完成了 #4 任务\"Buy sweet at the school store\"\n可以从校长那里获得奖励", Player.gameMessage!.Text);
        var principal = StandAt(Main.PrincipalNo, SchoolPaths.PrincipalChair);
        Play.PutPlayer(principal.Position + Player.principalDesk.Right * 0.9f);

        List<(int Money, int Points)> afterEachVisit = [];
        for (int visit = 0; visit < 3; visit++)
        {
            Play.Press(PadButton.A);
            afterEachVisit.Add((Player.money, Main.mis1.GP));
        }

        // The later-completed #4 is paid first because its number is lower. The second visit adds
        // 5000 to the money and 30 points, which row #10 words as $50 30GP. The third finds
        // nothing left to pay and changes nothing.
        Assert.Equal([(1500, 55), (6500, 85), (6500, 85)], afterEachVisit);
        Assert.Equal("#10. Kill 200 zombies [完成] 奖励:$50 30GP", Row(9));
    }

    [Fact]
    public void Sitting_at_the_own_desk_through_a_lesson_completes_the_school_missions()
    {
        Player.inteli = 95;
        Play.PutPlayer(Player.myChair!.Position);
        Play.Press(PadButton.A);
        Main.FreeTime();

        Assert.All([Mission.SitOnOwnSeat, Mission.FinishLesson, Mission.ReachIntelligence], mission => Assert.True(IsComplete(mission)));
    }

    [Fact]
    public void The_list_shows_what_counted_and_autopilot_does_not_count()
    {
        Main.SetMissionComplete(Mission.Praise);
        // 27 lies past the 25 rows, so it must leave no trace: the sum of 1 below comes from
        // Praise alone.
        Main.SetMissionComplete((Mission)27);
        Main.Auto = true;
        Main.SetMissionComplete(Mission.SitOnOwnSeat);
        Main.Auto = false;
        Play.Click(HudButton.Missions);

        Assert.Equal((25, 1), (Main.mission.Count, Main.mis1.locked.Sum()));
        Assert.Equal(
            ["#1. Sitdown my seat [无] 激励:$5 5GP", "#3. Praise someone [可能获得奖励] 激励:$5 5GP", "[无]"], [Row(0), Row(2), Row(15)]);
    }

    [Fact]
    public void The_romance_missions_speak_of_a_peck_on_the_cheek_and_a_sweetheart()
    {
        Play.Click(HudButton.Missions);

        Assert.Equal(
            ["#20. Peck someone on the cheek", "#22. Get a sweetheart", "#23. Ask out another in front of my sweetheart",
                "#24. Peck another on the cheek in front of my sweetheart"],
            new[] { Mission.Kiss, Mission.MakeLover, Mission.AskOutBeforeLover, Mission.KissBeforeLover }
                .Select(mission => Row((int)mission).Split(" [")[0]));
        // Scans every row, so wording added to another mission is caught as well.
        Assert.DoesNotContain(Main.mission, row => Regex.IsMatch(row.Child("Text")!.Get<UiText>()!.Text, "(?i)kiss|lover"));
    }

    string Row(int mission) => Main.mission[mission].Child("Text")!.Get<UiText>()!.Text;
}
