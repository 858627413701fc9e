namespace Velmora;

/// <summary>Sits beside the animator of a body model and corrects its pose on behalf of the character above it.</summary>
public sealed class IK : Component
{
    Character? c1;
    Animator? anim;

    protected override void OnStart()
    {
        c1 = Owner.GetInParents<Character>();
        anim = Owner.Get<Animator>();
    }

    protected override void OnPose()
    {
        if (anim is { IsLive: true } && c1 is not null && c1.anim == anim)
            c1.CorrectModelPose();
    }
}
