namespace Velmora.Content;

/// <summary>Gives items their part in a fight: ammunition, a fuse or a hitbox.</summary>
public static class Armoury
{
    /// <summary>Hitboxes are fatter than their blades, so that a swing that looks like a hit is one.</summary>
    const float HitboxRadius = 0.2f;

    static readonly Dictionary<string, (int Shots, int Magazines)> Ammunition = new()
    {
        [ItemName.Pistol] = (12, 5),
        [ItemName.Revolver] = (6, 6),
        [ItemName.Uzi] = (32, 5),
        [ItemName.Rifle] = (30, 5),
        [ItemName.AssaultRifle] = (30, 4),
        [ItemName.Shotgun] = (6, 5),
        [ItemName.RocketLauncher] = (4, 3),
        [ItemName.FlameGun] = (10, 3),
    };

    /// <summary>What hurts when it is swung or thrown.</summary>
    static readonly HashSet<string> Striking =
    [
        ItemName.Sword, ItemName.Katana, ItemName.Axe, ItemName.Bat, ItemName.Knife, ItemName.TacticalKnife,
        ItemName.LooseChair, ItemName.WasteBin, ItemName.Notebook, ItemName.Rock,
    ];

    /// <param name="shape">The box round the item's model.</param>
    public static void Equip(SceneObject item, string name, Bounds shape)
    {
        if (Ammunition.TryGetValue(name, out var ammunition))
            item.Add(new weapon { maxBullets = ammunition.Shots, bullets = ammunition.Shots, magazine = ammunition.Magazines });
        else if (name is ItemName.Mine or ItemName.BigMine)
            item.Add<Mime>();
        else if (name is ItemName.TimeBomb or ItemName.BigTimeBomb)
            item.Add<TimeBomb>();
        else if (Striking.Contains(name))
            AddHitbox(item, shape);
    }

    /// <summary>Two crossed hitboxes that turn with a rotor whose blades lie in its x-y plane.</summary>
    public static void AddRotorHitboxes(SceneObject rotor, float radius)
    {
        foreach (Vector3 blade in (Vector3[])[Vector3.UnitX, Vector3.UnitY])
            rotor.AddChild(attack.Rotor).Add(new attack(-blade * radius, blade * radius, 0.35f));
    }

    // A hitbox may switch its own object off, so it has one to itself. Its forward axis is the way it pushes: along the blade.
    static void AddHitbox(SceneObject item, Bounds shape)
    {
        var reach = Vector3.Forward * shape.Size.Y / 2;
        float radius = MathF.Max(HitboxRadius, MathF.Max(shape.Size.X, shape.Size.Z) / 2 + 0.05f);
        item.AddChild("hitbox", shape.Centre, new(-90, 0, 0)).Add(new attack(-reach, reach, radius));
    }
}
