namespace Velmora;

// The controller's part in advertising.
public sealed partial class Main
{
    /// <summary>The value of <see cref="appTime"/> once the interstitial has had its turn.</summary>
    const float InterstitialDone = -10f;

    public AdsScript ads = null!;

    /// <summary>Gives the interstitial its one turn, when that is due.</summary>
    public void AdUpdate()
    {
        if (appTime == InterstitialDone || !isAdOK || isTopMenu || appTime > 0f)
            return;
        appTime = InterstitialDone;
        ads.ShowAd();
    }

    /// <summary>Grants the boost, or unlocks an accessory and puts it on; boost and unlock are saved.</summary>
    /// <param name="savesWorn">The saved looks include the new accessory, too.</param>
    public void GrantLastingReward(int mode, bool savesWorn = false)
    {
        if (mode == AdsScript.BoostMode)
        {
            env1.greenTimer = AdsScript.BoostSeconds;
            envSave();
        }
        else if (mode >= FirstAccessory)
        {
            UnlockAccessory(mode);
            envSave();
            setLockItems(mode);
            if (savesWorn)
                envSave();
        }
    }

    /// <summary>Lets the game go on after a video, paid or not. The title screen gets no HUD.</summary>
    public void ResumeAfterVideo()
    {
        if (!isTopMenu)
            setGameOn();
        pause = false;
    }
}
