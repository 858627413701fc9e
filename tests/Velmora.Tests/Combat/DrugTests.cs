/*
 * Checks what the liquids in a syringe do to a classmate: poison, sleep, turning into a zombie,
 * the cure and revival. Inject hands the player a full syringe, has the patient put in place and
 * presses X. The effects come with a delay, so the tests then run time or wait with Eventually up
 * to a limit.
 */
namespace Velmora.Tests;

public class DrugTests : Arena
{
    void Inject(int liquid, Func<Character> patient)
    {
        Player.syr = Play.PickUp(ItemName.Syringe).Get<Syringe>()!;
        (Player.syr.no, Player.syr.empty) = (liquid, false);
        // Called for its placing of the patient, after the pickup and just before the button
        // press; the returned character is not used.
        patient();
        Play.Press(PadButton.X);
        // Stops the test here if the injection did not happen, rather than in a long wait for its
        // effect.
        Assert.True(Player.syr.empty);
    }

    Character Inject(int liquid)
    {
        Inject(liquid, () => Opponent(0.8f));
        return Play.Person(Classmate);
    }

    [Fact]
    public void Poison_kills_after_a_while()
    {
        Character victim = Inject(Liquid.Poison);
        Play.Run(10);
        // Alive at 10 and dead by about 13, which brackets the delay.
        Assert.False(victim.isDead || Player.freeze);
        Eventually(() => victim.isDead, 3);
    }

    [Fact]
    public void A_sleeper_lies_limp_for_three_minutes_and_keeps_their_bag()
    {
        Character victim = Inject(Liquid.Sleep);
        SceneObject bag = victim.holdItem2 = Play.Scene.Instantiate(ItemName.Bag);
        victim.itemEquipTorso(bag);
        Eventually(() => victim.IsLimp, 8);
        // Limp for 175 s, then awake within 6 more, so the sleep is held to roughly 180 s.
        Play.Run(175);
        Assert.True(victim.IsLimp && victim.playerHead.Position.Y < 0.5f);

        Eventually(() => !victim.sleep, 6);
        Play.Run(1);
        AssertStandsOnTheGround(victim);
        Assert.True(bag.IsWithin(victim.playerTorso));
    }

    [Fact]
    public void One_drug_makes_a_zombie_and_another_cures_it()
    {
        Character victim = Inject(Liquid.Zombify);
        Eventually(() => victim.type == Kind.TurnedHuman, 13);
        // The used syringe must leave the player's hand before Inject picks up the next one.
        Player.itemDelete();
        victim.freeze = true;
        victim.Position = QuietLane.Spot(20);

        Inject(Liquid.AntiZombie, () => Opponent(0.8f));
        Play.Go(-Vector3.Right, 4);
        Eventually(() => victim is { type: Kind.Student, freeze: false }, 13);
        Assert.True(IsComplete(Mission.CureClassmate));
    }

    [Fact]
    public void The_reviving_drug_stands_a_body_up()
    {
        // Corpse wraps the placing, so the patient is already dead when the needle goes in.
        Inject(Liquid.Revive, () => Corpse(Opponent(0.8f)));
        Character patient = Play.Person(Classmate);
        Eventually(() => !patient.isDead, 8);
        Play.Run(1);
        AssertStandsOnTheGround(patient);
    }
}
