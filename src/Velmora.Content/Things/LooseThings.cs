/*
 * Stocks a scene with its loose items, three balls, a vaulting box and a cat. Build walks Layout
 * and pairs the spots that ItemSpots finds for a kind with that kind's names, so the order of both
 * lists decides what lies where. One queue of liquids runs through the whole walk and fills the
 * medicine bottles as they come up. The templates, among them the cat that Things.Register adds,
 * have to be registered before Build runs.
 */
namespace Velmora.Content;

/// <summary>Lays out what can be found lying about the school and the homes, and lets the cat out.</summary>
public static class LooseThings
{
    /// <summary>What lies on each kind of spot, in the spots' order.</summary>
    static readonly (ItemSpot Spot, string[] Names)[] Layout =
    [
        (ItemSpot.StoreBench, [ItemName.Pistol, ItemName.TacticalKnife, ItemName.Revolver, ItemName.Uzi, ItemName.Lighter,
            ItemName.FlameGun]),
        (ItemSpot.StoreFloor, [ItemName.Axe, ItemName.Bat, ItemName.Shield, ItemName.RollingBall]),
        (ItemSpot.Roof, [ItemName.Rifle, ItemName.AssaultRifle, ItemName.Shotgun, ItemName.RocketLauncher]),
        (ItemSpot.Laboratory, [ItemName.Medicine, ItemName.Medicine, ItemName.Medicine, ItemName.Cauldron, ItemName.TimeBomb,
            ItemName.Mine]),
        (ItemSpot.NurseCabinet, [ItemName.Medicine, ItemName.Medicine, ItemName.Syringe]),
        (ItemSpot.StaffDesk, [ItemName.Notebook, ItemName.CatEars2]),
        (ItemSpot.GameTable, [ItemName.Cola]),
        (ItemSpot.CanteenTable, [ItemName.Hamburger, ItemName.WaterBottle, ItemName.Cake]),
        (ItemSpot.ClassCorner, [ItemName.Broom, ItemName.WasteBin, ItemName.LooseChair, ItemName.WasteBin, ItemName.Broom,
            ItemName.LooseChair]),
        (ItemSpot.DojoRack, [ItemName.Katana, ItemName.Sword]),
        (ItemSpot.Kitchen, [ItemName.Knife, ItemName.Milk]),
        (ItemSpot.Bedroom, [ItemName.CatEars1]),
        (ItemSpot.ShopFloor, [ItemName.Cart]),
        (ItemSpot.Garden, [ItemName.Pumpkin, ItemName.Rock, ItemName.Pumpkin]),
        (ItemSpot.Shrine, [ItemName.Mask]),
    ];

    /// <summary>What the bottles above hold, in their order.</summary>
    static readonly int[] Liquids = [Liquid.Poison, Liquid.Zombify, Liquid.AntiZombie, Liquid.Revive, Liquid.Sleep];

    /// <summary>The weapons lie under this object, so that they can be hidden together.</summary>
    const string WeaponsPath = "/Items";

    /// <summary>
    /// Measured in the home waypoint's own axes; Build passes it through ToWorld, so the cat's
    /// place moves and turns with the home.
    /// </summary>
    static readonly Vector3 CatsCorner = new(1.3f, 0, 0.4f);

    public static void Build(Scene scene)
    {
        var liquids = new Queue<int>(Liquids);
        foreach (var (kind, names) in Layout)
        {
            // Zip stops at the shorter side: with two spots and three names the third name is not
            // laid, and spare spots stay empty.
            foreach (var (spot, name) in ItemSpots.All(scene, kind).Zip(names))
            {
                float along = kind == ItemSpot.DojoRack ? 90 : 0;
                var parent = Item.IsWeapon(Item.CodeOf(name)) ? scene.Ensure(WeaponsPath) : null;
                // The right side of a null-conditional assignment runs only when the item has a
                // Medicine component, so other items use up no liquid. Layout names five bottles
                // for five liquids; laying a sixth would make Dequeue throw.
                ItemModels.Lay(scene, name, spot.Position, spot.Angles.Y + along, parent).Get<Medicine>()?.no = liquids.Dequeue();
            }
        }
        PutBall(scene, SportsGear.CourtBall, ItemSpot.TennisCourt);
        PutBall(scene, SportsGear.PoolBall, ItemSpot.Pool);
        PutBall(scene, SportsGear.Basketball, ItemSpot.BasketballCourt);
        var stage = ItemSpots.All(scene, ItemSpot.Stage)[0];
        scene.Instantiate(ItemName.VaultingBox, stage.Position, stage.Rotation);
        var home = scene.Find("/WayPoint/home")!;
        scene.Instantiate("cat", home.ToWorld(CatsCorner), home.Rotation);
    }

    static void PutBall(Scene scene, string name, ItemSpot kind)
    {
        var ball = scene.Instantiate(name, ItemSpots.All(scene, kind)[0].Position, Quaternion.Identity);
        // The ball was placed with its origin on the spot, so raising it by its collider's radius
        // brings its underside there instead.
        ball.Position += Vector3.Up * ball.Get<SphereCollider>()!.Radius;
    }
}
