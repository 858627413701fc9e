/*
 * Drives a canvas with touches, wheel and keys and checks layout, clicks, scrolling, typing and
 * text measurement. Input is set on the playthrough and takes effect when a frame is stepped, so a
 * gesture is a series of steps. Buttons made here add their name to a shared list of clicks, which
 * shows which of them reacted. Bounds are in window units with Y pointing up from the bottom edge.
 */
namespace Velmora.Tests;

public sealed class UiTests : IDisposable
{
    readonly Playthrough play = new(scene => scene.Create("Canvas").Add<Canvas>());
    readonly List<string> clicks = [];

    SceneObject Root => play.Find("/Canvas");

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(1280, 720, 1160, 650, 100)]
    [InlineData(1920, 1080, 1740, 975, 150)]
    [InlineData(640, 720, 580, 685, 50)]
    [InlineData(2560, 720, 2440, 650, 100)]
    public void Widgets_keep_to_their_corner_and_scale_with_the_window(float width, float height, float x, float y, float side)
    {
        // The scale is the smaller of width / 1280 and height / 720. At 640 by 720 it is 0.5, so
        // the side is 50, X is 640 - 10 - 50 = 580 and Y is 720 - 10 - 25 = 685.
        play.Game.Screen.Size = new Vector2(width, height);
        var corner = Root.AddWidget("Corner", Anchoring.TopRight(20f, 20f, 100f, 50f)).Get<Widget>()!;
        Assert.Equal(new Rect(x, y, side, side / 2f), corner.Bounds);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_uncovered_button()
    {
        var middle = Button(Root, "under", Anchoring.Centre(0f, 0f, 200f, 100f)).Get<Widget>()!.Bounds.Centre;
        // Pressed on the button and released off it, then the other way round; neither is a click.
        Drag(middle, Vector2.One);
        Drag(Vector2.One, middle);
        Assert.Empty(clicks);
        var cover = Root.AddCard(Anchoring.Fill());
        play.Click(middle);
        Assert.Empty(clicks);
        cover.ActiveSelf = false;
        play.Click(middle);
        Assert.Equal(["under"], clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_its_hidden_rows_take_no_clicks()
    {
        var content = Root.AddList(Anchoring.Centre(0f, 0f, 300f, 200f), rowHeight: 44f);
        var rows = Enumerable.Range(0, 10).Select(i => Button(content, $"{i}", Anchoring.Fill()).Get<Widget>()!).ToList();
        var list = content.Parent!.Get<UiScrollList>()!;
        // Row 5 has at least 220 of rows above it in a list 200 high, so it lies below the visible
        // part.
        play.Click(rows[5].Bounds.Centre);
        var top = rows[0].Bounds.Centre;
        // The content follows the finger, which puts row 2 where row 0 was. The finger is still on
        // row 2 when it lets go, yet a drag must not count as a click.
        Drag(rows[2].Bounds.Centre, top);
        Assert.Empty(clicks);
        play.Click(top);
        Assert.Equal(["2"], clicks);

        play.Input.Wheel = -100f;
        play.Step();
        // Far more wheel than there is content: scrolling stops where the last row's lower edge
        // meets the list's.
        Assert.Equal(list.Widget.Bounds.Y, rows[^1].Bounds.Y, 0.01f);
    }

    [Fact]
    public void A_field_keeps_the_keyboard_from_the_game_until_Enter_has_been_let_go()
    {
        Root.AddField("Name", Anchoring.Centre(0f, 0f, 300f, 50f), new Line(""), longest: 5);
        var presses = Root.Add<PressCounter>();
        // Three backspaces clear the letter and the emoji, the line break leaves no mark, and the
        // limit of 5 drops the z.
        play.TypeInto("/Canvas/Name", "a😀\b\b\b小樱\nwxyz");
        Assert.Equal("小樱wxy", play.Find("/Canvas/Name").Get<UiInputField>()!.Text);
        play.Press(Key.E);
        play.Press(Key.Enter);
        // Neither the E pressed while the field had the keyboard nor the release of the Enter that
        // closed it may reach the game.
        Assert.Equal(0, presses.Count);
        play.Press(Key.E);
        Assert.Equal(1, presses.Count);
    }

    [Theory]
    [InlineData("Volver al juego ahora", true)]
    [InlineData("Electroencefalografista", false)]
    [InlineData("一\n二\n三\n四", false)]
    public void Text_shrinks_into_its_widget_or_admits_that_it_cannot(string text, bool fits)
    {
        var label = Root.AddText("Label", Anchoring.Centre(0f, 0f, 110f, 44f), 30f);
        label.Text = text;
        Assert.Equal(fits, label.Fits);
        // Even text that does not fit must stay within the widget's width.
        Assert.InRange(label.Extent.Width, 1f, label.Widget.Bounds.Width + 0.1f);
    }

    [Fact]
    public void A_text_that_changes_every_minute_is_laid_out_afresh_without_allocating()
    {
        var label = Root.AddText("Clock", Anchoring.Centre(0f, 0f, 300f, 80f), 22f);
        string[] shown = ["第1天(月) 午休 12:02\n学生40 教师12", "第1天(月) 全校集会 12:03\n学生40 教师12 警卫2", "Día 1 (lun) Almuerzo 12:04"];
        var widths = new float[shown.Length];
        // A first pass over the same texts lets buffers grow and letters be prepared, so that the
        // measured pass finds them ready.
        foreach (string text in shown)
        {
            label.Text = text;
            _ = label.Extent;
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < shown.Length; i++)
        {
            label.Text = shown[i];
            widths[i] = label.Extent.Width;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Different widths prove that the layout was really redone and not skipped.
        Assert.Equal(shown.Length, widths.Distinct().Count());
    }

    [Fact]
    public void Written_letters_show_as_the_same_text_given_as_a_string_after_a_longer_one()
    {
        var written = Root.AddText("Written", Anchoring.Centre(0f, 0f, 300f, 80f), 22f);
        var given = Root.AddText("Given", Anchoring.Centre(0f, 0f, 300f, 80f), 22f);
        // Shorter texts follow the longest one, so letters left over in a reused buffer would show
        // up in the extent.
        foreach (string text in (string[])["第1天(月) 全校集会 12:03\n学生40 教师12 警卫2", "Día 1 (lun) 12:04", "", " 12:05 "])
        {
            written.Write(text.ToCharArray());
            given.Text = text;
            Assert.Equal(text, written.Text);
            Assert.Equal(given.Extent, written.Extent);
        }
        written.Write("第2天 12:06");
        (written.Text, given.Text) = ("12:07", "12:07");
        Assert.Equal(given.Extent, written.Extent);
        Assert.Equal("12:07", written.Text);
    }

    SceneObject Button(SceneObject parent, string name, Anchoring place) =>
        parent.AddBlankButton(name, place, Colour.White).OnClick(() => clicks.Add(name));

    void Drag(Vector2 from, Vector2 to)
    {
        // One frame each for press, move while held, and release; without a step in between, a
        // state would be overwritten before the interface saw it.
        foreach (var (point, down) in new[] { (from, true), (to, true), (to, false) })
        {
            play.Input.SetTouch(0, point, down);
            play.Step();
        }
    }

    sealed class PressCounter : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counts releases, which is why letting go of Enter matters to the field test.
        /// </summary>
        protected override void OnFrame() => Count += Input.WasReleased(PadButton.A) ? 1 : 0;
    }
}
