namespace Velmora.DevTools;

/// <summary>Counts frames with the picture at most 800 pixels wide.</summary>
public sealed class test0() : FrameCounter("{0:f1} fps ")
{
    protected override void OnStart()
    {
        Game.Screen.MaxPictureWidth = 800;
        base.OnStart();
    }
}
