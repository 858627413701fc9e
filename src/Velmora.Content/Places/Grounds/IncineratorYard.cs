/*
 * Builds the furnace from fixed brickwork and a scene object for what can change. Draw sets four
 * solid blocks around a chamber that is open towards +x, adds the roof slab and chimney, then
 * places the object at Path and gives its incinerator component the two doors, a central child,
 * the flames and the smoke. Both emitters are created with PlayOnEnable off, so they stay still
 * until told to play.
 */
namespace Velmora.Content;

/// <summary>The brick incinerator behind the gym. Its mouth faces +x, and its doors slide along z.</summary>
static class IncineratorYard
{
    public const string Path = "/SCHOOL_ALL/incinerator";

    const float Height = 2.4f, Half = 1.2f, Wall = 0.3f, Mouth = 1.4f, MouthHeight = 2;
    const float Cheek = 0.85f;

    static readonly ParticleStyle Flames = new()
    {
        Additive = true,
        Rate = 40,
        Lifetime = (0.5f, 0.9f),
        Speed = (1, 2),
        Size = (0.5f, 0.9f),
        Growth = 0.3f,
        Spread = 12,
        Area = new(1.2f, 0.1f, 1.2f),
        Colour = Palette.Orange,
    };

    static readonly ParticleStyle Smoke = new()
    {
        Rate = 8,
        Lifetime = (3, 4.5f),
        Speed = (1, 1.6f),
        Size = (0.6f, 0.9f),
        Growth = 3.5f,
        Spread = 10,
        Colour = Palette.Slate.WithAlpha(0.7f),
    };

    public static void Draw(Site site)
    {
        const float Width = Mouth + 2 * Cheek;
        site.PaveInSlabs(new(-2.5f, -4, 4, 4), Palette.Concrete, slab: 1.3f);
        // Back, two cheeks and lintel meet without overlapping: the back fills x -1.2 to -0.9, the
        // cheeks z 0.7 to 1.55 on either side, and the lintel y 2 to 2.4 across the mouth.
        Brickwork(site, Wall / 2 - Half, 0, 0, Wall, Height, Mouth);
        Brickwork(site, 0, 0, (Mouth + Cheek) / 2, 2 * Half, Height, Cheek);
        Brickwork(site, 0, 0, -(Mouth + Cheek) / 2, 2 * Half, Height, Cheek);
        Brickwork(site, Wall / 2, MouthHeight, 0, 2 * Half - Wall, Height - MouthHeight, Mouth);
        site.Paint(Palette.Concrete).Stand(0, Height, 0, 2 * Half + 0.3f, 0.15f, Width + 0.3f)
            .Paint(Palette.Iron).Post(-0.3f, Height, 0, 0.35f, 3.2f, 10).Post(-0.3f, Height + 3, 0, 0.45f, 0.2f, 10)
            .Stand(Half + 0.06f, MouthHeight, 0, 0.14f, 0.06f, Width)
            .Paint(Palette.Ink).Flat(new(Wall - Half, -Mouth / 2, Half, Mouth / 2), 0.005f);
        site.At(Half, 0, 90).Up(2.23f).Plaque(Signs.Incinerator, 0.16f);
        site.At(0.2f, 2.9f, 80).Cartons();
        site.At(Half + 0.8f, 0, 270).Mark(RoomPoint.Incinerator);
        site.At(Half + 1.4f, 0, 270).WayPoint("Fire");
        site.Place(Path, furnace => furnace.Add(new incinerator
        {
            doorL = AddDoor(furnace, "doorL", side: 1),
            doorR = AddDoor(furnace, "doorR", side: -1),
            central = furnace.AddChild("central", new(0.1f, 0.1f, 0)),
            p1 = furnace.AddChild("flames", new(0.1f, 0.1f, 0)).Add(new ParticleEmitter(Flames) { PlayOnEnable = false }),
            p2 = furnace.AddChild("smoke", new(-0.3f, Height + 3.2f, 0)).Add(new ParticleEmitter(Smoke) { PlayOnEnable = false }),
        }));
    }

    static void Brickwork(Site site, float x, float y, float z, float width, float height, float depth)
    {
        // Sunk by 0.02 so that no gap shows at the ground; the solid block keeps the exact size.
        site.Paint(Palette.Brick).Stand(x, y - 0.02f, z, width, height + 0.02f, depth);
        site.Obstacle(x, y, z, width, height, depth);
    }

    /// <summary>
    /// Side is 1 or -1 and picks the half of the mouth: the door's middle is at z 0.35 or -0.35.
    /// Slid outwards by its width of 0.7, a door covers 0.7 to 1.4, within the cheek's end at 1.55.
    /// </summary>
    static SceneObject AddDoor(SceneObject furnace, string name, int side)
    {
        var door = furnace.AddChild(name, new(Half + 0.06f, 0, side * Mouth / 4));
        door.Show("IncineratorDoor", b => b.Paint(Palette.Iron).Stand(0, 0, 0, 0.08f, MouthHeight, Mouth / 2 - 0.01f)
            .Paint(Palette.Ink).Stand(0.01f, 1.35f, 0, 0.08f, 0.25f, 0.4f)
            .Paint(Palette.Yellow).Stand(0.01f, 0.2f, 0, 0.08f, 0.12f, 0.6f)
            .Paint(Palette.Steel).Stand(0.06f, 0.95f, 0, 0.05f, 0.04f, 0.3f));
        // Belongs to the door's own object, so it moves along when the door slides.
        door.Add(new BoxCollider
        {
            Centre = new(0, MouthHeight / 2, 0),
            Size = new(0.08f, MouthHeight, Mouth / 2),
            NavRole = NavRole.Obstacle,
        });
        return door;
    }
}
