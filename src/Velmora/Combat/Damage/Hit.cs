namespace Velmora;

/// <summary>The ways of being hit, which differ in what follows from them.</summary>
enum HitKind
{
    /// <summary>A blow or a shot from close by: everyone can tell who did it.</summary>
    Open,

    /// <summary>The player's shot from afar: nobody is blamed and nothing is looted.</summary>
    Quiet,

    /// <summary>Someone else's bullet: it does not count towards the player's tallies.</summary>
    Gunfire,
}

/// <summary>One hit on a person.</summary>
/// <param name="Attacker">Null when the attacker is not on the roster, or no longer.</param>
readonly record struct Hit(HitKind Kind, Character? Attacker, Vector3 Direction, float Push, float Damage)
{
    const float BaseFactor = 1.3f;
    const float HeadFactor = 2f;
    const float TrunkFactor = 1.5f;

    static readonly string[] HeadParts = ["Head", "Neck"];
    static readonly string[] TrunkParts = ["Torso", "Hips", "Spine", "HipMaster"];

    public bool IsByPlayer => Attacker is { IsPlayerSlot: true };

    public bool IsOpenlyByPlayer => IsByPlayer && Kind == HitKind.Open;

    public bool CountsForPlayer => IsByPlayer && Kind != HitKind.Gunfire;

    /// <summary>The attacker, if it is a student or one of the school's staff: only their deeds change anyone's regard.</summary>
    public Character? JudgedAttacker => Attacker is { IsSchoolMember: true } ? Attacker : null;

    /// <summary>The hit as it lands on a part of the body.</summary>
    public Hit On(string part)
    {
        float damage = Damage * BaseFactor;
        if (HeadParts.Any(part.Contains))
            return this with { Damage = damage * HeadFactor };
        if (TrunkParts.Any(part.Contains))
            return this with { Damage = damage * TrunkFactor, Push = Push * 2 };
        return this with { Damage = damage };
    }
}
