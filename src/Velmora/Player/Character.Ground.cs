namespace Velmora;

// What the player stands on.
public sealed partial class Character
{
    /// <summary>The height at which a swimmer floats in the sea.</summary>
    const float FloatingHeight = -1.5f;

    const float GroundRayLength = 10;

    /// <summary>The ray starts this far above the feet, which may rest exactly on the floor.</summary>
    const float GroundRayLift = 0.05f;

    const float GroundContactGap = 0.1f;
    const float ShadowLift = 0.01f;

    /// <summary>How far from the ground a rider who gets off may be set down on it.</summary>
    const float SetDownRange = 3;

    const float WaistHeight = 0.8f;
    const float StrandedOutOfSight = 60;

    /// <summary>The layers that can be stood on; a deck is not on the scenery's.</summary>
    const int AnythingButPeople = ~(1 << 2);

    void CheckGround()
    {
        isGround = false;
        if (IsRiding)
            return;

        isGround = cc is { Enabled: true, IsGrounded: true } || Position.Y <= FloatingHeight;
        if (ProbeGround(Position) is { } ground)
            RideSurface(ground);
    }

    /// <summary>Finds the ground below a point, lays the blob shadow on it and notes a touch in <see cref="isGround"/>.</summary>
    SceneObject? ProbeGround(Vector3 from)
    {
        if (!Scene.Physics.Raycast(from + Vector3.Up * GroundRayLift, Vector3.Down, GroundRayLength, out var hit))
            return null;

        Main.shadow?.Position = hit.Point + Vector3.Up * ShadowLift;
        isGround |= from.Y - hit.Point.Y < GroundContactGap;
        return hit.Collider.Owner;
    }

    /// <summary>
    /// Someone whom the player has left where no path leads turns up at the gate, once nobody is looking. The camera never
    /// leaves the player, so the autopilot does not wait for that.
    /// </summary>
    bool ComeBackIfStranded()
    {
        var mayVanish = IsPlayerSlot ? Main.Auto : distCamera > StrandedOutOfSight;
        var stranded = mayVanish && Owner.Parent is null && !Scene.Navigation.Sample(Position, SetDownRange, out _);
        if (stranded && spawnp.Exists())
            Position = spawnp.Position;

        return stranded;
    }

    /// <summary>Stands this character upright near a ride: at the wanted spot unless a wall is in the way, never underground.</summary>
    void SetDown(Vector3 ride, Vector3 wanted)
    {
        var waist = Vector3.Up * WaistHeight;
        var spot = Scene.Physics.IsBlocked(ride + waist, wanted + waist) ? ride : wanted;

        // Only the player can sink through the air; anyone else would hang there.
        var drop = IsPlayerSlot ? SetDownRange : FarAway;
        if (Scene.Physics.Raycast(spot + waist, Vector3.Down, drop, out var ground, AnythingButPeople))
            spot.Y = MathF.Max(ground.Point.Y, MathF.Min(spot.Y, FloatingHeight));

        Owner.SetParent(null);
        Position = spot;
        Rotation = Heading(Forward);
    }
}
