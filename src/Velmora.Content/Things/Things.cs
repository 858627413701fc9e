/*
 * Registers the templates of items, gear, vehicles and animals by handing the same Assets to each
 * group in turn, and separately fills a Main with the materials, splash decal and sounds it uses.
 */
namespace Velmora.Content;

/// <summary>Everything that is neither a place nor a person.</summary>
public static class Things
{
    public static void Register(Assets assets)
    {
        ItemModels.Register(assets);
        Accessories.Register(assets);
        Umbrellas.Register(assets);
        ClassroomFurniture.Register(assets);
        SportsGear.Register(assets);
        Effects.Register(assets);
        Projectiles.Register(assets);
        Vehicles.Register(assets);
        // LooseThings.Build instantiates the cat by this same name, so the two strings must match.
        assets.AddTemplate("cat", CatModel.Build);
        assets.AddTemplate("goat", GoatModel.Build);
    }

    /// <summary>Hands the controller its sounds and looks.</summary>
    public static void Furnish(Main main)
    {
        main.syringeMat = Medicines.SyringeLooks;
        main.black = new Material { Colour = Palette.Charcoal };
        main.Decal = Effects.Splash;
        SoundBank.Fill(main);
    }
}
