using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Takes a tour's pictures.</summary>
public sealed class Photographer(Window window, string folder, string prefix, string only, List<string> files)
{
    /// <summary>A small scene with a sun, a plain floor at y = 0 and a main camera, to stand things in.</summary>
    public static Playthrough Studio(Action<Scene> build) => new(scene =>
    {
        scene.Create("Sun", angles: new Vector3(48f, -150f, 0f)).Add<Sun>();
        var camera = scene.Create("Main Camera", new Vector3(0f, 1.3f, 4f), new Vector3(5f, 180f, 0f));
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        var floor = MeshBuilder.Make(b => b.Paint(Colour.Hex(0xEFE3CF)).Map(Finishes.Slabs()).Panel(Vector3.Zero, Vector3.Up, 300f, 300f));
        scene.Create("Floor").Add(new MeshRenderer(floor, Finishes.Slabbed) { IsStatic = true });
        build(scene);
    });

    /// <summary>
    /// Where a thing goes on a sheet seen from straight ahead, when it stands nearer the camera than the sheet itself, and
    /// how much smaller it is made, so that it looks just as it would on the sheet.
    /// </summary>
    public static (Vector3 Position, float Scale) OnSheet(Vector3 spot, Vector3 middle, float distance, float nearer)
    {
        float scale = (distance - nearer) / distance;
        return (middle + (spot - middle) * scale + Vector3.Forward * nearer, scale);
    }

    /// <summary>This picture was asked for; a tour may skip the work for one that was not.</summary>
    public bool Wants(string name) => (prefix + name).StartsWith(only);

    /// <summary>Some picture whose name begins like this may have been asked for.</summary>
    public bool MayWant(string beginning) => Wants(beginning) || only.StartsWith(prefix + beginning);

    /// <summary>What the player sees now, panels and all, at the game's screen size.</summary>
    public void Snap(Playthrough play, string name) => Snap(play, name, withPanels: true);

    /// <summary>
    /// The scene from anywhere, without the panels. The main camera is held there for a few frames first, so that the people
    /// in view are posed and in full detail. It is held there for a picture that was not asked for too: people near the camera
    /// think more often, so a tour that skipped the frames or left the camera elsewhere would live a different day from then on.
    /// The HUD is put away meanwhile, so that the balloons do not keep clear of buttons that the picture does not show.
    /// </summary>
    public void Snap(Playthrough play, string name, Vector3 from, Vector3 toward, float fieldOfView = 60f, int settleFrames = 2)
    {
        using var tripod = new Tripod(play, from, toward, fieldOfView);
        var hud = play.Scene.Find($"/Canvas/{Panel.Hud}") is { ActiveSelf: true } shown ? shown : null;
        hud?.ActiveSelf = false;
        try
        {
            play.Step(settleFrames);
            Snap(play, name, withPanels: false);
        }
        finally
        {
            hud?.ActiveSelf = true;
        }
    }

    void Snap(Playthrough play, string name, bool withPanels)
    {
        if (!Wants(name))
            return;
        string file = Path.Combine(folder, $"{prefix}{name}.png");
        window.Photograph(play.Game, file, withPanels);
        files.Add(file);
        Report.Progress($"{file} ({window.Triangles} triangles)");
    }
}
