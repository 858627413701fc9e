/*
 * Builds the shop in two passes: first the room and the fittings placed from its walls, then the
 * facade, roof and front on the same site. Both passes use Footprint and Height, so the inside and
 * the outside keep the same size.
 */
namespace Velmora.Content;

/// <summary>The corner shop, where people buy their supper.</summary>
static class TownShop
{
    const float Height = 3.4f;

    static readonly Plot Footprint = Plot.Centred(10, 8);

    public static void Draw(Site site)
    {
        var room = Room.Build(site, Footprint, new Finish(Palette.Cream, Palette.Mint, Palette.Green),
            Flooring.Tiles(Palette.White, Palette.Mist), Height);
        room.North(-1.8f).SlidingDoor(Palette.Green);
        room.North(2.4f).Window(4.2f, sill: 0.6f, top: 2.3f);

        var counter = room.South(-2.9f, 2.3f);
        counter.Counter(3.6f, Palette.Green).At(-0.6f, 0).Till();
        counter.At(0.4f, -0.7f).Stool(Palette.Green).Mark(RoomPoint.Shopkeeper, "shop");
        // The customer stands 0.75 ahead of the counter, turned back to face it; the shopkeeper's
        // stool is 0.7 behind. The point and the waypoint share this spot.
        var customer = counter.At(0.4f, 0.75f, 180);
        customer.Mark(RoomPoint.TownShop, "counter");
        customer.WayPoint("shop2");

        room.South(-3).ShopShelves(3.4f, 5, Palette.White, thingWidth: 0.22f);
        room.South(0.4f).Fridge(Palette.Mint);
        room.South(2.6f).ShopShelves(3, 5, Palette.Green, thingWidth: 0.16f);
        room.South(0).Up(3.05f).Bunting(9);
        room.South(-3).Up(2.4f).Plaque(Signs.TownShop, 0.26f);
        room.East(0).ShopShelves(5, 5, Palette.White, thingWidth: 0.22f);
        // Two shelves at one spot, turned opposite ways, stand back to back.
        room.At(2, 0.5f, 90).ShopShelves(3, 3, Palette.White, thingWidth: 0.22f);
        room.At(2, 0.5f, 270).ShopShelves(3, 3, Palette.White, thingWidth: 0.22f);
        room.West(1).Poster();
        room.West(2).Poster();
        room.At(-4, 2.6f).KeepFor(ItemSpot.ShopFloor);

        site.Facade(Footprint, Height, new Finish(Palette.White, Palette.Green, Palette.Concrete, LowerHeight: 0.55f));
        site.Up(Height).FlatRoof(Footprint, Palette.Green);
        var front = site.At(0, Footprint.North + Walls.Half);
        // The lane's edge is a world coordinate, so the front's own z is taken off to make the
        // paving end there. This needs a site that is not turned.
        front.Pave(new(Footprint.West, 0, Footprint.East, Layout.Lane.South - front.Origin.Z));
        front.Up(2.95f).Awning(Footprint.Width, 1.2f, Palette.Green);
        front.At(0, 0.22f).Up(3.55f).Plaque(Signs.TownShop, 0.55f, seenFrom: 50);
        front.At(-4, 0.4f).Cartons();
    }
}
