namespace Velmora.DevTools;

/// <summary>Writes the frame rate into "/Canvas/FPS" once a second.</summary>
public abstract class FrameCounter(string format) : Component
{
    public UiText fpsText = null!;
    public float frameCount;

    /// <summary>The real time of the next reading.</summary>
    public double nextTime;

    protected override void OnStart() =>
        (fpsText, frameCount, nextTime) = (Scene.Find("/Canvas/FPS")!.Get<UiText>()!, 0f, Time.RealElapsed + 0.5);

    protected override void OnFrame()
    {
        frameCount++;
        double now = Time.RealElapsed;
        if (now < nextTime)
            return;
        fpsText.Text = string.Format(format, frameCount / (now - nextTime + 1));
        (frameCount, nextTime) = (0f, now + 1);
    }
}
