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

    public void HandleRewardBasedVideoRewarded() => Finish("AdMob rewards OK", grant: true);

    public void HandleRewardBasedVideoRewardedClosed() => Finish("AdMob rewards closed", grant: false);

    /// <summary>When no video could be loaded, an accessory is given anyway.</summary>
    public void HandleRewardBasedVideoRewardedFailed() =>
        Finish("AdMob rewards load failed", grant: RewardMode >= Main.FirstAccessory);

    void Finish(string outcome, bool grant)
    {
        Log.Info(outcome);
        if (grant)
            Main.GrantLastingReward(RewardMode);
        Main.ResumeAfterVideo();
    }
}
