using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Plays a game in the window until one of them is closed.</summary>
internal static class GameLoop
{
    const float ShortestFrame = 0.001f;

    public static void Run(Launch launch, SceneRecipe recipe)
    {
        // The scene is built while the window opens.
        var opening = Task.Run(() =>
        {
            var opened = new Game(launch);
            opened.Open(recipe);
            HurryLoading(opened);
            PaintAhead(opened.Scene);
            return opened;
        });
        using var window = new Window(launch.Assets.Font, 1280, 720);
        using var speakers = new Speakers();
        var controls = new Controls();
        using var game = opening.GetAwaiter().GetResult();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var watch = Stopwatch.StartNew();
        while (!window.WasClosed && !game.WantsToQuit)
        {
            HurryLoading(game);
            float seconds = (float)watch.Elapsed.TotalSeconds;
            watch.Restart();
            game.Screen.Size = window.Size;
            controls.Feed(game);
            game.Step(MathF.Max(seconds, ShortestFrame));
            speakers.Play(game.Scene);
            window.Show(game);
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !game.WantsToQuit;
            game.Quit();
        }
    }

    /// <summary>
    /// Paints every picture that the first frame will show, on all cores. Each is otherwise painted when first drawn, one after
    /// another, and the title screen would wait for all of them.
    /// </summary>
    static void PaintAhead(Scene scene)
    {
        var pictures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var renderer in scene.All<MeshRenderer>())
        {
            foreach (var material in renderer.Materials)
                pictures.Add(material.Texture!);
        }
        foreach (var image in scene.All<UiImage>())
            pictures.Add(image.Sprite!);
        foreach (var emitter in scene.All<ParticleEmitter>())
            pictures.Add(emitter.Style.Texture!);
        pictures.Remove(null!);
        Parallel.ForEach(pictures, picture => _ = picture.Pixels);
    }

    /// <summary>The school fills at a student a frame and heeds no button meanwhile, so those frames are not drawn.</summary>
    static void HurryLoading(Game game)
    {
        for (int frame = 0; frame <= Main.TeacherStartNo && game.Scene.Find(Main.Path)?.Get<Main>() is { loadComplete: false }; frame++)
            game.Step(ShortestFrame);
    }
}
