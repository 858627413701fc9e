namespace Velmora;

// What every character does once a frame.
public sealed partial class Character
{
    static readonly Line SleptWellLine = new("我睡得很好.", "よく寝た", "He dormido de maravilla.");
    static readonly Line SnoreLine = new("ZZzzz");
    static readonly Line NeverForgiveLine = new("我永远都不会饶恕你", "ゆるせない！", "¡Nunca te lo perdonaré!");

    /// <summary>Metres to the main camera, as of this frame.</summary>
    public float distCamera;

    /// <summary>The animator's state and the fade it is making, as of the start of this frame.</summary>
    public AnimatorState _stateInfo;

    public AnimatorTransition _transitionInfo;

    bool IsIncapacitated => freeze || sleep || isDead;

    public bool isAnime(string name) => _stateInfo.Is(name);

    public bool isAnimeTransit(string name) => _transitionInfo.Is(name);

    /// <summary>An animator that distance has switched off still changes state, so the school day goes on unwatched.</summary>
    public void CacheUpdate()
    {
        if (!anim.Exists())
            return;
        _stateInfo = anim.State();
        _transitionInfo = anim.Transition();
    }

    public void StopWalkAnimation() => anim.IfExists()?.SetFloat(AnimFloats.Speed, 0f);

    /// <summary>Ends walking, sitting, crouching and kneeling.</summary>
    public void StandAtEase()
    {
        if (!anim.Exists())
            return;
        StopWalkAnimation();
        anim.SetBool(AnimBools.SitDown, false);
        anim.SetBool(AnimBools.Crouch, false);
        anim.SetBool(AnimBools.Apprehended, false);
    }

    protected override void OnFrame()
    {
        if (!playerHipmaster.Exists())
            setupNPC(no, !IsIncapacitated);
        BindAnimator();
        if (IsSuspended())
            return;
        StandInTheWay(!isExit);
        fixedSkin?.Enabled = !isExit;
        if (isExit)
        {
            StayAway();
            return;
        }

        if (IsFemale && type < Kind.Guard && !myHair.Exists() && !myHair2.Exists())
            myHairMeganeSetup();
        CountDownBodyTimers(Time.Delta);
        if (isDead)
            LieDead();
        else
            Live(Time.Delta);

        // These never get as far as the balloon's own update, yet they scream, snore and munch.
        if (IsIncapacitated || IsZombie)
            PlaceBalloon();
    }

    /// <summary>Holds the character back for the title screen, a pause, the loading or the game-over prompt.</summary>
    bool IsSuspended()
    {
        if (Main.isTopMenu && (IsPlayerSlot || IsZombie))
        {
            if (IsPlayerSlot)
                BaloonUpdate();
            return true;
        }
        if (Main.pause)
            StopWalkAnimation();
        if (Main.pause || !Main.loadComplete)
            return true;
        if (!IsPlayerSlot || !isDead)
            return false;
        BaloonUpdate();
        GameOver2();
        return true;
    }

    void Live(float seconds)
    {
        CountDownSpeech(seconds);
        CacheUpdate();
        distCamera = Vector3.Distance(cameraTransform.Position, Position);
        if (!IsHandControlled && !IsIncapacitated)
            ThinkNowAndThen(seconds);
        CountDownCooldowns(seconds);
        UpdateNeeds(seconds);
        if (sleep)
        {
            SleepOn(seconds);
        }
        else if (freeze)
        {
            HoldStill();
        }
        else if (anim.Exists() && !isDead)
        {
            SufferFromNeeds(seconds);
            ActByKind();
        }
    }

    void ActByKind()
    {
        if (type.IsCrowd())
        {
            Mob();
            return;
        }
        if (IsZombie && !IsHandControlled)
        {
            Zombie();
            return;
        }

        anim.SetBool(AnimBools.Zombie, false);
        if (IsPlayerSlot && !TakePlayersTurn())
            return;
        if (skinRender.Exists())
            LOD();
        if (!ReactToTheWorld())
            FollowPath();
    }

    /// <summary>True when the autopilot is to go on from here.</summary>
    bool TakePlayersTurn()
    {
        if (wait)
        {
            LetGoOfTheStick();
            return false;
        }
        Player();
        return Main.Auto && !setupWindow;
    }

    void LetGoOfTheStick()
    {
        ax = ay = 0f;
        StopWalkAnimation();
    }

    void SleepOn(float seconds)
    {
        if (sleepTimer > 0f)
            sleepTimer -= seconds;
        if (sleepTimer > 0f || !InPlay)
        {
            HoldStill();
            return;
        }
        restoreRagDoll(no, true, true);
        sleep = false;
        Say(SleptWellLine);

        // Everyone else has just been started afresh in a new body.
        if (type.HasFixedLooks())
            newGoal();
    }

    void HoldStill()
    {
        if (type != Kind.Zombie && isRendere && distCamera < RegardSummaryRange && timerFast <= 0f)
        {
            timerFast = 0.6f;
            informationUpdate();
        }
        LetGoOfTheStick();
        if (sleep)
            Say(SnoreLine);

        // Only a bite fells the living player, and the zombie decides when they get up.
        if (LiesStill && ThePlayer.isDrag2 != no && !isDead && !IsPlayerSlot)
            Land();
    }

    /// <summary>A limp body has come to rest; only one that was let go or felled has fallen, and from where it was then.</summary>
    void Land()
    {
        float drop = dropPositionY is { } from ? from - Position.Y : 0f;
        dropPositionY = null;
        if (drop >= 2.5f && !Main.iOS)
            getDamage2(playerNo, BoneNames.Plain.Torso, Position, Vector3.Up, 13f, 4f * (int)drop);
        if (freeze && !isDead && !(sleep && drop < 2f))
            GetUpAngry();
    }

    void GetUpAngry()
    {
        Say(NeverForgiveLine);
        restoreRagDoll(no, true, true);
        timer5 = -1f;
        freeze = false;
        sendEval0(playerNo, -30f);
        LookAtNow(playerNo);
        if (IsStaff)
            murderNo = playerNo;
        Order(IsStaff ? st.gotoCapture : st.freetime);
    }
}
