/*
 * Builds the templates for things worn on the head, and holds the two cat ear designs as item
 * data. Register pairs a resource name with a drawing method, and Add turns the pair into a fitted
 * model. AddHat goes through Add as well but puts on a HairTucker, which presses the hair into the
 * crown; the hairband, headphones and ears carry a HeaddressAside instead, which takes the
 * wearer's own headdress away. Those three are drawn round Skull and share the arch made by Band,
 * while the hats bring their own frame from Hats.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>Everything worn on the head, as templates.</summary>
public static class Accessories
{
    /// <summary>The middle of the skull, seen from the head bone, and the distance from it to just above the hair.</summary>
    static readonly Vector3 Skull = new(0, 0.118f, 0.005f);
    const float OverTheHair = 0.16f;

    /// <summary>
    /// The order fixes the names: White is Headphone, Pink is Headphone2, and so on to Charcoal as
    /// Headphone6. A colour put in before the end renames those after it.
    /// </summary>
    static readonly Colour[] HeadphoneColours = [White, Pink, Palette.Sky, Lime, Red, Charcoal];

    /// <summary>The cat ears are items too.</summary>
    public static readonly ItemDesign[] CatEars =
    [
        Ears(ItemName.CatEars1, Charcoal),
        Ears(ItemName.CatEars2, White),
    ];

    public static void Register(Assets assets)
    {
        AddHat(assets, "hats/ArmyHat", Hats.ArmyHat);
        AddHat(assets, "hats/CapHat", Hats.BaseballCap);
        AddHat(assets, "hats/CowboyHat", Hats.CowboyHat);
        AddHat(assets, "hats/EarFlapsHat", Hats.EarFlapsHat);
        AddHat(assets, "hats/WinterHat", Hats.WinterHat);
        AddHat(assets, "hats/PoliceCap", Hats.PoliceCap);
        AddHat(assets, "Soldier_helmet", Hats.Helmet, Harden);
        Add(assets, "Hairband", Hairband, SetsHeaddressAside);
        foreach (var (index, colour) in HeadphoneColours.Index())
            Add(assets, index == 0 ? "Headphone" : $"Headphone{index + 1}", b => Headphones(b, colour), SetsHeaddressAside);
    }

    static void AddHat(Assets assets, string resource, Action<MeshBuilder> draw, Action<SceneObject>? finish = null) =>
        Add(assets, resource, draw, hat =>
        {
            // This also marks the object as a hat: HeaddressAside looks for a HairTucker among its
            // siblings to tell whether it is under one.
            hat.Add<HairTucker>();
            finish?.Invoke(hat);
        });

    static void Add(Assets assets, string resource, Action<MeshBuilder> draw, Action<SceneObject>? finish = null) =>
        assets.AddTemplate(resource, worn =>
        {
            ItemModels.AddFitted(worn, assets.Mesh(resource, draw), new FittedModel());
            finish?.Invoke(worn);
        });

    static void SetsHeaddressAside(SceneObject worn) => worn.Add<HeaddressAside>();

    /// <summary>A guard's bullet stops at a collider of the helmet's name. As a child it follows the model onto the head.</summary>
    static void Harden(SceneObject helmet)
    {
        // The centre lies 0.158 above the head bone (0.118 + 0.04), so the ball spans heights from
        // -0.022 to 0.338.
        var shell = helmet.AddChild(helmet.Name, Skull + Vector3.Up * 0.04f);
        shell.Layer = ItemModels.PropLayer;
        shell.Add(new SphereCollider { Radius = 0.18f });
    }

    static ItemDesign Ears(string name, Colour fur) => new(name, b =>
    {
        Band(b, fur, 0.008f, 88);
        b.Mirrored(() =>
        {
            // The pink cone is set 0.026 forward inside the fur. Before the flattening to half
            // depth its front reaches 0.058 against the fur's 0.052, so it shows in front and
            // stays buried behind.
            using var ear = b.At(Skull + new Vector3(0.085f, 0.122f, 0), new(0, 0, -26), new(1, 1, 0.5f));
            b.Paint(fur).Lathe(default, [new(0.052f, -0.01f), new(0.042f, 0.05f), new(0, 0.115f)], 8);
            b.Paint(Pink).Lathe(new(0, 0, 0.026f), [new(0.032f, 0.008f), new(0.025f, 0.045f), new(0, 0.088f)], 6);
        });
    })
    {
        InHand = new(new(0, -0.12f, OverTheHair), new Vector3(0, 90, 0)),
        Resting = new(-90, 0, 0),
        Finish = SetsHeaddressAside,
    };

    /// <summary>An arch from ear to ear, reaching so many degrees down each side.</summary>
    static void Band(MeshBuilder b, Colour colour, float thickness, float reach)
    {
        // A torus lies flat with angle 0 at the front; tipping it by -90 stands it up with angle 0
        // on top of the head. The stretch along its own axis then widens the strip from front to
        // back.
        using var upright = b.At(Skull, new(-90, 0, 0), new(1, 1.8f, 1));
        b.Paint(colour).Torus(default, OverTheHair, thickness, 12, 5, -reach, reach);
    }

    static void Hairband(MeshBuilder b)
    {
        Band(b, White, 0.009f, 92);
        // Each loop is a cone that narrows towards the knot, mirrored within the tilted frame so
        // that both loops lean with the bow.
        using var bow = b.At(Skull + new Vector3(0.078f, 0.145f, 0.008f), new(0, 0, -28));
        b.Paint(Rose).Sphere(default, 0.016f, 6).Mirrored(() => b.Cone(new(0.058f, 0.006f, 0), default, 0.027f, 0.006f, 6));
    }

    static void Headphones(MeshBuilder b, Colour shell)
    {
        // At 98 degrees the ends of the arch lie about 0.022 below Skull, at height 0.096, which
        // hides them in the cups centred at 0.085.
        Band(b, shell, 0.011f, 98);
        b.Mirrored(() =>
        {
            // Within this frame Y runs outward from the ear, so the heights below are distances
            // from the head: pad to 0.028, shell to 0.058, and the silver disc 0.003 beyond it.
            using var cup = b.Along(new(0.125f, 0.085f, 0.005f), new(1, 0.085f, 0.005f));
            b.Paint(Ink).Cylinder(default, new(0, 0.028f, 0), 0.05f);
            b.Paint(shell).Lathe(default, [new(0, 0.026f), new(0.055f, 0.026f), new(0.05f, 0.05f), new(0, 0.058f)], 10);
            b.Paint(Silver).Cylinder(new(0, 0.05f, 0), new(0, 0.061f, 0), 0.024f, 8);
        });
    }
}
