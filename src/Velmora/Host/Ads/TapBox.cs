namespace Velmora;

/// <summary>A reward box that is filled by tapping; every fifth tap asks for a video. The bar is only for show.</summary>
public abstract class TapBox : Component
{
    public const string ButtonName = "点击";

    const float FillPerTap = 0.16f;
    const int TapsPerVideo = 5;

    public UiSlider? m_slider;

    /// <summary>The fill lost each second.</summary>
    public float valueReduceRate = 0.5f;

    /// <summary>Taps since the last video.</summary>
    public int clickCount;

    /// <summary>A video has been asked for and not counted yet.</summary>
    public bool canAddCount;

    public int videoCount;

    /// <summary>Runs when a video is counted.</summary>
    public Action? closeVideoEv;

    /// <summary>What whoever opened the box wants done afterwards.</summary>
    public Action? ac;

    /// <summary>The box is closing.</summary>
    public bool enterClose;

    protected UiButton? Button => MyHelper.FindChild<UiButton>(Owner, ButtonName);

    public void BtnClick()
    {
        m_slider?.Value += FillPerTap;
        if (++clickCount < TapsPerVideo)
            return;
        RequestVideo();
        clickCount = 0;
    }

    /// <summary>Counts the video that was asked for, and closes the box.</summary>
    public void AddCount()
    {
        if (!canAddCount)
            return;
        Log.Info($"Count: {++videoCount}");
        canAddCount = false;
        closeVideoEv?.Invoke();
        OnCounted();
        m_slider?.Value = 0f;
        Button?.RemoveListeners();
        CloseThis();
    }

    public void CloseThis()
    {
        if (enterClose)
            return;
        enterClose = true;
        OnClosing();
        Owner.Destroy();
    }

    protected override void OnFrame() => m_slider?.Value -= Time.Delta * valueReduceRate;

    protected virtual void RequestVideo()
    {
        canAddCount = true;
        ADSS.Ins(Scene).RequestReward(CloseThis);
    }

    protected virtual void OnCounted() { }

    protected virtual void OnClosing() { }
}

/// <summary>The box that stays hidden until the scene shows it, and closes when its video pays out.</summary>
public sealed class TapChestPanel : TapBox
{
    protected override void OnStart() => Owner.ActiveSelf = false;

    protected override void OnCounted() => ac?.Invoke();
}

/// <summary>The box that outlives scene loads, and closes just after asking for its video, paid or not.</summary>
public sealed class TapRewardBox : TapBox
{
    const float ClosingDelay = 0.2f;

    protected override void OnStart()
    {
        m_slider = Owner.GetInChildren<UiSlider>();
        Button?.Clicked += BtnClick;
        Owner.KeepAcrossLoads();
    }

    protected override void RequestVideo()
    {
        base.RequestVideo();
        After(ClosingDelay, CloseThis);
    }

    protected override void OnClosing() => ac?.Invoke();
}
