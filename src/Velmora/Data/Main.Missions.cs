using System.Globalization;

namespace Velmora;

public static partial class Templates
{
    /// <summary>A list row with one text.</summary>
    public const string Row = "Node";
}

public sealed partial class Main
{
    /// <summary>Mission numbers from here on are refused.</summary>
    public const int missionMax = 30;

    const string MissionsKey = "mis1";
    const int YenPerDollar = 100;

    static readonly Line MissionHeader = new("在教师室获得校长的奖励");
    static readonly Line NoMission = new("[无]");
    static readonly Line Congratulations = new("Congrats");
    static readonly Line MissionDoneBadge = new("#{0} 任务完成");

    static readonly Line MissionDoneMessage =
        new("你完成了 #{0} 任务\"{1}\"\n可以从校长那里获得奖励", "#{0}任务{1}完成\nn可以从校长那里获得奖励");

    static readonly Line RewardMessage = new("你完成 #{0}任务\"{1}\" \n 获得 ${2} 和 {3}GP");

    // A row's wording depends on what last wrote it. Statuses are indexed by MissionState.
    static readonly Line[] FirstStatus =
        [new(" [没有实现]", " [未达成]"), new(" [可能获得奖励]", " [达成:可获得报酬]"), new(" [完成]", " [获得报酬]")];

    static readonly Line[] ListedStatus =
        [new(" [无]", " [未达成]"), new(" [可能获得奖励]", " [达成:报酬受取可]"), new(" [完成]", " [已获得报酬]")];

    static readonly Line PaidStatus = new(" [完成]", " [完了]");
    static readonly Line FirstReward = new(" 奖励:${0} {1}GP", " 报酬:{0}円 {1}GP");
    static readonly Line ListedReward = new(" 激励:${0} {1}GP", " 获得:{0}圆形 {1}GP");
    static readonly Line WaitingReward = new(" 奖励:${0} {1}GP", " 报酬:{0}圆形 {1}GP");
    static readonly Line PaidReward = new(" 奖励:${0} {1}GP", "报酬:{0}円 {1}GP");

    /// <summary>Japanese name, yen and GP of each mission, one after the other.</summary>
    public readonly string[] missionJ = MissionTable.InJapanese();

    /// <summary>As <see cref="missionJ"/>, with the English names.</summary>
    public readonly string[] missionE = MissionTable.InEnglish();

    /// <summary>The rows of the mission panel, in mission order.</summary>
    public readonly List<SceneObject> mission = [];

    /// <summary>The live mission record.</summary>
    public missionData mis1 = new();

    int MissionCount => Math.Min(missionJ.Length / MissionTable.Columns, missionMax);

    /// <summary>Reads the stored mission progress.</summary>
    public void LoadMissionRecord() => mis1 = SaveData.GetClass(MissionsKey, new missionData());

    /// <summary>Stores the mission progress.</summary>
    public void missionSave()
    {
        SaveData.SetClass(MissionsKey, mis1);
        SaveData.Save();
    }

    /// <summary>Builds the rows of the mission panel.</summary>
    public void loadMission()
    {
        SetActive(canvas, "Mission", true);
        WriteCaption("/Canvas/Mission/Text", Translate(MissionHeader));
        if (Scene.Find("/Canvas/Mission/ScrollView/Content") is not { } list)
            return;

        for (int m = 0; m < MissionCount; m++)
            mission.Add(AddListRow(list, Templates.Row, MissionRow(m, FirstStatus[StateOf(m)], FirstReward)));
    }

    /// <summary>Rewrites the mission panel in the current language.</summary>
    public void setMissionLang()
    {
        WriteCaption("/Canvas/Mission/Text", Translate(MissionHeader));
        for (int m = 0; m < MissionCount; m++)
        {
            bool unused = missionE[m * MissionTable.Columns].Length == 0;
            WriteMissionRow(m, unused ? Translate(NoMission) : MissionRow(m, ListedStatus[StateOf(m)], ListedReward));
        }
    }

    /// <summary>Reports a mission as achieved. Reporting it again does nothing, and neither does anything done on autopilot.</summary>
    public void SetMissionComplete(Mission no2)
    {
        int m = (int)no2;
        if (Auto || m < 0 || m >= MissionCount || mis1.locked[m] != MissionState.Open)
            return;

        mis1.locked[m] = MissionState.RewardWaiting;
        WriteMissionRow(m, MissionRow(m, FirstStatus[MissionState.RewardWaiting], WaitingReward));
        ThePlayer.showMessage(Fill(MissionDoneMessage, m + 1, MissionName(m)));
        ThePlayer.pointText(Fill(MissionDoneBadge, m + 1), Colour.Yellow);
        missionSave();
        envSave();
    }

    /// <summary>The principal pays the lowest-numbered reward that is waiting.</summary>
    public void GetMissionReward()
    {
        int m = Array.IndexOf(mis1.locked, MissionState.RewardWaiting, 0, MissionCount);
        if (m < 0 || At(PrincipalNo) is not { } principal)
            return;

        mis1.locked[m] = MissionState.Rewarded;
        WriteMissionRow(m, MissionRow(m, PaidStatus, PaidReward));
        principal.anim.IfExists()?.Trigger(Triggers.Greet2);
        principal.LookAtNow(playerNo);
        ThePlayer.anim.IfExists()?.Trigger(Triggers.Joy);
        ThePlayer.LookAtNow(principal.no);

        int yen = MissionYen(m);
        int points = MissionPoints(m);
        if (English)
        {
            principal.Say(Congratulations);
            ThePlayer.showMessage(Fill(RewardMessage, m + 1, MissionName(m), yen / YenPerDollar, points));
            ThePlayer.pointText($"+${yen / YenPerDollar}", Colour.Yellow);
        }

        ThePlayer.pointText($"+{points}", Colour.Green);
        ThePlayer.money += yen;
        mis1.GP += points;
        missionSave();
    }

    int StateOf(int m) => mis1.locked[m] is MissionState.Open or MissionState.RewardWaiting ? mis1.locked[m] : MissionState.Rewarded;

    string MissionName(int m) => transLang((English ? missionE : missionJ)[m * MissionTable.Columns]);

    int MissionYen(int m) => int.Parse(missionJ[m * MissionTable.Columns + 1], CultureInfo.InvariantCulture);

    int MissionPoints(int m) => int.Parse(missionJ[m * MissionTable.Columns + 2], CultureInfo.InvariantCulture);

    string MissionRow(int m, Line status, Line reward)
    {
        int amount = English ? MissionYen(m) / YenPerDollar : MissionYen(m);
        return $"#{m + 1}. {MissionName(m)}{Translate(status)}{Fill(reward, amount, MissionPoints(m))}";
    }

    void WriteMissionRow(int m, string text)
    {
        if (m < mission.Count)
            WriteRow(mission[m], text);
    }

    /// <summary>Adds a row to a scrolling list.</summary>
    SceneObject AddListRow(SceneObject list, string template, string text)
    {
        SceneObject row = Scene.Instantiate(template, list);
        WriteRow(row, text);
        return row;
    }

    static void WriteRow(SceneObject row, string text) => row.Child("Text")!.Get<UiText>()!.Text = text;

    /// <summary>The stored mission progress.</summary>
    public sealed class missionData : ISavedRecord
    {
        const int Length = 50;

        /// <summary>Points collected.</summary>
        public int GP = 50;

        /// <summary>The <see cref="MissionState"/> of each mission.</summary>
        public int[] locked = new int[Length];

        void ISavedRecord.Mend(RecordMender mender) => mender.Fit(ref locked, Length);
    }
}
