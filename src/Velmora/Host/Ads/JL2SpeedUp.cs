namespace Velmora;

/// <summary>A button whose video takes an obstacle away.</summary>
public sealed class JL2SpeedUp : Component
{
    public SceneObject obj = null!;

    protected override void OnStart()
    {
        Owner.Get<UiButton>()!.Clicked += () => ADSS.Ins(Scene).RequestReward(() => obj.ActiveSelf = false);
        Owner.Parent?.Child("Image")?.Get<UiImage>()?.TakesPointer = false;
    }
}
