namespace Velmora.DevTools;

/// <summary>Logs the mouse buttons in every frame they are held.</summary>
public sealed class test : Component
{
    protected override void OnFrame()
    {
        if (Input.Mouse.IsHeld(MouseButton.Left))
            Log.Info("button0");
        if (Input.Mouse.IsHeld(MouseButton.Right))
            Log.Info("button1");
    }
}
