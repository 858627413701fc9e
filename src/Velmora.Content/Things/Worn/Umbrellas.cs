namespace Velmora.Content;

using static Palette;

/// <summary>The two umbrellas. The left hand is put 0.72 below and 0.2 behind the object, so that is where the handle is.</summary>
public static class Umbrellas
{
    static readonly Placement OnTorso = new(new(-0.13f, 0.774f, 0.296f), new Vector3(-90, 0, 68.454f));

    public static void Register(Assets assets)
    {
        assets.AddTemplate("Umbrella", umbrella => Build(umbrella, Navy, Navy.Lighter(0.12f)));
        assets.AddTemplate("Umbrella2", umbrella => Build(umbrella, Pink, White));
    }

    static void Build(SceneObject umbrella, Colour cloth, Colour stripe)
    {
        umbrella.Show(umbrella.Name, b =>
        {
            using var upright = b.At(Pivot.For(OnTorso, new Placement(OnTorso.Position)));
            Draw(b, cloth, stripe);
        });
        umbrella.Add<HeldOverhead>();
    }

    static void Draw(MeshBuilder b, Colour cloth, Colour stripe)
    {
        // The canopy crowns the head a hand's breadth above the hair, and the shaft is thick enough to be seen from behind.
        Vector3 hand = new(0.03f, -0.7f, -0.13f), top = new(0.06f, 0.1f, -0.1f);
        b.Paint(Steel).Cylinder(hand, top + Vector3.Up * 0.07f, 0.012f, 6);
        b.Paint(Brown).Tube([hand + new Vector3(0, 0.08f, 0), hand + new Vector3(0, -0.08f, 0),
            hand + new Vector3(0, -0.12f, 0.03f), hand + new Vector3(0, -0.08f, 0.06f)], 0.011f, 5);
        using var canopy = b.At(top, new(-6, 0, 0));
        b.TwoSided(() => b.Around(8, i => b.Paint(i % 2 == 0 ? cloth : stripe)
            .Lathe(default, [new(0.55f, -0.21f), new(0.42f, -0.1f), new(0.22f, -0.025f), new(0, 0)], 1, 0, 45)));
    }

    /// <summary>Every rig's torso bone stands upright, so the pose meant for a sideways one is put right.</summary>
    sealed class HeldOverhead : Component
    {
        protected override void OnLateFrame()
        {
            Owner.SetLocalPose(OnTorso.Position, OnTorso.Rotation);
            Enabled = false;
        }
    }
}
