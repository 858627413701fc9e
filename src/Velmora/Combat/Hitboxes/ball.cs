namespace Velmora;

/// <summary>A ball that the player dribbles by running into it, and that a tumbling body passes on.</summary>
public sealed class ball : GameComponent
{
    const string Dribbler = "f02_h_tomoka";
    const string Passer = "f02_h_ragdoll";
    const float LockSeconds = 0.4f;
    const float ShortestPass = 3f;
    const float LongestPass = 10f;

    /// <summary>How far in front of the passer a receiver must be.</summary>
    const float LeastLead = 0.6f;

    /// <summary>Touches are ignored while this is positive.</summary>
    public float timer;

    protected override void OnFrame()
    {
        if (timer > 0)
            timer -= Time.Delta;
    }

    protected override void OnCollision(Collision collision)
    {
        if (AcceptTouch(collision.Other, Dribbler))
            Loft(collision.Other.Owner.Root.Forward, 4);
        else
            PassOn(collision.Other);
    }

    // Limbs only touch while their owner stands; a limp body's are solid, and collide.
    protected override void OnTouchBegin(Collider other) => PassOn(other);

    void PassOn(Collider other)
    {
        if (AcceptTouch(other, Passer) && other.Owner.Root.Get<Character>() is { IsPlayerSlot: false } passer
            && ReceiverFor(passer) is { } receiver)
            Loft(receiver.Position - Position, 5);
    }

    bool AcceptTouch(Collider other, string rootName)
    {
        if (timer > 0 || other.Owner.Root.Name != rootName)
            return false;
        timer = LockSeconds;
        return true;
    }

    Character? ReceiverFor(Character passer)
    {
        (Character? nearest, float nearestDistance) = (null, LongestPass);
        foreach (var person in Main.People)
        {
            float distance = Vector3.Distance(person.Position, Position);
            if (!person.isDead && distance > ShortestPass && distance < nearestDistance
                && Vector3.Dot(passer.Forward, person.Position - passer.Position) > LeastLead)
                (nearest, nearestDistance) = (person, distance);
        }
        return nearest;
    }

    void Loft(Vector3 direction, float impulse) =>
        Owner.Get<RigidBody>()?.AddImpulse((direction + Vector3.Up * 0.5f).Normalized() * impulse);
}
