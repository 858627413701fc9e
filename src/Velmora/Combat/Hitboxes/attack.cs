namespace Velmora;

/// <summary>
/// A hitbox on a foot, a weapon, a throwable thing or the helicopter's rotor: a row of balls along a line in its object's
/// space, swept from frame to frame while it can do harm. It is held-back content, and vanishes unless that is switched on.
/// </summary>
public sealed class attack(Vector3 from, Vector3 to, float radius) : GameComponent
{
    public const string Rotor = "rotor";

    const float DeadlySpeed = 4f;

    /// <summary>A ball that has gone farther than this in a frame was warped, not swung.</summary>
    const float LongestSweep = 3f;

    static readonly string[] Kickable = [ItemName.Cola, ItemName.WaterBottle, ItemName.Pumpkin, ItemName.Bag, ItemName.LooseChair];

    readonly Vector3[] balls = new Vector3[2 + (int)(Vector3.Distance(from, to) / (2 * radius))];
    readonly List<RayHit> hits = [];

    /// <summary>Those the present attack has hit already, people and the armed walker.</summary>
    readonly List<GameComponent> struck = [];
    Character? holder;
    RigidBody? rb;
    bool wasArmed;

    bool IsFoot => Owner.Name is "RightFoot" or "Ankle_R";

    bool IsSpinningRotor => Owner.Name == Rotor && Main.At(Character.playerNo) is { isMobile: true, mobileNo: Vehicle.Helicopter };

    bool IsFlying => rb is { IsKinematic: false } && rb.Velocity.Length() > DeadlySpeed;

    protected override void OnStart()
    {
        OnReparent();
        if (!ADSS.Ins(Scene).ShowThis)
            Owner.ActiveSelf = false;
    }

    protected override void OnReparent() => (holder, rb) = (Owner.GetInParents<Character>(), Owner.GetInParents<RigidBody>());

    protected override void OnLateFrame()
    {
        bool armed = HasMain && (holder is not null ? Main.inAttack : IsFlying || IsSpinningRotor);
        if (armed)
            Sweep();
        else if (wasArmed)
            struck.Clear();
        wasArmed = armed;
    }

    void Sweep()
    {
        for (int i = 0; i < balls.Length; i++)
        {
            Vector3 now = Owner.ToWorld(Vector3.Lerp(from, to, i / (balls.Length - 1f)));
            bool swung = wasArmed && Vector3.Distance(balls[i], now) < LongestSweep;
            Scene.Physics.Sweep(swung ? balls[i] : now, now, radius, hits);
            balls[i] = now;
            foreach (RayHit hit in hits)
                Meet(hit.Collider, hit.Collider.Owner.GetInParents<Character>());
        }
    }

    void Meet(Collider part, Character? victim)
    {
        if (victim is null && part.Owner.GetInParents<Mob>() is { } walker)
            StrikeWalker(walker, part);
        else if (victim is null)
            KickAway(part);
        else if (holder is not null)
            Strike(holder, victim, part);
        else if (victim.IsPlayerSlot)
            return;
        else if (Owner.Name == Rotor)
            Chop(victim, part);
        else if (!victim.IsLimp)
            victim.getDamage(Character.playerNo, part.Name, part.Position, Forward, attackpower: 15, damage: 5);
    }

    void Chop(Character victim, Collider part)
    {
        // The passenger sits right under the blades.
        if (!victim.Owner.IsWithin(Main.ThePlayer.Mobile!))
            victim.getDamage2(Character.playerNo, part.Name, part.Position, Forward, attackpower: 50, damage: 50);
    }

    /// <summary>The player's kick or swing makes the walker flinch, once in a blow.</summary>
    void StrikeWalker(Mob walker, Collider part)
    {
        if (holder is not { IsPlayerSlot: true } || struck.Contains(walker)
            || (IsFoot ? Blow.OfFoot(holder) : Blow.OfWeapon(holder)) is not { } blow)
            return;
        struck.Add(walker);
        walker.getDamage2(holder.no, part.Name, part.Position, Forward, (int)blow.Push, blow.Damage);
        Main.FirstAttack = false;
    }

    void KickAway(Collider thing)
    {
        if (holder is null || !Main.FirstAttack || !IsFoot || Blow.OfFoot(holder) is null || !Kickable.Contains(thing.Name)
            || thing.Owner.Get<RigidBody>() is not { } body)
            return;
        body.AddImpulse(holder.Forward * 5 + Vector3.Up);
        Main.FirstAttack = false;
    }

    void Strike(Character attacker, Character victim, Collider part)
    {
        if (victim == attacker || struck.Contains(victim)
            || (IsFoot ? Blow.OfFoot(attacker) : Blow.OfWeapon(attacker)) is not { } blow)
            return;

        // Kicks are the karate club's daily bread.
        if (IsFoot && victim.state == st.toKarateClub)
            return;
        if (IsFoot && Main.iOS && victim.IsHuman)
            blow = Blow.Harmless;
        struck.Add(victim);
        Main.getBloodFlush(part.Position, victim.Owner);
        victim.getDamage2(attacker.no, part.Name, part.Position, Forward, blow.Push, blow.Damage);
        Main.FirstAttack = false;
        if (!IsFoot)
            attacker.ReboundFromBlow();
    }
}
