/*
 * Fills the phone's list with the player's contacts and lets the player call or remove them. A
 * slot number identifies a character throughout, and env1.email holds 1 for each slot that is a
 * contact. ListContacts clears the list and builds it again from that array, so RemoveContact
 * changes the array, saves and lists anew. CallContact writes both sides of the talk to the
 * timeline, and only someone with free time sets off.
 */
namespace Velmora;

public enum PhoneButton { Close = 1, Contacts = 2, OwnTimeline = 3 }

// The phone: the list of contacts, and calls.
public sealed partial class Main
{
    /// <summary>
    /// Contacts beyond the eleventh, in order of slot, get no row.
    /// </summary>
    const int MostContactRows = 11;

    static readonly Line ComeAnywayRequest = new("过来", "来て", "Ven");
    static readonly Line BusyReply = new("抱歉我很忙", "ごめん。いま無理", "Lo siento, ahora no puedo");
    static readonly Line ComeRequest = new("Come here", "来て", "Ven aquí");
    static readonly Line ComingReply = new("I'm comming", "今から行く", "Ya voy");
    static readonly Line BusyMessage = new("\"抱歉我很忙\"", "「ごめん。いま無理」", ": \"Lo siento, ahora no puedo\"");
    static readonly Line ComingMessage = new("\"I'm comming\"", "「今から行きます」", ": \"Ya voy\"");

    static readonly Dictionary<Club, string> ContactClubNames = new()
    {
        [Club.Tennis] = "Tennis Club",
        [Club.Swimming] = "Swimming Club",
        [Club.Game] = "Game Club",
        [Club.Karate] = "Karate Club",
        [Club.Basketball] = "BasketBall Club",
    };

    static readonly Dictionary<PhoneButton, Action<Main>> PhoneButtons = new()
    {
        [PhoneButton.Close] = main => main.Resume(),
        [PhoneButton.Contacts] = main => main.ListContacts(),
        [PhoneButton.OwnTimeline] = main => main.showTimeline(playerNo),
    };

    /// <summary>The phone's list; every row is a child of it.</summary>
    public SceneObject MobileView = null!;

    void ListContacts()
    {
        ClearPhoneList();
        // Leaves out the player's own slot, and OfType drops slots for which At finds nobody.
        var contacts = Enumerable.Range(0, maxPlayer).Where(slot => slot != playerNo && env1.email[slot] == 1).Select(At)
            .OfType<Character>();
        foreach (var contact in contacts.Take(MostContactRows))
            AddContactRow(contact.no, Describe(contact));
    }

    string Describe(Character contact)
    {
        string text = getName(contact.no);
        // Only numbers below TeacherStartNo get a class, a number and a club. The shown number
        // counts from 1, so slot 0 reads #1; a club without an entry adds no name.
        if (contact.no < TeacherStartNo)
            text += $" Class{getMyClassNo(contact.no)} #{contact.no + 1} {ContactClubNames.GetValueOrDefault(contact.clubNo)}";
        return contact.lover == playerNo ? $"{text} [Sweetheart]" : text;
    }

    void RemoveContact(int slot)
    {
        if (slot is < 0 or >= maxPlayer)
            return;
        env1.email[slot] = 0;
        envSave();
        ListContacts();
    }

    void CallContact(int slot)
    {
        if (At(slot) is not { InPlay: true, IsSchoolMember: true } contact)
            return;
        // Kept in a variable because the state becomes Call below, while the closing message still
        // depends on the old one.
        bool free = contact.state == st.freetime;
        addTimeline(playerNo, slot, Pick(free ? ComeRequest : ComeAnywayRequest));
        addTimeline(slot, playerNo, Pick(free ? ComingReply : BusyReply));
        if (free)
        {
            (contact.state, contact.reportNo) = (st.Call, playerNo);
            (contact.goal, contact.goalPos, contact.goalNo) = (null, cc.Position, -1);
            contact.newGoal();
        }
        Resume();
        cc.showMessage(getName(slot) + Pick(free ? ComingMessage : BusyMessage));
    }
}
