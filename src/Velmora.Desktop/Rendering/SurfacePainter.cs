/*
 * Turns a surface into one draw call with a variant of surface.glsl compiled for just the features
 * it needs. Draw, DrawOutline and DrawDepth choose the features and four settings; Submit then
 * adds skinning, fills the matrices, fetches the program and picks the buffers to draw from.
 * Programs are kept by feature set, and CompileAhead can fill in the common ones early. The pose
 * arrays are reused by every draw, so calls must not overlap.
 */
namespace Velmora.Desktop;

/// <summary>The switches of surface.glsl.</summary>
[Flags]
internal enum SurfaceFeatures
{
    /// <summary>
    /// Each member is a single bit, and its name is passed to the shader as a switch, so renaming
    /// one here means renaming it in surface.glsl.
    /// </summary>
    Skinned = 1,
    OneBone = 2,
    Textured = 4,
    Cutout = 8,
    Transparent = 16,
    Additive = 32,
    Unlit = 64,
    Water = 128,
    Indoors = 256,
    SceneryShadows = 512,
    MoverShadows = 1024,
    Outline = 2048,
    DepthOnly = 4096,
}

/// <summary>Draws surfaces, each with the least shader that serves it.</summary>
internal sealed unsafe class SurfacePainter(Gpu gpu)
{
    readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    readonly Matrix4x4[] poses = new Matrix4x4[Mesh.MaxBones];
    /// <summary>
    /// Three rows for each pose, as SetRows fills them.
    /// </summary>
    readonly Vector4[] rows = new Vector4[3 * Mesh.MaxBones];

    /// <summary>Triangles sent to the card since this was last reset.</summary>
    public int Triangles { get; set; }

    /// <summary>Draw calls made since this was last reset.</summary>
    public int Draws { get; set; }

    public void Draw(in Surface surface, SurfaceFeatures shadows, Game game)
    {
        var material = surface.Material;
        // A textured cutout lit indoors, with no shadows, comes to 4 + 8 + 256 = 268.
        var features = (material.Texture is null ? 0 : SurfaceFeatures.Textured) | material.Blending switch
        {
            Blending.Cutout => SurfaceFeatures.Cutout,
            Blending.Transparent => SurfaceFeatures.Transparent,
            Blending.Additive => SurfaceFeatures.Additive,
            _ => 0,
        };
        // Unlit materials drop the shadow maps and the indoor lighting, which saves shader
        // variants.
        features |= material.Shading == Shading.Unlit ? SurfaceFeatures.Unlit : shadows | Lighting(surface);
        features |= material.Shading == Shading.Water ? SurfaceFeatures.Water : 0;
        // Snow from the sky settles only on toon-shaded scenery; other surfaces show just their
        // material's own.
        bool snowedOn = surface.Batch is not null && material.Shading == Shading.Toon;
        var slide = material.Scroll * game.Time.Now + (surface.Mover?.TextureShift ?? Vector2.Zero);
        float snow = MathF.Max(material.Snow, snowedOn ? game.Scene.Stage.Sky.Snow : 0f);
        Gl.Switch(Gl.Culling, !material.DoubleSided);
        Gl.Switch(Gl.PolygonOffsetFill, material.IsDecal);
        // Only the fraction of the slide is sent, because whole repeats of a texture look alike:
        // 2.25 becomes 0.25, and the number stays small however long the game runs.
        Submit(surface, features, new Vector4(slide.X % 1f, slide.Y % 1f, snow, material.SoftShade ? 0.85f : 0f));
    }

    /// <summary>Draws the shape a little swollen; with front faces culled, that leaves a line round it.</summary>
    public void DrawOutline(in Surface surface)
    {
        var textured = surface.Material.Texture is null ? 0 : SurfaceFeatures.Textured;
        // The width travels in the slot where Draw puts the snow.
        var width = new Vector4(0f, 0f, surface.Material.Outline, 0f);
        // The sieve drops faces turned away, the very ones an outline shows, so the whole part is
        // drawn. Gathered must be cleared with it, since it describes the sifted run.
        Submit(surface with { Sifted = null, Gathered = false }, SurfaceFeatures.Outline | textured | Lighting(surface), width);
    }

    /// <summary>
    /// Leaves culling and polygon offset to the caller. Only cutouts need their texture here, for
    /// the holes; otherwise the shape alone decides the depth.
    /// </summary>
    public void DrawDepth(in Surface surface)
    {
        bool holed = surface.Material is { Blending: Blending.Cutout, Texture: not null };
        Submit(surface, SurfaceFeatures.DepthOnly | (holed ? SurfaceFeatures.Cutout : 0), Vector4.Zero);
    }

    static SurfaceFeatures Lighting(in Surface surface) => surface.Indoors ? SurfaceFeatures.Indoors : 0;

    void Submit(in Surface surface, SurfaceFeatures features, Vector4 settings)
    {
        var part = surface.Sifted ?? surface.Triangles;
        // Empty when the sieve kept nothing or when another surface draws these triangles in its
        // gathered run.
        if (part.Count == 0)
            return;
        if (surface.Skin is { } skin)
            features |= SurfaceFeatures.Skinned | (skin.BonesPerVertex == 1 ? SurfaceFeatures.OneBone : 0);
        int count = surface.GetPoses(poses);
        for (int i = 0; i < count; i++)
            SetRows(i, poses[i]);

        var program = ProgramFor(features);
        gpu.Use(program);
        program.Set(program.Rows, rows.AsSpan(0, 3 * count));
        program.Set(program.Tint, surface.Material.Colour.ToVector());
        program.Set(program.Surface, settings);
        if (surface.Material.Texture is { } texture)
            gpu.Bind(texture);
        // A mirroring pose, such as a scale of (-1, 1, 1), reverses the winding, so front faces
        // would be culled without this. For a skinned mesh the first bone decides.
        Gl.FrontFace(poses[0].GetDeterminant() < 0f ? Gl.Anticlockwise : Gl.Clockwise);
        if (surface.Gathered)
        {
            gpu.Gathered.DrawInOrder(part);
        }
        else
        {
            // Blend shapes belong to one renderer, so its shaped vertices are looked up by
            // renderer and mesh together. The sieve leaves such surfaces unsifted, and they use
            // their mesh's own indices.
            var mesh = surface.IsShaped
                ? gpu.ShapedMeshes[((SkinnedMeshRenderer)surface.Mover!, surface.Mesh)].Current()
                : gpu.Meshes[surface.Mesh];
            // A sifted part counts from the start of the shared index buffer, not of the mesh's.
            mesh.Draw(part, surface.Sifted is null ? null : gpu.SiftedIndices);
        }
        Triangles += part.Count / 3;
        gpu.Sent(part.Count / 3);
        Draws++;
    }

    void SetRows(int index, Matrix4x4 pose)
    {
        // Transposing brings the translation into the fourth column: a move by (5, 0, 2) gives (1,
        // 0, 0, 5), (0, 1, 0, 0) and (0, 0, 1, 2). The row left out is (0, 0, 0, 1) for any affine
        // pose.
        var turned = Matrix4x4.Transpose(pose);
        (rows[3 * index], rows[3 * index + 1], rows[3 * index + 2]) = (turned.X, turned.Y, turned.Z);
    }

    /// <summary>
    /// The shaders that the title's view of the school and nearly every view of it take. A software driver compiles each one for
    /// several milliseconds: done while the launch still builds the school, the first frame need not wait for them.
    /// </summary>
    static readonly SurfaceFeatures[] Usual =
    [
        0,
        SurfaceFeatures.Textured,
        SurfaceFeatures.Skinned,
        SurfaceFeatures.Skinned | SurfaceFeatures.Textured,
        SurfaceFeatures.Skinned | SurfaceFeatures.OneBone | SurfaceFeatures.Textured,
        SurfaceFeatures.Indoors,
        SurfaceFeatures.Textured | SurfaceFeatures.Indoors,
        SurfaceFeatures.Transparent,
        SurfaceFeatures.Transparent | SurfaceFeatures.Water,
        SurfaceFeatures.Transparent | SurfaceFeatures.Indoors,
        SurfaceFeatures.Textured | SurfaceFeatures.Transparent,
        SurfaceFeatures.Textured | SurfaceFeatures.Transparent | SurfaceFeatures.Unlit,
        SurfaceFeatures.Textured | SurfaceFeatures.Transparent | SurfaceFeatures.Indoors,
    ];

    /// <summary>Compiles the usual shaders before they are first asked for.</summary>
    public void CompileAhead()
    {
        // Needs the OpenGL context, like any draw. Other combinations are compiled when first
        // drawn.
        foreach (var features in Usual)
            _ = ProgramFor(features);
    }

    ShaderProgram ProgramFor(SurfaceFeatures features) =>
        programs.GetValueOrDefault(features) ?? (programs[features] = Compile(features));

    /// <summary>
    /// 260 yields Textured and Indoors, and 0 yields no switch. A member worth 0 would be switched
    /// on in every variant, as HasFlag is true for it.
    /// </summary>
    static ShaderProgram Compile(SurfaceFeatures features) =>
        new("surface.glsl", Enum.GetValues<SurfaceFeatures>().Where(each => features.HasFlag(each)).Select(each => each.ToString()));
}
