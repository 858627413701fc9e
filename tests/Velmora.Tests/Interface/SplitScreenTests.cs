/*
 * Fills the heads-up display with long texts at five window sizes and checks that the split screen
 * cuts nothing in two. Buttons and player calls set up the display, one step lays it out, and a
 * survey of the canvas yields the rectangles that Inside compares with each half.
 */
namespace Velmora.Tests;

public sealed class SplitScreenTests() : GameTest(Playthrough.NewGame())
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Over_the_split_screen_everything_on_the_hud_lies_inside_one_eyes_half(float width, float height)
    {
        Play.Game.Screen.Size = new Vector2(width, height);
        Play.Click(HudButton.Settings, SettingsButton.SplitScreen, SettingsButton.Close);
        Player.showMessage("课#2: 是 网球");
        Player.showActionText("Ⓐ去学校");
        Player.showActionText1("会話中 Ⓧ跳过\nⓎ表扬 Ⓑ降低\nⓁ信息.");
        Player.showActionText2("Ⓐ去学校 Ⓑ下蹲");
        Player.PanelImage.Enabled = true;
        Play.Step();

        var hud = Play.Find("/Canvas/Game");
        var (left, right) = (new Rect(0f, 0f, width / 2f, height), new Rect(width / 2f, 0f, width / 2f, height));
        var shown = Play.Scene.Ui.Survey().Where(each => each.Graphic.Owner.IsWithin(hud)).ToList();
        // Text counts by its Covered rectangle, other graphics by their Visible one. A rectangle
        // that fits neither half crosses the middle or leaves the screen.
        var straddling = shown.Select(each => (each.Graphic.Owner.Name, Rect: each.Graphic is UiText text ? text.Covered : each.Visible))
            .Where(each => !Inside(each.Rect, left) && !Inside(each.Rect, right)).Select(each => $"{each.Name} at {each.Rect}");
        Assert.Empty(straddling);

        // Each eye reads the prompt and the message whole.
        foreach (string line in new[] { Player.ActionText1.Text, Player.gameMessage.Text })
        {
            var copies = shown.Select(each => each.Graphic).OfType<UiText>().Where(text => text.Text == line).Select(text => text.Covered).ToList();
            Assert.True(copies.Count(copy => Inside(copy, left)) == 1 && copies.Count(copy => Inside(copy, right)) == 1, line);
        }
    }

    /// <summary>
    /// Half a unit of slack absorbs rounding: at width 800 the left half ends at 400, so a right
    /// edge of 400.5 passes and 401 fails.
    /// </summary>
    static bool Inside(Rect rect, Rect half) =>
        rect.X >= half.X - 0.5f && rect.Right <= half.Right + 0.5f && rect.Y >= half.Y - 0.5f && rect.Top <= half.Top + 0.5f;
}
