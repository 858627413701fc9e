namespace Velmora;

/// <summary>
/// Keeps a fixed text of a panel in the language that the game is in: the object's text, or its field's placeholder.
/// </summary>
public sealed class Caption(Line line) : GameComponent
{
    string? shown;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        bool spanishLaunch = Game.Launch.Language == SystemLanguage.Spanish;
        string text = HasMain ? Main.Pick(line) : spanishLaunch ? line.Spanish ?? line.Chinese : line.Chinese;
        if (text == shown)
            return;
        shown = text;
        Owner.Get<UiText>()?.Text = text;
        Owner.Get<UiInputField>()?.Placeholder = text;
    }
}
