namespace Velmora;

/// <summary>The requests that the game sends its host.</summary>
public static class HostMethods
{
    public const string NativeAd = "ShowAD_YS";
    public const string RewardedVideo = "ShowAD_JL";
    public const string AdPanel = "ShowAD_Panel";
    public const string GameExit = "GameExit";
    public const string CleanPackageData = "CleanPackageData";
    public const string StartGame = "StartGame";
    public const string MoreGame = "MoreGame";
    public const string Policy = "Policy";

    // Registrations: each carries the object to answer, the operation to call on it, and a test value.
    public const string SetHostEvent = "SetHostEvent";
    public const string SetGameName = "SetGameName";
    public const string SetEmail = "SetEmail";
    public const string SetZhuXiao = "SetZhuXiao";
    public const string SetMoreGame = "SetMoreGame";
    public const string SetPolicy = "SetPolicy";
}
