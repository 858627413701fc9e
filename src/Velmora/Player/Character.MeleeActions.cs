namespace Velmora;

// X at close quarters: the syringe, the knife, the lighter, a swing or a kick.
public sealed partial class Character
{
    const float InjectionCooldown = 1.2f;
    const float BlowCooldown = 1.5f;
    const float LighterCooldown = 1;

    /// <summary>How far into a kick or a punch it lands.</summary>
    const float BlowDelay = 0.4f;

    const int KicksInCombo = 3;

    /// <summary>How long a weapon takes to spring back from the body it struck.</summary>
    const float ReboundSeconds = 0.15f;

    /// <summary>How fast a weapon springs back, as a share of the swing's own pace.</summary>
    const float ReboundPace = -0.6f;

    static readonly Line InjectPrompt = new("(X)注射", "(X)注入");
    static readonly Line AttackPrompt = new("(X)攻击");
    static readonly Line BurnPrompt = new("(X)燃烧");

    /// <summary>The syringe in the hand.</summary>
    public Syringe? syr;

    bool CanAttack => timer4 <= 0;

    bool HoldsKnife => isItemHave is Item.Knife or Item.TacticalKnife;

    bool CanInject => HoldsSomething && Holds(ItemName.Syringe) && syr is { empty: false } && !IsPlaying(AnimStates.Punch);

    /// <summary>Whether the hand holds something that is swung at people.</summary>
    public bool isSwingWeapon() =>
        holdItem.Exists() && !HoldsKnife
        && (holdItem.Name is ItemName.WasteBin or ItemName.Notebook || isItemHave is >= Item.Sword and <= Item.Katana);

    /// <summary>The thud of a blow.</summary>
    public void punchSound() => playSound(Main.se27);

    bool OfferInjection()
    {
        if (!CanInject || FacedNearby is not { isDead: false } patient)
            return false;

        Prompt(InjectPrompt);
        if (Clicked(Main.buttonX()))
        {
            timer4 = InjectionCooldown;
            PinDown(patient);
            Inject(patient);
        }

        return true;
    }

    void Inject(Character patient)
    {
        CloseIn(patient);
        if (!isCrouch)
            Perform(Triggers.Punch);

        StartRoutine(SyringeAttack(patient.no));
    }

    bool OfferStab()
    {
        if (!HoldsKnife || !CanAttack || IsPlaying(AnimStates.Stabbing) || FacedNearby is not { isDead: false, isCrouch: false } victim)
            return false;

        if (!ContentSwitchIsOn)
            return true;

        Prompt(AttackPrompt);
        if (Main.buttonX())
        {
            timer4 = BlowCooldown;
            setNowMurder();
            PinDown(victim);
            CloseIn(victim);
            Perform(Triggers.Stabbing);
            StartRoutine(KnifeAttack(victim.no));
        }

        return true;
    }

    bool OfferLighter()
    {
        if (isItemHave != Item.Lighter || !CanAttack || FacedNearby is not { isDead: false } victim)
            return false;

        Prompt(BurnPrompt);
        if (Main.buttonX())
        {
            playSound(Main.se33);
            timer4 = LighterCooldown;
            setNowMurder();
            var flames = Scene.Instantiate(Templates.BodyFire);
            new LocalPose(0, 0, 0, yaw: 90).Attach(flames, victim.playerTorso!);
            flames.Destroy(FlameSeconds);
            victim.Ignite(Forward);
            Perform(Triggers.Punch);
        }

        return true;
    }

    bool SwingOnX()
    {
        if (!CanAttack || !isSwingWeapon() || !Main.buttonX())
            return false;

        WindUpBlow();
        Perform(holdItem!.Name switch
        {
            ItemName.Axe or ItemName.Notebook => Triggers.Swing,
            ItemName.Katana or ItemName.Sword => Triggers.Swing2,
            _ => Triggers.Swing3,
        });
        if (!Holds(ItemName.Bat) && !Holds(ItemName.LooseChair))
            setNowMurder();

        return true;
    }

    bool KickOnX()
    {
        var handsBusy = holdItem.Exists()
            && isItemHave is < 0 or (>= Item.Sword and <= Item.Pistol) or (>= Item.RocketLauncher and <= Item.Syringe);
        if (handsBusy || !CanAttack || !ContentSwitchIsOn || !Main.buttonX())
            return false;

        After(BlowDelay, punchSound);
        StopWalkAnimation();
        WindUpBlow();
        kickCombo = (kickCombo + 1) % KicksInCombo;
        Perform(kickCombo == 0 ? Triggers.Kick2 : Triggers.Kick);
        return true;
    }

    // Opens the time in which the hitboxes count a touch as a blow.
    void WindUpBlow()
    {
        timer4 = BlowCooldown;
        StandUp();
        Main.inAttack = true;
        Main.FirstAttack = true;
        Main.attackTimer = 0;
        if (Faced is { } target)
        {
            LookAtNow(target.no);
            LookAtTarget(target.no);
        }
    }

    /// <summary>
    /// A swung weapon that meets a body bounces back off it the way it came, so that it stops at the surface instead of
    /// sweeping on through the rest of its arc.
    /// </summary>
    public void ReboundFromBlow()
    {
        anim?.SetFloat(AnimFloats.SwingPace, ReboundPace);
        After(ReboundSeconds, EndRebound);
    }

    /// <summary>Holds the weapon where it sprang back to while the arms go back to rest, then readies the next swing.</summary>
    void EndRebound()
    {
        anim?.SetFloat(AnimFloats.SwingPace, 0);
        anim?.CrossFade(AnimStates.SwingRest, ReboundSeconds);
        After(2 * ReboundSeconds, ReadySwing);
    }

    void ReadySwing() => anim?.SetFloat(AnimFloats.SwingPace, 1);

    /// <summary>Gets up from a seat, a crouch or a bed.</summary>
    void StandUp()
    {
        GetUp();
        Pose(AnimBools.Sleep, false);
    }

    void PinDown(Character target)
    {
        freeze = true;
        target.freeze = true;
        target.SetCrouching(false);
        target.Pose(AnimBools.SitDown, false);
    }

    /// <summary>Steps up to someone so that the right hand reaches them.</summary>
    void CloseIn(Character target)
    {
        LookAtNow(target.no);
        Position = target.Position - Forward * 0.5f - Owner.Right * 0.2f;
    }
}
