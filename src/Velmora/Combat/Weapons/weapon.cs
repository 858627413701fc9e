namespace Velmora;

/// <summary>A gun's ammunition. Guns are held-back content, and vanish unless it is switched on.</summary>
public sealed class weapon : GameComponent
{
    /// <summary>Shots in a full magazine, shots left in the gun, and spare magazines.</summary>
    public int maxBullets, bullets, magazine;

    protected override void OnStart()
    {
        if (!ADSS.Ins(Scene).ShowThis)
            Owner.ActiveSelf = false;
    }

    /// <summary>A gun that nobody holds rides in the shopping cart.</summary>
    protected override void OnTouchBegin(Collider other)
    {
        if (other.Name != ItemName.Cart || Owner.GetInParents<Character>() is not null)
            return;
        Owner.SetParent(other.Owner);
        Owner.Get<RigidBody>()?.IsKinematic = true;
    }
}
