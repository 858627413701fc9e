using System.Globalization;

namespace Velmora;

public sealed partial class Character
{
    static readonly Line StudentLabel = new("\n(Class{0} #{1})", "({0}組#{1})");
    static readonly Line TeacherLabel = new("\n(Class{0} teacher)", "({0}組担任)");
    static readonly Line ClerkLabel = new("\n(Clerk)", "(事務)");
    static readonly Line PrincipalLabel = new("\n(Principal)", "(校長)");
    static readonly Line NurseLabel = new("\n(Nurse)", "(養護)");
    static readonly Line GuardLabel = new("Sakura");
    static readonly Line MaidLabel = new("Naoko");
    static readonly Line ZombieLabel = new("Zombie", "ゾンビ");
    static readonly Line TurnedLabel = new("\n(Zombie)", "(ゾンビ)");
    static readonly Line CrowdLabel = new("\n(crowd)", "(モブ)");

    /// <summary>The label over the head, and its outline.</summary>
    public WorldText? StatusText, StatusTextOutline;

    Line Label => type switch
    {
        _ when IsMasked => MaskedName,
        Kind.Student => StudentLabel,
        Kind.Teacher => TeacherLabel,
        Kind.Clerk => ClerkLabel,
        Kind.Principal => PrincipalLabel,
        Kind.Nurse => NurseLabel,
        Kind.Guard => GuardLabel,
        Kind.Maid => MaidLabel,
        Kind.Zombie => ZombieLabel,
        Kind.TurnedHuman or Kind.TurnedGuard or Kind.TurnedMaid => TurnedLabel,
        _ => CrowdLabel,
    };

    /// <summary>The label last written and what it was written from, so that an unchanged label is not formatted again.</summary>
    (string Format, int Class, int Slot) statusLabelFor;

    string statusLabel = "";

    /// <summary>Writes who this is on the head label.</summary>
    public void UpdateStatusName()
    {
        if (!StatusText.Exists())
            return;
        var wanted = (Format: Main.Translate(Label), Class: getMyClassNo(no), Slot: no + 1);
        if (wanted != statusLabelFor)
        {
            statusLabelFor = wanted;
            statusLabel = string.Format(CultureInfo.InvariantCulture, wanted.Format, wanted.Class, wanted.Slot);
        }
        StatusText.Text = statusLabel;
        StatusTextOutline?.Text = StatusText.Text;
    }

    /// <summary>Writes the head label of the character in a slot.</summary>
    public void UpdateStatusName(int no2) => Main.At(no2)?.UpdateStatusName();

    void HideHeadLabel()
    {
        FindPart("StatusText")?.ActiveSelf = false;
        FindPart("StatusTextOutline")?.ActiveSelf = false;
    }
}
