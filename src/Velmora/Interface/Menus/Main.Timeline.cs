using System.Globalization;

namespace Velmora;

public static partial class Templates
{
    /// <summary>A list row with one text and three buttons.</summary>
    public const string ContactRow = "Node2";
}

// The phone's names and its log of what everyone has said.
public sealed partial class Main
{
    const int TimelineLength = 20;

    static readonly PanelCode[] ContactRowCodes = [PanelCode.CallContact, PanelCode.ShowTimeline, PanelCode.RemoveContact];

    static readonly string[] UnloggedGreetings = ["Can we talk?", "お話しよう", "buzz-buzz", "ひそひそ"];

    static readonly Line TimelineHeader = new("{0} timeline");
    static readonly Line TimelineEntry = new("{0} to:{1} {2:00}:{3:00}");

    /// <summary>Each character's last lines, oldest first.</summary>
    public readonly TimelineLine[,] timeLine = new TimelineLine[maxPlayer, TimelineLength];

    /// <summary>How many lines each character has in <see cref="timeLine"/>.</summary>
    public readonly int[] timeLineIndex = new int[maxPlayer];

    /// <summary>The name of character no2 as the phone shows it.</summary>
    public string getName(int no2)
    {
        if (no2 == playerNo && env1.userName.Length > 0)
            return env1.userName;
        string given = getLname(no2), family = getFname(no2);
        if (no2 < 0 || no2 >= maxPlayer)
            return English ? $"{given} {family}" : family + given;

        // Every line logged names its listener; the name is written once and again only when a part of it changes.
        ref var kept = ref writtenNames[no2];
        if (kept.Name is null || kept.English != English || kept.Given != given || kept.Family != family)
            kept = (given, family, English, English ? $"{given} {family}" : family + given);
        return kept.Name;
    }

    readonly (string Given, string Family, bool English, string? Name)[] writtenNames = new (string, string, bool, string?)[maxPlayer];

    /// <summary>The family name of character no2.</summary>
    public string getFname(int no2) => At(no2) is { } person ? (English ? fnamesE : fnames)[person.fname] : "";

    /// <summary>The given name of character no2. The tables hold girls' names only.</summary>
    public string getLname(int no2) =>
        BoysName(no2) is { } name ? Pick(name) : At(no2) is { } person ? (English ? lnamesE : lnames)[person.lname] : "";

    /// <summary>Logs a line that no2 said to no3.</summary>
    public void addTimeline(int no2, int no3, string text)
    {
        if (!HasTimeline(no2) || !HasTimeline(no3) || IsUnloggedGreeting(text))
            return;

        if (timeLineIndex[no2] == TimelineLength)
            Array.Copy(timeLine, no2 * TimelineLength + 1, timeLine, no2 * TimelineLength, --timeLineIndex[no2]);

        timeLine[no2, timeLineIndex[no2]++] = new TimelineLine(Translate(TimelineEntry), text, getName(no3), (int)datetime);
    }

    bool IsUnloggedGreeting(string text)
    {
        foreach (string greeting in UnloggedGreetings)
        {
            if (transLang(greeting) == text)
                return true;
        }
        return false;
    }

    /// <summary>Lists the log of character b on the phone, newest first.</summary>
    public void showTimeline(int b)
    {
        if (b is < 0 or >= maxPlayer || MobileView is not { } list)
            return;

        ClearPhoneList();
        string header = Fill(TimelineHeader, getName(b));
        if (b == playerNo)
            AddListRow(list, Templates.Row, header);
        else
            AddContactRow(b, header);

        for (int i = timeLineIndex[b] - 1; i >= 0; i--)
            AddListRow(list, Templates.Row, timeLine[b, i].Written);
    }

    static readonly Line Sora = new("Sora", "そら");
    static readonly Line Asato = new("Asato", "あさと");
    static readonly Line Kyota = new("Kyota", "きょうた");
    static readonly Line Keiya = new("Keiya", "けいや");
    static readonly Line Rin = new("Rin", "りん");

    static Line? BoysName(int slot) => slot switch
    {
        7 => Sora,
        14 => Asato,
        22 => Kyota,
        30 => Keiya,
        45 => Rin,
        _ => null,
    };

    bool HasTimeline(int slot) => slot < maxPlayer && At(slot) is { IsHuman: true };

    void ClearPhoneList()
    {
        foreach (SceneObject row in MobileView!.Children)
            row.Destroy();
    }

    /// <summary>Adds a row to the phone whose buttons call a character, show its log and remove it from the contacts.</summary>
    void AddContactRow(int slot, string text)
    {
        SceneObject row = AddListRow(MobileView!, Templates.ContactRow, text);
        foreach ((UiButton button, PanelCode code) in row.GetAllInChildren<UiButton>().Zip(ContactRowCodes))
            Wire(button, code, slot);
    }
}

/// <summary>
/// A line in a character's log on the phone: what was said, the listener's name and the time of day. Characters talk far more
/// often than anyone reads their logs, so it is written out only when it is shown.
/// </summary>
public readonly record struct TimelineLine(string Wording, string Text, string Listener, int Clock)
{
    public string Written => string.Format(
        CultureInfo.InvariantCulture, Wording, Text, Listener, Clock / TimeOfDay.Hour, Clock % TimeOfDay.Hour / TimeOfDay.Minute);
}
