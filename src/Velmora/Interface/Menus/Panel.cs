namespace Velmora;

/// <summary>The names of the canvas's panels.</summary>
public static class Panel
{
    public const string Title = "TopMenu";
    public const string Hud = "Game";
    public const string Settings = "SetupMenu";
    public const string Move = "Move";
    public const string Missions = "Mission";
    public const string Confirm = "Kakunin";
    public const string Phone = "SmartPhone";
    public const string Chat = "Chat";
    public const string Ghost = "Ghost";

    /// <summary>The panels that open over the HUD, one at a time.</summary>
    public static readonly IReadOnlyList<string> Windows = [Phone, Settings, Move, Missions, Confirm, Chat, Ghost];

    public static readonly IReadOnlyList<string> All = [Title, Hud, .. Windows];

    /// <summary>The name of a numbered button's object.</summary>
    public static string ButtonName(Enum button) => $"Button{button:D}";

    /// <summary>The name of a button's object in the chat and ghost windows, which count theirs differently.</summary>
    public static string ChatButtonName(int number) => number == 1 ? "Button" : $"Button ({number - 1})";
}

/// <summary>The first half of the pair that a button reports; the second is the button's number.</summary>
public enum PanelCode
{
    Hud = 0,
    Title = 1,
    Settings = 2,
    Confirm = 3,
    Missions = 4,
    Phone = 5,

    /// <summary>A phone row's first button. With the row codes, the number is a roster slot.</summary>
    CallContact = 6,
    ShowTimeline = 7,
    Accessory = 8,
    RemoveContact = 9,
    Chat = 10,
    Ghost = 11,
    Move = 12,
}
