/*
 * Builds the cafe as a furnished room and a separate outer shell, both from Footprint and Height.
 * Draw sets the walls' fittings and eight tables, then leaves the counter and its dishes to
 * Servery and the front to Outside. Tables, chairs and dishes are each drawn and also placed as
 * scene objects with a tag and trigger boxes, which is how other code can find them. Chairs and
 * dishes share the parent /Cafe, so there the tag tells them apart.
 */
namespace Velmora.Content;

/// <summary>The maid cafe. Guests sit side by side, so that a maid can stand across the table from them.</summary>
static class Cafe
{
    const float Height = 3.6f;
    /// <summary>
    /// Counter is not given this height, so it has to agree with the top that Counter draws, or the
    /// plates float or sink.
    /// </summary>
    const float CounterHeight = 0.85f;
    const int Dishes = 11;

    static readonly Plot Footprint = Plot.Centred(14, 12);

    public static void Draw(Site site)
    {
        var room = Room.Build(site, Footprint, new Finish(Palette.Blush, Palette.White, Palette.Rose),
            Flooring.Tiles(Palette.White, Palette.Pink.Lighter(0.3f), 0.8f), Height, Palette.Rose);
        room.North(0).DoubleDoor(Palette.Rose);
        foreach (float x in Shapes.Row(2, 8.4f))
        {
            room.North(x).Window(3.3f, sill: 0.7f, top: 2.5f, curtains: Palette.Rose);
            room.North(x * 1.52f, 0.5f).PotPlant();
        }
        foreach (float z in Shapes.Row(2, 5))
        {
            room.East(z + 0.5f).Window(3.3f, sill: 0.7f, top: 2.5f, curtains: Palette.Rose);
            room.West(z + 0.5f).Picture(1.3f);
        }
        room.West(0.5f).Poster();
        room.West(0).Up(3.3f).Bunting(9);
        room.North(0, 2.4f).WayPoint("Cafe");
        // The inner tables end 1.45 m from the middle (2.3 less half of 1.7), which leaves an
        // aisle 2.9 m wide from the door to the counter.
        foreach (float x in new[] { -5.2f, -2.3f, 2.3f, 5.2f })
        {
            Table(room.At(x, 3, 180));
            Table(room.At(x, -0.2f, 180));
        }
        Servery(room);
        Outside(site);
    }

    static void Table(Site site)
    {
        const float Depth = 0.62f;
        site.Table(1.7f, Depth, Palette.White, Palette.Gold).Vase(Palette.Rose);
        // Nobody sits on the far side from the chairs, so walkers, the maids above all, keep clear of the top there. On the
        // chairs' side the walking map must still reach the chairs, so the maids look up the whole top to stand clear of it.
        site.Place("/Cafe Tables/Table", table =>
        {
            table.Tag = Tags.CafeTable;
            // Covers z = 0 to 0.31, the half of the top away from the chairs, which stand at
            // negative z.
            table.Add(new BoxCollider
            {
                Centre = new(0, Seating.TableHeight / 2, Depth / 4),
                Size = new(1.7f, Seating.TableHeight, Depth / 2),
                IsTrigger = true,
                NavRole = NavRole.Obstacle,
            });
            // Spans the whole top but is ignored by the walking map, so it can be looked up
            // without closing the way to the chairs.
            table.AddChild("Top").Add(new BoxCollider
            {
                Centre = new(0, Seating.TableHeight / 2, 0),
                Size = new(1.7f, Seating.TableHeight, Depth),
                IsTrigger = true,
                NavRole = NavRole.Ignored,
            });
        });
        foreach (float x in Shapes.Row(2, 0.9f))
        {
            site.At(x, -Depth / 2 - Seating.TableGap).Chair(Palette.Rose, Palette.White).Place("/Cafe/Chair", seat =>
            {
                seat.Tag = Tags.CafeChair;
                seat.Add<chair>();
                seat.Add(new BoxCollider { Centre = new(0, 0.4f, -0.13f), Size = new(0.4f, 0.8f, 0.4f), IsTrigger = true });
            });
        }
    }

    /// <summary>
    /// A maid steps right onto a dish's object to fetch it, so that lies on the floor and only its model on the counter.
    /// </summary>
    static void Servery(Room room)
    {
        const float Spacing = 0.85f, Reach = 0.7f;
        var counter = room.South(0, 1.9f);
        // The counter is 11 * 0.85 + 1.4 = 10.75 m long. The last dish lies at 4.25 and the till
        // at about 4.98, inside the counter's end at 5.375.
        counter.Counter(Dishes * Spacing + 1.4f, Palette.Rose).At(Dishes * Spacing / 2 + 0.3f, 0).Till();
        foreach (var (dish, x) in Shapes.Row(Dishes, Spacing).Index())
        {
            // Dishes are taken from the front of Item.Foods, which needs at least as many entries
            // as Dishes. The name serves both as the object's path and to choose the model.
            string name = Item.Foods[dish];
            counter.Paint(Palette.White).Post(x, CounterHeight, 0, 0.2f, 0.015f, 10);
            // The object stands Reach before the counter and faces it, so its own z points back at
            // the plate. A child at z = Reach therefore lands on the plate, raised by the plate's
            // thickness of 0.015.
            counter.At(x, Reach, 180).Place("/Cafe/" + name, order =>
            {
                order.Tag = Tags.CafeFood;
                order.Add(new BoxCollider { Centre = new(0, 0.7f, 0.45f), Size = new(0.25f, 0.8f, 0.5f), IsTrigger = true });
                ItemModels.Display(order.AddChild("plate", new(0, CounterHeight + 0.015f, Reach)), name);
            });
        }
        room.South(-3.8f).Kitchenette(3.3f, Palette.White);
        room.South(-1.6f).Fridge(Palette.Pink);
        room.South(4).ShopShelves(3.4f, 5, Palette.White, thingWidth: 0.2f);
        room.South(0.6f).Paint(Palette.Rose).Polygon(Outline.Heart(new(0, 1.8f), 1.3f), 0.02f);
        room.South(0.6f).Up(2.9f).Plaque(Signs.Cafe, 0.3f);
    }

    static void Outside(Site site)
    {
        site.Facade(Footprint, Height, new Finish(Palette.Blush, Palette.White, Palette.Rose, LowerHeight: 0.65f));
        site.Up(Height).FlatRoof(Footprint, Palette.Rose);
        var front = site.At(0, Footprint.North + Walls.Half);
        // The distance to the lane is worked out in world z but used as a length along the site,
        // so it holds only while the cafe is not turned.
        front.Pave(new(Footprint.West, 0, Footprint.East, Layout.Lane.South - front.Origin.Z));
        foreach (float x in Shapes.Row(2, 8.4f))
        {
            front.At(x, 0).Up(3.05f).Awning(4, 1.1f, Palette.Rose);
            front.At(x, 0.45f).FlowerBed(3.4f);
        }
        front.Up(3).Plaque(Signs.Cafe, 0.45f, seenFrom: 50);
        site.At(Footprint.East + Walls.Half, 0, 90).Up(3.05f).Plaque(Signs.Cafe, 0.45f, seenFrom: 50);
        var b = front.At(0, -0.3f).Paint(Palette.Rose, 0.5f);
        // The raised origin lasts only for this block, so the heart can be outlined around zero.
        using (b.At(new(0, Height + 1.05f, 0)))
        {
            b.Extrude(Outline.Heart(default, 1.9f), 0.3f);
        }
    }
}
