namespace Velmora;

public sealed partial class Character
{
    static readonly Line ZombieRun = new("那是僵尸吗? 快跑!", "ゾンビだー");

    /// <summary>Gets out of the way of <see cref="targetNo"/>: a swung weapon, a vehicle or a zombie.</summary>
    public IEnumerable<Wait> stateEscape2()
    {
        if (Main.At(targetNo) is not { } threat)
        {
            Log.Info("escape2 target<0");
            HandOver(st.freetime);
            yield break;
        }

        goal = null;
        isCrouch = false;
        stackPoint = 0;
        ShowMark(Mark.Warning);
        LeaveSeat();
        if (threat.nowSwing)
        {
            Face(threat);
            Say(LookOutLine);
            yield return Wait.For(FreezeFor(3));
            HeadFor(getEscapePos(3));
        }
        else if (threat.isMobile)
        {
            HeadFor(getEscapePos(3));
            if (!SurviveVehicle(threat))
                yield break;
        }
        else if (threat.IsZombie)
        {
            Face(threat);
            Say(ZombieRun);
            yield return Wait.For(FreezeFor(1));
            ChooseRefuge(radius: 5);
        }

        yield return Wait.For(GetClear());
    }

    /// <summary>Runs to the chosen spot, or to others for as long as there is no way there, and looks back.</summary>
    IEnumerable<Wait> GetClear()
    {
        LookAtNow(targetNo);
        SetOff();
        yield return EndOfPath();
        while (!isGoal)
        {
            yield return Wait.Seconds(0.1f);
            yield return WalkTowards(getEscapePos(6));
        }

        LookAtNow(targetNo);
        yield return Pause(1);
        HandOver(st.freetime);
    }

    /// <summary>Students run for somewhere safe; adults just keep their distance.</summary>
    void ChooseRefuge(float radius)
    {
        if (IsStudent)
            getEscapeGoalPos();
        else
            HeadFor(getEscapePos(radius));
    }

    /// <summary>A fast scooter or jeep knocks the character over. False when that has put an end to the dodge.</summary>
    bool SurviveVehicle(Character driver)
    {
        Say(LookOutLine);
        bool hits = driver is { mobileNo: Vehicle.Scooter, speed: > 3 } or { mobileNo: Vehicle.Jeep, speed: > 2 };
        if (hits && !Main.iOS)
        {
            driver.setNowMurder();
            (float push, float damage) = IsStaff ? (10, 5) : (50, 40);
            getDamage2(driver.no, TrunkPart, (playerTorso.IfExists() ?? Owner).Position, driver.Forward, push, damage);
        }

        return !isDead && state == st.escape2;
    }
}
