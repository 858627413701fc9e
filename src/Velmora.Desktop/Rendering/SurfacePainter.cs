namespace Velmora.Desktop;

/// <summary>The switches of surface.glsl.</summary>
[Flags]
internal enum SurfaceFeatures
{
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

/// <summary>Something to draw: a batch of scenery, or one part of a renderer that moves.</summary>
internal readonly record struct Surface(SceneryBatch? Batch, MeshRenderer? Mover, int Part, Material Material, bool Indoors, Bounds Bounds)
{
    public Surface(SceneryBatch batch)
        : this(batch, null, 0, batch.Key.Material, batch.Key.Indoors, batch.Bounds)
    {
    }

    public bool IsSeeThrough => Material.Blending >= Blending.Transparent;
}

/// <summary>Draws surfaces, each with the least shader that serves it.</summary>
internal sealed unsafe class SurfacePainter(Gpu gpu)
{
    readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    readonly Vector4[] rows = new Vector4[3 * Mesh.MaxBones];

    /// <summary>Triangles sent to the card since this was last reset.</summary>
    public int Triangles { get; set; }

    public void Draw(in Surface surface, SurfaceFeatures shadows, Game game)
    {
        var material = surface.Material;
        var features = (material.Texture is null ? 0 : SurfaceFeatures.Textured) | material.Blending switch
        {
            Blending.Cutout => SurfaceFeatures.Cutout,
            Blending.Transparent => SurfaceFeatures.Transparent,
            Blending.Additive => SurfaceFeatures.Additive,
            _ => 0,
        };
        features |= material.Shading == Shading.Unlit ? SurfaceFeatures.Unlit : shadows | Lighting(surface);
        features |= material.Shading == Shading.Water ? SurfaceFeatures.Water : 0;
        bool snowedOn = surface.Batch is not null && material.Shading == Shading.Toon;
        var slide = material.Scroll * game.Time.Now + (surface.Mover?.TextureShift ?? Vector2.Zero);
        float snow = MathF.Max(material.Snow, snowedOn ? game.Scene.Stage.Sky.Snow : 0f);
        Gl.Switch(Gl.Culling, !material.DoubleSided);
        Gl.Switch(Gl.PolygonOffsetFill, material.IsDecal);
        Submit(surface, features, new Vector4(slide.X % 1f, slide.Y % 1f, snow, material.SoftShade ? 0.85f : 0f));
    }

    /// <summary>Draws the shape a little swollen; with front faces culled, that leaves a line round it.</summary>
    public void DrawOutline(in Surface surface)
    {
        var textured = surface.Material.Texture is null ? 0 : SurfaceFeatures.Textured;
        Submit(surface, SurfaceFeatures.Outline | textured | Lighting(surface), new Vector4(0f, 0f, surface.Material.Outline, 0f));
    }

    public void DrawDepth(in Surface surface)
    {
        bool holed = surface.Material is { Blending: Blending.Cutout, Texture: not null };
        Submit(surface, SurfaceFeatures.DepthOnly | (holed ? SurfaceFeatures.Cutout : 0), Vector4.Zero);
    }

    static SurfaceFeatures Lighting(in Surface surface) => surface.Indoors ? SurfaceFeatures.Indoors : 0;

    void Submit(in Surface surface, SurfaceFeatures features, Vector4 settings)
    {
        int poses = 1;
        var pose = surface.Mover?.Owner.WorldMatrix ?? Matrix4x4.Identity;
        if (surface.Mover is SkinnedMeshRenderer { Bones.Length: > 0, Mesh.BindPoses: { Length: > 0 } bindPoses } skin)
        {
            features |= SurfaceFeatures.Skinned | (skin.BonesPerVertex == 1 ? SurfaceFeatures.OneBone : 0);
            poses = Math.Min(skin.Bones.Length, bindPoses.Length);
            for (int bone = 0; bone < poses; bone++)
                SetRows(bone, pose = bindPoses[bone] * skin.Bones[bone].WorldMatrix);
        }
        else
        {
            SetRows(0, pose);
        }

        var program = ProgramFor(features);
        gpu.Use(program);
        program.Set(program.Rows, rows.AsSpan(0, 3 * poses));
        program.Set(program.Tint, surface.Material.Colour.ToVector());
        program.Set(program.Surface, settings);
        if (surface.Material.Texture is { } texture)
            gpu.Bind(texture);
        Gl.FrontFace(pose.GetDeterminant() < 0f ? Gl.Anticlockwise : Gl.Clockwise);
        var part = surface.Batch?.All ?? surface.Mover!.Mesh!.Parts[surface.Part];
        (surface.Batch?.Mesh ?? MeshOf(surface.Mover!)).Draw(part);
        Triangles += part.Count / 3;
    }

    GpuMesh MeshOf(MeshRenderer mover) => mover is SkinnedMeshRenderer { ShapeStamp: > 0, Mesh.BlendShapes.Length: > 0 } skin
        ? gpu.ShapedMeshes[(skin, skin.Mesh!)].Current()
        : gpu.Meshes[mover.Mesh!];

    void SetRows(int index, Matrix4x4 pose)
    {
        var turned = Matrix4x4.Transpose(pose);
        (rows[3 * index], rows[3 * index + 1], rows[3 * index + 2]) = (turned.X, turned.Y, turned.Z);
    }

    ShaderProgram ProgramFor(SurfaceFeatures features) =>
        programs.GetValueOrDefault(features) ?? (programs[features] = Compile(features));

    static ShaderProgram Compile(SurfaceFeatures features) =>
        new("surface.glsl", Enum.GetValues<SurfaceFeatures>().Where(each => features.HasFlag(each)).Select(each => each.ToString()));
}
