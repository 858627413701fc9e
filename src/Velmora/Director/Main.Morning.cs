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
            BringBack(person);
            person.shoes = 0;
            PlaceAtHome(person);
            if (person.IsPlayerSlot)
                setupHair(person);
            if (person.IsHandControlled)
                continue;
            state = st.gotoGate;
            person.newGoal();
        }
    }

    /// <summary>Puts a living person on their feet and in sight, whatever state they were left in.</summary>
    public void BringBack(Character person)
    {
        if (!person.rb.IsKinematic)
            person.restoreRagDoll(person.no, true, true);
        person.isExit = person.isCrouch = person.sleep = person.freeze = person.wait = false;
        person.anim.IfExists()?.Enabled = true;
        person.ShowWholePerson(true);
        person.StandAtEase();
    }

    /// <summary>Staff who have died are back at work in the morning.</summary>
    void ReplaceStaff(Character person)
    {
        person.isDead = person.isExit = person.isGoal = person.isGoal2 = false;
        person.targetedTeacher = -1;
        person.restoreRagDoll(person.no, true, true);
        setupHair(person);
        person.Owner.SetPose((person.HomeSpot() ?? Spawn).Position, Quaternion.Identity);
        person.agent.Enabled = true;
        person.state = st.freetime;
    }

    void Refresh(Character person)
    {
        if (!person.IsAboard)
            BringBack(person);
        person.shoes = 0;
        costumeEyeChange(person.no, person.cosNo, person.eyeColor, 0);
        (person.power, person.hp, person.money) = (100f, person.hpMax, Math.Max(person.money, PocketMoney));
    }
}
