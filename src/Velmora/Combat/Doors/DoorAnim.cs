namespace Velmora;

/// <summary>A door or lid whose clip runs forward when the player comes and backward when the player goes.</summary>
public sealed class DoorAnim : Component
{
    public const string Open = "Open";
    public const string Speed = "Speed";

    /// <summary>An object of this name has its clip the other way round.</summary>
    const string ReversedBox = "boxEX";

    public Animator? animator;

    bool playerIsNear;

    /// <summary>The clip's speed for opening and for closing.</summary>
    float n1 = 1, n2 = -1;

    protected override void OnStart()
    {
        animator ??= Owner.Get<Animator>();
        if (Owner.Name == ReversedBox)
            (n1, n2) = (-1, 1);
    }

    protected override void OnTouchBegin(Collider other) => Notice(other, isNear: true);

    protected override void OnTouchEnd(Collider other) => Notice(other, isNear: false);

    void Notice(Collider other, bool isNear)
    {
        if (other.Owner.Tag != Tags.Player || playerIsNear == isNear)
            return;
        playerIsNear = isNear;
        Log.Info(isNear ? "有角色进来了" : "角色离开了");
        animator?.SetFloat(Speed, isNear ? n1 : n2);
        animator?.Play(Open);
    }
}
