/*
 * Checks which objects a camera counts as visible and where the font breaks text into lines.
 */
namespace Velmora.Tests;

public class ViewTests
{
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(-10, 0, false)]
    [InlineData(10, 9, true)]
    [InlineData(10, 13, false)]
    [InlineData(700, 0, false)]
    public void A_camera_sees_only_what_is_in_its_field_of_view(float x, float z, bool seen)
    {
        // Turned 90 degrees, the camera looks along X, so x is the distance ahead and z the offset
        // sideways. Ten metres ahead, 9 aside is in view and 13 is not.
        using var play = new Playthrough(scene => scene.Create("Camera", angles: new Vector3(0, 90, 0)).Add<Camera>());
        var crate = play.Scene.Create("Crate", new Vector3(x, 0, z))
            .Add(new MeshRenderer(MeshBuilder.Make(b => b.Box(default, Vector3.One))));

        Assert.Equal(seen, crate.IsVisible);
    }

    /// <summary>
    /// A bar marks each line break. At width 4 the comma may not start a line, so the character
    /// before it moves down too.
    /// </summary>
    [Theory]
    [InlineData("早上好\n再见", 9, "早上好|再见")]
    [InlineData("今天天气，真好", 4, "今天天|气，真好")]
    [InlineData("Buenos días a todos", 6, "Buenos días|a todos")]
    [InlineData("好", 0.5f, "好")]
    [InlineData("Hola\n\nadiós a todos\n", 6, "Hola||adiós a|todos|")]
    public void Text_wraps_between_words_and_ideographs_but_not_before_punctuation(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Playthrough.Defaults.Assets.Font.Wrap(text, 1f, width)));
}
