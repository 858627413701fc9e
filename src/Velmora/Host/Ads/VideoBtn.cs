namespace Velmora;

/// <summary>A button that covers its parent until one video has been watched for it.</summary>
public sealed class VideoBtn : Component
{
    string Key => Owner.Parent?.Name ?? Owner.Name;

    protected override void OnStart()
    {
        if (Game.Preferences.IsUnlocked(Key))
            Owner.ActiveSelf = false;
        else
            Owner.Get<UiButton>()!.Clicked += () => ADSS.Ins(Scene).RequestReward(Unlock);
    }

    void Unlock()
    {
        Game.Preferences.Unlock(Key);
        Owner.ActiveSelf = false;
    }
}
