/*
 * Takes a character out of school and home. stateGotoGate2 deals with the bag, the goodbye and the
 * shoes, then hands over to the after-school activity, which walks to the spot picked by HomeSpot.
 * There the roster number decides: below FirstCommuter the character goes on to a home activity,
 * otherwise they leave play until morning.
 */
namespace Velmora;

public sealed partial class Character
{
    /// <summary>The students in the roster slots below this one have a house or a flat in town; the rest leave for the night.</summary>
    const int FirstCommuter = 8;

    static readonly Line ThatsTerrible = new("太糟糕了.", "まじで？");
    static readonly Line Goodbye = new("再见", "さようなら");
    static readonly Line OutdoorShoesOn = new("换鞋", "上履きをチェンジ");
    static readonly Line BackHome = new("我回来了.", "ただいま");
    static readonly Line PyjamasOn = new("我换上睡衣", "パジャマにチェンジ");
    static readonly Line NearlyHome = new("我的家快到了", "もうすぐ家だ");
    static readonly Line MoodRuined = new("-50情绪");

    /// <summary>
    /// The roster number is also the index into Houses, so HomeSpot relies on this test before its
    /// lookup.
    /// </summary>
    bool HasHouse => no < Houses.Length;

    /// <summary>Fetches the bag, says goodbye and changes into outdoor shoes.</summary>
    public IEnumerable<Wait> stateGotoGate2()
    {
        if (!IsSchoolMember)
        {
            HandOver(st.freetime);
            yield break;
        }

        goal = null;
        yield return PauseBetween(2, 8);
        if (IsStudent)
        {
            yield return WalkTo(getMyDesk(no));
            if (HasLostBag)
                yield return Wait.For(MournLostBag());

            ShoulderBag();
            yield return Wait.For(SayGoodbye());
        }

        SetOffForShoeLocker();
        yield return EndOfPath();
        // A locker out of reach does not hold up the evening: the character walks to a random
        // point nearby and changes shoes there.
        if (!isGoal)
            yield return WalkTowards(getEscapePos(4));

        yield return Wait.For(ChangeShoes(OutdoorShoes, OutdoorShoesOn));
        HandOver(st.afterSchool);
    }

    /// <summary>Walks home, or to the edge of town and out of the game until morning.</summary>
    public IEnumerable<Wait> stateAfterSchool()
    {
        stackPoint = 0;
        urine = 0;
        emotion += 10;
        // HomeSpot draws between two spawn markers for a commuter, so a second call could name
        // another place; the rest of the walk uses the goal set here.
        HeadFor(HomeSpot());
        calcPath();
        yield return Wait.For(SayGoodbye());
        LeaveSeat();
        yield return EndOf(AnimStates.SitDown);
        Depart();
        yield return Wait.Until(() => isGoal || isGoal2 || IsWithin(10, goal));
        Say(NearlyHome);
        yield return Arrival();

        Say(BackHome);
        if (IsStudent && IsBag(holdItem2))
            ItemDrop2();

        if (IsFemale)
        {
            Main.costumeEyeChange(no, Costume.Pyjamas, eyeColor, 0);
            Say(PyjamasOn);
            yield return Pause(10);
        }

        // Numbers 0 to 7 get a next activity; from 8 up none is handed over, as the character is
        // out of play.
        if (no >= FirstCommuter)
            LeaveTheGame();
        else
            HandOver(HasHouse ? st.home : st.home2);
    }

    /// <summary>Where the character's day ends and the next begins.</summary>
    public SceneObject? HomeSpot() =>
        HasHouse ? Houses[no].Door is { } door ? Main.Marker(door) : Scene.Find(SchoolPaths.PlayerHome)
        : no < FirstCommuter ? OneRoom.Of(Scene, no)?.home
        : Percent(50) ? Main.Spawn : Main.Spawn2;

    /// <summary>Out of play and out of sight; the per-frame step keeps it so.</summary>
    void LeaveTheGame()
    {
        isExit = true;
        ShowWholePerson(false);
    }

    IEnumerable<Wait> SayGoodbye()
    {
        // With nobody near there is no pause either, and the caller goes on at once.
        if (Main.At(GetNearest()) is { } neighbour)
        {
            Face(neighbour);
            Say(Goodbye);
            Perform(Triggers.Greet2);
            yield return PauseBetween(2, 4);
        }
    }

    IEnumerable<Wait> MournLostBag()
    {
        Say(BagIsGone);
        yield return Wait.Seconds(2);
        Pose(AnimBools.Apprehended, true);
        wait = true;
        // The finally block also runs when the iterator is disposed of midway, so wait and the
        // pose are undone even if the mourning is cut short.
        try
        {
            yield return Wait.Seconds(2);
            ShowMark(Mark.Tears);
            foreach (Character onlooker in Main.People)
            {
                // ComeOverTo replaces whatever the onlooker was doing, so it is kept to humans in
                // play who pass the lookable test for this character.
                if (onlooker != this && onlooker is { IsHuman: true, InPlay: true } && onlooker.lookable(no, 10))
                {
                    onlooker.ComeOverTo(this);
                    onlooker.Say(ThatsTerrible);
                }
            }

            yield return Pause(12, plus: 3);
        }
        finally
        {
            wait = false;
            Pose(AnimBools.Apprehended, false);
        }

        // Taken off only when the mourning runs to its end; the amount must match the 50 shown by
        // MoodRuined.
        emotion -= 50;
        pointText(Main.Translate(MoodRuined), Colour.Blue);
    }
}
