namespace Velmora;

/// <summary>What a character is. Save slots store these numbers.</summary>
public enum Kind
{
    Student = 0,
    Teacher = 1,
    Clerk = 2,
    Principal = 3,
    Nurse = 4,
    Townsperson = 40,
    Shopkeeper = 41,
    Guard = 45,
    Maid = 47,
    Zombie = 50,
    TurnedHuman = 51,
    TurnedGuard = 52,
    TurnedMaid = 53,
    ZombieGirl = 54,
}

/// <summary>The groups that the rules sort kinds into.</summary>
public static class KindGroups
{
    /// <summary>Has a regard table and takes part in talk.</summary>
    public static bool IsHuman(this Kind kind) => kind < Kind.Zombie;

    public static bool IsZombie(this Kind kind) => kind >= Kind.Zombie;

    /// <summary>Came with a wave and never was anybody: its body is cleared away in the end.</summary>
    public static bool IsWaveZombie(this Kind kind) => kind is Kind.Zombie or Kind.ZombieGirl;

    /// <summary>Follows the timetable.</summary>
    public static bool IsSchoolMember(this Kind kind) => kind < Kind.Townsperson;

    /// <summary>Works at the school.</summary>
    public static bool IsSchoolStaff(this Kind kind) => kind is >= Kind.Teacher and <= Kind.Nurse;

    /// <summary>Steps in when someone is attacked: the school's staff and the guards.</summary>
    public static bool IsStaff(this Kind kind) => kind.IsSchoolStaff() || kind == Kind.Guard;

    public static bool IsCrowd(this Kind kind) => kind is Kind.Townsperson or Kind.Shopkeeper;

    /// <summary>Wears a body of its own that is never re-dressed.</summary>
    public static bool HasFixedLooks(this Kind kind) => kind >= Kind.Guard && kind != Kind.TurnedHuman;
}
