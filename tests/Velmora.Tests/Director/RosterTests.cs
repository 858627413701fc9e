/*
 * Loads the game and checks who is in it: roles, desks, bags, homes, and what a later launch
 * restores or holds back. Tests that span launches save from one playthrough with envSave, dispose
 * it, and start another from the same launch value, through which the stored settings are found
 * again.
 */
namespace Velmora.Tests;

public class RosterTests
{
    [Fact]
    public void The_school_is_cast_with_desks_bags_offices_and_homes()
    {
        using var play = new Playthrough();
        var main = play.Main;
        Assert.Equal(3, main.chIndex);
        // Three people exist from the start and each step adds one, so 45 steps make 48. The step
        // after that brings in the rest and completes loading.
        play.Step(45);
        Assert.Equal((48, false), (main.chIndex, main.loadComplete));
        play.Step();

        Assert.True(main.loadComplete && main.isTopMenu);
        Kind[] grownUps =
            [Kind.Clerk, Kind.Principal, Kind.Nurse, Kind.Townsperson, Kind.Shopkeeper, Kind.Maid, Kind.Maid, Kind.Guard, Kind.Guard];
        Assert.Equal([.. Enumerable.Repeat(Kind.Student, 48), .. Enumerable.Repeat(Kind.Teacher, 6), .. grownUps],
            main.chcc.Select(each => each!.type));
        Assert.Equal([7, 14, 22, 30, 34, 36, 40, 45], main.chcc.Where(each => each!.IsMale).Select(each => each!.no));
        Assert.All(main.chcc.Take(48), student =>
        {
            Assert.Same(student!.myChair, main.getMyDesk(student.no)!.Root);
            // A missing bag counts as not carried, which is right for the player's slot and for no
            // other student.
            Assert.Equal(!student.IsPlayerSlot, student.myBag?.IsWithin(student.Owner) ?? false);
            // Arm bands belong to club numbers from CouncilPresident upwards and to the club
            // leaders.
            Assert.Equal(student.clubNo >= Club.CouncilPresident || main.leaders.Contains(student.no), student.armBand.Exists());
        });
        Assert.All([Club.Tennis, Club.Swimming, Club.Game, Club.Karate, Club.Basketball], club =>
            Assert.Equal(club, play.Person(main.leaders[(int)club]).clubNo));
        Assert.InRange(Vector3.Distance(OneRoom.Of(play.Scene, 5)!.home!.Position, play.Person(5).Position), 0f, 0.2f);
        Assert.Equal((290, 235, 3, 4), (play.Person(0).fname, play.Person(0).lname, play.Person(0).hairColor, play.Person(0).eyeColor));
        Assert.Equal(3, main.env1.uniqueStr.Length);
    }

    [Fact]
    public void Every_launch_has_the_same_cast()
    {
        static List<(Club, int, float)> CastOf(int seed)
        {
            using var play = new Playthrough(Playthrough.Defaults with { Seed = seed }).FinishLoading();
            return [.. play.Main.chcc.Select(person => (person!.clubNo, person.hairNo, person.height))];
        }

        // The seeds differ on purpose: the cast must not depend on them. The tuples compare by
        // value, in slot order.
        Assert.Equal(CastOf(1), CastOf(2));
    }

    [Theory]
    [InlineData(Sex.Male, 0, "m01_h_satosi")]
    [InlineData(Sex.Female, BodyModel.Second, "f05_h_satomi")]
    [InlineData(Sex.Female, BodyModel.Maid, "p_Naoko")]
    public void The_player_comes_back_in_the_stored_body(Sex sex, int model, string body)
    {
        var launch = Playthrough.Defaults;
        using (var first = new Playthrough(launch))
        {
            (first.Player.sex, first.Main.env1.model, first.Main.env1.polMax) = (sex, model, 5);
            first.Main.envSave();
        }

        using var play = Playthrough.NewGame(launch);
        play.Run(1f);

        // The play count is 2 because the first playthrough counted as a launch as well.
        Assert.Equal((body, sex, 2), (play.Player.Owner.Name, play.Player.sex, play.Main.env1.playCount));
        Assert.Equal(5, play.Main.chcc.Count(each => each?.type == Kind.Guard));
    }

    [Theory]
    [InlineData(9, 0, false, false)]
    [InlineData(10, 2, false, true)]
    [InlineData(13, 2, true, true)]
    public void The_first_launches_on_an_iphone_hold_content_back(int launchNumber, int guards, bool items, bool shops)
    {
        var launch = Playthrough.Defaults with { Platform = Platform.Ios };
        using (var earlier = new Playthrough(launch))
        {
            // Loading adds one to the stored count, so 9 is saved to make the next launch the
            // tenth.
            earlier.Main.env1.playCount = launchNumber - 1;
            earlier.Main.envSave();
        }

        using var play = new Playthrough(launch).FinishLoading();

        Assert.Equal(guards, play.Main.chcc.Count(each => each?.type == Kind.Guard));
        Assert.Equal((items, shops), (play.Find("/Items").ActiveSelf, play.Find("/ShopItems").ActiveSelf));
        // The entry is "5" exactly when the shops are held back; comparing the two booleans checks
        // both cases.
        Assert.Equal(!shops, play.Main.missionE[39] == "5");
    }
}
