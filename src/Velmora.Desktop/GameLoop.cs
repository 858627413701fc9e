using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Velmora.Content;

namespace Velmora.Desktop;

/// <summary>Plays a game in the window until one of them is closed.</summary>
public static class GameLoop
{
    const float ShortestFrame = 0.001f;
    const int FramesBeforeTidying = 3;

    public static void Run(Launch launch, SceneRecipe recipe)
    {
        var opened = Open(launch, recipe, 1280, 720);
        using var window = opened.Window;
        using var game = opened.Game;
        using var speakers = new Speakers();
        var controls = new Controls();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var watch = Stopwatch.StartNew();
        for (int frame = 0; !window.WasClosed && !game.WantsToQuit; frame++)
        {
            HurryLoading(game);
            float seconds = (float)watch.Elapsed.TotalSeconds;
            watch.Restart();
            game.Screen.Size = window.Size;
            controls.Feed(game);
            game.Step(MathF.Max(seconds, ShortestFrame));
            speakers.Play(game.Scene);
            window.Show(game);
            if (frame == FramesBeforeTidying)
                Tidy();
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !game.WantsToQuit;
            game.Quit();
        }
    }

    /// <summary>
    /// Opens the window and the game's scene side by side. What the first frame shows is painted, merged and sent to the card
    /// meanwhile, and the school is filled, so that the first frame can be drawn at once.
    /// </summary>
    public static (Window Window, Game Game) Open(Launch launch, SceneRecipe recipe, int width, int height, bool paced = true)
    {
        // Pictures are painted on spare cores as soon as they are made, most of them while the scene is still being built.
        Texture.Made = static picture => ThreadPool.QueueUserWorkItem(static each => each.PaintAhead(), picture, preferLocal: false);
        var ahead = new Ahead();
        if (recipe.Name == GameScene.Name)
            GameScene.PrepareMeanwhile(launch.Assets);
        var opening = Task.Run(() =>
        {
            var opened = new Game(launch);
            opened.Open(recipe);
            var stage = opened.Scene.Stage;
            ahead.Scenery.FollowMeanwhile(stage);
            var painting = ahead.Paint(Pictures(opened.Scene));

            // The first frame starts everything, and the town builds itself then.
            HurryLoading(opened, 1);
            ahead.Scenery.FollowMeanwhile(stage);
            HurryLoading(opened);
            ahead.Scenery.FollowMeanwhile(stage, stage.MainCamera?.Position ?? Vector3.Zero);
            ahead.Paint(Pictures(opened.Scene)).Wait();
            ahead.Scenery.Sorted.Wait();
            ahead.Send(ahead.Scenery.All.Where(batch => batch.IsMerged).Select(batch => batch.Mesh));
            painting.Wait();
            return opened;
        });
        var window = new Window(launch.Assets.Font, width, height, paced: paced);
        window.CompileAhead();
        ahead.SendWhile(window, opening);
        var game = opening.GetAwaiter().GetResult();
        Texture.Made = null;
        window.Adopt(game.Scene.Stage, ahead.Scenery);
        return (window, game);
    }

    /// <summary>
    /// Gives back the memory that the launch took and let go: the painters' scratch and the pictures now on the card. The title
    /// stands still meanwhile, for a moment, once it has been shown.
    /// </summary>
    static void Tidy()
    {
        GpuTexture.LetGoOfScratch();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Every picture that the first frame may show.</summary>
    static HashSet<Texture> Pictures(Scene scene)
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
        return pictures;
    }

    /// <summary>The school fills at a student a frame and heeds no button meanwhile, so those frames are not drawn.</summary>
    static void HurryLoading(Game game, int mostFrames = Main.TeacherStartNo + 1)
    {
        for (int frame = 0; frame < mostFrames && game.Scene.Find(Main.Path)?.Get<Main>() is { loadComplete: false }; frame++)
            game.Step(ShortestFrame);
    }

    /// <summary>
    /// What the first frame will need, made on the threads that build the scene and handed to the window's thread, which sends
    /// it to the card while the scene is still being built.
    /// </summary>
    sealed class Ahead
    {
        readonly BlockingCollection<object> ready = [];
        readonly HashSet<Texture> asked = new(ReferenceEqualityComparer.Instance);

        /// <summary>Whether the driver works its pictures' smaller levels out itself is known once the window is open.</summary>
        readonly TaskCompletionSource<bool> software = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public SceneryBatches Scenery { get; } = new();

        /// <summary>Paints the pictures not asked for before, on all cores, makes them ready for the card, and hands each over when it is done.</summary>
        public Task Paint(HashSet<Texture> pictures)
        {
            pictures.ExceptWith(asked);
            asked.UnionWith(pictures);
            return Task.Run(() => Parallel.ForEach(pictures, picture =>
            {
                ready.Add(new ReadyPicture(picture, GpuTexture.Prepare(picture, software.Task.Result)));
            }));
        }

        public void Send(IEnumerable<Mesh> meshes)
        {
            foreach (var mesh in meshes)
                ready.Add(mesh);
        }

        /// <summary>Sends what is handed over to the card until the work is done.</summary>
        public void SendWhile(Window window, Task work)
        {
            software.SetResult(Gl.IsSoftware);
            _ = work.ContinueWith(_ => ready.CompleteAdding(), TaskScheduler.Default);
            foreach (object each in ready.GetConsumingEnumerable())
            {
                if (each is ReadyPicture picture)
                    window.SendAhead(picture.Picture, picture.Prepared);
                else
                    window.SendAhead((Mesh)each);
            }
        }

        sealed record ReadyPicture(Texture Picture, Colour32[] Prepared);
    }
}
