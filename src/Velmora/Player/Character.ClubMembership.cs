/*
 * Lets the player join or leave a club by way of its leader. ClubLedBy finds the club from the
 * leader's number, ClubOfferOf words the offer and JoinOrLeaveClubOf carries it out. Both compare
 * that club with clubNo, so the wording matches the effect.
 */
using System.Collections.Immutable;

namespace Velmora;

// A club's leader takes the player in, or lets it go.
public sealed partial class Character
{
    static readonly Line JoinClubPrompt = new("(R)加入 {0} ", "(R){0}入部 ");
    static readonly Line LeaveClubPrompt = new("(R)退出 {0} ", "(R){0}退部 ");
    static readonly Line WelcomeToClub = new("欢迎!", "歓迎する");
    static readonly Line FarewellFromClub = new("再见", "じゃあね");

    /// <summary>
    /// Indexed by the club's distance from Club.Tennis, so this list and the next must keep the
    /// order of the Club values.
    /// </summary>
    static readonly ImmutableArray<Line> JoinedClubMessages =
    [
        new(" 加入网球俱乐部", "はテニス部に入部した"),
        new(" 加入游泳俱乐部", "は水泳部に入部した"),
        new(" 加入游戏俱乐部", "はゲーム部に入部した"),
        new("加入空手道俱乐部", "は空手部に入部した"),
    ];

    static readonly ImmutableArray<Line> LeftClubMessages =
    [
        new(" 退出网球俱乐部", "はテニス部を退部した"),
        new(" 退出游泳俱乐部", "は水泳部を退部した"),
        new(" 退出游戏俱乐部", "はゲーム部を退部した"),
        new(" 退出空手道俱乐部", "は空手部を退部した"),
    ];

    // The basketball club takes no new members.
    Club ClubLedBy(Character leader)
    {
        // Searches downwards and ends at Club.None for anyone who leads none of these clubs.
        var club = Club.Karate;
        while (club > Club.None && Main.leaders[(int)club] != leader.no)
            club--;

        return club;
    }

    string ClubOfferOf(Character leader)
    {
        var club = ClubLedBy(leader);
        // Looked up before the test for Club.None, so both name tables need an entry for it.
        var name = Main.transLang((Main.English ? clubNameE : clubNameJ)[(int)club]);
        return club == Club.None ? "" : Main.Fill(club == clubNo ? LeaveClubPrompt : JoinClubPrompt, name);
    }

    void JoinOrLeaveClubOf(Character leader)
    {
        var club = ClubLedBy(leader);
        // Joining overwrites a former club without a farewell from it. The leader must lead a
        // club, or the message index below falls outside the lists.
        var joining = clubNo != club;
        if (joining)
            Main.SetMissionComplete(Mission.JoinClub);

        clubNo = joining ? club : Club.None;
        leader.LookAtNow(no);
        leader.Say(joining ? WelcomeToClub : FarewellFromClub);
        showMessage(Main.Pick((joining ? JoinedClubMessages : LeftClubMessages)[club - Club.Tennis]));
        leader.Perform(Triggers.Greet2);
        Perform(Triggers.Greet);
        Main.envSave();
        CloseTalkPanel();
    }
}
