namespace Velmora;

public sealed partial class Main
{
    /// <summary>Everyone's scene object, by slot. The slot of a zombie that has been cleared away stays empty.</summary>
    public readonly List<SceneObject?> ch = [];

    /// <summary>Everyone's component, by slot.</summary>
    public readonly List<Character?> chcc = [];

    /// <summary>Each student's seat marker, by slot.</summary>
    public readonly List<SceneObject> studentChair = [];

    /// <summary>The clerk's and the nurse's slots.</summary>
    public int shopperNo = -1, nurseNo = -1;

    /// <summary>The slot of each club's leader, by club number.</summary>
    public readonly int[] leaders = [.. Enumerable.Repeat(-1, 10)];

    /// <summary>The player's bodies: the standard girl, the second girl and the boy.</summary>
    public Template pf2 = null!, pf2s = null!, pf2m = null!;

    /// <summary>The guard's and the maid's bodies.</summary>
    public Template pf6 = null!, pf7 = null!;

    /// <summary>The next free slot.</summary>
    public int chIndex => chcc.Count;

    public Character ThePlayer => chcc[Character.playerNo]!;

    /// <summary>Everyone there is, the dead and the departed included.</summary>
    public Roster People => new(chcc);

    /// <summary>Whoever is in a slot; null for -1, for a number beyond the roster and for an emptied slot.</summary>
    public Character? At(int slot) => (uint)slot < (uint)chcc.Count ? chcc[slot].IfExists() : null;

    /// <summary>The class, 1 to 6, of a student's or class teacher's slot. Every later slot counts as class 6.</summary>
    public static int getMyClassNo(int slot) =>
        IsClassTeacherSlot(slot) ? slot - TeacherStartNo + 1 : Math.Clamp(slot / classStudentMax + 1, 1, classMax);

    /// <summary>A person's seat during lessons; null for those who have none.</summary>
    public SceneObject? getMyDesk(int no) => At(no)?.type switch
    {
        Kind.Clerk => Scene.Find(SchoolPaths.ShopChair),
        Kind.Principal => Scene.Find(SchoolPaths.PrincipalChair),
        Kind.Nurse => Scene.Find(SchoolPaths.NurseChair),
        _ when IsClassTeacherSlot(no) => Scene.Find(SchoolPaths.Lectern(no - TeacherStartNo)),
        _ => (uint)no < (uint)studentChair.Count ? studentChair[no] : null,
    };

    /// <summary>Like <see cref="getMyDesk"/>, but a class teacher with no lesson to give works in the staff room.</summary>
    public SceneObject? WorkplaceOf(Character person) =>
        IsClassTeacherSlot(person.no) ? Scene.Find(SchoolPaths.StaffRoomChair(person.no - TeacherStartNo)) : getMyDesk(person.no);

    static bool IsClassTeacherSlot(int slot) => slot is >= TeacherStartNo and < TeacherStartNo + classMax;
}
