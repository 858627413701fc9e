/*
 * Turns the current state into a running routine. Dispatch is a hand-written step machine: it
 * clears old reservations, waits out any freeze, prepares the character, routes the state and
 * starts the routine that RoutineOf picks. When that routine ends, newGoalTanomu decides whether
 * the cycle repeats or the dispatcher stops. Speed, crowd spread and leftover rides are settled
 * before the new routine starts.
 */
namespace Velmora;

public sealed partial class Character
{
    const float ZombieWalkingSpeed = 0.7f;

    /// <summary>The dispatcher's steps, run again at the next order unless they are still running.</summary>
    Dispatch? dispatch;

    /// <summary>The dispatcher: runs the routine of the current state, and the next for as long as each asks for one.</summary>
    public IEnumerable<Wait> eventSystem()
    {
        // Every order starts the dispatcher afresh, so its steps are one object, made again only while the last still runs.
        var steps = dispatch is { IsIdle: true } idle ? idle : new Dispatch(this);
        // Only the first object is kept. One made while that is still busy serves its own run and
        // isn't stored.
        dispatch ??= steps;
        return steps.Begin();
    }

    sealed class Dispatch(Character who) : ReusableSteps
    {
        const int Start = 0, Frozen = 1, LessonOver = 2, StateRun = 3;

        public new IEnumerable<Wait> Begin() => base.Begin();

        /// <summary>
        /// Returning true suspends on Current and resumes at the case stored in At; returning false
        /// ends the dispatcher.
        /// </summary>
        protected override bool Step()
        {
            switch (At)
            {
                // The routine has finished without a new order, so there's nothing left to run.
                // With an order pending, the next case treats it just like a fresh start.
                case StateRun when !who.newGoalTanomu:
                    return false;
                case Start or StateRun:
                    who.wait = false;
                    who.GiveUpReservations();
                    // Tested after the reservations are given up, so even a character out of play
                    // lets go of its chairs. A zombie gets no further unless its state is one of
                    // the two zombie states.
                    if (!who.InPlay || (who.IsZombie && who.state is not (st.zombie or st.zombie2)))
                        return false;
                    goto case Frozen;
                case Frozen:
                    // Comes back to this case every frame until both flags are clear, so the old
                    // routine isn't stopped and the new one isn't prepared before then.
                    if (who.freeze || who.sleep)
                        return Await(Frozen, Wait.Frame);
                    who.GetReadyToGo();
                    // The or joins the two patterns, so EndLesson is called for either state and
                    // for no other. If it returns true, a pause comes before the routine;
                    // otherwise the routine starts at once.
                    if (who.state is st.finStudy or st.finStudyAll && who.EndLesson())
                        return Await(LessonOver, who.PauseBetween(2, 5));
                    return RunState();
                default:
                    // Reached after the pause at the end of a lesson, during which a new talk may
                    // have begun.
                    who.BreakOffTalk();
                    return RunState();
            }
        }

        bool RunState()
        {
            who.state = who.Routed(who.state);
            // Cleared before the routine starts, so that finding it set afterwards means an order
            // came in during the run.
            who.newGoalTanomu = false;
            // Also the way out for a staff-only state given to someone else: gotoCapture for a
            // student yields null, is logged and ends the dispatcher.
            if (who.RoutineOf(who.state) is not { } steps)
            {
                who.Log.Info($"#{who.no} state{who.state} clubNo={(int)who.clubNo}type={(int)who.type} no={who.no}");
                return false;
            }

            if (who.state is st.gotoClassRoom or st.gotoShop or st.gotoShop2 or st.actToilet or st.Call or st.FollowMe)
                who.calcPath();

            // Kept in a field so that GetReadyToGo can stop it when the next order arrives.
            who.routine = who.StartRoutine(steps);
            return Await(StateRun, Wait.For(who.routine));
        }

        bool Await(int next, Wait wait)
        {
            (At, Current) = (next, wait);
            return true;
        }
    }

    IEnumerable<Wait>? RoutineOf(st next) => next switch
    {
        st.freetime => stateFreeTime(),
        st.escape => stateEscape(),
        st.escape2 => stateEscape2(),
        st.gotoAccident when IsStaff => stateGotoAccident(),
        st.gotoCapture when IsStaff => stateGotoCapture(),
        st.gotoLocker => stateLocker(),
        st.gotoLocker2 => stateLocker2(),
        st.gotoGate => stateGotoGate(),
        st.gotoGate2 => stateGotoGate2(),
        st.toTennisClub => stateTennisClub(),
        st.toSwimmingClub => stateSwimmingClub(),
        st.toBaskeClub => stateBaskeClub(),
        st.toKarateClub => statekarateClub(),
        st.toGameClub => stateGameClub(),
        st.gotoClassRoom => stateGotoClassRoom(),
        st.gotoSchool => stateGotoSchool(),
        st.afterSchool => stateAfterSchool(),
        st.gotoShop => stateGotoShop(),
        st.gotoShop2 => stateGotoShop2(),
        st.actToilet => stateGotoToilet(),
        st.FollowMe => stateFollowMe(),
        st.Call => stateCall(),
        st.zombie => stateZombie(),
        st.zombie2 => stateZombie2(),
        st.home => stateHome(),
        st.home2 => stateHome2(),
        st.attack => stateAttack(),
        st.allSchoolMeetings => stateAllSchoolMeetings(),
        st.physicalMeasure => statePhysicalMeasure(),
        st.cafe => stateCafe(),
        st.cafeMaid => stateCafeMaid(),
        _ => null,
    };

    /// <summary>
    /// The order of the arms matters: zombies come first whatever their state, and a guard's 1.5
    /// for gotoCapture must precede the general 4.
    /// </summary>
    float BaseSpeed() => state switch
    {
        _ when IsZombie => ZombieWalkingSpeed,
        st.freetime => Random.Between(0.6f, 1.4f),
        st.gotoGate or st.gotoGate2 => Random.Between(1.2f, 2f),
        st.gotoShop => Random.Between(1f, 3.6f),
        st.gotoShop2 => Random.Between(0.7f, 1.4f),
        st.gotoCapture when type == Kind.Guard => 1.5f,
        st.gotoClassRoom when type == Kind.Teacher => 4.2f,
        st.gotoClassRoom when IsStudent => 4,
        st.gotoAccident or st.gotoCapture => 4,
        st.escape or st.escape2 or st.gotoLocker => 3.5f,
        st.toBaskeClub => 3,
        st.toTennisClub or st.FollowMe or st.Call => 2.5f,
        st.toSwimmingClub or st.actToilet => 2,
        st.toGameClub or st.toKarateClub => 1.5f,
        _ => 1,
    };

    /// <summary>How far from a shared destination each of a crowd stops, in metres.</summary>
    float GoalSpread() => state switch
    {
        st.FollowMe or st.Call or st.gotoCapture => 1.5f,
        st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub => 1.5f,
        st.actToilet => 0.3f,
        st.physicalMeasure => 0.4f,
        st.freetime when goalNo >= 0 && !goal.Exists() => 1,
        _ => 0,
    };

    /// <summary>The state that an order comes to, given what the character belongs to and wears.</summary>
    st Routed(st ordered) => ordered switch
    {
        st.none or st.finStudy => st.freetime,
        st.finStudyAll => Routed(ClubRoute()),
        st.gotoLocker when IsDressedFor(taikuNo) => Sport.Of(taikuNo)!.State,
        st.gotoGate2 when IsInChangedClothes => st.gotoLocker2,
        _ => ordered,
    };

    void GetReadyToGo()
    {
        HideMarks();
        routine?.Stop();
        routine = null;
        StepOffEverything();
        BreakOffTalk();
        float spread = GoalSpread();
        // Stored as an offset from the present position, so it can be added to whatever goal is
        // chosen later.
        goalBias = spread > 0 ? getEscapePos(spread) - Position : Vector3.Zero;
        // A student heading for class has a base of 4, which gives 3.6 to 4.8 after the random
        // factor; being male adds a tenth, and crouching halves the result.
        speed = BaseSpeed() * Random.Between(0.9f, 1.2f) * (IsMale ? 1.1f : 1) * (isCrouch ? 0.5f : 1);
    }

    void GiveUpReservations()
    {
        // Must precede the loop: it sets this character's cafeState to None, which makes the loop
        // free the chair it held. The loop also frees chairs whose holder is out of play or has
        // dropped the visit, and leaves those of active customers alone.
        ForgetCafeVisit();
        foreach (SceneObject cafeChair in Main.CafeChair)
        {
            if (cafeChair.Get<chair>() is { } seat && Main.At(seat.reserveNo) is not { InPlay: true, cafeState: not CafeVisit.None })
                seat.reserveNo = -1;
        }

        ReleaseChair();
    }

    void StepOffEverything()
    {
        GetOffVehicle();
        StepOffSmallRides();
        if (ThePlayer.passenger == this)
            ThePlayer.SetPassengerDown();

        if (ThePlayer.isStraddle == no)
            ThePlayer.GetOffPiggyBack();

        // Comes last and unconditionally, so the character ends up without a parent whatever it
        // was riding on.
        Owner.SetParent(null);
    }
}
