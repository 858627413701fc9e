namespace Velmora;

// Y opens the window for calling out to everyone nearby.
public sealed partial class Character
{
    static readonly Line MessageWindowPrompt = new("(Y)取消\n(X)跟我 (A)呼叫 \n(B)再见", "(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye");

    bool OpenMessageWindow()
    {
        // Also takes down the panel of a talk that has run out by itself.
        messageWindow = Main.buttonY();
        ShowPanel(messageWindow);
        return messageWindow;
    }

    bool UseMessageWindow()
    {
        if (!messageWindow)
            return false;

        Prompt(MessageWindowPrompt);
        Action? call = Main.buttonX() ? sendFollowMe : Main.buttonA() ? sendCall : Main.buttonB() ? sendByeBye : null;
        if (call is not null)
        {
            call();
            Perform(Triggers.Greet2);
        }

        messageWindow = call is null && !Main.buttonY();
        ShowPanel(messageWindow);
        return true;
    }
}
