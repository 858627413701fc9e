/*
 * Plays by chance: MakeAMove rolls once, carries out one kind of move, and then runs some frames
 * through Watch, which ends with a look by Keeper. What a move leaves behind, such as leaning
 * sticks or an open menu, carries over into the next one. All choices come from the one dice, so
 * adding, dropping or reordering a roll changes every move after it.
 */
namespace Velmora.Playtest;

/// <summary>A player with no plan and quick fingers.</summary>
public sealed partial class Monkey(Playthrough play, Dice dice)
{
    /// <summary>
    /// These strain a text field in different ways: other scripts, backspaces that rub characters
    /// out, quotes, braces and a line break, an emoji that takes two chars, and sheer length.
    /// </summary>
    static readonly string[] Scribbles = ["Ana", "小明", "\b\b\b", "\"\\{0}\n", "ゾンビ😀", new('x', 60)];

    /// <summary>What the moves have led to.</summary>
    public Keeper Keeper { get; } = new(play);

    public void MakeAMove()
    {
        bool inMenus = play.Main is { pause: true } or { isTopMenu: true };
        switch (dice.Below(100))
        {
            // In menus rolls 0 to 74 click, and 75 to 99 miss all the later bounds and press any
            // button. Outside them only 0 to 2 click, and 3 to 17 go to mischief.
            case var roll when roll < (inMenus ? 75 : 3): ClickSomething(); break;
            case < 18: GetUpToSomething(); break;
            case < 40: LeanTheSticks(); break;
            case < 43: DragAFinger(); break;
            case < 45: Hitch(); break;
            case < 50: play.Press(AnyButton(), dice.Between(0.3f, 2.5f)); break;
            case < 55: PressTwoAtOnce(); break;
            case < 65: play.Press(PadButton.A); break;
            default: play.Press(AnyButton()); break;
        }
        Watch(dice.Between(1, inMenus ? 3 : 20));
    }

    PadButton AnyButton() => dice.Pick(Enum.GetValues<PadButton>());

    Vector2 AnyPoint() => play.Game.Screen.Size * new Vector2(dice.Between(0f, 1f), dice.Between(0f, 1f));

    /// <summary>
    /// Clamping a wider range makes full lean common: a draw of 1.3 becomes 1.
    /// </summary>
    float AnyLean() => dice.Chance(4000) ? 0f : Math.Clamp(dice.Between(-1.5f, 1.5f), -1f, 1f);

    void Watch(int frames)
    {
        play.Step(frames);
        Keeper.LookAround();
    }

    void LeanTheSticks()
    {
        play.SetLeftStick(AnyLean(), AnyLean());
        play.SetRightStick(AnyLean(), AnyLean());
    }

    void PressTwoAtOnce()
    {
        var held = AnyButton();
        // Set runs no frames, so the button stays down while Press steps the game with the second
        // one.
        play.Input.Pad.Set(held, true);
        play.Press(AnyButton());
        play.Input.Pad.Set(held, false);
    }

    /// <summary>The computer stalls for a few frames, and the window may have changed its shape.</summary>
    void Hitch()
    {
        play.Game.Screen.Size = new Vector2(dice.Between(640, 2560), dice.Between(360, 1440));
        for (int frames = dice.Between(1, 10); frames > 0; frames--)
            play.Game.Step(dice.Between(0.05f, 1f));
    }

    void DragAFinger()
    {
        play.Input.SetTouch(0, AnyPoint(), down: true);
        play.Step(2);
        play.Input.SetTouch(0, AnyPoint(), down: true);
        play.Step(10);
        play.Input.SetTouch(0, AnyPoint(), down: false);
    }

    void ClickSomething()
    {
        // Only the visible part counts, so a widget scrolled out of sight is passed over. With no
        // target left, the click lands anywhere.
        var targets = play.Scene.Ui.Survey().Where(shown => shown.Graphic.TakesPointer && shown.Visible.Height > 0f).ToList();
        play.Click(targets.Count > 0 ? dice.Pick(targets).Visible.Centre : AnyPoint());
        if (play.Input.IsTyping)
            play.Input.Typed = dice.Pick(Scribbles);
    }
}
