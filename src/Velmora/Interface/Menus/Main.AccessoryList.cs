namespace Velmora;

// The title screen's list of accessories, each locked until a video has been watched for it.
public sealed partial class Main
{
    /// <summary>The button number of the first accessory; the others follow in the order of the list.</summary>
    public const int FirstAccessory = 2;

    const int Locked = 0;
    const int Unlocked = 1;

    /// <summary>The names of the list's entries.</summary>
    public static readonly IReadOnlyList<string> AccessoryNames =
    [
        "NekoMimi01", "NekoMimi02", "SatomiHair01", "BlackBlue", "Black", "BlackPink", "BlackWhite", "PinkBlue", "Pink", "Green",
        "Rose", "Stripe_B", "Stripe_B&W", "SkyBlue", "Headphone", "Headphone (1)", "Headphone (2)", "Headphone (3)",
        "Headphone (4)", "Headphone (5)", "KohakuHair", "helmet", "HairBand", "SakuraHair", "NaokoHair", "LongSkirt", "zHair1",
        "zHair2", "PoliceCap",
    ];

    static readonly Line WatchVideoQuestion = new(
        "您可以在观看广告视频时获得该道具", "動画を見るとアイテムがもらえます\n見ますか？", "Mira un anuncio para conseguir\neste objeto. ¿Quieres verlo?");

    /// <summary>The padlock of each entry.</summary>
    public UiImage[] LockItems = [];

    public Texture? LockSprite, UnLockSprite;

    /// <summary>Opens an accessory's padlock; the settings are not saved here.</summary>
    void UnlockAccessory(int number)
    {
        env1.lockItem[number - FirstAccessory] = Unlocked;
        RefreshLockIcons();
    }

    void RefreshLockIcons()
    {
        for (int i = 0; i < LockItems.Length; i++)
        {
            if (env1.lockItem[i] is Locked or Unlocked)
                LockItems[i].Sprite = env1.lockItem[i] == Locked ? LockSprite : UnLockSprite;
        }
    }

    void WireAccessories()
    {
        foreach (var (index, name) in AccessoryNames.Index())
            Wire(InCanvas($"{Panel.Title}/ScrollView/Content/{name}/Button")!.Get<UiButton>(), PanelCode.Accessory,
                FirstAccessory + index);
    }

    void OfferAccessory(int number)
    {
        if (number < FirstAccessory || number >= FirstAccessory + AccessoryNames.Count)
            return;
        int padlock = env1.lockItem[number - FirstAccessory];
        Log.Info($"unlock:b={number} lockItem={padlock}");
        if (padlock == Locked)
        {
            KakuninVAR = number;
            Ask(Question.WatchVideo, WatchVideoQuestion);
        }
        else if (padlock == Unlocked)
        {
            setLockItems(number);
        }
    }
}
