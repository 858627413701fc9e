namespace Velmora;

public sealed partial class Character
{
    const float StabSeconds = 3.2f;

    /// <summary>Stabs someone. The caller has frozen both.</summary>
    public IEnumerable<Wait> KnifeAttack(int no2) => Holding(Main.At(no2), Stab(no2));

    IEnumerable<Wait> Stab(int no2)
    {
        for (float time = 0; time < StabSeconds; time += Time.Delta)
        {
            LookAtNow(no2);
            yield return Wait.Frame;
        }
        if (Main.At(no2) is { } victim)
        {
            Main.getBloodFlush(victim.playerTorso.Position, victim.Owner);
            StrikeTrunk(victim, push: 10, damage: 60);
        }
    }

    /// <summary>Unfreezes both when the steps are over, or when this character is struck down in the middle of them.</summary>
    IEnumerable<Wait> Holding(Character? victim, IEnumerable<Wait> steps)
    {
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            victim?.freeze = false;
            freeze = false;
        }
    }

    void StrikeTrunk(Character victim, float push, float damage) =>
        victim.getDamage2(no, TrunkPart, victim.playerTorso.Position, Forward, push, damage);
}
