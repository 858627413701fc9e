namespace Velmora;

/// <summary>Runs its events when the host answers the bridge's registration with "-1".</summary>
public sealed class HostEventButton : Component
{
    static readonly DateTime AdsBegin = new(2024, 10, 25, 18, 0, 0);

    public Action? ue;

    /// <summary>Hide the object once its events have run.</summary>
    public bool isClose = true;

    public void UEInveke()
    {
        if (ue is not null)
        {
            ue();
            Log.Info("执行了 ue.Invoke()");
        }
        if (isClose)
        {
            Log.Info("关闭了按钮");
            Owner.ActiveSelf = false;
        }
    }

    public bool canShowAd() => Time.WallClock > AdsBegin;

    protected override void OnEnable() => HostEventBridge.Ins(Scene).Register();
}
