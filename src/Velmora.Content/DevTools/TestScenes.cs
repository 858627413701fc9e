/*
 * Lists the test scenes and makes them known to Assets. Register stores a callback for each row;
 * when that runs for a scene, it makes a TestBench, which sets up light, camera and canvas, and
 * then hands it to the row's build method.
 */
namespace Velmora.Content;

/// <summary>The developers' small scenes, one for each rig, opened with <c>--scene NAME</c>.</summary>
public static class TestScenes
{
    /// <summary>
    /// To add a scene, add a row. The keys are only the text of the help label: the components that
    /// a build method adds have to respond to them.
    /// </summary>
    static readonly (string Name, string Keys, Action<TestBench> Build)[] All =
    [
        ("figure", "WASD walk   Q crouch   F swing   E probe the floor", FigureScenes.Figure),
        ("pair", "Two figures posed together", FigureScenes.Pair),
        ("outfit-swap", "Space copies the outfit on the right", FigureScenes.OutfitSwap),
        ("ragdoll", "Space throws the body up", FigureScenes.Throw),
        ("slide", "W S slide   A D turn   arrows swing the camera", FigureScenes.Slide),
        ("actions", "WASD walk   Space jump   1 2 actions   Q E turn the vane", FigureScenes.Actions),
        ("car", "WASD drive", VehicleScenes.Car),
        ("ship", "Arrows sail   Z X C fire   wheel zooms   drag turns the turret", VehicleScenes.Ship),
        ("bear", "Drag the bear with the mouse and let go", MouseScenes.Bear),
        ("rope", "Drag the rope's red knob", MouseScenes.Rope),
        ("drops", "Space drops a ball   mouse buttons are logged", MouseScenes.Drops),
        ("fps", "Frame rate with the picture at most 800 wide", MeasuringScenes.FrameRate),
        ("crowd", "A D W X fly the camera", MeasuringScenes.Crowd),
        ("path", "E plans a path to the flag", MeasuringScenes.Path),
    ];

    public static IEnumerable<string> Names => All.Select(scene => scene.Name);

    public static void Register(Assets assets)
    {
        foreach (var (name, keys, build) in All)
            assets.AddScene(name, scene => build(new TestBench(scene, keys)));
    }
}
