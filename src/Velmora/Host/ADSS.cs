namespace Velmora;

/// <summary>The game's one way to ask the host for advertising. It lives as long as the launch.</summary>
public sealed class ADSS : Component, IHostListener
{
    /// <summary>What the next payout grants. It stays in place until another trigger replaces it.</summary>
    public Action? rewardCallback;

    /// <summary>What to do if the video that is under way ends without a payout.</summary>
    public Action? closedCallback;

    /// <summary>The content switch: off unless the launch turns it on.</summary>
    public bool ShowThis => Game.Service<GameOptions>()?.ContentSwitch ?? false;

    public static ADSS Ins(Scene scene) => MyHelper.Create<ADSS>(scene);

    /// <summary>Asks for a video and names what it pays.</summary>
    public void RequestReward(Action reward, Action? closed = null)
    {
        (rewardCallback, closedCallback) = (reward, closed);
        ShowRewardVideoAd();
    }

    public void ShowAD(string ADName) => HostLink.Send(Game, ADName);

    public void ShowCustomAd() => ShowAD(HostMethods.NativeAd);

    public void ShowAD_JL()
    {
        if (!HostLink.Send(Game, HostMethods.RewardedVideo))
            RVClosed();
    }

    public void ShowRewardVideoAd() => ShowAD_JL();

    public void ShowAD_Panel() => ShowAD(HostMethods.AdPanel);

    public void GameExit() => ShowAD(HostMethods.GameExit);

    public void CleanPackageData() => ShowAD(HostMethods.CleanPackageData);

    public void StartGame() => ShowAD(HostMethods.StartGame);

    /// <summary>The host's payout.</summary>
    public void RVCallBack()
    {
        closedCallback = null;
        rewardCallback?.Invoke();
    }

    /// <summary>The host's word that the video was closed early.</summary>
    public void RVClosed()
    {
        var closed = closedCallback;
        closedCallback = null;
        closed?.Invoke();
    }

    /// <summary>A hook for debugging hosts; it does nothing.</summary>
    public void DebugName(string name) { }

    /// <inheritdoc cref="DebugName"/>
    public void EditorCallBack(Action action) { }

    void IHostListener.Receive(string operation, string value)
    {
        if (operation == nameof(RVCallBack))
            RVCallBack();
        else if (operation == nameof(RVClosed))
            RVClosed();
    }
}
