namespace Velmora.Content;

/// <summary>Lays out what can be found lying about the school and the homes, and lets the cat out.</summary>
public static class LooseThings
{
    /// <summary>What lies on each kind of spot, in the spots' order. Each is a top-level object, as if someone had dropped it.</summary>
    static readonly (Spot Spot, string[] Names)[] Layout =
    [
        (Spot.StoreBench, [ItemName.Pistol, ItemName.TacticalKnife, ItemName.Revolver, ItemName.Uzi, ItemName.Lighter, ItemName.FlameGun]),
        (Spot.StoreFloor, [ItemName.Axe, ItemName.Bat, ItemName.Shield, ItemName.RollingBall]),
        (Spot.Roof, [ItemName.Rifle, ItemName.AssaultRifle, ItemName.Shotgun, ItemName.RocketLauncher]),
        (Spot.Laboratory, [ItemName.Medicine, ItemName.Medicine, ItemName.Medicine, ItemName.Cauldron, ItemName.TimeBomb, ItemName.Mine]),
        (Spot.NurseCabinet, [ItemName.Medicine, ItemName.Medicine, ItemName.Syringe]),
        (Spot.StaffDesk, [ItemName.Notebook, ItemName.CatEars2]),
        (Spot.GameTable, [ItemName.Cola, ItemName.Donuts]),
        (Spot.CanteenTable, [ItemName.Hamburger, ItemName.WaterBottle, ItemName.Cake]),
        (Spot.ClassCorner, [ItemName.Broom, ItemName.WasteBin, ItemName.LooseChair, ItemName.WasteBin, ItemName.Broom, ItemName.LooseChair]),
        (Spot.DojoRack, [ItemName.Katana, ItemName.Sword]),
        (Spot.Kitchen, [ItemName.Knife, ItemName.Milk]),
        (Spot.Bedroom, [ItemName.CatEars1]),
        (Spot.ShopFloor, [ItemName.Cart]),
        (Spot.Garden, [ItemName.Pumpkin, ItemName.Rock, ItemName.Pumpkin]),
        (Spot.Shrine, [ItemName.Mask]),
    ];

    /// <summary>What the bottles above hold, in their order.</summary>
    static readonly int[] Liquids = [Liquid.Poison, Liquid.Zombify, Liquid.AntiZombie, Liquid.Revive, Liquid.Sleep];

    static readonly Vector3 CatsCorner = new(0.8f, 0, 0.8f);

    public static void Build(Scene scene)
    {
        var liquids = new Queue<int>(Liquids);
        foreach (var (kind, names) in Layout)
        {
            foreach (var (spot, name) in Spots.All(scene, kind).Zip(names))
            {
                float along = kind == Spot.DojoRack ? 90 : 0;
                ItemModels.Lay(scene, name, spot.Position, spot.Angles.Y + along).Get<Medicine>()?.no = liquids.Dequeue();
            }
        }
        PutBall(scene, SportsGear.CourtBall, Spot.TennisCourt);
        PutBall(scene, SportsGear.PoolBall, Spot.Pool);
        PutBall(scene, SportsGear.Basketball, Spot.BasketballCourt);
        var stage = Spots.All(scene, Spot.Stage)[0];
        scene.Instantiate(ItemName.VaultingBox, stage.Position, stage.Rotation);
        var home = scene.Find("/WayPoint/home")!;
        scene.Instantiate("cat", home.ToWorld(CatsCorner), home.Rotation);
    }

    static void PutBall(Scene scene, string name, Spot kind)
    {
        var ball = scene.Instantiate(name, Spots.All(scene, kind)[0].Position, Quaternion.Identity);
        ball.Position += Vector3.Up * ball.Get<SphereCollider>()!.Radius;
    }
}
