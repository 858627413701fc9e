namespace Velmora.Content;

/// <summary>Puts the game's one big scene together: the world, the panels and, last of all, the controller.</summary>
public static class GameScene
{
    public const string Name = "School";

    public static void Register(Assets assets)
    {
        assets.AddScene(Name, Build);
        assets.AddTemplate(Templates.StoneFence, BuildStoneFence);
        Weather.Register(assets);
    }

    /// <summary>
    /// Starts building, on other threads, what the scene takes from the assets late in its own building and in its first frames,
    /// so that it is ready by then: everyone's clothes and faces, and how people move.
    /// </summary>
    public static void PrepareMeanwhile(Assets assets)
    {
        _ = Task.Run(() => Wardrobe.Of(assets));
        _ = Task.Run(() => PersonGraph.Of(assets));
    }

    static void Build(Scene scene)
    {
        var main = new Main();
        Places.Build(scene);
        Outdoors.Build(scene);
        WalkerPost.Build(scene);
        Barrels.Build(scene);
        LooseThings.Build(scene);
        scene.Create("Directional light").Add<Sun>().Owner.Add<Daylight>();
        scene.Create("GunTarget");
        AddBlobShadow(scene);
        Panels.Build(scene);

        scene.Ensure(Main.Path).Add(main);
        Places.Furnish(main);
        Skies.Furnish(main);
        Wardrobe.Furnish(main);
        Things.Furnish(main);
        Panels.Furnish(main);

        // The first students to arrive look for the floor.
        scene.Navigation.BakeMeanwhile();
    }

    /// <summary>What the player stands on while real shadows are off.</summary>
    static void AddBlobShadow(Scene scene)
    {
        var material = scene.Assets.Cached("blob shadow", () => Materials.Unlit with
        {
            Blending = Blending.Transparent,
            IsDecal = true,
            Texture = TexturePainter.Make(64, 64, painter =>
                painter.Fill(Palette.Ink.WithAlpha(0)).Circle(new(32), 20, Palette.Ink.WithAlpha(0.3f), blur: 22)),
        });
        scene.Create("shadow")
            .Show("blob shadow", builder => builder.Panel(Vector3.Zero, Vector3.Up, 0.9f, 0.9f), material).CastsShadow = false;
        scene.Find("/shadow")!.Add<ShadowKeeper>();
    }

    static void BuildStoneFence(SceneObject section)
    {
        var (centre, size) = (new Vector3(0f, 0.8f, 0f), new Vector3(0.4f, 1.6f, 3f));
        section.Show("stone fence", builder => builder.Paint(Palette.Stone).RoundedBox(centre, size, 0.05f));
        section.Add(new BoxCollider { Centre = centre, Size = size });
    }
}
