/*
 * Changes hair, glasses, accessories, outlines and stains through Main and inspects the resulting
 * scene objects and materials. OnTheHead lists what is attached to a person's head and is the
 * common way of reading the result.
 */
namespace Velmora.Tests;

public sealed class LooksTests() : GameTest(Playthrough.NewGame())
{
    string[] OnTheHead(Character person)
    {
        // The step lets replaced pieces leave the head before they are listed. Ordinal sorting
        // then makes the list independent of the order in which things were attached.
        Play.Step();
        return [.. person.playerHead.Children.Select(child => child.Name).Order(StringComparer.Ordinal)];
    }

    [Theory]
    [InlineData(10, 0, "Hair001")]
    [InlineData(10, 12, "Hair0012")]
    [InlineData(10, 30, "Hair0025")]
    [InlineData(Character.playerNo, 17, "Hair0021")]
    public void New_hair_and_glasses_replace_the_old_even_twice_in_a_frame(int slot, int style, string expected)
    {
        Main.setupHair(slot, 3, true, 1, 1, 1, Costume.Uniform);
        // No step comes between the two calls, so the pieces from the first must not survive
        // beside those from the second.
        Main.setupHair(slot, style, true, 99, 99, 2, 99);

        var person = Play.Person(slot);
        Assert.Equal([expected, "megane2"], OnTheHead(person));
        Assert.True(person.playerHead.Child(expected)!.LocalScale.X < 0f);
    }

    [Theory]
    [InlineData(new[] { 2 }, new[] { "Neko01" })]
    [InlineData(new[] { 2, 3 }, new string[0])]
    [InlineData(new[] { 18, 19 }, new[] { "Headphone" })]
    [InlineData(new[] { 18, 18 }, new string[0])]
    [InlineData(new[] { 23, 30, 24 }, new[] { "Hairband", "PoliceCap" })]
    [InlineData(new[] { 30, 30, 24, 24 }, new string[0])]
    public void Accessories_toggle_and_exclude_their_rivals(int[] items, string[] worn)
    {
        var bare = OnTheHead(Player);

        foreach (int item in items)
            Main.setLockItems(item);

        // What she wore at the start is taken away, leaving the additions. Items 18 and 18 switch
        // the same thing on and off again, so nothing remains.
        Assert.Equal(worn, OnTheHead(Player).Except(bare));
    }

    [Fact]
    public void The_outline_option_changes_this_launch_only()
    {
        Main.env1.outline = true;
        Main.setOutline();
        Main.setupHair(Play.Person(14));

        Assert.All([Player, Play.Person(10), Play.Person(14)], person => Assert.True(person.skinRender!.Material.Outline > 0f));
        // A second playthrough must still have outlines of 0, which shows the option did not leak
        // through shared materials.
        using var other = new Playthrough();
        Assert.All(other.Main.costuneMaterials, material => Assert.Equal(0f, material.Outline));
    }

    [Fact]
    public void Stains_need_both_options_come_at_intervals_and_wash_out_with_new_looks()
    {
        int Hit()
        {
            Main.getBloodFlush(default, null);
            Play.Run(0.2f);
            return Player.Owner.Tree().Count(part => part.Name == "Stain");
        }

        Main.BloodOk = true;
        Assert.Equal(0, Hit());
        Main.env1.BloodOK2 = true;
        // The hits are 0.2 seconds apart. The second comes too soon to leave a stain and the third
        // does not, hence 1, 1, 2.
        Assert.Equal([1, 1, 2], [Hit(), Hit(), Hit()]);

        Main.setupHair(Player);
        Assert.Equal(0, Hit());
    }
}
