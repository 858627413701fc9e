/*
 * Looks over the panels in two languages and screen shapes for layout faults. The tour yields one
 * view after another, and each is surveyed for cut-off text and for buttons that leave the screen,
 * overlap or lack a caption. Faults are gathered in a set and reported together at the end, so one
 * run shows them all and a fault seen in several views appears once.
 */
namespace Velmora.Tests;

public class PanelLayoutTests
{
    [Theory]
    [InlineData(SystemLanguage.Chinese, 1024, 576)]
    [InlineData(SystemLanguage.Spanish, 1024, 768)]
    public void On_every_panel_all_text_fits_and_no_two_buttons_overlap(SystemLanguage language, float width, float height)
    {
        var screen = new Rect(0f, 0f, width, height);
        var faults = new HashSet<string>();
        foreach (var (play, _) in PanelsTour.Views(language, screen.Size))
        {
            var shown = play.Scene.Ui.Survey().ToList();
            foreach (var text in shown.Select(each => each.Graphic).OfType<UiText>().Where(text => !text.Fits))
                faults.Add($"{text.Owner} cuts off \"{text.Text}\"");
            var buttons = shown.FindAll(each => each.Graphic.Owner.Get<UiButton>() is not null);
            foreach (var button in buttons)
            {
                var owner = button.Graphic.Owner;
                if (!screen.Contains(button.Visible.Min) || !screen.Contains(button.Visible.Min + button.Visible.Size))
                    faults.Add($"{owner} leaves the screen");
                // Only buttons under the same parent are compared, so a button of one panel lying
                // over another panel's is not counted.
                if (buttons.Any(other => other != button && other.Graphic.Owner.Parent == owner.Parent
                    && other.Visible.Overlaps(button.Visible)))
                    faults.Add($"{owner} overlaps another button");
                if (owner.Child("Text")?.Get<UiText>() is { Text: "" })
                    faults.Add($"{owner} has no caption");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
