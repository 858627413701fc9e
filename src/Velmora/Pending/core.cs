namespace Velmora;

public enum Vehicle { None = -1, Bicycle, Scooter, Yacht, Jeep, Helicopter }

public sealed partial class Main
{
    public const int maxPlayer = 70;
    public const int classMax = 6;
    public const int classStudentMax = 8;
    public const int TeacherStartNo = 48;
    public bool English, Spanish;
}
