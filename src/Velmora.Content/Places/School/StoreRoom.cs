/*
 * Furnishes the store room in the northern half of a bay, and builds a chest that opens. The
 * chest's body and balls are drawn as fixed shapes, while its lid is a separate object with a
 * trigger, an Animator and a DoorAnim. LidGraph supplies the animation and finds the lid by its
 * name.
 */
namespace Velmora.Content;

/// <summary>The caretaker's room, where tools and odd things lie.</summary>
static class StoreRoom
{
    static readonly Vector3 ChestSize = new(1.2f, 0.55f, 0.6f);

    public static void Draw(Site bay)
    {
        var room = Room.Build(bay, MainBuilding.NorthHalf, new Finish(Palette.Plaster, Palette.Concrete, Palette.Stone),
            Flooring.Tiles(Palette.Concrete, Palette.Concrete.Darker(0.05f), 1.5f));
        // The sill stays clear of the open chest beneath it, whose lid stands up to about 1.2.
        room.AddBayWindows(sill: 1.6f);
        room.East(2.5f).SlidingDoor(Palette.Silver, Signs.StoreRoom);
        room.North(-1.6f).Cabinet(5, 0.8f, Palette.Olive, Palette.Wood, depth: 0.8f).KeepFor(ItemSpot.StoreBench, 6, 0.8f);
        room.North(-1.6f).Up(1.5f).ShopShelves(5, 2, Palette.Steel, thingWidth: 0.3f, Printed.Storage);
        room.North(2.2f).ShopShelves(1.8f, 5, Palette.Steel, thingWidth: 0.3f, Printed.Storage);
        room.South(-3.4f, 0.4f).Cartons();
        room.South(-0.4f, 0.8f).KeepFor(ItemSpot.StoreFloor, 4, 1);
        room.South(0).Poster();
        Chest(room.West(2.6f, 0.15f));
    }

    /// <summary>A chest of balls whose lid lifts when the player comes near.</summary>
    static void Chest(Site wall)
    {
        var b = wall.Paint(Palette.DarkWood).Stand(0, 0, ChestSize.Z / 2, ChestSize.X, ChestSize.Y, ChestSize.Z)
            .Paint(Palette.Ink).Flat(new(-0.55f, 0.05f, 0.55f, 0.55f), ChestSize.Y + 0.004f);
        // Takes its colours by index, so Cupboards.Bright needs at least four.
        foreach (var (i, x) in Shapes.Row(4, 0.26f).Index())
            b.Paint(Cupboards.Bright[i]).Dome(new(x, ChestSize.Y, 0.3f), new(0.12f, 0.08f, 0.12f), 8);
        wall.Obstacle(0, 0, ChestSize.Z / 2, ChestSize.X, ChestSize.Y + 0.1f, ChestSize.Z);
        wall.Place("/Doors/Chest", chest =>
        {
            // The child's origin is the hinge, at the top of the back edge. The lid's mesh reaches
            // forward from there, so turning the child lifts the front. The name has to match the
            // one in LidGraph.
            chest.AddChild("lid", new(0, ChestSize.Y, 0))
                .Add(Blueprint.MovingFurniture(chest.Scene.Assets.Mesh("ChestLid", lid => lid
                .Paint(Palette.Wood).Cushion(0, 0, ChestSize.Z / 2, ChestSize.X + 0.04f, 0.12f, ChestSize.Z + 0.04f)
                .Paint(Palette.Gold).Stand(0, -0.05f, ChestSize.Z + 0.03f, 0.1f, 0.12f, 0.02f))));
            // Covers the floor before the chest, from 0.3 to 1.7 out from the wall and 0.2 beyond
            // the chest at either end.
            chest.Add(new BoxCollider { Centre = new(0, 0.9f, 1), Size = new(1.6f, 1.2f, 1.4f), IsTrigger = true });
            chest.Add(new Animator(chest.Scene.Assets.Cached("Chest", LidGraph)));
            chest.Add<DoorAnim>();
        });
    }

    static AnimationGraph LidGraph()
    {
        var graph = new AnimationGraph().Parameters(DoorAnim.Speed);
        var layer = graph.AddLayer();
        layer.Add("Closed");
        // The lid turns from flat to 5 degrees short of upright in 0.6 seconds at normal pace.
        // DoorAnim.Speed sets the pace, so it has to be declared as a parameter of the graph.
        layer.Add(new Clip(DoorAnim.Open, 0.6f).Turn("lid", (0, default), (0.6f, new(-85, 0, 0)))).PacedBy(DoorAnim.Speed);
        return graph;
    }
}
