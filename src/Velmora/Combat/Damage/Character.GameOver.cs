namespace Velmora;

// The end of the game: the player dead or under arrest, and those who look on.
public sealed partial class Character
{
    static readonly Line DeathPrompt = new(
        "游戏结束\n你死了\n(A)再试一次\n(B)看激励广告继续",
        "ゲームオーバー\nあなたは死んだ\n(A)はじめから\n(B)動画広告を見て続ける");

    static readonly Line ArrestPrompt = new(
        "游戏结束\n你被捕了\n(A)再试一次\n(B)看激励广告继续",
        "ゲームオーバー\nあなたは逮捕された\n(A)はじめから\n(B)動画広告を見て続ける");

    static readonly Line ArrestApology = new("我很抱歉", "ごめんなさい");
    static readonly Line AtTheDeadPlayer = new("What?", "なに？");
    static readonly Line AtTheArrestedPlayer = new("It's terrible.", "ひどいよ");

    /// <summary>Has dropped everything to stare at the player.</summary>
    bool isStaring;

    /// <summary>Each frame while the player is dead.</summary>
    public void GameOver2()
    {
        clearMurderNo(playerNo);
        OfferAnotherTry(DeathPrompt);
    }

    /// <summary>Each frame while the game is over: the living player gives up, and anyone else stares.</summary>
    public void GameOver()
    {
        if (!IsPlayerSlot)
        {
            StareAtThePlayer();
            return;
        }
        Surrender();
        OfferAnotherTry(ArrestPrompt);
    }

    /// <summary>Goes back to what the sight of the player interrupted. No bell would ever call a maid or a guard back to work.</summary>
    public void StopStaring()
    {
        if (isStaring)
            newGoal();
        isStaring = false;
    }

    void OfferAnotherTry(Line prompt)
    {
        BaloonUpdate();
        Main.stopSound2();
        showActionText("");
        showActionText2("");
        showActionStatic("");
        showMessage("");
        showActionText1(Main.Pick(prompt));
        if (Main.buttonB())
            Main.ads.ShowRewardedAd(0);
        if (Main.buttonA())
            Game.ReloadScene();
    }

    void Surrender()
    {
        ax = ay = speed = 0;
        if (holdItem.Exists())
            StartRoutine(ItemDrop(false));
        ShowSights(false);
        CloseWindows();
        Say(ArrestApology);
        if (isMobile)
            return;
        StopWalkAnimation();
        EndPoses(AnimBools.Crouch, AnimBools.Aim, AnimBools.AimP);
        if (isJump && cc is { Enabled: true })
        {
            EndFlight();
            cc.Move(Vector3.Down * 2);
        }
        if (anim is not null && !anim.State().Is(AnimStates.SitDown))
        {
            isCrouch = true;
            anim.SetBool(AnimBools.Apprehended, true);
        }
    }

    void StareAtThePlayer()
    {
        stopTaklingEachOther();
        isStaring = true;
        StopAllRoutines();
        StopWalking();
        if (IsStudent)
            Say(ThePlayer.isDead ? AtTheDeadPlayer : AtTheArrestedPlayer);
        LookAtNow(playerNo);
        LookAtTarget(playerNo);
        personalSpace();
    }
}
