/*
 * Assembles the game's interface in three separate steps. Register hands the row templates and the
 * publisher scenes to the assets, Build fills a scene with cameras and a canvas holding one widget
 * per panel, and Furnish attaches controls, accessories and ad components to the controller.
 */
namespace Velmora.Content;

/// <summary>The game scene's canvas and cameras.</summary>
public static class Panels
{
    public static void Register(Assets assets)
    {
        ListRows.Register(assets);
        PublisherScenes.Register(assets);
    }

    public static void Build(Scene scene)
    {
        AddCameras(scene);
        // Each panel gets its own widget on this canvas, so its Build can reuse child names such
        // as "Text" without clashing with another panel's.
        var canvas = scene.Ensure(Main.CanvasPath);
        canvas.Add<Canvas>();
        canvas.Add<MainCanvas>();
        scene.Ui.FocusRing = (Theme.Plain, Theme.Ink, 4f);
        TitlePanel.Build(canvas.AddWidget(Panel.Title));
        HudPanel.Build(canvas.AddWidget(Panel.Hud));
        SettingsPanel.Build(canvas.AddWidget(Panel.Settings));
        MovePanel.Build(canvas.AddWidget(Panel.Move));
        MissionPanel.Build(canvas.AddWidget(Panel.Missions));
        PhonePanel.Build(canvas.AddWidget(Panel.Phone));
        ChatPanels.BuildChat(canvas.AddWidget(Panel.Chat));
        ChatPanels.BuildGhost(canvas.AddWidget(Panel.Ghost));
        ConfirmPanel.Build(canvas.AddWidget(Panel.Confirm));
    }

    /// <summary>Hands the controller the controls, the padlocks and its ad scripts.</summary>
    public static void Furnish(Main main)
    {
        TouchControls.Furnish(main);
        AccessoryList.Furnish(main);
        // Of the two ad components only this one is kept in a field; AdMob is added without a
        // reference.
        main.ads = main.Owner.Add<AdsScript>();
        main.Owner.Add<AdMob>();
    }

    static void AddCameras(Scene scene)
    {
        scene.Create(TPSCamera.PivotName);
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        // Play begins behind the player's back.
        camera.Add(new TPSCamera { horizontalAngle = Main.StartingYaw, verticalAngle = 10f });
        camera.Add<SoundSource>();
        camera.Add<SoundSource>();
        camera.AddChild("Camera").Add(new Camera { Order = 1 });
    }
}
