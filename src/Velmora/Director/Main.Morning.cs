namespace Velmora;

// The start of a school day.
public sealed partial class Main
{
    const int PocketMoney = 1000;

    /// <summary>Brings everyone back, rested and dressed, and sends them to school.</summary>
    public void GotoSchool()
    {
        if (!Enter(st.gotoSchool))
            return;
        (datetime, timeSchedule) = (TimeOfDay.Morning, Period.Night);
        foreach (var person in SchoolMembers)
        {
            if (person.isDead && person.IsStudent)
                continue;
            person.ReturnToPlay();
            if (person.isDead)
                ReplaceStaff(person);
            Refresh(person);
            person.newGoal0(st.gotoGate, null);
        }
    }

    /// <summary>Skips to the next morning, with everyone at home. The morning bell rings in the next frame.</summary>
    public void NextDay()
    {
        (state, datetime, timeSchedule) = (st.gotoSchool, TimeOfDay.Morning, Period.Night);
        day++;
        foreach (var person in SchoolMembers)
        {
            if (person.isDead)
                continue;
            person.ReturnToPlay();
            person.shoes = 0;
            person.StandAtEase();
            PlaceAtHome(person);
            if (person.IsPlayerSlot)
                setupHair(person);
            if (person.IsHandControlled)
                continue;
            state = st.gotoGate;
            person.newGoal();
        }
    }

    /// <summary>Staff who have died are back at work in the morning.</summary>
    void ReplaceStaff(Character person)
    {
        person.isDead = person.isGoal = person.isGoal2 = false;
        person.restoreRagDoll(person.no, true, true);
        setupHair(person);
        person.Owner.SetPose(EitherSpawn().Position, Quaternion.Identity);
        person.agent.Enabled = true;
        person.anim.Enabled = true;
        person.state = st.freetime;
    }

    void Refresh(Character person)
    {
        if (person.sleep)
            person.restoreRagDoll(person.no, true, true);
        person.isCrouch = person.sleep = person.freeze = person.wait = false;
        person.shoes = 0;
        costumeEyeChange(person.no, person.cosNo, person.eyeColor, 0);
        person.ShowBody(true);
        person.StandAtEase();
        (person.power, person.hp, person.money) = (100f, person.hpMax, Math.Max(person.money, PocketMoney));
    }
}
