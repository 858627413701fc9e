namespace Velmora;

public static partial class Templates
{
    public const string RewardBox = "APKBaoXiangHOR";
}

/// <summary>The host's requests in a form that a scene's buttons can call.</summary>
public sealed class ShowAD : Component
{
    public const string HomeScene = "Menu";

    /// <summary>Show the native ad whenever the object is enabled.</summary>
    public bool isEnableShow;

    ADSS Ads => ADSS.Ins(Scene);

    public void ShowYS() => ShowCustomAd();

    public void ShowCustomAd() => Ads.ShowCustomAd();

    /// <summary>Shows a video that pays nothing.</summary>
    public void Show_JL() => Ads.RequestReward(() => { });

    /// <summary>"Home": goes to the home screen.</summary>
    public void 首页() => Game.LoadScene(HomeScene);

    public void CleanPackageData() => Ads.CleanPackageData();

    public void StartGame() => Ads.StartGame();

    public void ShowBaoXiang()
    {
        ShowCustomAd();
        MyHelper.BaoXiangFun(null, Owner);
    }

    /// <summary>Opens a reward box.</summary>
    public void ShowBaoXiangAPK() => Scene.Instantiate(Templates.RewardBox);

    /// <summary>A hook for hosts that have a home screen; it does nothing.</summary>
    public void AddToDesk() { }

    /// <summary>A hook for an ad between dialogues; it does nothing.</summary>
    public void ShowAD_DuiHua() { }

    protected override void OnEnable()
    {
        if (isEnableShow)
            ShowCustomAd();
    }
}
