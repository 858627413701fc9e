/*
 * Builds the goat: skeleton, skin, clips, a solid body and its behaviour. Build has
 * Quadruped.Embody make the bones and the skin from Draw, then adds a ClipPlayer holding the
 * walking and grazing clips, which are named by constants of Goat. The collider's top and the
 * drawn back are kept at the same height, so whoever kneels there seems to touch the fur.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The school's white goat, whose back the player can kneel on.</summary>
public static class GoatModel
{
    /// <summary>
    /// The drawn trunk tops out at 0.5 + 0.185 = 0.685, so a change to either has to be matched
    /// here.
    /// </summary>
    const float BackHeight = 0.68f;

    static readonly Quadruped Frame = new(new(0.11f, 0.42f, 0.25f), new(0, 0.52f, 0.3f), new(0, 0.6f, -0.4f));

    public static void Build(SceneObject animal)
    {
        Frame.Embody(animal, "goat_mesh", Draw);
        animal.Add(new ClipPlayer(animal.Scene.Assets.Cached(nameof(Goat), Clips)));
        animal.Add(new RigidBody { IsKinematic = true });
        // Half the box's height of 0.6 is taken off, which puts its top at BackHeight and its
        // underside at 0.08, clear of the floor.
        animal.Add(new BoxCollider { Centre = new(0, BackHeight - 0.3f, 0), Size = new(0.46f, 0.6f, 0.9f) });
        animal.Add<Goat>();
    }

    static Clip[] Clips() =>
    [
        Quadruped.Gait(Goat.WalkClip, 0.7f, 26, 0.008f),
        new Clip(Goat.GrazeClip, 1.2f, loops: true)
            .Turn(Quadruped.Head, time => new(92 + 4 * MathEx.Sin(time * 900), 5 * MathEx.Sin(time * 300), 0))
            .Turn(Quadruped.Tail, time => new(0, 0, 25 * MathEx.Sin(time * 1200))),
    ];

    static void Draw(MeshBuilder b)
    {
        b.Paint(White).Capsule(new(0, 0.5f, -0.24f), new(0, 0.5f, 0.22f), 0.185f, sides: 10);
        Frame.DrawLegs(b, () =>
        {
            b.Paint(White).Tube([new(0, 0.06f, 0), new(0, -0.18f, 0), new(0, -0.37f, 0)], [0.07f, 0.038f, 0.03f]);
            // The hoof ends 0.42 below the hip, the height of Shoulder, and so stands on the
            // floor.
            b.Paint(Brown).Cone(new(0, -0.42f, 0.004f), new(0, -0.36f, 0), 0.04f, 0.033f, 6);
        });
        b.Bone(Quadruped.Index(Quadruped.Tail)).Paint(Cream).Cone(new(0, 0.58f, -0.37f), new(0, 0.72f, -0.47f), 0.04f, sides: 5);
        // From here on everything is bound to the head bone, the collar and its bell included, so
        // it all dips with the head when the goat grazes.
        b.Bone(Quadruped.Index(Quadruped.Head)).Paint(White).Cone(new(0, 0.52f, 0.28f), new(0, 0.8f, 0.46f), 0.115f, 0.07f, 8);
        b.Capsule(new(0, 0.83f, 0.48f), new(0, 0.77f, 0.63f), 0.088f, 0.052f);
        b.Paint(Pink).Ellipsoid(new(0, 0.775f, 0.675f), new(0.026f, 0.016f, 0.014f), 6);
        b.Paint(Tan).Cone(new(0, 0.735f, 0.61f), new(0, 0.61f, 0.6f), 0.028f, sides: 5);
        b.Paint(Red).Cone(new(0, 0.66f, 0.37f), new(0, 0.685f, 0.386f), 0.098f, 0.094f, 8, caps: false);
        b.Paint(Gold).Cone(new(0, 0.56f, 0.465f), new(0, 0.625f, 0.455f), 0.032f, 0.016f, 6);
        b.Mirrored(() =>
        {
            b.Paint(Tan).Tube(Curve.Through([new(0.035f, 0.89f, 0.49f), new(0.05f, 0.99f, 0.44f), new(0.07f, 1.01f, 0.33f)]),
                [0.024f, 0.004f], 5);
            b.Paint(Cream).Ellipsoid(new(0.125f, 0.835f, 0.46f), new(0.065f, 0.026f, 0.016f), 6);
            b.Paint(Ink).Sphere(new(0.064f, 0.845f, 0.54f), 0.014f, 6);
        });
    }
}
