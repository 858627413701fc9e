/*
 * Packs a camera's matrices and view axes with its stage's sky and sun into one block of shader
 * values, using spare fourth components for scalars such as time, snow and fog; WorldPainter.Draw
 * passes the result through Shadows.Describe before handing it to the GPU.
 */
namespace Velmora.Desktop;

/// <summary>What holds for a whole view, in the layout of view.glsl.</summary>
internal struct ViewUniforms
{
    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToSceneryShadow;
    public Matrix4x4 ToMoverShadow;
    public Vector4 Eye, ToSun, SunLight, ShadeLight, Horizon, Zenith, Cloud, EyeRight, EyeUp, EyeForward;

    public ViewUniforms(Camera camera)
    {
        var sky = camera.Scene.Stage.Sky;
        var sun = camera.Scene.Stage.Sun;
        var sunLight = (sun is null ? Colour.White : Colour.Lerp(sky.Shade, sun.Colour, sun.Intensity)).ToVector().AsVector3();
        float halfHeight = MathF.Tan(camera.FieldOfView * 0.5f * MathEx.DegToRad);
        ViewProjection = camera.View * camera.Projection * ToGlDepth;
        // Wrapping the elapsed seconds at 10000 keeps them small enough for a float to hold fine
        // steps.
        Eye = new Vector4(camera.Position, (float)(camera.Game.Time.Elapsed % 10000));
        ToSun = new Vector4(-sun?.Forward ?? Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.45f)), sky.Snow);
        SunLight = new Vector4(Vector3.Clamp(sunLight, sky.Shade.ToVector().AsVector3(), new Vector3(1.1f)), sky.Stars);
        ShadeLight = sky.Shade.WithAlpha(sky.FogStart).ToVector();
        // Stores the reciprocal of the fog's depth: a start of 20 and an end of 120 give 0.01. The
        // floor of 1 prevents division by zero.
        Horizon = sky.Horizon.WithAlpha(1f / MathF.Max(1f, sky.FogEnd - sky.FogStart)).ToVector();
        Zenith = sky.Zenith.WithAlpha(sky.Clouds).ToVector();
        Cloud = sky.CloudColour.ToVector();
        // Scaled so that forward + x * right + y * up, with x and y from -1 to 1, spans the view.
        EyeRight = new Vector4(camera.Owner.Right * halfHeight * camera.Aspect, 0f);
        EyeUp = new Vector4(camera.Owner.Up * halfHeight, 0f);
        EyeForward = new Vector4(camera.Forward, 0f);
    }
}
