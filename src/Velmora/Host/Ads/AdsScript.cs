namespace Velmora;

/// <summary>Turns a wish for a reward into a paused game, a video from the host and, when that pays out, the reward.</summary>
public sealed class AdsScript : GameComponent
{
    public const int ReviveMode = 0;
    public const int BoostMode = 1;

    /// <summary>Seconds that a social boost lasts.</summary>
    public const float BoostSeconds = 1800f;

    static readonly Line LuckyYou = Words("你真幸运!", "¡Qué suerte tienes!");

    /// <summary>What the last video was asked for: a revival, a boost, or the accessory of this number.</summary>
    public int RewardMode;

    ADSS? asked;

    public void ShowRewardedAd(int mode)
    {
        Main.pause = true;
        Main.setGameOff();
        RewardMode = mode;
        asked = ADSS.Ins(Scene);
        asked.RequestReward(HandleShowResultReward, Main.ResumeAfterVideo);
    }

    /// <summary>Grants the reward.</summary>
    public void HandleShowResultReward()
    {
        Log.Info("The ad was successfully shown.");
        if (RewardMode == ReviveMode)
            RevivePlayer();
        else
            Main.GrantLastingReward(RewardMode);
        Main.ResumeAfterVideo();
    }

    /// <summary>The hook for an ad between the title screen and play; the game shows none.</summary>
    public void ShowAd() { }

    // The facade outlives the scene, and must neither keep this game in memory nor pay a reward into it.
    protected override void OnDestroy()
    {
        if (asked?.rewardCallback?.Target == this)
            asked.rewardCallback = asked.closedCallback = null;
    }

    void RevivePlayer()
    {
        var player = Main.ThePlayer;
        player.clearMurderNo(Character.playerNo);
        player.Revive();
        Main.isGameOver = false;
        Main.playBGM(Main.BGMmode switch { 0 => Main.se19, 1 => Main.se18, 2 => Main.se17, _ => Main.se32 });
        foreach (var person in Main.People)
        {
            person.StopStaring();
            if (!person.InPlay || !person.IsStaff)
                continue;
            person.isCrouch = false;
            person.anim?.SetBool(AnimBools.Crouch, false);
            person.showTalkText(Main.Pick(LuckyYou));
        }
    }
}
