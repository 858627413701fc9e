namespace Velmora;

/// <summary>A fish swims while it is under water and nobody holds it.</summary>
public sealed class fish : Roamer
{
    const float UnderWater = -0.8f;
    const float ArrivalRest = 0.3f;
    const float Range = 15;

    public RigidBody? rb;

    /// <summary>Seconds during which it cannot arrive again.</summary>
    public float timer = ArrivalRest;

    /// <summary>Under water, and in nobody's hand or cart.</summary>
    public bool IsSwimming => Position.Y <= UnderWater && Owner.Parent?.GetInParents<RigidBody>() is null && !IsThePlayers;

    bool IsThePlayers => HasMain && Main.At(Character.playerNo)?.Carries(Owner) == true;

    /// <summary>Swims about for as long as it lives.</summary>
    public IEnumerable<Wait> stateMove()
    {
        while (true)
        {
            yield return Wait.Frame;
            timer -= Time.Delta;
            if (timer <= 0 && Position.Y <= UnderWater && HasArrived)
            {
                timer = ArrivalRest;

                // Choosing the next goal is written out here rather than as a step of its own, which would be made anew at every arrival.
                if (Random.Chance(PauseChance))
                    yield return Wait.Seconds(Random.Between(0f, 1f));
                HeadAnywhere();
                for (int draws = 0; draws < MostDraws && IsWayBlocked; draws++)
                {
                    HeadAnywhere();
                    yield return Wait.Frame;
                }
            }
            if (IsSwimming)
                Swim();
        }
    }

    protected override void OnStart()
    {
        HeadForWholeMetres();
        rb = Owner.Get<RigidBody>();
        StartRoutine(stateMove());
    }

    void HeadAnywhere() => HeadFor(Random.Between(-Range, Range), Random.Between(-Range, Range));

    void Swim()
    {
        if (rb is { IsKinematic: false })
        {
            rb.IsKinematic = true;
            Rotation = Quaternion.Identity;

            // Its old goal may lie where it was caught, or on the shelf where it was bought.
            HeadAnywhere();
        }
        Advance(speed);
    }
}
