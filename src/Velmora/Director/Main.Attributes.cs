/*
 * Gives the people in the cast their starting looks, clubs, needs, health and money, and places
 * many of them. setCharaStatus goes through People and picks a method by kind; those methods share
 * SetHeight, RollHairAndGlasses and RollCondition. The random values come from the casting dice,
 * whose fixed seed repeats the same sequence. The order of the draws is therefore part of the
 * result: adding, dropping or moving one changes what is rolled after it.
 */
namespace Velmora;

// Rolls everyone's looks, club, needs and starting place.
public sealed partial class Main
{
    /// <summary>The player's next-door neighbour, whose looks are fixed.</summary>
    const int NeighbourNo = 3;

    /// <summary>Dice of its own keep the cast the same whatever the frame rate, and whatever else is drawn during the loading.</summary>
    readonly Dice casting = new(CastingSeed);

    /// <summary>
    /// Also notes the numbers of the clerk and the nurse on the way; if there are several of a
    /// kind, the last in People counts. The skin is bound after the looks are set.
    /// </summary>
    public void setCharaStatus()
    {
        foreach (var person in People)
        {
            switch (person.type)
            {
                case Kind.Student:
                    RollStudent(person);
                    break;
                case Kind.Teacher or Kind.Clerk:
                    RollTeacher(person);
                    break;
                case Kind.Principal or Kind.Nurse:
                    SetUpSeniorStaff(person);
                    break;
                case Kind.Townsperson or Kind.Shopkeeper:
                    RollTownsperson(person);
                    break;
                case Kind.Guard or Kind.Maid:
                    RollCondition(person, mostUrine: 50f, leastHealth: person.type == Kind.Guard ? 100f : 50f, money: 500);
                    break;
            }
            shopperNo = person.type == Kind.Clerk ? person.no : shopperNo;
            nurseNo = person.type == Kind.Nurse ? person.no : nurseNo;
            person.BindSkin();
        }
    }

    /// <summary>
    /// The height is a scale factor for all three axes, so 1.05 makes a body five per cent wider
    /// and deeper as well as taller.
    /// </summary>
    static void SetHeight(Character person, float height)
    {
        person.height = height;
        person.Owner.LocalScale = new Vector3(height);
    }

    /// <summary>
    /// The tests run from the special to the general: the player's slot and the neighbour must be
    /// caught before the split into boys and girls, or their looks would be rolled.
    /// </summary>
    void RollStudent(Character student)
    {
        if (student.IsPlayerSlot)
            GivePlayerStoredLooks();
        else if (student.no == NeighbourNo)
            SetUpNeighbour(student);
        else if (student.IsMale)
            RollBoy(student);
        else
            RollGirl(student);
        if (!student.IsPlayerSlot)
            PlaceAtHome(student);

        // A missing seat is logged and adds nothing to studentChair, so a place in that list need
        // not equal the student's number.
        if (Scene.Find(SchoolPaths.StudentSeat(student.no)) is { } seat)
            studentChair.Add(seat);
        else
            Log.Error("studentChairAdd failed");
        // This covers the player too, so needs, health and money are rolled even where the looks
        // come from the settings.
        RollCondition(student, mostUrine: 75f, leastHealth: 50f, money: 1000);
    }

    static void SetUpNeighbour(Character girl)
    {
        (girl.hairNo, girl.rev, girl.cosNo) = (4, true, Costume.UniformB);
        SetHeight(girl, 1f);
    }

    /// <summary>
    /// Glasses and clubs are fixed by slot number; the height is the only thing drawn here.
    /// </summary>
    void RollBoy(Character boy)
    {
        (boy.megane, boy.clubNo) = boy.no switch
        {
            7 or 36 => (1, Club.Swimming),
            22 => (0, Club.Game),
            34 => (2, Club.None),
            40 => (1, Club.None),
            _ => (0, Club.None),
        };
        boy.cosNo = MaleCostume.Uniform;
        SetHeight(boy, casting.Between(1f, 1.05f));
    }

    void RollGirl(Character girl)
    {
        RollHairAndGlasses(girl);
        // Style 6 from the shared roll is swapped for 14 on girls in school; townspeople keep it.
        girl.hairNo = girl.hairNo == 6 ? 14 : girl.hairNo;
        girl.setSchoolUniform();
        SetHeight(girl, casting.Between(0.95f, 1.05f));

        // One in ten joins each of the five clubs.
        int tenth = casting.Below(30000) / 3000;
        // A draw of 7400 gives tenth 2 and so Club.Tennis + 2, while 15000 and above gives no
        // club. The five clubs must stay next to each other in the enum, starting with Tennis.
        girl.clubNo = tenth < 5 ? Club.Tennis + tenth : Club.None;
        // Comes after the club is known, because two clubs overrule the rolled glasses.
        girl.megane = girl.clubNo switch { Club.Game => 1, Club.Karate => 0, _ => girl.megane };
    }

    void RollTeacher(Character teacher)
    {
        (teacher.hairNo, teacher.rev, teacher.megane, teacher.cosNo) = (2, casting.Chance(3000), casting.Between(1, 2), Costume.Suit);
        SetHeight(teacher, 1.05f);
        PlaceAtHome(teacher);
        RollCondition(teacher, mostUrine: 75f, leastHealth: 50f, money: 2000);
    }

    /// <summary>
    /// Needs are fixed at 10 and RollCondition is not called, so health keeps the value it had.
    /// </summary>
    void SetUpSeniorStaff(Character person)
    {
        (person.cosNo, person.money) = person.type == Kind.Nurse ? (Costume.NurseWear, 2000) : (Costume.Suit, 4000);
        (person.hairNo, person.megane, person.hungry, person.urine) = (2, 1, 10f, 10f);
        SetHeight(person, 1.05f);
        PlaceNear(person, Spawn.Position, SpawnSpread);
    }

    void RollTownsperson(Character person)
    {
        RollHairAndGlasses(person);
        person.cosNo = Costume.TownWear;
        SetHeight(person, casting.Between(1f, 1.05f));
        PlaceNear(person, Marker("/WayPoint/mob3").Position, 0.5f);
        RollCondition(person, mostUrine: 75f, leastHealth: 50f, money: 1000);
    }

    void RollHairAndGlasses(Character person)
    {
        (person.hairNo, person.rev) = (casting.Between(2, 6), casting.Chance(3000));
        // Both chances are drawn before either is looked at, so the number of draws does not
        // depend on the outcome. If both succeed, the second pair wins.
        var (firstPair, secondPair) = (casting.Chance(1000), casting.Chance(1000));
        person.megane = secondPair ? 2 : firstPair ? 1 : 0;
    }

    void RollCondition(Character person, float mostUrine, float leastHealth, int money)
    {
        person.hungry = casting.Between(0f, 30f);
        person.urine = casting.Between(0f, mostUrine);
        // Health starts full, between the least value and twice that: 50 to 100 for a student, 100
        // to 200 for a guard.
        person.hp = person.hpMax = casting.Between(leastHealth, leastHealth * 2f);
        person.money = money;
    }
}
