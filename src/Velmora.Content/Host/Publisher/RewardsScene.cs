/*
 * Builds the rewards page and the box that is tapped open, which appears both as the page's chest
 * and as a template of its own. Build lays out a card of levels and a card of offers on a canvas
 * from PublisherScenes, and AddBox makes the shared shade, card, bar and tap button. What the
 * offers do is left to the components and hook methods attached to them. The chest is made before
 * the offers, because one of their buttons opens it.
 */
namespace Velmora.Content;

using static Theme;

/// <summary>The publisher's page of things that videos unlock: levels, a gift, a short cut and two reward boxes.</summary>
static class RewardsScene
{
    static readonly Line LevelsHeading = Words("关卡", "Niveles");
    static readonly Line OffersHeading = Words("奖励", "Premios");
    static readonly Line GiftCaption = Words("看视频领取礼物", "Regalo por un vídeo");
    static readonly Line ShortCutCaption = Words("看视频去掉等待", "Quitar la espera");
    static readonly Line BoxCaption = Words("打开宝箱", "Abrir el cofre");
    static readonly Line ChestCaption = Words("连点宝箱", "Cofre de toques");
    static readonly Line AdCaption = Words("看看广告", "Ver un anuncio");
    static readonly Line ExtraCaption = Words("附加内容已开启", "Contenido extra activado");
    static readonly Line TapCaption = Words("点击", "¡Toca!");

    /// <summary>
    /// Matched by position to the keys of ShowJlVideo.Levels, so the order must be the same in
    /// both. A key beyond the sixth would run past the end of this array, and the grid in AddLevels
    /// has just six cells.
    /// </summary>
    static readonly Line[] LevelCaptions =
    [
        Words("挑战关卡", "Desafíos"), Words("双人模式", "Dos jugadores"), Words("沙盒后院", "Patio trasero"),
        Words("沙盒前院", "Patio delantero"), Words("病毒式扩散", "Contagio"), Words("蘑菇派对", "Fiesta de setas"),
    ];

    public static void Build(Scene scene)
    {
        var canvas = PublisherScenes.AddCanvas(scene);
        PublisherScenes.AddHomeButton(canvas);
        AddLevels(canvas.AddCard(Anchoring.Centre(-300f, -30f, 560f, 520f), "Levels"));
        var offers = canvas.AddCard(Anchoring.Centre(300f, -30f, 560f, 520f), "Offers");
        var chest = canvas.AddWidget("Chest");
        var box = chest.Add<TapChestPanel>();
        (box.m_slider, var tap) = AddBox(chest);
        // Wired here because AddBox only builds the box; BuildRewardBox attaches another component
        // to the same parts.
        tap.OnClick(box.BtnClick);
        AddOffers(offers, canvas.Get<ShowAD>()!, chest);
    }

    public static void BuildRewardBox(SceneObject box)
    {
        // Any order below int.MaxValue keeps the box under HostScreen, whose canvas takes that
        // value.
        box.Add(new Canvas { Order = 1 });
        AddBox(box);
        box.Add<TapRewardBox>();
    }

    static void AddLevels(SceneObject card)
    {
        card.AddHeading(Anchoring.TopLeft(24f, 18f, 500f, 36f), SkyIcons.Pennant, LevelsHeading);
        // The key becomes the button's name, while the player reads the caption at the same index.
        foreach (var (index, name) in ShowJlVideo.Levels.Keys.Index())
            card.AddButton(name, Anchoring.TopLeft(24f, 70f, 512f, 426f).Cell(index, 2, 3), Plain, LevelCaptions[index], size: 24f);
        // Describes the badge without placing one: a video icon 40 units square, 8 in from the top
        // right corner of whatever it is put on.
        var marker = new Template("VideoImg", badge =>
        {
            badge.Add(new Widget { Anchoring = Anchoring.TopRight(8f, 8f, 40f, 40f) });
            badge.Add(new UiImage { Sprite = Icons.Video });
        });
        card.Add(new ShowJlVideo { unClockNum = 2, VideoImg = marker });
    }

    static void AddOffers(SceneObject card, ShowAD hook, SceneObject chest)
    {
        card.AddHeading(Anchoring.TopLeft(24f, 18f, 500f, 36f), Icons.Chest, OffersHeading);
        var gift = card.AddPlate("Gift", Row(0), Sunk).Owner;
        gift.AddPicture("Icon", Anchoring.Centre(0f, 0f, 56f, 56f), Icons.Blossom);
        gift.AddButton("Unlock", Anchoring.Fill(), Lilac, GiftCaption).Add<VideoBtn>();
        var wait = card.AddWidget("Wait", Row(1));
        var shortCut = wait.AddButton("Skip", Anchoring.Fill(), Lilac, ShortCutCaption);
        // The component sits on the button, but the clock it is handed is the button's sibling
        // under Wait, so hiding either one leaves the other.
        shortCut.Add(new JL2SpeedUp { obj = wait.AddPicture("Image", Anchoring.Left(12f, 2f, 44f, 44f), Icons.Clock).Owner });
        var reward = card.AddButton("Box", Row(2), Butter, BoxCaption, Icons.Chest).OnClick(hook.ShowBaoXiangAPK);
        card.AddButton("ShowChest", Row(3), Butter, ChestCaption, Icons.Chest).OnClick(() => chest.ActiveSelf = true);
        var ads = card.AddWidget("Ads");
        ads.AddButton("Ad", Row(4), Plain, AdCaption);
        // Takes the button of the Box offer from row 2, which therefore has to be built before
        // this.
        ads.Add(new addBtnAD { BXbts = [reward.Get<UiButton>()!] });
        card.AddText("Extra", Anchoring.Bottom(0f, 14f, 500f, 30f), 18f, ExtraCaption, FaintInk).Owner.Add<CloseGoByAD>();

        // Five rows of about 78 units. They end 462 down the card of 520, which leaves 58 for the
        // Extra line at the foot.
        static Anchoring Row(int index) => Anchoring.TopLeft(24f, 70f, 512f, 392f).Cell(index, 1, 5);
    }

    /// <summary>
    /// Returns the bar and the button for a caller that wires them itself, as Build does;
    /// BuildRewardBox ignores them.
    /// </summary>
    static (UiSlider Bar, SceneObject Button) AddBox(SceneObject box)
    {
        box.AddShade();
        var card = box.AddCard(Anchoring.Centre(0f, 0f, 440f, 400f));
        card.AddPicture("Icon", Anchoring.Top(0f, 30f, 170f, 170f), Icons.Chest);
        var bar = card.AddWidget("Slider", Anchoring.Top(0f, 226f, 340f, 26f)).Add(new UiSlider { Colour = Accent });
        var tap = card.AddButton(TapBox.ButtonName, Anchoring.Bottom(0f, 36f, 240f, 76f), Accent, TapCaption, size: 28f);
        tap.Add<BtnPoint>();
        return (bar, tap);
    }
}
