using Velmora.Desktop;

namespace Velmora.Tests;

public class BlobShadowTests
{
    /// <summary>How far past the thing's edge the patch may reach each way: a hand's width.</summary>
    const float Reach = 0.2f;

    [Theory]
    [InlineData("a knife lying askew", 0.02f, 0.3f, 0.04f, 90, 30, 0.02f, 0.3f)]
    [InlineData("a broom lying along x", 0.05f, 1.3f, 0.25f, 90, 90, 0.05f, 1.3f)]
    [InlineData("a book lying square", 0.2f, 0.03f, 0.27f, 0, 0, 0.2f, 0.27f)]
    [InlineData("a box turned half way round", 0.2f, 0.2f, 0.2f, 0, 45, 0.28f, 0.28f)]
    public void The_patch_under_a_lying_thing_covers_the_floor_it_covers_and_little_more(
        string what, float x, float y, float z, float pitch, float yaw, float across, float along)
    {
        var turn = Euler.Of(new(0, yaw, 0)) * Euler.Of(new(pitch, 0, 0));
        var world = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(1, 0.8f, -2);

        var (heading, size) = EffectPainter.LyingPatch(Bounds.Around(Vector3.Zero, new(x, y, z)), world, Vector3.UnitY);

        Assert.Equal(0, heading.Y, 0.001f);
        Assert.InRange(size.X, across, across * 1.6f + Reach);
        Assert.InRange(size.Y, along, along * 1.6f + Reach);
        if (along > across * 2)
        {
            var longest = Vector3.Transform(Vector3.UnitY, turn);
            Assert.True(MathF.Abs(Vector3.Dot(heading, longest)) > 0.99f, $"{what}: the patch runs {heading}");
        }
    }
}
