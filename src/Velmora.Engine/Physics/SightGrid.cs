namespace Velmora.Engine;

/// <summary>
/// The pieces that can stop a sight line, filed by the squares of ground that their boxes cover. A short line only meets the
/// pieces of the squares it runs over, and a square keeps its pieces' boxes at hand, so that most are passed over without
/// being looked at.
/// </summary>
sealed class SightGrid
{
    const float Side = 4f;

    /// <summary>Pieces are filed a little wider than their boxes, so that rounding never hides one from a line.</summary>
    const float Margin = 0.05f;

    /// <summary>A piece over more squares than this, such as the ground, is kept aside and tried by every line.</summary>
    const int MostSquares = 256;

    readonly Dictionary<long, Filing> squares = new(SquareKeys.Instance);
    readonly Filing wide = new();

    /// <summary>Squares left empty by what moved on, kept for the next to be filled, so that a mover's way makes no garbage.</summary>
    readonly Stack<Filing> spare = [];
    int stamp;

    /// <summary>Only solid pieces can stop a line. Walking capsules and triggers stay what they are until rebuilt.</summary>
    public static bool Takes(Piece piece) =>
        piece.Collider is not CharacterController && !piece.Collider.IsTrigger && !piece.Collider.StopsOnlyLimbs;

    public void Add(Piece piece)
    {
        Bounds box = piece.Roomy.Grown(Margin);
        if (!box.Min.IsFinite() || !box.Max.IsFinite())
            return;
        var (low, high) = (SquareOf(box.Min), SquareOf(box.Max));
        piece.Filed = (low, high);
        if ((long)(high.X - low.X + 1) * (high.Z - low.Z + 1) > MostSquares)
        {
            piece.FiledWide = true;
            wide.Add(box, piece);
            return;
        }
        for (int x = low.X; x <= high.X; x++)
        {
            for (int z = low.Z; z <= high.Z; z++)
            {
                if (!squares.TryGetValue(Key(x, z), out var square))
                    squares[Key(x, z)] = square = spare.TryPop(out var emptied) ? emptied : new Filing();
                square.Add(box, piece);
            }
        }
    }

    public void Remove(Piece piece)
    {
        if (piece.Filed is not var (low, high))
            return;
        piece.Filed = null;
        if (piece.FiledWide)
        {
            piece.FiledWide = false;
            wide.Remove(piece);
            return;
        }
        for (int x = low.X; x <= high.X; x++)
        {
            for (int z = low.Z; z <= high.Z; z++)
            {
                var square = squares[Key(x, z)];
                square.Remove(piece);
                if (square.IsEmpty)
                {
                    squares.Remove(Key(x, z));
                    spare.Push(square);
                }
            }
        }
    }

    /// <summary>
    /// The first piece that the test accepts among those whose boxes touch the box round the line, each tried once; null if none.
    /// </summary>
    public Piece? Along<T>(Vector3 from, Vector3 to, Bounds around, ref T test)
        where T : struct, IPieceTest
    {
        int mark = ++stamp;
        if (wide.First(mark, from, to, around, ref test) is { } under)
            return under;

        // A walk over the squares in the order the line crosses their edges.
        var (at, end) = (SquareOf(from), SquareOf(to));
        float dx = to.X - from.X, dz = to.Z - from.Z;
        int stepX = dx > 0 ? 1 : -1, stepZ = dz > 0 ? 1 : -1;
        float nextX = dx == 0 ? float.PositiveInfinity : ((at.X + (dx > 0 ? 1 : 0)) * Side - from.X) / dx;
        float nextZ = dz == 0 ? float.PositiveInfinity : ((at.Z + (dz > 0 ? 1 : 0)) * Side - from.Z) / dz;
        float everyX = dx == 0 ? float.PositiveInfinity : Side / MathF.Abs(dx);
        float everyZ = dz == 0 ? float.PositiveInfinity : Side / MathF.Abs(dz);
        for (int left = Math.Abs(end.X - at.X) + Math.Abs(end.Z - at.Z); ; left--)
        {
            if (squares.TryGetValue(Key(at.X, at.Z), out var square) && square.First(mark, from, to, around, ref test) is { } found)
                return found;
            if (left == 0)
                return null;
            if (at.Z == end.Z || (at.X != end.X && nextX < nextZ))
                (at.X, nextX) = (at.X + stepX, nextX + everyX);
            else
                (at.Z, nextZ) = (at.Z + stepZ, nextZ + everyZ);
        }
    }

    static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)Math.Clamp(MathF.Floor(point.X / Side), -1e6f, 1e6f), (int)Math.Clamp(MathF.Floor(point.Z / Side), -1e6f, 1e6f));

    static long Key(int x, int z) => SquareKeys.Of(x, z);

    /// <summary>Pieces with the boxes they were filed by, side by side.</summary>
    sealed class Filing
    {
        Bounds[] boxes = new Bounds[4];
        Piece[] pieces = new Piece[4];
        int count;

        public bool IsEmpty => count == 0;

        public void Add(Bounds box, Piece piece)
        {
            if (count == pieces.Length)
            {
                Array.Resize(ref boxes, count * 2);
                Array.Resize(ref pieces, count * 2);
            }
            (boxes[count], pieces[count]) = (box, piece);
            count++;
        }

        public void Remove(Piece piece)
        {
            int at = Array.IndexOf(pieces, piece, 0, count);
            if (at < 0)
                return;
            count--;
            (boxes[at], pieces[at]) = (boxes[count], pieces[count]);
            pieces[count] = null!;
        }

        /// <summary>
        /// A long line's box holds most of a square, so the line itself is tried against the filed boxes, which lie side by side,
        /// before any piece is looked at.
        /// </summary>
        public Piece? First<T>(int mark, Vector3 from, Vector3 to, Bounds around, ref T test)
            where T : struct, IPieceTest
        {
            for (int i = 0; i < count; i++)
            {
                if (!boxes[i].Overlaps(around) || !boxes[i].IsCrossedBy(from, to))
                    continue;
                Piece piece = pieces[i];
                if (piece.Seen == mark)
                    continue;
                piece.Seen = mark;
                if (piece.Bounds.Overlaps(around) && test.Accepts(piece))
                    return piece;
            }
            return null;
        }
    }
}

/// <summary>What a grid search asks of each piece it meets.</summary>
interface IPieceTest
{
    bool Accepts(Piece piece);
}
