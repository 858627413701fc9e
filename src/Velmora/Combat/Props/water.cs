namespace Velmora;

/// <summary>A sensor at each person's feet: it notices the pool, and treads on mines.</summary>
public sealed class water : GameComponent
{
    /// <summary>The names of the pool's triggers: the area where swimwear is worn, the water, and its deep part.</summary>
    public const string PoolArea = "poolInTrigger", Water = "waterCollider", DeepWater = "swimCollider";

    /// <summary>Whose sensor it is.</summary>
    public Character? cc;

    protected override void OnCreate() => cc = Owner.GetInParents<Character>();

    protected override void OnTouchBegin(Collider other)
    {
        if (cc is null)
            return;
        if (!cc.IsPlayerSlot && other.Name is ItemName.Mine or ItemName.BigMine)
        {
            other.Owner.Get<Mime>()?.Explore();
        }
        else if (cc.IsHuman && other.Name is PoolArea or Water or DeepWater)
        {
            if (!cc.inPool)
                Dress(cc, cc.IsMale ? MaleCostume.Swimwear : Costume.Swimwear);
            cc.inPool = true;
            cc.inWater |= other.Name != PoolArea;
            cc.isSwim |= other.Name == DeepWater;
        }
    }

    protected override void OnTouchEnd(Collider other)
    {
        switch (other.Name)
        {
            case Water:
                cc?.inWater = false;
                break;
            case DeepWater:
                cc?.isSwim = false;
                break;
            // Whatever the flag says: a warp out of the pool has cleared it already.
            case PoolArea when cc is not null:
                Dress(cc, cc.cosNo);
                cc.inPool = false;
                break;
        }
    }

    void Dress(Character person, int costume)
    {
        if (person.IsStudent && HasMain)
            Main.costumeEyeChange(person.no, costume, person.eyeColor, 0);
    }
}
