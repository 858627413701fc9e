namespace Velmora;

/// <summary>The paths of the school's seats and counters that orders send people to.</summary>
public static class SchoolPaths
{
    public const string ShopCounter = "/School/shop2";
    public const string ShopChair = "/School/shopChair";
    public const string PrincipalChair = "/School/TeacherRoom/Chair (6)";
    public const string NurseChair = "/WayPoint/nurse";
    public const string TownShop = "/WayPoint/shop2";
    public const string PlayerHome = "/WayPoint/home";

    /// <summary>A class teacher's chair in the staff room; classes count from 0.</summary>
    public static string StaffRoomChair(int classIndex) => Numbered("/School/TeacherRoom/Chair", classIndex);

    /// <summary>A class teacher's place in front of the blackboard; classes count from 0.</summary>
    public static string Lectern(int classIndex) => $"{Numbered("/School/ClassRoom", classIndex)}/Teacher";

    /// <summary>The marker where the chair of the student in a slot is put up.</summary>
    public static string StudentSeat(int slot) =>
        $"{Numbered("/School/ClassRoom", slot / Main.classStudentMax)}/{Numbered("Chair", slot % Main.classStudentMax)}";

    static string Numbered(string name, int number) => number == 0 ? name : $"{name} ({number})";
}
