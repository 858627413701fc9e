/*
 * Gives scene and routine tests a component whose hooks leave a trace, so that their order and
 * number can be compared as plain text.
 */
namespace Velmora.Tests;

/// <summary>A component that writes down each hook it gets.</summary>
public sealed class Probe(string name, List<string> diary, int order = 0) : Component
{
    public Action? EachFrame { get; set; }

    protected internal override int FrameOrder => order;

    protected override void OnCreate() => diary.Add($"{name} create");

    protected override void OnStart() => diary.Add($"{name} start");

    protected override void OnFrame()
    {
        // Written before the callback, so the entry stands even if EachFrame throws.
        diary.Add($"{name} frame");
        EachFrame?.Invoke();
    }

    protected override void OnPose() => diary.Add($"{name} pose");

    protected override void OnLateFrame() => diary.Add($"{name} late");

    protected override void OnDestroy() => diary.Add($"{name} destroy");
}
