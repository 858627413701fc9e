namespace Velmora;

/// <summary>What a kick or a swing does, by the move that the attacker is in the middle of.</summary>
readonly record struct Blow(float Push, float Damage)
{
    public static Blow Harmless => new(13, 0);

    public static Blow? OfFoot(Character kicker) => (kicker.anim?.State().Name, kicker.clubNo == Club.Karate) switch
    {
        (AnimStates.Kick, false) => new(16, 3),
        (AnimStates.Kick, true) => new(20, 6),
        (AnimStates.Kick2, false) => new(30, 100),
        (AnimStates.Kick2, true) => new(30, 150),
        _ => null,
    };

    public static Blow? OfWeapon(Character swinger) => swinger.anim?.State(AnimLayers.Swing).Name switch
    {
        _ when swinger.isItemHave == Item.None => null,
        AnimStates.Swing or AnimStates.Swing2 => new(13, 80),
        AnimStates.Swing3 => new(13, 70),
        _ => null,
    };
}
