/*
 * Covers the land outside the school with grass, lays solid ground under it and scatters trees
 * over the open parts. Build does this in three independent steps, each working from the
 * rectangles in Layout. Grass is only drawn; what can be stood on comes from the boxes of
 * LayGround.
 */
namespace Velmora.Content;

/// <summary>The level land: its grass, the ground under it, and the trees of the open country.</summary>
static class Countryside
{
    const float GroundThickness = 6;
    /// <summary>
    /// The least size of a grass cell: the count is rounded down, so a field 130 wide gets 6 cells
    /// of about 21.7. A field needs at least 20 each way to get any.
    /// </summary>
    const float GrassCell = 20;
    /// <summary>
    /// Counts attempts, not trees: a spot that is not open country, or that loses the density roll,
    /// is skipped without another try.
    /// </summary>
    const int TreeTries = 2600;

    static readonly Plot Town = new(
        Layout.TownWest + 20, Layout.TownNorth - (AutoCity.Rows - 1) * AutoCity.RowDepth + 20,
        Layout.TownWest + (AutoCity.Columns - 1) * AutoCity.ColumnWidth - 20, Layout.TownNorth - 10);

    public static void Build(SceneObject outdoors)
    {
        foreach (var (index, field) in Layout.Land.Around(Layout.SchoolGrounds.Grown(1)).Index())
        {
            outdoors.Surface($"Grass {index}", b => b.Map(Finishes.Level(Finishes.GroundRepeat)).Paint(GrassAt).Grid(
                (int)(field.Width / GrassCell), (int)(field.Depth / GrassCell), (u, v) =>
                    field.At(u, v).WithY(Landscaping.GrassLevel)), Finishes.Tufted);
        }

        // The same kind of ground is laid twice because only the walked part, with the promenade,
        // is left to navigation; the land beyond it is marked as ignored.
        LayGround(outdoors, Layout.Land.Around(Layout.Walked), NavRole.Ignored);
        LayGround(outdoors, WalkedGround().Append(Seaside.Promenade), NavRole.Auto);
        PlantWoods(outdoors.AddChild("Woods"));
    }

    public static Colour GrassAt(Vector3 at) =>
        Colour.Lerp(Palette.Grass.Darker(0.07f), Palette.Lime, 0.55f * Landscaping.Patchiness(at, 55));

    // The school and the neighbourhood bring their own floors.
    static IEnumerable<Plot> WalkedGround() => Layout.Walked.Around(Layout.SchoolGrounds)
        .SelectMany(strip => strip.Contains(Layout.Neighbourhood.Centre) ? strip.Around(Layout.Neighbourhood) : [strip]);

    static void LayGround(SceneObject outdoors, IEnumerable<Plot> plots, NavRole role)
    {
        foreach (var plot in plots)
        {
            // Centred at half its thickness below zero, the box has its top exactly at height 0.
            outdoors.AddChild("Ground", plot.Centre.WithY(-GroundThickness / 2))
                .Add(new BoxCollider { Size = new Vector3(plot.Width, GroundThickness, plot.Depth), NavRole = role });
        }
    }

    static void PlantWoods(SceneObject woods)
    {
        var dice = new Dice(7);
        for (var i = 0; i < TreeTries; i++)
        {
            var spot = Layout.Land.Grown(-4).At(dice.Between(0f, 1f), dice.Between(0f, 1f));
            // Within 30 m of the land's edge, density is 1, so the wood is thick there. Further
            // in, a patchiness of 0.5 gives a chance of 0.325, and squaring it thins the sparse
            // places most.
            var density = Layout.Land.Grown(-30).Contains(spot) ? MathF.Pow(Landscaping.Patchiness(spot, 70), 2) * 1.3f : 1;
            if (IsOpenCountry(spot) && dice.Between(0f, 1f) < density)
                Greenery.Plant(woods, dice.Pick(Greenery.Woodland), spot, dice);
        }
    }

    static bool IsOpenCountry(Vector3 spot) =>
        !Town.Contains(spot) && !Layout.Walked.Grown(6).Contains(spot) && !Mountain.Covers(spot) && spot.Z > Layout.Land.South + 14
        && !RingRoad.TownLink.Grown(3).Contains(spot) && !Mountain.Apron.Grown(5).Contains(spot);
}
