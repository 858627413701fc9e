/*
 * Describes two items by their drawings, their carried poses and the components they gain when
 * built. The bottle's mesh leaves its body in slot 1, and the colour comes later: Tinted reads the
 * number held by Medicine at the start and passes it to Tint, which replaces the renderer's
 * materials. The syringe's contents are a separate shape that starts with the first of
 * SyringeLooks.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The medicine bottle and the syringe.</summary>
public static class Medicines
{
    /// <summary>The inside of the syringe: used, then filled.</summary>
    public static readonly Material[] SyringeLooks = [new() { Colour = Ice }, new() { Colour = Lime, Shading = Shading.Unlit }];

    public static readonly ItemDesign[] All =
    [
        new(ItemName.Medicine, Bottle)
        {
            // The radius repeats the widest part of the profile in Bottle, so change both
            // together. The resulting position is (-0.0089, -0.06, 0.0378).
            InHand = ItemDesign.Palmed(0.06f, 0.042f),
            StaysLevel = true,
            Finish = bottle =>
            {
                bottle.Add<Medicine>();
                // Needs the Medicine added above, because its OnStart reads that component without
                // a null check.
                bottle.Add<Tinted>();
            },
        },
        new(ItemName.Syringe, Needle)
        {
            // Points where the fist punches.
            InHand = new(new(0, 0.03f, 0.04f), new Vector3(90, 0, 0)),
            OnBody = ItemDesign.Tucked,
            Resting = new(90, 0, 0),
            Finish = syringe =>
            {
                syringe.Add<Syringe>();
                syringe.Show("Items/Dose", b => b.Cylinder(new(0, -0.03f, 0), new(0, 0.075f, 0), 0.016f, 8), SyringeLooks[0]);
            },
        },
    ];

    /// <summary>Colours a bottle's model by the <see cref="Liquid"/> in it.</summary>
    public static void Tint(SceneObject bottle, int liquid)
    {
        var colour = liquid switch
        {
            Liquid.Poison => Purple,
            Liquid.Revive => Yellow,
            Liquid.Sleep => Blue,
            Liquid.Zombify => Green,
            Liquid.AntiZombie => Rose,
            _ => Grey,
        };
        // The with expression copies Toon, so the shared material keeps its own colour. Slot 0
        // still shows the painted label and cork.
        bottle.GetInChildren<MeshRenderer>()?.Materials = [Materials.Toon, Materials.Toon with { Colour = colour }];
    }

    static void Bottle(MeshBuilder b)
    {
        // A label 0.0012 wider than the glass, so that it is not buried in it.
        b.Paint(White).Cylinder(new(0, 0.025f, 0), new(0, 0.08f, 0), 0.0432f, caps: false);
        b.Paint(Wood).Cone(new(0, 0.145f, 0), new(0, 0.17f, 0), 0.014f, 0.018f, 8);
        b.Around(2, _ => b.Paint(Green).Box(new(0, 0.052f, 0.042f), new(0.034f, 0.011f, 0.005f))
            .Box(new(0, 0.052f, 0.042f), new(0.011f, 0.034f, 0.005f)));
        b.Slot(1).Paint(White).Lathe(default,
            [new(0, 0), new(0.042f, 0), new(0.042f, 0.095f), new(0.034f, 0.115f), new(0.017f, 0.125f), new(0.019f, 0.148f),
                new(0, 0.148f)], 10);
    }

    static void Needle(MeshBuilder b)
    {
        b.Paint(White).Box(new(0, -0.032f, 0), new(0.06f, 0.005f, 0.03f)).Cylinder(new(0, -0.08f, 0), new(0, -0.03f, 0), 0.006f, 5);
        b.Cylinder(new(0, -0.086f, 0), new(0, -0.08f, 0), 0.017f, 8);
        b.Paint(Teal).Cone(new(0, 0.075f, 0), new(0, 0.1f, 0), 0.017f, 0.005f, 8);
        b.Paint(Steel).Cone(new(0, 0.1f, 0), new(0, 0.16f, 0), 0.003f, 0.001f, 4).Paint(Slate);
        // Four graduation rings, at -0.01, 0.01, 0.03 and 0.05, just outside the dose's radius of
        // 0.016.
        for (float y = -0.01f; y < 0.06f; y += 0.02f)
            b.Cylinder(new(0, y, 0), new(0, y + 0.002f, 0), 0.0168f, 8, caps: false);
    }

    /// <summary>Waits for the start, because a bought bottle is filled only after it is made.</summary>
    sealed class Tinted : Component
    {
        protected override void OnStart() => Tint(Owner, Owner.Get<Medicine>()!.no);
    }
}
