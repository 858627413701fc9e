using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Font = Velmora.Engine.Font;

namespace Velmora.Desktop;

/// <summary>The native window. It shows a game, or photographs one; a program has at most one.</summary>
public sealed unsafe class Window : IDisposable
{
    const int SmoothingSamples = 4;
    const string NoOpenGl = "the graphics driver does not offer OpenGL 3.3";

    static readonly Action Swap = Raylib.SwapScreenBuffer;

    readonly FramePainter painter;
    readonly Stopwatch sinceShown = Stopwatch.StartNew();
    readonly double shortestFrame;
    RenderTarget? photo;

    /// <param name="smoothEdges">By default edges are smoothed when there is a graphics card to do it.</param>
    /// <param name="paced">Holds the frame rate to the display's.</param>
    public Window(Font font, int width, int height, bool? smoothEdges = null, bool paced = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (paced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Velmora");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (paced)
            shortestFrame = 1.0 / Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        bool software = Gl.IsSoftware;
        GlThread.Start();
        painter = new FramePainter(font, smoothEdges ?? !software ? SmoothingSamples : 0);
    }

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Takes the scenery of a stage, merged ahead on other threads while the window opened.</summary>
    internal void Adopt(Stage stage, SceneryBatches batches) => painter.Adopt(stage, batches);

    /// <summary>Has the driver compile the shaders that nearly every frame takes, before the first frame asks for them.</summary>
    internal void CompileAhead() => painter.CompileAhead();

    /// <summary>Sends a picture, made ready for the card elsewhere, before any frame shows it, and has the driver start on it.</summary>
    internal void SendAhead(Texture picture, Colour32[] prepared)
    {
        painter.SendAhead(picture, prepared);
        GlThread.Hand();
    }

    /// <inheritdoc cref="SendAhead(Texture, Colour32[])"/>
    internal void SendAhead(Velmora.Engine.Mesh mesh)
    {
        painter.SendAhead(mesh);
        GlThread.Hand();
    }

    /// <summary>How many triangles the last frame took, shadows included.</summary>
    public int Triangles => painter.Triangles;

    /// <summary>How many draw calls those triangles took.</summary>
    public int Draws => painter.Draws;

    /// <summary>Draws the game as it is now, and takes in what the devices did meanwhile.</summary>
    public void Show(Game game)
    {
        painter.Draw(game, 0);
        GlThread.Present(Swap);
        double early = shortestFrame - sinceShown.Elapsed.TotalSeconds;
        if (early > 0)
            Raylib.WaitTime(early);
        sinceShown.Restart();
        Raylib.PollInputEvents();
    }

    /// <summary>Waits until the driver has made every call so far, and shown every frame drawn.</summary>
    public void Finish() => GlThread.Finish();

    /// <summary>Draws the game at its own screen size, whatever the window's, into a PNG file.</summary>
    public void Photograph(Game game, string file, bool withPanels)
    {
        var target = RenderTarget.Fit(ref photo, (int)game.Screen.Size.X, (int)game.Screen.Size.Y);
        painter.Draw(game, target.Framebuffer, withPanels);
        Gl.BindFramebuffer(Gl.Framebuffer, target.Framebuffer);
        var image = Raylib.GenImageColor(target.Width, target.Height, Color.Black);
        Gl.ReadPixels(0, 0, target.Width, target.Height, Gl.Rgba, Gl.UnsignedByte, image.Data);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Raylib.ImageFlipVertical(ref image);
        bool written = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!written)
            throw new IOException($"Cannot write {file}");
    }

    public void Dispose()
    {
        GlThread.Stop();
        Raylib.CloseWindow();
    }

    /// <summary>The library only logs that it has no window and then runs on into a crash, so the program has to end here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string? reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display",
            "GLFW: Failed to initialize Window" => NoOpenGl,
            "GLFW: Error: %i Description: %s" when SaysNoContext(Logging.GetLogMessage((nint)format, (nint)arguments)) => NoOpenGl,
            _ => null,
        };
        if (reason is null)
            return;
        Console.Error.WriteLine($"Velmora cannot open its window: {reason}.");
        Environment.Exit(1);

        // The error codes for no OpenGL at all and for too old a version.
        static bool SaysNoContext(string message) => message.Contains("65542") || message.Contains("65543");
    }
}
