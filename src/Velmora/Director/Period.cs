namespace Velmora;

/// <summary>Values of <see cref="Main.timeSchedule"/>. A lesson's period takes in the break that follows it.</summary>
public static class Period
{
    public const int Night = 0;
    public const int Arrival = 1;
    public const int Lesson1 = 2;
    public const int Lesson2 = 3;
    public const int Lesson3 = 4;
    public const int Lesson4 = 5;
    public const int Lesson5 = 6;
    public const int Lesson6 = 7;
    public const int Clubs = 8;
    public const int AfterSchool = 9;
}
