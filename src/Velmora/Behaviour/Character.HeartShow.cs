namespace Velmora;

// The maids' party piece: a heart that floats from their hands to someone's head.
public sealed partial class Character
{
    static readonly Line HeartSpell = new("注射液!", "萌え、\n萌え、\nきゅ～ん！");

    /// <summary>The steps of the heart's flight, run again at the next show unless the last is still on.</summary>
    HeartFlight? heartFlight;

    HeartFlight IdleHeartFlight()
    {
        var flight = heartFlight is { IsIdle: true } idle ? idle : new HeartFlight(this);
        heartFlight ??= flight;
        return flight;
    }

    /// <summary>Sends a heart to a cafe customer, who thinks the better of the sender for it.</summary>
    public IEnumerable<Wait> stateHeartAttack(int no2) => IdleHeartFlight().ToCustomer(no2);

    /// <summary>The same show, longer, turns a zombie back into the person it was.</summary>
    public IEnumerable<Wait> stateHeartAttack2(int no2)
    {
        Hush();
        if (Main.At(no2) is not { } patient)
            yield break;

        yield return Wait.For(IdleHeartFlight().ToPatient(patient));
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

    /// <summary>
    /// The heart sent so many times over to someone's head, each pass so many frames long, for as long as they are still there
    /// for it: a customer in the cafe, or a patient at all. Each maid sends one to every customer she serves, so the steps are
    /// one object, made again only while the last show is still on.
    /// </summary>
    sealed class HeartFlight(Character who) : ReusableSteps
    {
        const int Start = 0, Flying = 1;

        Character? target;
        int customerNo = -1, passes, frames, frame;
        SceneObject? flying;
        Vector3 rest;

        /// <summary>The whole show for a customer: nothing if they have left the cafe, and a better opinion of the maid after.</summary>
        public IEnumerable<Wait> ToCustomer(int no2)
        {
            var steps = Begin();
            (target, customerNo, passes, frames) = (null, no2, 2, 40);
            return steps;
        }

        /// <summary>Only the flight, to a zombie to be turned back.</summary>
        public IEnumerable<Wait> ToPatient(Character patient)
        {
            var steps = Begin();
            (target, customerNo, passes, frames) = (patient, -1, 4, 100);
            return steps;
        }

        bool IsWanted => customerNo >= 0 ? target!.cafeState != CafeVisit.None : target.Exists();

        protected override bool Step()
        {
            if (At == Start)
            {
                if (customerNo >= 0)
                {
                    who.Hush();
                    if (who.Main.At(customerNo) is not { cafeState: not CafeVisit.None } customer)
                        return false;
                    target = customer;
                }
                flying = who.heart.IfExists()?.Owner;
                rest = flying?.LocalPosition ?? default;
                who.freeze = true;
                who.heart.IfExists()?.Play();
                who.Perform(Triggers.HeartInjection);
                (At, frame) = (Flying, 0);
            }
            else
            {
                frame++;
            }

            if (frame < passes * frames && IsWanted)
            {
                if (frame % frames == 0)
                {
                    who.Say(HeartSpell);
                    flying?.LocalPosition = rest;
                }

                flying?.Position = Vector3.Lerp(flying.Position, (target!.playerHead.IfExists() ?? target.Owner).Position, who.Time.Delta);
                who.Face(target!);
                Current = Wait.Frame;
                return true;
            }

            Land();
            if (customerNo >= 0 && target!.cafeState != CafeVisit.None)
                target.sendEval0(who.no, 5);
            target = null;
            return false;
        }

        protected override void Stopped()
        {
            if (At == Flying)
                Land();
            target = null;
        }

        void Land()
        {
            who.Hush();
            who.heart.IfExists()?.Stop();
            flying?.LocalPosition = rest;
            who.freeze = false;
            flying = null;
        }
    }
}
