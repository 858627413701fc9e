using System.Collections.Immutable;

namespace Velmora;

/// <summary>Lays the town out when its scene starts: streets on a fixed grid, and blocks of random houses between them.</summary>
public sealed partial class AutoCity : Component
{
    public const int Rows = 11;
    public const int Columns = 9;
    public const int ColumnWidth = 60;
    public const int RowDepth = 45;

    /// <summary>A street's width with its pavements.</summary>
    public const float StreetWidth = 16;

    /// <summary>How far the arms of a junction reach, end to end.</summary>
    public const float JunctionSize = 30;

    public const string road30 = "Road/Street1Lane30m";
    public const string road60 = "Road/Street1Lane60m";
    public const string road90 = "Road/Street1Lane90m";
    public const string crossT = "Road/CrossT";
    public const string crossX = "Road/CrossX";

    /// <summary>Road pieces are modelled standing up and laid down by this pitch.</summary>
    public const float RoadPitch = -90;

    /// <summary>The street plan, north at the top; # is road.</summary>
    static readonly ImmutableArray<string> map =
    [
        ".........",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".........",
    ];

    /// <summary>The world x of column 0 and the world z of row 0.</summary>
    public int topx = -230, topy = 250;

    /// <summary>What each cell of the plan has become.</summary>
    public readonly st[,] map2 = new st[Rows, Columns];

    /// <summary>Ground, in x and z, that nothing more may be built on. The scene adds the roads that lead into town.</summary>
    public readonly List<Rect> Taken = [];

    /// <summary>The parent of everything built.</summary>
    SceneObject pa = null!;

    /// <summary>The kinds of cell: a block, straight roads running north (V) or east (H), and junctions.</summary>
    public enum st
    {
        none,
        road90V,
        road90H,
        road60V,
        road60H,
        road30H,
        road30V,
        crossTL,
        crossTR,
        crossTU,
        crossTD,
        crossX,
    }

    static IEnumerable<(int Row, int Column)> Cells =>
        from row in Enumerable.Range(0, Rows) from column in Enumerable.Range(0, Columns) select (row, column);

    /// <summary>Lays a road piece or fills a block in every cell.</summary>
    public void mapRender()
    {
        foreach (var (row, column) in Cells)
        {
            var (x, z) = CentreOf(row, column);
            if (map2[row, column] == st.none)
                putHouse(x, z);
            else if (PieceFor(map2[row, column]) is var (piece, yaw))
                put(x, z, piece, new Vector3(RoadPitch, yaw, 0));
        }
    }

    /// <summary>Stands a copy of a template on the ground at x and, as z, y.</summary>
    public void put(float x, float y, string pf, Vector3 rot0) => Scene.Instantiate(pf, new Vector3(x, 0, y), Euler.Of(rot0), pa);

    protected override void OnStart()
    {
        pa = Scene.Ensure("/AutoCity/Road");
        foreach (var (row, column) in Cells.Where(cell => IsRoad(cell.Row, cell.Column)))
        {
            map2[row, column] = Classify(row, column);
            if (map2[row, column] == st.crossX)
                KeepArmsClear(CentreOf(row, column));
        }

        mapRender();
    }

    static bool IsRoad(int row, int column) => map[row][column] == '#';

    static st Classify(int row, int column) =>
        (left: IsRoad(row, column - 1), right: IsRoad(row, column + 1), up: IsRoad(row - 1, column),
            down: IsRoad(row + 1, column)) switch
        {
            (false, false, true, true) => st.road60V,
            (true, true, false, false) => st.road90H,
            (false, true, true, true) => st.crossTU,
            (true, true, false, true) => st.crossTD,
            (true, false, true, true) => st.crossTL,
            (true, true, true, false) => st.crossTR,
            var road when (road.left || road.right) && (road.up || road.down) => st.crossX,
            _ => st.none,
        };

    static (string Piece, float Yaw)? PieceFor(st kind) => kind switch
    {
        st.road90V => (road90, 0),
        st.road90H => (road90, 90),
        st.road60V => (road60, 0),
        st.road30H => (road30, 90),
        st.road30V => (road30, 0),
        st.crossTL => (crossT, 0),
        st.crossTR => (crossT, 90),
        st.crossTU => (crossT, 180),
        st.crossTD => (crossT, -90),
        st.crossX => (crossX, 0),
        _ => null,
    };

    (int X, int Z) CentreOf(int row, int column) => (topx + ColumnWidth * column, topy - RowDepth * row);

    // The town's corners are full crossings too, whose outer arms reach in among the houses.
    void KeepArmsClear((int X, int Z) crossing)
    {
        var centre = new Vector2(crossing.X, crossing.Z);
        Taken.Add(Rect.Around(centre, new Vector2(JunctionSize, StreetWidth)));
        Taken.Add(Rect.Around(centre, new Vector2(StreetWidth, JunctionSize)));
    }
}
