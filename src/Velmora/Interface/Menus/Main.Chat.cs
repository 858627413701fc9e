/*
 * Opens and closes the two windows in which the player enters a name and picks a room, and keeps
 * ghost figures in the scene meanwhile. BindChat finds the fields before WireChat hooks up the
 * buttons, and a click then reaches ChatButtons or GhostButtons through the dispatcher. Opening a
 * window makes the figures and fills in the name; closing it stores the name and takes them away.
 * Both windows share the name and the room number in env1, so a change made in one shows in the
 * other.
 */
namespace Velmora;

/// <summary>
/// The values go into the buttons' object names, and the two windows count differently: button 2
/// closes the chat, but changes the room in the ghost window.
/// </summary>
public enum ChatButton { Send = 1, Close = 2, Room = 3 }

public enum GhostButton { SendPosition = 1, Room = 2, Close = 3 }

// The chat and ghost windows, and the figures that stand for other players. Nothing is ever sent or received.
public sealed partial class Main
{
    const int GhostSlots = 15;
    const int ChatButtonCount = 3;

    static readonly Line ChatLobby = Words("世界", "Mundo");
    static readonly Line GhostLobby = Words("全世界", "Todo el mundo");
    static readonly Line SendPositionCaption = Words("位置更新", "Enviar posición");

    /// <summary>The rooms after the lobby, which is room 0.</summary>
    static readonly Line[] ChatRooms =
        [Words("日", "Japón"), Words("室.1", "Sala 1"), Words("室.2", "Sala 2"), Words("室.3", "Sala 3")];

    static readonly Dictionary<ChatButton, Action<Main>> ChatButtons = new()
    {
        [ChatButton.Send] = main => main.SendChat(),
        [ChatButton.Close] = main => main.CloseChat(Panel.Chat, main.ChatNameField),
        [ChatButton.Room] = main => main.NextChatRoom(),
    };

    static readonly Dictionary<GhostButton, Action<Main>> GhostButtons = new()
    {
        [GhostButton.SendPosition] = main => main.webPosSendNow(main.GhostNameField.Text),
        [GhostButton.Room] = main => main.NextChatRoom(),
        [GhostButton.Close] = main => main.CloseChat(Panel.Ghost, main.GhostNameField),
    };

    /// <summary>The ghost figures, their name labels and the labels' outlines.</summary>
    public readonly SceneObject?[] netGhost = new SceneObject?[GhostSlots];

    /// <summary>
    /// Both arrays run parallel to netGhost. A slot stays null where no figure was made or its
    /// label was not found.
    /// </summary>
    public readonly WorldText?[] netGhostName = new WorldText?[GhostSlots], netGhostName2 = new WorldText?[GhostSlots];

    /// <summary>The item that each ghost holds.</summary>
    public readonly int[] netGhostIsItemHave = new int[GhostSlots];

    public UiInputField ChatNameField = null!, ChatTextField = null!, GhostNameField = null!;

    /// <summary>Where received messages would appear.</summary>
    public UiText ChatText = null!;

    /// <summary>The last message that was sent.</summary>
    public string preChatText = "";

    /// <summary>Takes the ghost figures away.</summary>
    public void chatOff()
    {
        foreach (var ghost in netGhost)
            ghost.IfExists()?.Destroy();
        // Emptied at once: a window that opens in this same frame must not count on figures that are about to vanish.
        Array.Clear(netGhost);
        Array.Clear(netGhostName);
        Array.Clear(netGhostName2);
    }

    void BindChat()
    {
        ChatNameField = InCanvas($"{Panel.Chat}/NameField")!.Get<UiInputField>()!;
        ChatTextField = InCanvas($"{Panel.Chat}/TextField")!.Get<UiInputField>()!;
        ChatText = InCanvas($"{Panel.Chat}/Text")!.Get<UiText>()!;
        GhostNameField = InCanvas($"{Panel.Ghost}/NameField")!.Get<UiInputField>()!;
        if (!iOS)
            return;
        // setButton shows or hides the HUD's chat button by this flag, so hiding the button alone
        // would not last.
        env1.chatOnOff = false;
        foreach (var button in new[] { HudButton.Chat, HudButton.Ghost })
            ButtonOf(Panel.Hud, button)?.ActiveSelf = false;
        foreach (var button in new[] { SettingsButton.ChatButton, SettingsButton.Ghosts })
            ButtonOf(Panel.Settings, button)?.ActiveSelf = false;
    }

    void WireChat()
    {
        for (int number = 1; number <= ChatButtonCount && !iOS; number++)
        {
            Wire(InCanvas($"{Panel.Chat}/{Panel.ChatButtonName(number)}")!.Get<UiButton>(), PanelCode.Chat, number);
            Wire(InCanvas($"{Panel.Ghost}/{Panel.ChatButtonName(number)}")!.Get<UiButton>(), PanelCode.Ghost, number);
        }
    }

    void WriteChatCaptions()
    {
        // Room 0 gives index -1, which yields null and so the lobby caption; room 1 gives index 0,
        // the first entry of ChatRooms.
        var room = ChatRooms.ElementAtOrDefault(env1.chatRoomNo - 1);
        Write($"{Panel.Chat}/{Panel.ChatButtonName((int)ChatButton.Room)}/Text", Pick(room ?? ChatLobby));
        Write($"{Panel.Ghost}/{Panel.ChatButtonName((int)GhostButton.Room)}/Text", Pick(room ?? GhostLobby));
        Write($"{Panel.Ghost}/{Panel.ChatButtonName((int)GhostButton.SendPosition)}/Text", Pick(SendPositionCaption));
    }

    void OpenChat(string panel, UiInputField nameField)
    {
        if (iOS)
            return;
        // Must come before MakeGhosts and Show, because it takes away the ghost figures and hides
        // the windows.
        Resume();
        MakeGhosts();
        Show(panel);
        nameField.Text = env1.chatUserName;
        setButton();
    }

    void CloseChat(string panel, UiInputField nameField)
    {
        env1.chatUserName = nameField.Text;
        envSave();
        chatOff();
        Hide(panel);
    }

    void SendChat()
    {
        // A repeat of the last message is dropped: "hi" twice goes on once, but "hi", "yo", "hi"
        // goes on three times. As preChatText starts empty, an empty first message is dropped too.
        if (ChatTextField.Text == preChatText)
            return;
        preChatText = ChatTextField.Text;
        webPosSendNow(ChatNameField.Text);
    }

    void NextChatRoom()
    {
        // The count includes the lobby, which ChatRooms leaves out: 4 + 1 = 5.
        env1.chatRoomNo = Looks.Next(env1.chatRoomNo, ChatRooms.Length + 1);
        setButton();
    }

    void MakeGhosts()
    {
        // The arrays' length is the limit: a ghostMax of 20 makes 15 figures, and 0 makes none.
        for (int i = 0; i < Math.Min(env1.ghostMax, GhostSlots); i++)
        {
            var ghost = netGhost[i] = Scene.Instantiate(Templates.Ghost, Vector3.Zero, Quaternion.Identity);
            netGhostName[i] = ghost.Descendant("StatusText")?.Get<WorldText>();
            netGhostName2[i] = ghost.Descendant("StatusTextOutline")?.Get<WorldText>();
            netGhostIsItemHave[i] = 0;
        }
    }
}

public static partial class Templates
{
    public const string Ghost = "Velmora/netGhost";
}
