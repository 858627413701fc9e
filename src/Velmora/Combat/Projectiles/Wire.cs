namespace Velmora;

/// <summary>A grappling wire: it hooks a loose chair and reels it in to the player.</summary>
public sealed class Wire() : Projectile(speed: 15, life: float.PositiveInfinity)
{
    const float ReelingRate = 5f;
    const float ArmsLength = 1f;

    /// <summary>What it has hooked.</summary>
    public SceneObject? target;

    /// <summary>It is pulling back.</summary>
    public bool rev;

    protected override void OnFrame()
    {
        if (!rev)
        {
            base.OnFrame();
            return;
        }
        Vector3 toPlayer = Main.ThePlayer.playerHipmaster.Position - Position;
        if (toPlayer.Length() > ArmsLength)
        {
            Position += toPlayer * ReelingRate * Time.Delta;
            return;
        }
        Hold(false);
        End();
    }

    protected override void Meet(Collider other, Character? person)
    {
        if (!firstFlag || other.Name != ItemName.LooseChair || person is not null)
            return;
        (target, firstFlag, rev, Speed) = (other.Owner, false, true, 0);
        Hold(true);
    }

    void Hold(bool held)
    {
        target?.Get<RigidBody>()?.IsKinematic = held;
        target?.SetParent(held ? Owner : null);
    }
}
