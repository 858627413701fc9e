namespace Velmora.Content;

/// <summary>Windows, doors and awnings. Each is drawn on a wall that stands in the x-y plane and faces +z.</summary>
static class Facades
{
    public const float Storey = 2.8f;

    /// <summary>From further away, only a building's walls and roof are drawn.</summary>
    public const float DetailDistance = 125;

    static readonly Colour Pane = Palette.Sky.Darker(0.18f);

    /// <summary>Draws on each of a box's four walls, given the wall's number (0 is the front, clockwise) and its width.</summary>
    public static void EachWall(this MeshBuilder b, Vector2 plan, Action<int, float> draw)
    {
        for (var wall = 0; wall < 4; wall++)
        {
            var (width, depth) = wall % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
            using var facing = b.At(Euler.Yaw(90 * wall).Turn(Vector3.UnitZ * depth / 2), new Vector3(0, 90 * wall, 0));
            draw(wall, width);
        }
    }

    /// <summary>A flat patch on the wall; higher layers lie further out.</summary>
    public static MeshBuilder Patch(this MeshBuilder b, Colour colour, float x, float y, float width, float height, int layer = 1,
        float shine = 0) =>
        b.Paint(colour, shine).Panel(new(x, y, 0.03f * layer), Vector3.UnitZ, width, height);

    /// <summary>A framed window around its centre. A lit one glows at night.</summary>
    public static MeshBuilder Window(this MeshBuilder b, float x, float y, float width, float height, Colour frame,
        bool lit = false) => b
        .Patch(frame, x, y, width + 0.22f, height + 0.22f)
        .Patch(lit ? Palette.Butter : Pane, x, y, width, height, 2, lit ? 0.9f : 0)
        .Patch(frame, x, y, 0.07f, height, 3);

    public static MeshBuilder Door(this MeshBuilder b, float x, Colour colour, float width = 1) => b
        .Patch(Palette.White, x, 1.1f, width + 0.25f, 2.3f)
        .Patch(colour, x, 1.05f, width, 2.1f, 2)
        .Patch(Pane, x, 1.6f, width / 2, 0.5f, 3)
        .Patch(Palette.Gold, x + width * 0.35f, 1, 0.08f, 0.08f, 3);

    /// <summary>A striped awning that slopes out from the wall at height y.</summary>
    public static void Awning(this MeshBuilder b, float x, float y, float width, float reach, Colour colour)
    {
        var stripes = (int)(width / 0.5f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (x + width * ((float)i / stripes - 0.5f), x + width * ((i + 1f) / stripes - 0.5f));
            var hem = y - reach * 0.4f;
            b.Paint(i % 2 == 0 ? colour : Palette.White).TwoSided(() => b
                .Quad(new(right, hem, reach), new(right, y, 0), new(left, y, 0), new(left, hem, reach))
                .Panel(new((left + right) / 2, hem - 0.1f, reach), Vector3.UnitZ, right - left, 0.2f));
        }
    }

    /// <summary>A balcony whose floor is at height y.</summary>
    public static void Balcony(this MeshBuilder b, float x, float y, float width, Colour colour) =>
        b.Paint(colour).Box(new(x, y + 0.35f, 0.3f), new(width, 0.9f, 0.6f));

    /// <summary>A pitched roof whose ridge runs along x, with gables in the walls' colour.</summary>
    public static void GableRoof(this MeshBuilder b, Vector2 plan, float eaves, float rise, Colour walls, Colour tiles)
    {
        const float Overhang = 0.4f;
        var (half, drop) = (plan.Y / 2 + Overhang, rise * Overhang / (plan.Y / 2));
        var (hem, ridge) = (eaves - drop, eaves + rise);
        b.Paint(walls).Profile([new(-plan.Y / 2, eaves), new(0, ridge), new(plan.Y / 2, eaves)], plan.X);
        b.Paint(tiles).Profile(
            [new(-half, hem), new(-half, hem + 0.22f), new(0, ridge + 0.22f), new(half, hem + 0.22f), new(half, hem), new(0, ridge)],
            plan.X + Overhang);
    }

    /// <summary>A flat roof with a rim.</summary>
    public static void FlatRoof(this MeshBuilder b, Vector2 plan, float height, Colour rim) => b
        .Paint(rim).Box(new(0, height + 0.15f, 0), new(plan.X + 0.3f, 0.3f, plan.Y + 0.3f))
        .Paint(Palette.Stone).Panel(new(0, height + 0.34f, 0), Vector3.Up, plan.X - 0.4f, plan.Y - 0.4f);
}
