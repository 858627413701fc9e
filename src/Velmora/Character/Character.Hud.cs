namespace Velmora;

// The player's lines on the screen.
public sealed partial class Character
{
    const float MessageSeconds = 11f;

    /// <summary>The crosshair over a person, the one over anything else, and the windows' backdrop.</summary>
    public UiImage crosshair = null!, crosshair2 = null!, PanelImage = null!;

    /// <summary>The four prompt lines.</summary>
    public UiText ActionText = null!, ActionText1 = null!, ActionText2 = null!, ActionStatic = null!;

    /// <summary>The windows' text, the player's condition and the message line.</summary>
    public UiText Text = null!, StatusText2 = null!, gameMessage = null!;

    /// <summary>What each prompt line was last asked to show, before translation.</summary>
    public string preAction = "", preAction1 = "", preAction2 = "", preActionStatic = "";

    /// <summary>A message for a new body of the player's, shown as soon as it takes over the message line.</summary>
    string waitingMessage = "";

    public void showActionText(string text) => ShowPrompt(ActionText, ref preAction, text);

    public void showActionText1(string text) => ShowPrompt(ActionText1, ref preAction1, text);

    public void showActionText2(string text) => ShowPrompt(ActionText2, ref preAction2, text);

    public void showActionStatic(string text) => ShowPrompt(ActionStatic, ref preActionStatic, text);

    /// <summary>Shows a text on the player's message line, whoever asks.</summary>
    public void Message(Line line) => ThePlayer.showMessage(Main.Pick(line));

    /// <summary>Shows a text on this character's message line, which only the player has, or clears it with an empty one.</summary>
    public void showMessage(string text)
    {
        if (!gameMessage.Exists())
        {
            if (IsPlayerSlot)
                waitingMessage = text;
            return;
        }
        gameMessage.Text = Main.transLang(text);
        if (text.Length > 0)
            mesTimer = MessageSeconds;
    }

    void ShowPrompt(UiText line, ref string last, string text)
    {
        if (text == last || !line.Exists())
            return;
        line.Text = Main.transLang(text);
        last = text;
    }

    void BindHud()
    {
        var hud = Scene.Find("/Canvas/Game")!;
        (crosshair, crosshair2, PanelImage) = (HiddenImage("crosshair"), HiddenImage("crosshair2"), HiddenImage("Panel"));
        (ActionText, ActionText1, ActionText2) = (EmptyText("ActionText"), EmptyText("ActionText (1)"), EmptyText("ActionText (2)"));
        (ActionStatic, Text, StatusText2) = (EmptyText("ActionStatic"), EmptyText("Text"), EmptyText("StatusText2"));
        gameMessage = EmptyText("Message");
        hud.ActiveSelf = !Main.isTopMenu;
        if (waitingMessage.Length > 0)
            showMessage(waitingMessage);
        waitingMessage = "";

        UiImage HiddenImage(string name)
        {
            var image = hud.Child(name)!.Get<UiImage>()!;
            image.Enabled = false;
            return image;
        }

        UiText EmptyText(string name)
        {
            var text = hud.Child(name)!.Get<UiText>()!;
            text.Text = "";
            return text;
        }
    }
}
