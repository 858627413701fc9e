/*
 * Steps the numbers that choose a character's costume, hair, eyes and glasses, writing each new
 * value straight back to the Character passed in. Forward steps mostly wrap through Next, while
 * backward steps handle their own lower end. Ranges depend on IsMale, and no state is kept here.
 */
namespace Velmora;

/// <summary>The steps of the look buttons. The title screen and the settings page offer slightly different ranges.</summary>
public static class Looks
{
    const int GirlHairStyles = 16;
    const int BoyHairStyles = 5;
    const int GirlHairColours = 10;
    const int EverydayHairColours = 8;
    const int GirlEyeColours = 7;
    const int BoyColours = 5;
    const int GlassesChoices = 4;

    /// <summary>The value after this one, in a cycle from <paramref name="first"/> to just below <paramref name="end"/>.</summary>
    public static int Next(int value, int end, int first = 0) => value + 1 >= end ? first : value + 1;

    /// <summary>
    /// Girls jump from NurseWear straight to SpecialA, and PreviousCostume mirrors that jump, so
    /// change both together. SpecialB wraps to 0.
    /// </summary>
    public static void NextCostume(Character player) => player.cosNo = (player.IsMale, player.cosNo) switch
    {
        (true, _) => Next(player.cosNo, MaleCostume.Last + 1),
        (false, Costume.NurseWear) => Costume.SpecialA,

        // No outfits lie between the last unlockable one and the special ones.
        (false, >= Costume.LongSkirt and < Costume.SpecialA) => Costume.SpecialA,
        (false, _) => Next(player.cosNo, Costume.SpecialB + 1),
    };

    public static void PreviousCostume(Character player) => player.cosNo = (player.IsMale, player.cosNo) switch
    {
        (true, <= 0) => MaleCostume.Last,
        (false, <= 0) => Costume.SpecialB,
        (false, Costume.SpecialA) => Costume.NurseWear,
        _ => player.cosNo - 1,
    };

    /// <summary>
    /// A girl already on colour 8 or 9, which only NextHairColourOfAll reaches, goes back to 0 here
    /// because Next wraps anything at or past the end.
    /// </summary>
    public static void NextHairColour(Character player) =>
        player.hairColor = Next(player.hairColor, player.IsMale ? BoyColours : EverydayHairColours);

    public static void NextHairColourOfAll(Character player) =>
        player.hairColor = Next(player.hairColor, player.IsMale ? BoyColours : GirlHairColours);

    /// <summary>
    /// Girls' styles start at 1, so the exclusive end is 17 and style 16 wraps to 1; boys run from
    /// 0 to 4.
    /// </summary>
    public static void NextHair(Character player) =>
        player.hairNo = player.IsMale ? Next(player.hairNo, BoyHairStyles) : Next(player.hairNo, GirlHairStyles + 1, first: 1);

    public static void PreviousHair(Character player) =>
        player.hairNo = player.hairNo > 1 ? player.hairNo - 1 : player.IsMale ? BoyHairStyles - 1 : GirlHairStyles;

    public static void NextHairOnTitle(Character player)
    {
        if (player.IsMale)
            player.hairNo = 0;
        else
            NextHair(player);
    }

    /// <summary>
    /// Boys stop at 0 here instead of wrapping, whereas girls go from 1 round to 16.
    /// </summary>
    public static void PreviousHairOnTitle(Character player)
    {
        if (player.IsMale)
            player.hairNo = Math.Max(player.hairNo - 1, 0);
        else
            PreviousHair(player);
    }

    public static void NextEyeColour(Character player) =>
        player.eyeColor = Next(player.eyeColor, player.IsMale ? BoyColours : GirlEyeColours);

    public static void NextGlasses(Character player) => player.megane = Next(player.megane, GlassesChoices);
}
