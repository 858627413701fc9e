/*
 * Keeps a character busy at the karate or game club until its Activity changes. Both routines walk
 * to a meeting point first, remember it as the centre, and then repeat rounds of practice or play
 * mixed with strolls around that centre. The game club also shares its computers through
 * Main.FreeSeats, so a seat is reserved before the walk to it and released before a stroll.
 */
namespace Velmora;

public sealed partial class Character
{
    const float MatRadius = 2;
    const float ClubRoomRadius = 4;

    /// <summary>The shared seats in front of the game club's computers.</summary>
    static readonly int[] GameClubSeats = [10, 31, 32, 33, 34, 35, 36];

    static readonly Line OffToGameClub = new("我去游戏俱乐部", "ゲーム研究会へ行きます");
    static readonly Line KarateShout = new("暂停!", "せいや");
    static readonly Line EnjoyingTheGame = new("我很好.", "楽しい");

    /// <summary>Trains throws, punches and kicks around one spot of the dojo.</summary>
    public IEnumerable<Wait> statekarateClub()
    {
        yield return GoToPractice(Sport.Karate);
        Hush();
        // Copied once, because the later walks choose new goals; measuring from the latest goal
        // would let the character drift away from the mat.
        Vector3 centre = goalPos;
        while (Activity == st.toKarateClub)
        {
            // A draw of 12 gives a punch, for instance, while 55 or more gives null and so a walk
            // to another spot.
            if (DrawKarateMove() is { } move)
            {
                Perform(move);
                playSound(Main.se27);
                if (move == Triggers.Nage)
                    Say(KarateShout);
            }
            else
            {
                Hush();
                yield return WalkTowards(getEscapePos(centre, MatRadius));
                StopWalking();
                personalSpace();
            }

            yield return PauseBetween(6, 10);
        }
    }

    /// <summary>Plays at a free computer, and now and then gets up to look round the club room.</summary>
    public IEnumerable<Wait> stateGameClub()
    {
        yield return Wait.For(GoToMeetingPoint("/WayPoint/game", OffToGameClub));
        Vector3 centre = goalPos;
        bool playing = false;
        while (Activity == st.toGameClub)
        {
            bool restless = Percent(30);
            if (playing && !restless)
            {
                Hush();
                yield return PauseBetween(6, 10);
                continue;
            }

            // A restless character skips the reservation altogether. One who finds no free
            // computer takes the same stroll and tries again next round.
            if (restless || !ReserveComputer())
            {
                GetUpFromDesk();
                ReleaseSharedSeats();
                HeadFor(getEscapePos(centre, ClubRoomRadius));
            }

            SetOff();
            yield return EndOfPath();
            // True only on arrival at a chair, so a stroll or a failed walk leads to LookOn and a
            // fresh reservation attempt.
            playing = isGoal && IsChair(goal);
            yield return playing ? PlayGame(goal!) : LookOn();
        }
    }

    Wait GoToPractice(Sport sport) =>
        Wait.For(GoToMeetingPoint(sport.MeetingPoint, taikuNo != Club.None ? sport.OffToLesson : sport.OffToClub));

    IEnumerable<Wait> GoToMeetingPoint(string marker, Line announcement)
    {
        stackPoint = 0;
        Say(announcement);
        LeaveSeat();
        yield return WalkTo(Scene.Find(marker));
        // The offset that spreads a crowd has served its purpose at the shared marker; left in
        // place, it would shift the later goals too.
        goalBias = Vector3.Zero;
    }

    /// <summary>The trigger of the next move, or null for a change of place.</summary>
    string? DrawKarateMove() => Random.Between(0, 99) switch
    {
        < 10 => Triggers.Nage,
        < 25 => Triggers.Punch,
        < 40 => Triggers.Kick2,
        < 55 => Triggers.Kick,
        _ => null,
    };

    /// <summary>
    /// Gives up its own seat first, then takes the first free one in array order: with 10 and 31
    /// taken, FindIndex returns 2, which is seat 32. If it returns -1, the character is left
    /// without a seat.
    /// </summary>
    bool ReserveComputer()
    {
        ReleaseSharedSeats();
        int free = Array.FindIndex(GameClubSeats, seat => Main.FreeSeats[seat] == -1);
        if (free >= 0)
            ReserveSharedSeat(GameClubSeats[free]);

        return free >= 0;
    }

    Wait PlayGame(SceneObject seat)
    {
        Say(EnjoyingTheGame);
        SitOn(seat);
        return PauseBetween(20, 50);
    }

    Wait LookOn()
    {
        bool arrived = isGoal;
        StopWalking();
        personalSpace();
        Hush();
        return arrived ? PauseBetween(6, 10) : PauseBetween(2, 3);
    }
}
