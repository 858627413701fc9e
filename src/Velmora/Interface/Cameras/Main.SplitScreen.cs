namespace Velmora;

// The split-screen view for a pair of goggles.
public sealed partial class Main
{
    const float EyeSpacing = 0.3f;

    static readonly Rect LeftEye = new(0f, 0f, 0.5f, 1f);
    static readonly Rect RightEye = new(0.5f, 0f, 0.5f, 1f);

    static readonly string[] HiddenInSplitScreen =
        ["Joypad", Panel.ButtonName(HudButton.Missions), Panel.ButtonName(HudButton.Help), Panel.ButtonName(HudButton.ToTitle)];

    /// <summary>The right eye: a child of the main camera.</summary>
    public SceneObject subCamera = null!;

    /// <summary>Applies <see cref="vr"/> to the cameras, the gyroscope and the HUD.</summary>
    public void setVRmode()
    {
        bool split = vr != 0;
        subCamera.Parent!.Get<Camera>()!.Viewport = split ? LeftEye : Rect.Unit;
        subCamera.Get<Camera>()!.Viewport = RightEye;
        subCamera.LocalPosition = new Vector3(EyeSpacing, 0f, 0f);
        subCamera.ActiveSelf = Input.GyroscopeOn = split;
        foreach (string part in HiddenInSplitScreen)
            SetActive(InCanvas(Panel.Hud)!, part, !split);
    }

    void ToggleSplitScreen()
    {
        vr = vr == 0 ? 1 : 0;
        setButton();
        setVRmode();
    }
}
