using System.Text;

namespace Velmora.Engine;

/// <summary>One line that the player can type into after clicking it. Enter, Escape or a click elsewhere ends the typing.</summary>
public sealed class UiInputField : UiGraphic
{
    const float Margin = 12f;

    public UiInputField() => TakesPointer = true;

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public float Size { get; set; } = 20f;

    public int MaxLength { get; set; } = 20;

    public bool HasFocus => Scene.Ui.Focus == this;

    internal void Type(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (character.Value == '\b')
                RubOut();
            else if (!Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Text += character.ToString();
        }
    }

    protected internal override void Paint(IPainter painter, WidgetFrame frame)
    {
        var font = Game.Assets.Font;
        var inside = frame.Bounds.Grown(-Margin * frame.Unit);
        float size = Size * frame.Unit;
        bool hinting = Text.Length == 0 && !HasFocus;
        // The end of a long text stays in view, since that is where the typing happens.
        ReadOnlySpan<char> shown = hinting ? Placeholder : Text;
        while (shown.Length > 0 && font.Width(shown, size) > inside.Width)
            shown = shown[(char.IsHighSurrogate(shown[0]) && shown.Length > 1 ? 2 : 1)..];
        painter.Text(shown, new Vector2(inside.X, inside.Centre.Y - size * Font.Middle), size,
            Colour.WithAlpha(hinting ? 0.4f : 1f));
        if (HasFocus && Time.RealElapsed % 1.0 < 0.6)
        {
            var caret = new Vector2(inside.X + font.Width(shown, size) + 2f * frame.Unit, inside.Centre.Y);
            painter.Fill(Rect.Around(caret, new Vector2(2f * frame.Unit, size * 1.1f)), Colour);
        }
    }

    protected override void OnCreate() => Widget.PointerDown += _ => Scene.Ui.Focus = this;

    protected override void OnDisable()
    {
        if (HasFocus)
            Scene.Ui.Focus = null;
    }

    void RubOut()
    {
        Rune.DecodeLastFromUtf16(Text, out _, out int length);
        Text = Text[..^length];
    }
}
