/*
 * Registers three balls and the vaulting box. Ball does the shared work: the body, collider and
 * shadow go on the item itself, while the mesh goes on a child, which it returns. Only the pool
 * ball uses that result, adding Afloat to the child so that the picture can leave the body it
 * belongs to.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The three play balls and the vaulting box.</summary>
public static class SportsGear
{
    public const string CourtBall = "ball", PoolBall = "ball2", Basketball = "ball3";
    public const float PoolBallRadius = 0.24f;

    public static void Register(Assets assets)
    {
        assets.AddTemplate(CourtBall, item => Ball(item, radius: 0.13f, mass: 1, bounce: 0.5f, TennisBall));
        assets.AddTemplate(PoolBall, item => Ball(item, radius: PoolBallRadius, mass: 3, bounce: 0.3f, BeachBall).Add<Afloat>());
        assets.AddTemplate(Basketball, item => Ball(item, radius: 0.13f, mass: 0.8f, bounce: 0.7f, Seamed));
        assets.AddTemplate(ItemName.VaultingBox, box =>
        {
            box.Show(ItemName.VaultingBox, VaultingBox);
            box.Add(new BoxCollider { Centre = new(0, 0.4f, 0), Size = new(0.6f, 0.8f, 0.8f) });
            // Reaches from z = -0.85 to 0.45, further out on the springboard side than the solid
            // box, so a jumper enters it before touching the box.
            box.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0.4f, -0.2f), Size = new(0.7f, 0.8f, 1.3f) });
        });
    }

    /// <summary>Makes a ball from a drawing with a radius of 1, and answers its model.</summary>
    static SceneObject Ball(SceneObject item, float radius, float mass, float bounce, Action<MeshBuilder> draw)
    {
        item.Layer = ItemModels.PropLayer;
        var model = item.AddChild(FittedModel.ModelName);
        model.Show(item.Name, b =>
        {
            // Scaling by the collider's own radius keeps what is seen and what is hit the same
            // size.
            using var scaled = b.At(default, default, radius);
            draw(b);
        });
        item.Add(new RigidBody { Mass = mass, Drag = 0.4f, AngularDrag = 1.6f });
        item.Add(new SphereCollider { Radius = radius, Bounce = bounce });
        item.Add<ball>();
        item.Add(ContactShadow.UnderBall(radius));
        return model;
    }

    static void TennisBall(MeshBuilder b)
    {
        b.Paint(Lime.Lighter(0.1f)).Sphere(default, 1, 14);
        // 33 points at 11.25 degrees make a full turn of 360, the last on top of the first, which
        // closes the seam. Normalising puts each on the sphere, and 0.97 sinks them a little, so
        // that the tube of 0.06 stands out by only 0.03.
        b.Paint(White).Tube([.. Enumerable.Range(0, 33).Select(i => i * 11.25f).Select(turn => 0.97f * Vector3.Normalize(new(
            0.7f * MathEx.Cos(turn) + 0.3f * MathEx.Cos(3 * turn), 0.92f * MathEx.Sin(2 * turn),
                0.7f * MathEx.Sin(turn) - 0.3f * MathEx.Sin(3 * turn))))], 0.06f, 4);
    }

    static void BeachBall(MeshBuilder b)
    {
        Colour[] gores = [Red, White, Yellow, White, Blue, White];
        b.Around(gores.Length, i => b.Paint(gores[i]).SphereBand(default, Vector3.One, -90, 90, 3, 8, 0, 60));
    }

    static void Seamed(MeshBuilder b)
    {
        b.Paint(Orange.Darker(0.08f)).Sphere(default, 1, 14).Paint(Brown);
        foreach (var angles in (Vector3[])[default, new(90, 0, 0), new(90, 60, 0), new(90, 120, 0)])
        {
            using var seam = b.At(default, angles);
            b.Torus(default, 0.975f, 0.04f, 16, 4);
        }
    }

    /// <summary>Jumped along +z, from the springboard.</summary>
    static void VaultingBox(MeshBuilder b)
    {
        const float Tier = 0.135f;
        for (int i = 0; i < 5; i++)
        {
            // Five tiers run from 0.73 wide down to 0.45. Each narrows by 0.065 to its top, so the
            // first ends at 0.665, almost where the next begins at 0.66, and the sides read as one
            // slope.
            float width = 0.73f - i * 0.07f;
            b.Paint(i % 2 == 0 ? Blue : Cream)
                .Taper(new(0, i * Tier, 0), new(width, 0.8f), new(width - 0.065f, 0.8f), Tier - 0.006f);
            b.Paint(Brown).Box(new(0, i * Tier + 0.1f, 0), new(0.14f, 0.03f, 0.806f));
        }
        b.Paint(Coral).RoundedBox(new(0, 0.73f, 0), new(0.4f, 0.13f, 0.83f), 0.05f, 2);
        b.Paint(Teal).Profile([new(-1.25f, 0), new(-1.25f, 0.015f), new(-0.65f, 0.09f), new(-0.65f, 0)], 0.5f);
    }

    /// <summary>The pool's ball rolls on the unseen floor that swimmers walk on, and like them is drawn down in the water.</summary>
    sealed class Afloat : Component
    {
        const float Draught = 0.08f;

        /// <summary>
        /// Needs a parent, so it belongs on the model and not on the ball itself. The offset is set
        /// afresh each late frame along the world's up, so the rolling body can't swing the model
        /// round with it.
        /// </summary>
        protected override void OnLateFrame() =>
            Position = Owner.Parent!.Position + Vector3.Up * (SwimmingPool.WaterLevel - Draught + 0.015f * MathF.Sin(Time.Now * 2));
    }
}
