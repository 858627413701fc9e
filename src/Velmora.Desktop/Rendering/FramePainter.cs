/*
 * Draws a frame in a fixed order: cameras with a target texture first, then the main picture, then
 * the panels, so the picture can show textures drawn in the same frame. Draw fills and sorts the
 * shared camera list that the later steps walk. The picture may pass through a multisampled target
 * and a smaller one before it reaches the framebuffer, while panels go straight on at full size.
 */
namespace Velmora.Desktop;

/// <summary>Draws one whole frame of a game: each camera's view, then the panels.</summary>
internal sealed unsafe class FramePainter
{
    /// <summary>
    /// Asks the driver for its name, so a painter can be made only once the window's context
    /// exists.
    /// </summary>
    readonly Gpu gpu = new(flushesOften: Gl.IsSoftware);
    readonly SpriteBatch sprites;
    readonly WorldPainter world;
    readonly ScreenPainter screen;
    readonly List<Camera> cameras = [];
    readonly int samples;
    /// <summary>
    /// These targets stay null until first needed and are passed to Fit by reference, so it can
    /// replace them.
    /// </summary>
    RenderTarget? smoothed;
    RenderTarget? scaled;
    RenderTarget? forTextures;

    /// <param name="samples">Samples a pixel for smooth edges; 0 for none.</param>
    public FramePainter(Font font, int samples)
    {
        this.samples = samples;
        sprites = new SpriteBatch(gpu, font);
        world = new WorldPainter(gpu, sprites, sifts: samples == 0 && Gl.IsSoftware);
        screen = new ScreenPainter(sprites);
    }

    /// <inheritdoc cref="WorldPainter.Adopt"/>
    public void Adopt(Stage stage, SceneryBatches batches) => world.Adopt(stage, batches);

    /// <inheritdoc cref="SurfacePainter.CompileAhead"/>
    public void CompileAhead() => world.Surfaces.CompileAhead();

    public void SendAhead(Texture picture, Colour32[] prepared) => gpu.Textures.Put(picture, () => new GpuTexture(picture, prepared));

    /// <summary>
    /// The result is thrown away: the lookup itself is what is wanted.
    /// </summary>
    public void SendAhead(Mesh mesh) => _ = gpu.Meshes[mesh];

    /// <summary>How many triangles the last frame took, shadows included.</summary>
    public int Triangles => world.Surfaces.Triangles;

    /// <summary>How many draw calls those triangles took.</summary>
    public int Draws => world.Surfaces.Draws;

    /// <summary>Draws into a framebuffer as large as the game's screen; 0 is the window.</summary>
    public void Draw(Game game, int framebuffer, bool withPanels = true)
    {
        var (width, height) = ((int)game.Screen.Size.X, (int)game.Screen.Size.Y);
        world.Surfaces.Triangles = 0;
        world.Surfaces.Draws = 0;
        // Source colour is added whole and the background scaled by one minus alpha, so colours
        // must arrive multiplied by their alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        cameras.Clear();
        cameras.AddRange(game.Scene.Stage.Cameras);
        // Sorts a copy, leaving the stage's own list alone; cameras of equal Order may come out
        // either way round.
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        if (cameras.Count > 0)
            world.Prepare(cameras.Find(static camera => camera.Target is null) ?? cameras[0]);
        DrawIntoTextures();
        DrawPicture(framebuffer, width, height, MathF.Min(1f, (float)game.Screen.MaxPictureWidth / width));
        if (withPanels)
            DrawPanels(game.Scene, framebuffer, width, height);
        gpu.EndFrame();
    }

    void DrawIntoTextures()
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } texture)
                continue;
            // One target serves these cameras in turn, so its picture must be copied out before
            // the next camera draws.
            var target = RenderTarget.Fit(ref forTextures, texture.Width, texture.Height);
            Gl.BindFramebuffer(Gl.Framebuffer, target.Framebuffer);
            world.Draw(camera, camera.PixelRect);
            gpu.Textures[texture].CopyFrom(target);
        }
    }

    void DrawPicture(int framebuffer, int fullWidth, int fullHeight, float scale)
    {
        // At 1920 by 1080 with a scale of 0.5 this gives 960 by 540; a side never falls below one
        // pixel.
        var (width, height) = (Math.Max(1, (int)(fullWidth * scale)), Math.Max(1, (int)(fullHeight * scale)));
        var small = width < fullWidth ? RenderTarget.Fit(ref scaled, width, height) : null;
        var smooth = samples > 0 ? RenderTarget.Fit(ref smoothed, width, height, samples) : null;
        Gl.BindFramebuffer(Gl.Framebuffer, (smooth ?? small)?.Framebuffer ?? framebuffer);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(Gl.ColourBit);
        foreach (var camera in cameras)
        {
            var part = camera.Viewport;
            if (camera.Target is null)
                world.Draw(camera, new Rect(part.X * width, part.Y * height, part.Width * width, part.Height * height));
        }
        // Samples are resolved at equal size first, because a multisampled blit cannot stretch;
        // only then is the small picture enlarged.
        smooth?.StretchOnto(small?.Framebuffer ?? framebuffer, width, height);
        small?.StretchOnto(framebuffer, fullWidth, fullHeight);
    }

    void DrawPanels(Scene scene, int framebuffer, int width, int height)
    {
        gpu.StartDrawing();
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        // One unit is one pixel, with the origin at the bottom left.
        gpu.SetView(new ViewUniforms { ViewProjection = Matrix4x4.CreateOrthographicOffCenter(0f, width, 0f, height, -1f, 1f) });
        for (int i = 0; i < scene.Systems.Count; i++)
            scene.Systems[i].Paint(screen);
        screen.Clip(null);
    }
}
