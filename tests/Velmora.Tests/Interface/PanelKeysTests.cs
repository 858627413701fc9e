/*
 * Works the windows by key and pad alone and checks that input meant for a window does not leak
 * into play. Escape or Start gives the focus to the top row, the arrows move it, and Enter or A
 * presses what is focused; an active scope means that the interface, not the player, has the keys.
 * The tests go through small helpers that choose the key or the pad button, and through KeyTo,
 * which explores where the arrows lead and then presses its way to a control. The title screen has
 * a class of its own because its game must not be started beforehand.
 */
namespace Velmora.Tests;

/// <summary>The windows worked from the keyboard or a pad, with no pointer at all.</summary>
public sealed class PanelKeysTests() : GameTest(Playthrough.NewGame(Playthrough.WithHost))
{
    UiSystem Ui => Play.Scene.Ui;

    SceneObject? Focused => Ui.Focused?.Owner;

    TPSCamera Camera => Play.Find("/Main Camera").Get<TPSCamera>()!;

    public static TheoryData<bool> KeysOrPad => [false, true];

    [Theory]
    [MemberData(nameof(KeysOrPad))]
    public void Escape_or_start_calls_up_the_top_row_and_nothing_meant_for_a_window_moves_the_player(bool pad)
    {
        Play.SetLeftStick(0f, 0f);
        // Both are kept to show at the end that neither the walk nor the camera took anything from
        // the keys pressed for the window.
        var (start, yaw) = (Player.Position, Camera.horizontalAngle);
        Assert.Null(Ui.ActiveScope);
        Call(pad);
        Assert.Equal(Play.Find(Playthrough.PathOf(HudButton.Settings)), Focused);
        Press(pad);
        Assert.Equal([Panel.Hud, Panel.Settings], Play.OpenPanels);
        Assert.True(Main.pause);

        // Whatever the window takes, the player behind it neither walks, turns the camera nor crouches.
        Hold(pad ? PadButton.Right : null, pad ? null : Key.Right, seconds: 1f);
        if (pad)
            Play.SetLeftStick(0f, -1f);
        else
            Play.Input.Keys.Set(Key.S, true);
        Play.Run(1f);
        Assert.NotEqual(Play.Find(Playthrough.PathOf(HudButton.Settings)), Focused);
        Back(pad);
        Assert.Equal([Panel.Hud], Play.OpenPanels);
        Assert.False(Main.pause || Player.isCrouch || Player.sitType != 0);
        // The stick or the S key is still held here, after the window has closed. This half second
        // would move the player if input held since before the closing counted.
        Play.Run(0.5f);
        Assert.Equal(yaw, Camera.horizontalAngle, tolerance: 0.01f);
        Assert.True(Vector3.Distance(start, Player.Position) < 0.05f, $"{start} to {Player.Position}");

        // The stick that was held for the window walks the player only once it has been let go.
        Play.SetLeftStick(0f, 0f);
        Play.Input.Keys.Set(Key.S, false);
        // The game needs a step with everything released to see that the stick was let go; without
        // it the next push would look like the old one continuing.
        Play.Step();
        Play.SetLeftStick(0f, 1f);
        Play.Run(1f);
        Assert.True(Vector3.Distance(start, Player.Position) > 1f);
    }

    [Fact]
    public void The_key_that_closes_a_window_does_not_reach_the_game_when_it_comes_up()
    {
        Call(pad: false);
        Press(pad: false);
        Play.KeyTo(Play.Find(Playthrough.PathOf(SettingsButton.Close)));
        // The press closes the window at once, but the key stays down for another 0.3 seconds, so
        // its release falls in play.
        Play.Input.Keys.Set(Key.E, true);
        Play.Step();
        Assert.Equal([Panel.Hud], Play.OpenPanels);
        Play.Run(0.3f);
        Play.Input.Keys.Set(Key.E, false);
        // Read before the next step, in the very moment of the release, when the button must not
        // count as used.
        Assert.False(Main.buttonA());
        Play.Step();
        Play.Press(Key.E);
        Assert.Null(Ui.ActiveScope);
    }

    [Fact]
    public void Every_control_of_every_window_is_reached_by_the_arrows_and_each_window_closes_on_escape()
    {
        // The chat is switched on and the buttons are set up anew before the walk, since the
        // chat's opener is one of the controls to be reached.
        Main.env1.chatOnOff = true;
        Main.setButton();
        Array.Fill(Main.env1.email, 1, 0, 15);
        HudButton[] openers = [HudButton.Settings, HudButton.Move, HudButton.Missions, HudButton.Phone, HudButton.Chat, HudButton.Ghost,
            HudButton.ToTitle];
        foreach (var opener in openers)
        {
            Call(pad: false);
            Play.KeyTo(Play.Find(Playthrough.PathOf(opener)));
            Press(pad: false);
            // Play goes on beside the chat and the ghosts until Escape calls them up.
            if (opener is HudButton.Chat or HudButton.Ghost)
            {
                Assert.Null(Ui.ActiveScope);
                // Pressing the opener left the keys with the player, so a second call is needed to
                // hand them to the window.
                Call(pad: false);
            }
            var scope = Ui.ActiveScope!;
            Assert.NotEqual(Panel.Hud, scope.Owner.Name);
            if (opener == HudButton.Phone)
            {
                Play.KeyTo(Play.Find(Playthrough.PathOf(PhoneButton.Contacts)));
                Press(pad: false);
            }
            // Listed only after the phone has moved on to its contacts, so the list holds the
            // controls shown now.
            var controls = scope.Controls();
            // Guards the loop below, which would pass without checking anything if a window
            // offered no controls.
            Assert.True(controls.Count >= (opener == HudButton.Missions ? 1 : 2), $"{scope.Owner.Name} offers {controls.Count}");
            if (opener == HudButton.Missions)
            {
                // A list of plain lines scrolls under the arrows instead.
                var lines = Play.Find("/Canvas/Mission/ScrollView").Get<UiScrollList>()!;
                Play.Press(Key.Down);
                Play.Press(Key.Down);
                Assert.True(lines.Scrolled > 0f);
            }
            foreach (var control in controls)
            {
                Play.KeyTo(control.Owner);
                // A control in a list is scrolled into its window.
                if (control.Owner.GetInParents<UiScrollList>() is { } list)
                    Assert.True(list.Widget.Bounds.Grown(1f).Contains(control.Bounds.Centre), $"{control.Owner.Path} is out of view");
            }
            // The next opener is looked for from the top row, so each round has to end back in
            // play with no window left open.
            Close(pad: false);
            Assert.Equal([Panel.Hud], Play.OpenPanels);
            Assert.False(Main.pause);
        }
    }

    [Fact]
    public void A_field_takes_the_typing_until_enter_and_the_window_stays_open()
    {
        Call(pad: false);
        Press(pad: false);
        var field = Play.Find("/Canvas/SetupMenu/UserName");
        Play.KeyTo(field);
        Play.Press(Key.Enter);
        Assert.True(Play.Input.IsTyping);
        var before = field.Get<UiInputField>()!.Text;
        // The field must take Q and Backspace as typing and not as commands: "Mia q" less its last
        // letter leaves "Mia " with the blank kept. Escape then ends the typing but leaves the
        // window open.
        Play.Input.Typed = "Mia q";
        Play.Press(Key.Q);
        Play.Input.Typed = "\b";
        Play.Press(Key.Backspace);
        Play.Press(Key.Escape);
        Assert.Equal(before + "Mia ", field.Get<UiInputField>()!.Text);
        Assert.False(Play.Input.IsTyping);
        Assert.Contains(Panel.Settings, Play.OpenPanels);
        Play.Press(Key.Down);
        Assert.NotEqual(field, Focused);
        Close(pad: false);
        // The name is read from the settings only after the window has closed.
        Assert.Equal(before + "Mia ", Main.env1.userName);
    }

    [Fact]
    public void The_question_starts_on_no_and_escape_answers_no()
    {
        Call(pad: false);
        Play.KeyTo(Play.Find(Playthrough.PathOf(HudButton.ToTitle)));
        Press(pad: false);
        Assert.Equal(Play.Find(Playthrough.PathOf(ConfirmButton.No)), Focused);
        // Start answers here although the question was opened from the keyboard, so the device may
        // change midway.
        Close(pad: true);
        Assert.Equal([Panel.Hud], Play.OpenPanels);
        Assert.False(Main.pause);
    }

    [Fact]
    public void The_enter_that_answers_yes_to_the_title_does_not_also_begin_a_game_there()
    {
        Call(pad: false);
        Play.KeyTo(Play.Find(Playthrough.PathOf(HudButton.ToTitle)));
        Press(pad: false);
        // The focus starts on No, and one step to the right brings it to Yes.
        Play.Press(Key.Right);
        // Enter is kept down while the title loads and let go only there, so neither the held key
        // nor its release may press the focused button.
        Play.Input.Keys.Set(Key.Enter, true);
        Play.Step();
        Play.FinishLoading();
        Play.Input.Keys.Set(Key.Enter, false);
        Play.Run(0.5f);
        Assert.True(Play.Main.isTopMenu);
        Assert.Equal([Panel.Title], Play.OpenPanels);
    }

    [Fact]
    public void A_stick_held_over_the_row_walks_the_focus_along_it_again_and_again()
    {
        Call(pad: true);
        // Sorted from left to right, so that a difference of positions in the list is a number of
        // steps along the row.
        var row = Ui.ActiveScope!.Controls().OrderBy(control => control.Bounds.X).ToList();
        Play.SetLeftStick(-1f, 0f);
        Play.Run(1f);
        Play.SetLeftStick(0f, 0f);
        Play.Step();
        // Counts how far left of Button1 the focus has come. A stick that moved it only once would
        // give 1; four to eight shows that holding it repeats the step.
        int moved = row.FindIndex(control => control.Owner.Name == "Button1") - row.FindIndex(control => control.Owner == Focused);
        Assert.InRange(moved, 4, 8);
    }

    /// <summary>
    /// Calling the top row up and closing a window use the same key; what it does depends on
    /// whether a window has the focus.
    /// </summary>
    void Call(bool pad) => Tap(pad, PadButton.Start, Key.Escape);

    void Close(bool pad) => Tap(pad, PadButton.Start, Key.Escape);

    void Press(bool pad) => Tap(pad, PadButton.A, Key.Enter);

    void Back(bool pad) => Tap(pad, PadButton.B, Key.Backspace);

    void Tap(bool pad, PadButton button, Key key)
    {
        if (pad)
            Play.Press(button);
        else
            Play.Press(key);
    }

    void Hold(PadButton? button, Key? key, float seconds)
    {
        if (button is { } held)
            Play.Press(held, seconds);
        if (key is { } down)
            Play.Press(down, seconds);
    }
}

/// <summary>The title screen worked from the keyboard alone.</summary>
public sealed class TitleKeysTests : IDisposable
{
    readonly Playthrough play = new(Playthrough.WithHost);

    SceneObject? Focused => play.Scene.Ui.Focused?.Owner;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_look_editor_and_its_list_answer_to_the_arrows_and_enter_begins_the_game_from_where_it_starts()
    {
        var player = play.FinishLoading().Player;
        Assert.Equal(play.Find(Playthrough.PathOf(TitleButton.NewGame)), Focused);
        // There is nothing behind the title, so Escape must leave it open.
        play.Press(Key.Escape);
        Assert.Equal([Panel.Title], play.OpenPanels);

        int hair = player.hairNo;
        play.KeyTo(play.Find(Playthrough.PathOf(TitleButton.NextHair)));
        play.Press(Key.Enter);
        Assert.NotEqual(hair, play.Player.hairNo);

        // The last accessory lies below the list's window until the focus gets there.
        var list = play.Find("/Canvas/TopMenu/ScrollView").Get<UiScrollList>()!;
        var last = play.Find("/Canvas/TopMenu/ScrollView/Content/PoliceCap/Button");
        play.KeyTo(last);
        // The list must have scrolled, and the centre of the control must lie within its window,
        // give or take one unit.
        Assert.True(list.Scrolled > 0f && list.Widget.Bounds.Grown(1f).Contains(last.Get<Widget>()!.Bounds.Centre));

        play.KeyTo(play.Find(Playthrough.PathOf(TitleButton.NewGame)));
        play.Press(Key.Enter);
        Assert.Equal([Panel.Hud], play.OpenPanels);
        Assert.False(play.Main.noZombie);
    }
}

/// <summary>Walks the focus with the arrows.</summary>
static class FocusWalk
{
    /// <summary>
    /// Presses the arrows along the shortest way to a control, which they must lead to. A list scrolls on the way, which moves what
    /// is in it, so the way is looked for again from wherever it ended.
    /// </summary>
    public static void KeyTo(this Playthrough play, SceneObject target)
    {
        // Up to four explorations are made; if the focus is still elsewhere after the fourth, the
        // test fails with the place where it got stuck.
        for (int tries = 0; play.Scene.Ui.Focused?.Owner != target; tries++)
        {
            Assert.True(tries < 4, $"The arrows went astray on the way to {target.Path}, at {play.Scene.Ui.Focused?.Owner.Path}");
            var ways = Explore(play);
            Assert.True(ways.ContainsKey(target), $"The arrows lead from {play.Scene.Ui.Focused?.Owner.Path} to {ways.Count} controls, not to {target.Path}");
            var keys = new Stack<Key>();
            // Follows the ways back from the target to the start, which has no From. The stack
            // turns the order round: if Right leads to a control and Down from there to the
            // target, Down is pushed first and Right is pressed first.
            for (var at = target; ways[at] is ({ } from, var key); at = from)
                keys.Push(key);
            foreach (var key in keys)
                play.Press(key);
        }
    }

    /// <summary>Where each arrow leads from each control, starting at the focused one: how each control is first reached.</summary>
    static Dictionary<SceneObject, (SceneObject? From, Key Key)> Explore(Playthrough play)
    {
        var start = play.Scene.Ui.Focused!;
        // The start's key is only a filler, since the way back ends there without using it.
        var ways = new Dictionary<SceneObject, (SceneObject? From, Key Key)> { [start.Owner] = (null, Key.Up) };
        var queue = new Queue<Widget>([start]);
        while (queue.TryDequeue(out var control))
        {
            foreach (var key in new[] { Key.Up, Key.Down, Key.Left, Key.Right })
            {
                // The focus is put back before each arrow, because the one before may have moved
                // it.
                play.Scene.Ui.FocusOn(control);
                play.Press(key);
                // Controls are tried in the order they were found, so the first way to one is also
                // a shortest, and TryAdd keeps it. An arrow that leads nowhere new adds nothing,
                // which ends the search.
                if (play.Scene.Ui.Focused is { } reached && ways.TryAdd(reached.Owner, (control.Owner, key)))
                    queue.Enqueue(reached);
            }
        }
        // The keys found are counted from the starting control, so the focus has to be back there
        // before they are pressed.
        play.Scene.Ui.FocusOn(start);
        return ways;
    }
}
