namespace Velmora;

/// <summary>
/// The entry points for a host that reports videos as events of its own. The game itself uses <see cref="AdsScript"/>.
/// </summary>
public sealed class AdMob : GameComponent
{
    /// <inheritdoc cref="AdsScript.RewardMode"/>
    public int RewardMode;

    public void RequestInterstitial() { }

    public void RequestRewardBasedVideo() { }

    public bool ShowInterstitial()
    {
        Log.Info("ShowInterstitial");
        return true;
    }

    public void pushAds(int mode) => Log.Info("pushAds");

    public void HandleRewardBasedVideoRewarded()
    {
        Log.Info("AdMob rewards OK");
        Main.GrantLastingReward(RewardMode, savesWorn: true);
        Main.ResumeAfterVideo();
    }

    public void HandleRewardBasedVideoRewardedClosed()
    {
        Log.Info("AdMob rewards closed");
        Main.ResumeAfterVideo();
    }

    /// <summary>When no video could be loaded, an accessory is given anyway.</summary>
    public void HandleRewardBasedVideoRewardedFailed()
    {
        Log.Info("AdMob rewards load failed");
        if (RewardMode >= Main.FirstAccessory)
            Main.GrantLastingReward(RewardMode);
        Main.ResumeAfterVideo();
    }
}
