namespace Velmora;

// The maids' party piece: a heart that floats from their hands to someone's head.
public sealed partial class Character
{
    static readonly Line HeartSpell = new("注射液!", "萌え、\n萌え、\nきゅ～ん！");

    /// <summary>Sends a heart to a cafe customer, who thinks the better of the sender for it.</summary>
    public IEnumerable<Wait> stateHeartAttack(int no2)
    {
        Hush();
        if (Main.At(no2) is not { cafeState: not CafeVisit.None } customer)
            yield break;

        yield return Wait.For(SendHeart(customer, passes: 2, frames: 40, () => customer.cafeState != CafeVisit.None));
        if (customer.cafeState != CafeVisit.None)
            customer.sendEval0(no, 5);
    }

    /// <summary>The same show, longer, turns a zombie back into the person it was.</summary>
    public IEnumerable<Wait> stateHeartAttack2(int no2)
    {
        Hush();
        if (Main.At(no2) is not { } patient)
            yield break;

        yield return Wait.For(SendHeart(patient, passes: 4, frames: 100, () => patient.Exists()));
        if (patient.Exists() && patient is { InPlay: true, IsZombie: true })
        {
            RestoreZombie(no2);
            try
            {
                yield return Beat(3);
            }
            finally
            {
                Main.At(no2)?.freeze = false;
            }
        }
    }

    IEnumerable<Wait> SendHeart(Character target, int passes, int frames, Func<bool> wanted)
    {
        SceneObject? flying = heart.IfExists()?.Owner;
        Vector3 rest = flying?.LocalPosition ?? default;
        freeze = true;
        heart.IfExists()?.Play();
        Perform(Triggers.HeartInjection);
        try
        {
            for (int frame = 0; frame < passes * frames && wanted(); frame++)
            {
                if (frame % frames == 0)
                {
                    Say(HeartSpell);
                    flying?.LocalPosition = rest;
                }

                flying?.Position = Vector3.Lerp(flying.Position, (target.playerHead.IfExists() ?? target.Owner).Position, Time.Delta);
                Face(target);
                yield return Wait.Frame;
            }
        }
        finally
        {
            Hush();
            heart.IfExists()?.Stop();
            flying?.LocalPosition = rest;
            freeze = false;
        }
    }
}
