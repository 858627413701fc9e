using System.Collections.Immutable;

namespace Velmora;

// The moves that all of the player's context actions share.
public sealed partial class Character
{
    /// <summary>How close someone must be to be talked to or touched.</summary>
    const float ArmsLength = 1;

    /// <summary>Closer than this, someone is standing inside the player rather than in front of it.</summary>
    const float TooClose = 0.1f;

    static readonly ImmutableArray<Line> StandingHints = HintsUnder("(B)下蹲\n");
    static readonly ImmutableArray<Line> CrouchingHints = HintsUnder("(B)起立\n");

    /// <summary>What X does, in the order of the hints.</summary>
    enum XHint
    {
        Nothing,
        Swing,
        Shoot,
        Kick,
    }

    /// <summary>The nearest character in the player's view, living or dead.</summary>
    Character? Faced => Main.At(lookableNearestNo);

    /// <summary>The faced character, if it is within arm's length.</summary>
    Character? FacedNearby => FacedWithin(ArmsLength);

    /// <summary>The faced character, if it is a living human at talking distance.</summary>
    Character? FacedHuman => FacedNearby is { IsHuman: true, isDead: false } human && !IsNear(human.Owner, TooClose) ? human : null;

    bool InStereo => Main.vr == 1;

    bool ContentSwitchIsOn => ADSS.Ins(Scene).ShowThis;

    /// <summary>The number by which the prompts call this character.</summary>
    int ShownNumber => no + 1;

    static ImmutableArray<Line> HintsUnder(string posture) =>
        [.. new[] { "", "(X)摆动\n", "(X)发射\n", "(X)踢\n" }.Select(x => new Line(posture + x + "(Y)消息\n(R)飞行\n(L)信息"))];

    /// <summary>The upright rotation that looks along a direction.</summary>
    static Quaternion Heading(Vector3 direction) =>
        Euler.Yaw(Euler.YawOf(direction));

    Character? FacedWithin(float reach) => Faced is { isExit: false } faced && IsNear(faced.Owner, reach) ? faced : null;

    bool IsNear(SceneObject? place, float reach) =>
        place.Exists() && Vector3.DistanceSquared(Position, place.Position) < reach * reach;

    /// <summary>Shows what can be done here.</summary>
    void Prompt(Line line) => showActionText1(Main.Pick(line));

    /// <summary>Shows what can be done with the present ride or load.</summary>
    void PromptBelow(Line line) => showActionText2(Main.Pick(line));

    /// <summary>Shows a prompt and answers whether A took it up.</summary>
    bool Accepts(Line prompt) => Accepts(Main.Pick(prompt));

    bool Accepts(string prompt)
    {
        showActionText1(prompt);
        return Clicked(Main.buttonA());
    }

    /// <summary>Passes a button press on, with the click that acknowledges it.</summary>
    bool Clicked(bool pressed)
    {
        if (pressed)
            playSound(Main.se22);

        return pressed;
    }

    void ClearPrompts()
    {
        showActionText("");
        showActionText1("");
        showActionText2("");
        showActionStatic("");
    }

    bool ShowStandingHint()
    {
        var x = isItemHave is >= Item.Sword and <= Item.Katana ? XHint.Swing
            : isAimWeapon() ? XHint.Shoot
            : ContentSwitchIsOn ? XHint.Kick
            : XHint.Nothing;
        showActionStatic(InStereo ? "" : Main.Pick((isCrouch ? CrouchingHints : StandingHints)[(int)x]));
        return false;
    }

    void ShowPanel(bool shown) => PanelImage?.Enabled = shown;

    /// <summary>For a player whose buttons no longer reach the windows.</summary>
    void CloseWindows()
    {
        itemWindow = messageWindow = informationWindow = false;
        Text?.Text = "";
        ShowPanel(false);
    }

    void EndPoses(params ReadOnlySpan<string> poses)
    {
        foreach (var pose in poses)
            Pose(pose, false);
    }

    void SetStride(float pace) => anim?.SetFloat(AnimFloats.Speed, pace);

    void SetFlyMove(int move) => anim?.SetInt(AnimInts.FlyMove, move);

    /// <summary>Whether the state is playing on any of the animator's layers.</summary>
    bool IsPlaying(string animation) => anim?.IsIn(animation) == true;
}
