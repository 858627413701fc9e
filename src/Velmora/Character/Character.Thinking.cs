/*
 * Moves an idle character on to the next thing in the school day. ThinkNowAndThen runs its checks
 * in a fixed order once timer5 is negative, then refills timer5 from ThinkingPeriod. Each check
 * compares state and, apart from the break-up, the clock with what it needs, and gives an order or
 * changes clothes only if they match.
 */
namespace Velmora;

// The slow thoughts that keep a character to the timetable. Far from the camera they come more seldom.
public sealed partial class Character
{
    /// <summary>
    /// The first bound above distCamera wins: at 7 the third arm gives 0.5 seconds, and from 20 on
    /// it is 5.
    /// </summary>
    float ThinkingPeriod => distCamera switch
    {
        < 4f => 0.1f,
        < 6f => 0.2f,
        < 10f => 0.5f,
        < 15f => 1.3f,
        < 20f => 2f,
        _ => 5f,
    };

    /// <summary>Sends someone who is idling through a lesson to their place.</summary>
    public void stateCheckUpdate()
    {
        if (state != st.freetime || !IsSchoolMember || !TimeOfDay.IsLessonTime(Main.datetime))
            return;
        goal = Main.WorkplaceOf(this);
        // A leftover slot number would let IsAfterSomeone take the workplace for a person to
        // follow.
        goalNo = -1;
        Order(st.gotoClassRoom);
    }

    void ThinkNowAndThen(float seconds)
    {
        // Ends the spell that KeepToTheFloor began at the end of the last thought.
        agent?.Enabled = false;
        if (timer5 >= 0f)
        {
            timer5 -= seconds;
            return;
        }
        // The length test comes first so that a lover's slot past the end of the array is never
        // used as an index.
        if (lover >= 0 && (lover >= reputation.Length || reputation[lover] <= 0f))
            BreakUp();
        DressForSchool();
        stateCheckUpdate();
        JoinClubInProgress();
        GoHomeAtNight();
        timer5 = ThinkingPeriod;
        KeepToTheFloor();
    }

    void DressForSchool()
    {
        if (IsPlayerSlot || !IsStudent || state is not (st.gotoGate or st.freetime))
            return;
        if (Main.datetime is < TimeOfDay.Morning or >= TimeOfDay.FirstBell)
            return;
        // A boy changes out of anything but the uniform, a girl only out of outfits numbered from
        // Suit to TownWear, both included.
        if (IsMale ? cosNo == MaleCostume.Uniform : cosNo is < Costume.Suit or > Costume.TownWear)
            return;
        cosNo = IsMale ? MaleCostume.Uniform : Costume.UniformOf(no);
        Main.setupHair(this);
    }

    void JoinClubInProgress()
    {
        if (!IsStudent || state != st.freetime || Main.datetime is < TimeOfDay.Clubs or >= TimeOfDay.AfterSchool)
            return;
        // Most clubs also ask for the right clothes. A member in the wrong ones gets st.none, so
        // no order is given and the next thought tries again.
        var club = (clubNo, sex, cosNo) switch
        {
            (Club.Tennis, Sex.Male, MaleCostume.Uniform) or (Club.Tennis, Sex.Female, Costume.GymWear) => st.toTennisClub,
            (Club.Swimming, _, _) when IsInSwimwear => st.toSwimmingClub,
            (Club.Game, _, _) => st.toGameClub,
            (Club.Karate, Sex.Male, MaleCostume.Uniform) or (Club.Karate, Sex.Female, Costume.KarateWear) => st.toKarateClub,
            (Club.Basketball, Sex.Male, MaleCostume.Uniform) or (Club.Basketball, Sex.Female, Costume.KarateWear) => st.toBaskeClub,
            _ => st.none,
        };
        if (club != st.none)
            Order(club);
    }

    void GoHomeAtNight()
    {
        // School members are sent home from AfterSchool on, everybody else only in the hours
        // before Dawn.
        bool night = Main.datetime < TimeOfDay.Dawn || (IsSchoolMember && Main.datetime >= TimeOfDay.AfterSchool);
        if (state == st.freetime && night)
            Order(shoes == 1 ? st.gotoGate2 : st.home);
    }

    /// <summary>Switching the agent on, if only until the next frame, sets a walker's feet on the floor.</summary>
    void KeepToTheFloor()
    {
        // Guards and maids count as watched even while they are not being drawn.
        bool watched = isRendere || type is Kind.Guard or Kind.Maid;
        if (watched && !isSakamichi && !isGoal && rb is { IsKinematic: true } && !isAnime(AnimStates.SitDown))
            agent?.Enabled = true;
    }
}
