namespace Velmora.Content;

/// <summary>
/// Four walls, a floor and a ceiling around a plot. Its sides are named as if the site faced north; each gives a spot on
/// that wall's face, looking into the room.
/// </summary>
sealed class Room
{
    public const float StandardHeight = 3.4f;

    /// <summary>Anything longer counts as a hall.</summary>
    const float LargestRoom = 10;

    readonly Plot inside;

    public Room(Site site, Plot plot, Finish walls, float height = StandardHeight)
    {
        Floor = MathF.Max(plot.Width, plot.Depth) > LargestRoom ? site.Hall : site.Indoors;
        (Plot, Height, inside) = (plot, height, plot.Grown(-Walls.Half));
        foreach (var (side, length) in site.Shell.Sides(plot))
        {
            // Neighbouring walls differ a little in tone, or the corner between them would not show.
            float shade = MathF.Abs(MathEx.Cos(side.Yaw)) * 0.035f;
            side.Turned(180).Wall(length, height, walls.Darker(shade));
        }
    }

    /// <summary>The site that the plot is measured from.</summary>
    public Site Floor { get; }

    public Plot Plot { get; }

    public float Height { get; }

    /// <summary>A finished room with its floor, ceiling and lamps.</summary>
    public static Room Build(Site site, Plot plot, Finish walls, Flooring flooring, float height = StandardHeight,
        Colour? lampshades = null)
    {
        var room = new Room(site, plot, walls, height);
        site.Shell.Lay(plot, flooring);
        if (site.Origin.Y > 0)
            site.Walkable(plot, thickness: 0.1f);
        room.AddCeiling(walls.Skirting, lampshades);
        return room;
    }

    public Site At(float x, float z, float yaw = 0) => Floor.At(x, z, yaw);

    public Site North(float x, float inset = 0) => At(x, inside.North - inset, 180);

    public Site South(float x, float inset = 0) => At(x, inside.South + inset);

    public Site East(float z, float inset = 0) => At(inside.East - inset, z, 270);

    public Site West(float z, float inset = 0) => At(inside.West + inset, z, 90);

    /// <summary>With lampshades the lamps hang from it; without, they are strip lights.</summary>
    public void AddCeiling(Colour cornice, Colour? lampshades = null)
    {
        const float LampSpacing = 4.5f;
        var middle = Floor.Shell.At(Plot.Centre.WithY(Height));
        var corner = new Vector2(Plot.Width, Plot.Depth) / 2;
        middle.Paint(Palette.White, Finishes.Tiled, shine: 0.65f)
            .Map(at => (new Vector2(middle.ToLocal(at).X, middle.ToLocal(at).Z) + corner) / Finishes.CeilingPanel)
            .Panel(new(0, -0.02f, 0), Vector3.Down, Plot.Width, Plot.Depth).Map(null);
        middle.Obstacle(0, 0, 0, Plot.Width, 0.1f, Plot.Depth);
        foreach (var (side, length) in Floor.Shell.Sides(inside))
            side.Turned(180).Paint(cornice.Lighter(0.45f)).Panel(new(0, Height - 0.05f, 0.04f), new(0, -0.8f, 1), length, 0.14f);
        int columns = Math.Max(1, (int)MathF.Round(Plot.Width / LampSpacing));
        int rows = Math.Max(1, (int)MathF.Round(Plot.Depth / LampSpacing));
        foreach (float x in Shapes.Row(columns, Plot.Width / columns))
        {
            foreach (float z in Shapes.Row(rows, Plot.Depth / rows))
                Lamp(Floor.At(Plot.Centre + new Vector3(x, Height, z)), lampshades);
        }
    }

    static void Lamp(Site ceiling, Colour? lampshade)
    {
        var light = Colour.Hex(0xFFFDF0);
        if (lampshade is not { } colour)
        {
            ceiling.Paint(Palette.Silver).Stand(0, -0.05f, 0, 0.42f, 0.04f, 1.4f)
                .Paint(light, shine: 1).Stand(0, -0.09f, 0, 0.3f, 0.04f, 1.28f);
            return;
        }
        ceiling.Paint(Palette.DarkWood).Post(0, -0.25f, 0, 0.012f, 0.25f, 4)
            .Paint(colour, 0.6f).Lathe(new(0, -0.46f, 0), [new(0.3f, 0), new(0.2f, 0.16f), new(0, 0.23f)], 10)
            .Paint(light, shine: 1).Lathe(new(0, -0.46f, 0), [new(0, -0.07f), new(0.3f, 0)], 10);
    }
}
