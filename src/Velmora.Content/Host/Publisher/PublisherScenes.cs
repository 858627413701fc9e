/*
 * Registers the splash, home, rewards and level scenes and the reward box template, and builds all
 * but the rewards page and the box, which RewardsScene makes. Register only hands over the
 * builders; each scene is put together when its builder is called. Every scene builder here starts
 * with AddCanvas, which makes the camera and a canvas with a ShowAD on it. The buttons then bind
 * their clicks to that ShowAD, so the canvas has to come first.
 */
namespace Velmora.Content;

using static Theme;

/// <summary>
/// The publisher's splash, home and level screens. They are small scenes of their own; the school does not use them.
/// </summary>
public static class PublisherScenes
{
    public const string Splash = "Splash";
    public const string Rewards = "Rewards";

    static readonly string[] NumberedLevels = ["1", "2", "3"];

    static readonly Line NoticeText = Words("隐私说明\n存档只保存在这台设备上。", "Privacidad\nTus partidas solo se guardan en este equipo.");
    static readonly Line AgreeCaption = Words("同意", "Aceptar");
    static readonly Line HomeCaption = Words("首页", "Inicio");
    static readonly Line StartCaption = Words("开始游戏", "Jugar");
    static readonly Line RewardsCaption = Words("奖励", "Premios");
    static readonly Line MoreGamesCaption = Words("更多游戏", "Más juegos");
    static readonly Line PolicyCaption = Words("隐私政策", "Privacidad");
    static readonly Line DeregisterCaption = Words("注销账号", "Borrar cuenta");
    static readonly Line ExitCaption = Words("退出", "Salir");
    static readonly Line AgainCaption = Words("再玩一次", "Repetir");
    static readonly Line NextCaption = Words("下一关", "Siguiente");
    static readonly Line[] Praise = [Words("过关！", "¡Nivel superado!"), Words("太棒了！", "¡Muy bien!")];

    /// <summary>
    /// Painted once and shared by the scenes. The fill takes places from 0 to 1, the circles take
    /// pixels. The remainders scatter the circles without dice, so the picture is the same on each
    /// run: circle 1 lands at about (241, 102) with radius 13, circle 2 at about (163, 25) with
    /// radius 18.
    /// </summary>
    static readonly Texture Backdrop = TexturePainter.Make(320, 180, p =>
    {
        p.Fill(at => Colour.Lerp(Blue, Pink, at.Y));
        for (int i = 0; i < 14; i++)
            p.Circle(new Vector2(i * 0.754f % 1f * 320f, i * 0.569f % 1f * 180f), 8f + i % 4 * 5f, Colour.White.WithAlpha(0.3f),
                blur: 6f);
    });

    public static void Register(Assets assets)
    {
        assets.AddScene(Splash, BuildSplash);
        assets.AddScene(ShowAD.HomeScene, BuildHome);
        assets.AddScene(Rewards, RewardsScene.Build);
        // All level names share one builder, which tells them apart by the scene's name alone. The
        // names come from the values of Levels; its keys name the buttons on the rewards page.
        foreach (string level in ShowJlVideo.Levels.Values.Concat(NumberedLevels))
            assets.AddScene(level, BuildLevelEnd);
        assets.AddTemplate(Templates.RewardBox, RewardsScene.BuildRewardBox);
    }

    /// <summary>A canvas with the backdrop and the hook that its buttons call.</summary>
    internal static SceneObject AddCanvas(Scene scene)
    {
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        var canvas = scene.Ensure(Main.CanvasPath);
        canvas.Add<Canvas>();
        // Added before any button, because AddHomeButton and the scene builders fetch it from the
        // canvas and count on finding it.
        canvas.Add<ShowAD>();
        canvas.AddPicture("Backdrop", Anchoring.Centre(0f, 0f, Backdrop.Width, Backdrop.Height), Backdrop)
            .Owner.Add<ScaleToFitScreen>();
        return canvas;
    }

    /// <summary>
    /// Needs a canvas from AddCanvas: the click is bound to its ShowAD as the button is made.
    /// </summary>
    internal static void AddHomeButton(SceneObject canvas) =>
        canvas.AddButton("Home", Anchoring.TopLeft(20f, 20f, 150f, 54f), Plain, HomeCaption, PlaceIcons.House)
            .OnClick(canvas.Get<ShowAD>()!.首页);

    static void BuildSplash(Scene scene)
    {
        var canvas = AddCanvas(scene);
        AddHomeButton(canvas);
        var splash = canvas.AddWidget(Splash);
        splash.Add<Splansh2024>();
        // Seven times the backdrop's 320 by 180, so its proportions hold.
        splash.AddPicture("Backdrop", Anchoring.Centre(0f, 0f, 2240f, 1260f), Backdrop).Owner.Add<SpriteStretch>();
        splash.AddPicture("Logo", Anchoring.Centre(20f, 150f, 640f, 240f), Logo.Picture);
        var notice = splash.AddCard(Anchoring.Centre(0f, -130f, 560f, 230f), Splansh2024.NoticeName);
        notice.AddText("Text", Anchoring.Fill(24f, 16f, 24f, 96f), 23f, NoticeText);
        notice.AddButton("Agree", Anchoring.Bottom(0f, 24f, 220f, 58f), Accent, AgreeCaption).OnClick(canvas.Get<ShowAD>()!.首页);
        // The card starts hidden, and the Agree button in it cannot be pressed until the card is
        // activated.
        notice.ActiveSelf = false;
    }

    static void BuildHome(Scene scene)
    {
        var canvas = AddCanvas(scene);
        var hook = canvas.Get<ShowAD>()!;
        canvas.Add<AddToDesk>();
        canvas.AddText("GameName", Anchoring.Centre(0f, 230f, 800f, 110f), 80f, colour: Accent).Owner.Add<GameName>();
        var menu = Anchoring.Centre(0f, -50f, 340f, 400f);
        // Start is given two click handlers, one from the hook and one from the homeSrc that is
        // added to the canvas in the same statement.
        canvas.AddButton("Start", Row(0), Accent, StartCaption, Icons.Play).OnClick(hook.StartGame)
            .OnClick(canvas.Add<homeSrc>().开始游戏);
        // Rewards serves as the button's name and as the name of the scene it loads, so it must
        // match the name used in Register.
        canvas.AddButton(Rewards, Row(1), Butter, RewardsCaption, Icons.Chest).OnClick(() => scene.Game.LoadScene(Rewards))
            .Add<HostEventButton>();
        canvas.AddButton("MoreGames", Row(2), Plain, MoreGamesCaption).Add<MoreGamesButton>();
        canvas.AddButton("Policy", Row(3), Plain, PolicyCaption).Add<PolicyButton>();
        canvas.AddButton("Deregister", Row(4), Plain, DeregisterCaption).OnClick(hook.CleanPackageData).Add<DeregisterButton>();
        // ADSS is looked up at the press, not while the scene is being built.
        canvas.AddButton("Exit", Row(5), Plain, ExitCaption).OnClick(() => ADSS.Ins(scene).GameExit());
        canvas.AddText("Mailbox", Anchoring.Bottom(0f, 60f, 800f, 30f), 18f).Owner.Add<MailboxLabel>();

        // One column of six rows, about 66 units each of the menu's 400. Start to Exit use rows 0
        // to 5, so a seventh button needs a higher row count here.
        Anchoring Row(int index) => menu.Cell(index, 1, 6);
    }

    static void BuildLevelEnd(Scene scene)
    {
        var canvas = AddCanvas(scene);
        var corner = canvas.AddWidget("Corner");
        corner.AddButton("Home", Anchoring.TopLeft(20f, 20f, 58f, 56f), Plain, HomeCaption, PlaceIcons.House)
            .OnClick(canvas.Get<ShowAD>()!.首页);
        // Sits on the corner widget rather than the canvas, so its owner holds just the Home
        // button.
        corner.Add<closeText>();
        canvas.Add<showYSAd>();
        var card = canvas.AddCard(Anchoring.Centre(0f, 0f, 560f, 420f));
        var picture = card.AddPicture("Picture", Anchoring.Top(0f, 34f, 140f, 140f), null);
        // Both lines of praise lie at the same place under the same name, so they start hidden;
        // showing both would print one over the other.
        foreach (var words in Praise)
            card.AddText("Praise", Anchoring.Top(0f, 190f, 500f, 60f), 40f, words).Owner.ActiveSelf = false;
        // Made after the picture, which it is handed still empty along with three icons to put in
        // it, and before the two buttons below, which bind to its methods.
        var end = card.Add(new UIEND { img = picture, sps = [Icons.Chest, Icons.Blossom, Icons.Sparkle] });
        card.AddText("Level", Anchoring.Top(0f, 256f, 500f, 34f), 22f, colour: FaintInk).Text = scene.Name;
        // The centres are 250 apart and each button is 230 wide, which leaves a gap of 20 between
        // them and 40 to either edge of the card.
        card.AddButton("Again", Anchoring.Bottom(-125f, 34f, 230f, 62f), Plain, AgainCaption).OnClick(end.RestartLevel);
        card.AddButton("Next", Anchoring.Bottom(125f, 34f, 230f, 62f), Accent, NextCaption).OnClick(end.NextLevel);
    }
}
