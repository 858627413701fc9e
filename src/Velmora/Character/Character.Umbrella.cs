/*
 * Puts an umbrella on the torso in the rain and removes it when it is no longer wanted.
 * MindTheWeather decides, and OpenUmbrella and CloseUmbrella carry it out. They share kasa, whose
 * existence keeps a second umbrella from being opened.
 */
namespace Velmora;

public static partial class Templates
{
    public const string PlainUmbrella = "Umbrella";
    public const string BrightUmbrella = "Umbrella2";
}

public sealed partial class Character
{
    const float HighestRoof = 30f;

    /// <summary>
    /// A plain umbrella overhead is not a roof, or one met by the ray would make its holder close
    /// it.
    /// </summary>
    bool IsUnderARoof =>
        Scene.Physics.Raycast(Position + Vector3.Up * 0.1f, Vector3.Up, HighestRoof, out var above)
        && above.Collider.Owner.Name != Templates.PlainUmbrella;

    /// <summary>Opens an umbrella in the rain, and closes it under a roof or a clear sky.</summary>
    void MindTheWeather()
    {
        // In the pool nothing changes either way.
        if (inPool)
            return;
        if (Main.whether != 1 || IsUnderARoof)
            CloseUmbrella();
        else if (!kasa.Exists() && ThePlayer.isStraddle != no && !IsInSwimwear && playerTorso.Exists())
            OpenUmbrella();
    }

    void OpenUmbrella()
    {
        bool plain = IsMale || type is Kind.Teacher or Kind.Clerk or Kind.Principal;
        kasa = Scene.Instantiate(plain ? Templates.PlainUmbrella : Templates.BrightUmbrella, playerTorso);
        if (type == Kind.Maid || HasSpecialBody)
            kasa.SetLocalPose(new(-0.68f, 0.162f, 0.162f), Euler.Of(-178f, 90f, -5.7f));
        else
            kasa.SetLocalPose(new(-0.13f, 0.774f, 0.296f), Euler.Of(-90f, 0f, 68.454f));
    }

    /// <summary>
    /// Does no harm when none is open, as on every dry look round.
    /// </summary>
    void CloseUmbrella()
    {
        kasa.IfExists()?.Destroy();
        kasa = null;
    }
}
