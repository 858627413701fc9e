namespace Velmora;

public sealed partial class Character
{
    const float StabSeconds = 3.2f;

    /// <summary>Stabs someone. The caller has frozen both.</summary>
    public IEnumerable<Wait> KnifeAttack(int no2)
    {
        Character? victim = Main.At(no2);
        yield return Wait.For(HoldAndRelease(victim, StabSeconds));
        if (victim.Exists())
        {
            Main.getBloodFlush(victim.playerTorso.Position, victim.Owner);
            StrikeTrunk(victim, push: 10, damage: 60);
        }
    }

    /// <summary>Unfreezes both when the time is up, or when this character is struck down before that.</summary>
    IEnumerable<Wait> HoldAndRelease(Character? victim, float seconds)
    {
        try
        {
            yield return Wait.For(KeepHoldOf(victim, seconds));
        }
        finally
        {
            victim?.freeze = false;
            freeze = false;
        }
    }

    /// <summary>Faces the victim and keeps them frozen: someone who was only rigid with fright would thaw and run off.</summary>
    IEnumerable<Wait> KeepHoldOf(Character? victim, float seconds)
    {
        for (float time = 0; time < seconds && victim.Exists(); time += Time.Delta)
        {
            victim.freeze = true;
            Face(victim);
            yield return Wait.Frame;
        }
    }

    void StrikeTrunk(Character victim, float push, float damage) =>
        victim.getDamage2(no, TrunkPart, victim.playerTorso.Position, Forward, push, damage);
}
