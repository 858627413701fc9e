namespace Velmora.Content;

/// <summary>The list of everything the game is made of.</summary>
public static class GameContent
{
    /// <summary>Registers all content by name. Nothing is built until it is first used.</summary>
    public static Assets Create()
    {
        var assets = new Assets();
        assets.Add(nameof(Font), LoadFont);
        GameScene.Register(assets);
        People.Register(assets);
        Outdoors.Register(assets);
        Things.Register(assets);
        TestScenes.Register(assets);
        Panels.Register(assets);
        Texts.Register(assets);
        return assets;
    }

    static Font LoadFont()
    {
        using var stream = typeof(GameContent).Assembly.GetManifestResourceStream("NotoSansSC-Medium.ttf")!;
        return Font.From(stream);
    }
}
