namespace Velmora;

/// <summary>Values of <see cref="Character.cosNo"/> for girls and women. The look editor steps through them by number.</summary>
public static class Costume
{
    public const int Uniform = 1;
    public const int Suit = 2;
    public const int Swimwear = 3;
    public const int TrackSuit = 4;
    public const int GymWear = 5;
    public const int Pyjamas = 6;
    public const int TownWear = 7;

    /// <summary>The second body has no such outfit and keeps what it is wearing.</summary>
    public const int FirstBodyOnly = 8;

    public const int UniformB = 10;
    public const int KarateWear = 11;
    public const int NurseWear = 12;
    public const int UniformC = 13;

    /// <summary>The first of the uniform's eleven unlockable colourways.</summary>
    public const int FirstColourway = 14;

    public const int UniformD = 14;
    public const int UniformE = 16;
    public const int UniformF = 19;
    public const int LongSkirt = 25;
    public const int SpecialA = 30;
    public const int SpecialB = 31;

    /// <summary>The school uniform that the girl in a roster slot wears.</summary>
    public static int UniformOf(int slot) => (slot % 20, slot % 4) switch
    {
        (1, _) => UniformD,
        (3, _) => UniformE,
        (5, _) => UniformF,
        (_, 0) => UniformB,
        (_, 2) => UniformC,
        _ => Uniform,
    };
}

/// <summary>Values of <see cref="Character.cosNo"/> for boys.</summary>
public static class MaleCostume
{
    public const int Uniform = 0;
    public const int Swimwear = 1;
    public const int GymWear = 2;
    public const int TrackSuit = 5;
    public const int Last = 6;
}
