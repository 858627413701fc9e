namespace Velmora.Content;

/// <summary>
/// Four walls, a floor and a ceiling around a plot. Its sides are named as if the site faced north; each gives a spot on
/// that wall's face, looking into the room.
/// </summary>
sealed class Room
{
    public const float StandardHeight = 3.4f;

    readonly Plot inside;

    public Room(Site site, Plot plot, Finish walls, float height = StandardHeight)
    {
        (Floor, Plot, Height, inside) = (site.Indoors, plot, height, plot.Grown(-Walls.Half));
        foreach (var (side, length) in site.Shell.Sides(plot))
        {
            side.Turned(180).Wall(length, height, walls);
        }
    }

    /// <summary>The site that the plot is measured from.</summary>
    public Site Floor { get; }

    public Plot Plot { get; }

    public float Height { get; }

    /// <summary>A finished room with its floor, ceiling and lamps.</summary>
    public static Room Build(Site site, Plot plot, Finish walls, Flooring flooring, float height = StandardHeight)
    {
        var room = new Room(site, plot, walls, height);
        site.Shell.Lay(plot, flooring);
        if (site.Origin.Y > 0)
        {
            site.Walkable(plot, thickness: 0.1f);
        }
        room.AddCeiling();
        return room;
    }

    public Site At(float x, float z, float yaw = 0) => Floor.At(x, z, yaw);

    public Site North(float x, float inset = 0) => At(x, inside.North - inset, 180);

    public Site South(float x, float inset = 0) => At(x, inside.South + inset);

    public Site East(float z, float inset = 0) => At(inside.East - inset, z, 270);

    public Site West(float z, float inset = 0) => At(inside.West + inset, z, 90);

    public void AddCeiling()
    {
        const float LampSpacing = 4.5f;
        var middle = Floor.Shell.At(Plot.Centre.WithY(Height));
        middle.Paint(Palette.White, shine: 0.35f).Panel(Vector3.Zero, Vector3.Down, Plot.Width, Plot.Depth);
        middle.Obstacle(0, 0, 0, Plot.Width, 0.1f, Plot.Depth);
        int columns = Math.Max(1, (int)MathF.Round(Plot.Width / LampSpacing));
        int rows = Math.Max(1, (int)MathF.Round(Plot.Depth / LampSpacing));
        foreach (float x in Shapes.Row(columns, Plot.Width / columns))
        {
            foreach (float z in Shapes.Row(rows, Plot.Depth / rows))
            {
                middle.Paint(Palette.Silver).Stand(x, -0.05f, z, 0.42f, 0.04f, 1.4f)
                    .Paint(Colour.Hex(0xFFFDF0), shine: 1).Stand(x, -0.09f, z, 0.3f, 0.04f, 1.28f);
            }
        }
    }
}
