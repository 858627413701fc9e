namespace Velmora.Content;

/// <summary>Picks the expression that a body's face shows from what its character is doing.</summary>
/// <param name="skin">The body's renderer.</param>
/// <param name="animator">The body's animator.</param>
/// <param name="faces">How many faces its sheet holds.</param>
public sealed class Face(SkinnedMeshRenderer skin, Animator animator, int faces) : Component
{
    const float BlinkEvery = 3.7f;
    const float BlinkSeconds = 0.13f;
    const float SyllableSeconds = 0.17f;

    Character? character;

    public SkinnedMeshRenderer Skin => skin;

    /// <summary>Shows this whatever the character does.</summary>
    public Expression? Held { get; set; }

    /// <summary>The wearer is staff or from the town. Worked out from the character when there is one.</summary>
    public bool IsGrownUp { get; set; }

    // A model swapped in late in a frame is drawn before it starts.
    protected override void OnCreate() => OnStart();

    protected override void OnStart()
    {
        character = Owner.GetInParents<Character>();
        IsGrownUp |= character?.no >= Main.TeacherStartNo;
        Show();
    }

    protected override void OnLateFrame()
    {
        if (animator.IsPosed || !animator.IsLive)
            Show();
    }

    void Show() => skin.TextureShift = FaceSheet.Shift(Held ?? Choose(), IsGrownUp ? faces - 1 : 0, faces);

    Expression Choose() => character switch
    {
        { IsZombie: true } => Expression.Zombie,
        { isDead: true } => Expression.KnockedOut,
        { sleep: true } => Expression.Blinking,
        _ => OfTheAction() ?? OfTheMood(),
    };

    Expression? OfTheAction() => (animator.Transition().To ?? animator.State().Name) switch
    {
        AnimStates.Surprised or AnimStates.Damage => Expression.Surprised,
        AnimStates.Joy or AnimStates.Greet2 or AnimStates.Greet4 or AnimStates.HeartInjection or AnimStates.Bath
            or AnimStates.Roll => Expression.Happy,
        AnimStates.Kiss or AnimStates.Hug => Expression.Shy,
        AnimStates.Sad or AnimStates.Apprehended => Expression.Sad,
        AnimStates.Sleep or AnimStates.Greet => Expression.Blinking,
        AnimStates.Kick or AnimStates.Kick2 or AnimStates.Punch or AnimStates.Nage or AnimStates.Stabbing or AnimStates.Fire =>
            Expression.Angry,
        _ => null,
    };

    Expression OfTheMood()
    {
        const float Miserable = -50;
        float now = Time.Now + (character?.no ?? 0) * 0.61f + BlinkSeconds;
        return character switch
        {
            { state: st.escape or st.escape2 } => Expression.Surprised,
            { state: st.gotoCapture } => Expression.Angry,
            _ when now % BlinkEvery < BlinkSeconds => Expression.Blinking,
            { isCommunicate: true } when now % (2 * SyllableSeconds) < SyllableSeconds => Expression.Talking,
            { emotion: < Miserable } => Expression.Sad,
            _ => Expression.Calm,
        };
    }
}
