namespace Velmora;

public sealed partial class Character
{
    /// <summary>Nobody asks for contact details on less regard than this.</summary>
    const float FriendlyFrom = 20;

    /// <summary>From this regard on, the answer is always yes.</summary>
    const float TrustedFrom = 50;

    static readonly Line AskForContact = new("我可以要您的帐户吗?", "SNSのID交換しよう");
    static readonly Line ContactGiven = new("当然!", "いいよ");
    static readonly Line ContactWithheld = new("我很抱歉", "うーん\nどうしようかな");
    static readonly Line ContactsExchanged = new(" 和  交换了他们的SNS帐户.", "とはSNSアカウント交換した");

    /// <summary>Asks no2 for contact details, which puts it into the player's phone for good.</summary>
    public IEnumerable<Wait> GetEmail(int no2) => SceneWith(Main.At(no2), AskForContactDetails);

    IEnumerable<Wait> AskForContactDetails(Character other)
    {
        stopTaklingEachOther();
        Main.SetMissionComplete(Mission.AskOut);
        Say(AskForContact);
        bool willing = other.IsSchoolMember && Random.Between(0, 9999) < other.RegardFor(no) / TrustedFrom * 10000;
        if (RegardFor(other.no) < FriendlyFrom || !willing)
        {
            yield return Wait.For(BeTurnedDown(other, ContactWithheld));
            yield break;
        }

        yield return Wait.Seconds(2);
        Main.env1.email[other.no] = 1;
        other.Say(ContactGiven);
        other.Perform(Triggers.Greet2);
        yield return Wait.Seconds(2);
        GetEmotionTogether(other.no, 15);
        showMessage(Main.Pick(ContactsExchanged));
        Main.envSave();
    }
}
