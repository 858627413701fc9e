/*
 * Changes the body, costume and headgear of the player through cc. Restyle makes a change and then
 * starts the ChangeElements routine, and ShowOffCostume adds a random gesture to that. SwitchBody
 * goes further: it swaps the whole character, so it must fetch cc anew and restore looks, hair and
 * status.
 */
namespace Velmora;

// The title screen's look editor, which works on the player standing in front of the camera.
public sealed partial class Main
{
    const float TitleTurn = 25f;

    static readonly string[] CostumeGestures = [Triggers.Greet, Triggers.Greet2, Triggers.Greet4, Triggers.Joy];
    static readonly string[] OtherHeadgear = [Templates.Helmet, PoliceCapName];
    static readonly Line BoyCaption = Words("男生", "Chico");
    static readonly Line GirlCaption = Words("女生{0}", "Chica {0}");

    string BodyCaption => ThePlayer.IsMale ? Pick(BoyCaption) : Fill(GirlCaption, ThePlayer.model + 1);

    void Restyle(Action<Character> change)
    {
        change(cc);
        StartRoutine(ChangeElements(0f));
    }

    void ShowOffCostume(Action<Character> change)
    {
        Restyle(change);
        cc.anim?.Trigger(Random.Pick(CostumeGestures));
    }

    void TurnPlayer(float degrees) => cc.Rotation = Euler.Yaw(degrees) * cc.Rotation;

    /// <summary>Replaces the player by the next body, in the looks that were last saved.</summary>
    void SwitchBody()
    {
        var old = cc;
        var (sex, model) = (old.sex, old.model) switch
        {
            (Sex.Female, BodyModel.Standard) => (Sex.Male, BodyModel.Standard),
            (Sex.Male, BodyModel.Standard) => (Sex.Female, BodyModel.Second),
            (Sex.Female, BodyModel.Second) => (Sex.Female, BodyModel.Maid),
            _ => (Sex.Female, BodyModel.Standard),
        };
        (env1.sex, env1.model, env1.cosNo) = ((int)sex, model, 0);
        ReplacePlayerBody();
        // cc still points to the old body until this line; the lines below must work on the new
        // one.
        cc = ThePlayer;
        (cc.hungry, cc.urine) = (old.hungry, 0f);
        cc.hp = cc.hpMax = Random.Between(50f, 100f);
        GivePlayerStoredLooks();
        setupHair(cc);
        cc.UpdateStatusName();
        envSave();
        setButton();
    }

    void WearNextHat()
    {
        // Number 0 is a bare head, hence one more than the hats there are; number 1 wears hats[0].
        cc.hatNo = Looks.Next(cc.hatNo, hats.Length + 1);
        // Clears the other hats, the helmet and the police cap first, so that the new hat does not
        // sit on top of them.
        foreach (string worn in hats.Concat(OtherHeadgear))
            TakeOff(worn);
        if (cc.hatNo > 0)
            PutOn($"hats/{hats[cc.hatNo - 1]}");
    }
}
