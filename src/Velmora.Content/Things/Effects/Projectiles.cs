/*
 * Registers a template for each kind of shot and for the cartridge, each a callback that fills in
 * the scene object it is handed. The three bullets get their looks from Tracer and differ only in
 * colour and in the component added afterwards. The rocket is built by Missile, and the fire
 * bullet has no mesh, only particles.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>What guns fire and throw out. Each flies along +z.</summary>
public static class Projectiles
{
    public static void Register(Assets assets)
    {
        assets.AddTemplate("Bullet", shot => Tracer(shot, Yellow).Add<bullet>());
        assets.AddTemplate("NPCBullet", shot => Tracer(shot, Orange).Add<NPCbullet>());
        assets.AddTemplate("PoliceBullet", shot => Tracer(shot, Coral).Add<PoliceBullet>());
        assets.AddTemplate("Rocket", Missile);
        assets.AddTemplate("FireBullet", flame =>
        {
            flame.Add(new ParticleEmitter(Effects.Flames));
            flame.Add<FireBullet>();
        });
        assets.AddTemplate("cartridge", shell =>
        {
            shell.Layer = ItemModels.PropLayer;
            shell.Show("Cartridge", b => b.Paint(Gold).Cylinder(new(0, 0, -0.02f), new(0, 0, 0.02f), 0.008f, 6));
            shell.Add(new RigidBody { Mass = 0.2f });
            shell.Add(new BoxCollider { Size = new(0.02f, 0.02f, 0.04f), Bounce = 0.3f });
        });
    }

    /// <summary>
    /// Hands back the object it was given, so that Register can chain the component which tells one
    /// bullet from another.
    /// </summary>
    static SceneObject Tracer(SceneObject shot, Colour colour)
    {
        shot.Show(shot.Name, b => b.Paint(colour, shine: 1).Ellipsoid(default, new(0.022f, 0.022f, 0.07f), 6));
        shot.Add(new TrailRenderer { Seconds = 0.08f, Width = 0.03f, EndWidth = 0, Colour = colour, EndColour = colour.WithAlpha(0) });
        return shot;
    }

    static void Missile(SceneObject rocket)
    {
        rocket.Show(nameof(Missile), b =>
        {
            // The rocket is drawn upright along +y, and this quarter turn lays it along +z until
            // the drawing ends.
            using var forward = b.At(default, new(90, 0, 0));
            b.Paint(White).Cylinder(new(0, -0.18f, 0), new(0, 0.1f, 0), 0.048f, 8);
            b.Paint(Red).Cone(new(0, 0.1f, 0), new(0, 0.24f, 0), 0.048f, sides: 8);
            b.Around(4, _ => b.Profile([new(0.04f, -0.05f), new(0.11f, -0.2f), new(0.04f, -0.17f)], 0.008f));
        });
        // Sits just behind the body, whose tail ends at z = -0.18. The with expression alters a
        // copy, so FireBullet's flames keep their own settings.
        rocket.AddChild("Exhaust", new(0, 0, -0.22f)).Add(new ParticleEmitter(Effects.Flames with
        {
            Rate = 70,
            Area = default,
            Gravity = 0,
            Size = (0.12f, 0.2f),
            Growth = 2,
            EndColour = Mist.WithAlpha(0),
        }));
        rocket.Add<Rocket>();
    }
}
