/*
 * Sets the money, lets a second pass and reads the status line back, then checks how a long line
 * wraps.
 */
namespace Velmora.Tests;

public class StatusLineTests : PlayerTest
{
    [Fact]
    public void The_status_line_shows_each_change_of_a_figure_and_comes_back_when_written_over()
    {
        Play.PutPlayer(OpenGround);
        // Hundredths are rounded to one decimal: 12344 stays at $123.4, 12346 becomes $123.5, and
        // -4 keeps its sign as $-0.0.
        foreach (var (yen, shown) in new[] { (12340, "$123.4"), (12344, "$123.4"), (12346, "$123.5"), (12355, "$123.6"), (0, "$0.0"), (-4, "$-0.0") })
        {
            Player.money = yen;
            Play.Run(1);
            Assert.Contains(shown, Player.StatusText2.Text);
        }

        // The money stays at -4, so the text must return without a new figure to prompt it.
        Player.StatusText2.Text = "";
        Play.Run(1);
        Assert.Contains("$-0.0", Player.StatusText2.Text);
    }

    [Fact]
    public void A_full_status_line_breaks_between_its_items_never_between_a_label_and_its_figure()
    {
        const string Longest = "武器300/10 生命52.4 $10.0 高度14.5m 速度40.0km/h";
        Player.StatusText2.Text = Longest;
        var lines = Player.StatusText2.Lines;

        Assert.True(lines.Count > 1, "The line is meant to be too long for one line of the box.");
        // A break inside an item would add a piece to the right-hand side.
        Assert.Equal(Longest.Split(' '), lines.SelectMany(line => line.Split(' ')));
    }
}
