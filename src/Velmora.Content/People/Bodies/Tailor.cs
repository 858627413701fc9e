namespace Velmora.Content;

/// <summary>
/// Models one dressed body. There is nothing underneath: each garment is itself the trunk, the arms or the legs.
/// All measures are those of the <see cref="Figure"/>; heights are metres above the floor.
/// </summary>
sealed partial class Tailor(Physique physique, bool faceFirst, bool coarse)
{
    public const float Neckline = 1.318f;
    public const float Waist = 0.98f;
    public const float Seat = 0.76f;

    static readonly Slice[] SlimTrunk =
    [
        new(Neckline, 0.042f, 0.04f), new(1.295f, 0.098f, 0.058f), new(1.26f, 0.146f, 0.076f), new(1.17f, 0.12f, 0.088f),
        new(1.06f, 0.114f, 0.085f), new(Waist, 0.117f, 0.085f), new(0.9f, 0.133f, 0.091f), new(0.82f, 0.143f, 0.092f),
        new(Seat, 0.14f, 0.078f),
    ];

    static readonly Slice[] BroadTrunk =
    [
        new(Neckline, 0.046f, 0.043f), new(1.298f, 0.11f, 0.06f), new(1.26f, 0.152f, 0.08f), new(1.17f, 0.132f, 0.09f),
        new(1.06f, 0.127f, 0.088f), new(Waist, 0.127f, 0.087f), new(0.9f, 0.134f, 0.09f), new(0.82f, 0.142f, 0.092f),
        new(Seat, 0.14f, 0.08f),
    ];

    readonly Slice[] trunk = Array.ConvertAll(physique.IsBroad ? BroadTrunk : SlimTrunk,
        slice => slice.Grown(physique.Belly * MathEx.Smooth(1 - MathF.Abs(slice.Y - 1) / 0.3f)));

    /// <summary>How loose the last top was; what is sewn on lies over it.</summary>
    float topEase;

    public MeshBuilder Builder { get; } = new();

    /// <summary>The slot of the headdress, its number of indices, and where in the slot they end.</summary>
    (int Slot, int Count, int End)? headdress;

    /// <summary>The vertices of the skirt and of whatever lies over it.</summary>
    readonly List<Range> skirtVertices = [];

    public Cloth Skin => physique.Skin * physique.Tan;

    /// <summary>The body is only seen from afar, so small things are left off.</summary>
    public bool IsCoarse => coarse;

    int TrunkSides => coarse ? 8 : 14;

    /// <summary>Models a body in an outfit.</summary>
    /// <param name="physique">Whose body it is.</param>
    /// <param name="rig">The skeleton it is bound to.</param>
    /// <param name="outfit">Draws the clothes.</param>
    /// <param name="faceFirst">The face takes the first material and the clothes the second, not the other way round.</param>
    /// <param name="coarse">Few triangles, for the distance.</param>
    public static Mesh Make(Physique physique, Rig rig, Action<Tailor> outfit, bool faceFirst = false, bool coarse = false)
    {
        var tailor = new Tailor(physique, faceFirst, coarse);
        tailor.HeadAndHands();
        outfit(tailor);
        var distant = coarse ? null : Make(physique, rig, outfit, faceFirst, coarse: true);
        var mesh = tailor.Builder.Build(physique.Name, rig.BindPoses(physique), distant: distant);
        if (tailor.headdress is { Count: > 0 } worn)
        {
            if (mesh.Parts[worn.Slot].Count != worn.End)
                throw new InvalidOperationException($"{physique.Name}: something is drawn in the headdress's cloth after it");
            Content.Headdress.Mark(mesh, worn.Slot, worn.Count);
        }
        if (tailor.skirtVertices.Count > 0)
            LetDownTheSkirt(mesh, tailor.skirtVertices);
        return mesh;
    }

    /// <summary>
    /// Promises the body its twin for sitting astride, in which the skirt's vertices are bound anew; the twins are made only when
    /// first worn.
    /// </summary>
    static void LetDownTheSkirt(Mesh mesh, List<Range> skirt)
    {
        var bare = Content.Headdress.Without(mesh);
        Astride.Offer(mesh, Make);
        if (bare is not null)
            Astride.Offer(bare, Make);

        void Make()
        {
            // The body and its bare head share their vertices; only the headdress's triangles differ.
            var vertices = LetDown(mesh.Vertices, skirt);
            var twin = Twin(mesh, vertices);
            Astride.Pair(mesh, twin);
            if (bare is not null)
            {
                var bareTwin = Twin(bare, vertices);
                Astride.Pair(bare, bareTwin);
                Content.Headdress.Pair(twin, bareTwin);
            }
        }

        static Mesh Twin(Mesh of, Vertex[] vertices) => new(vertices, of.Indices, of.Parts)
        {
            Name = of.Name,
            BindPoses = of.BindPoses,
            BlendShapes = of.BlendShapes,
            Distant = of.Distant is { } distant ? Astride.Of(distant) ?? distant : null,
        };
    }

    /// <summary>The body's vertices with the skirt's bound to the hips as well as the legs.</summary>
    static Vertex[] LetDown(Vertex[] body, List<Range> skirt)
    {
        var vertices = (Vertex[])body.Clone();
        foreach (var range in skirt)
        {
            var (from, count) = range.GetOffsetAndLength(vertices.Length);
            for (int i = from; i < from + count; i++)
            {
                var (a, b, blend) = DrapedSkirtWeights(vertices[i].Position);
                (vertices[i].BoneA, vertices[i].BoneB) = ((byte)a, (byte)b);
                vertices[i].BlendToB = (byte)(MathEx.Clamp01(blend) * 255 + 0.5f);
            }
        }
        return vertices;
    }

    /// <summary>Draws what follows in this cloth.</summary>
    public MeshBuilder Use(Cloth cloth) => Builder.Slot(faceFirst ? 1 : 0).Paint(cloth.Tint).Map(_ => cloth.Uv);

    /// <summary>Draws what follows in this cloth, moving with the trunk.</summary>
    public MeshBuilder OnTrunk(Cloth cloth) => Use(cloth).Skin(TrunkWeights);

    /// <summary>The trunk from the neck down to a hem.</summary>
    public void Top(Cloth cloth, float hem, float ease = 0.004f)
    {
        topEase = ease;
        var slices = Slice.Between(trunk, Neckline, hem, ease);
        slices[0] = trunk[0];
        OnTrunk(cloth).Loft(TrunkSides, [.. slices, slices[^1].Grown(-0.03f)]);
    }

    /// <summary>A belt, stripe or waistband round the top.</summary>
    public void Band(Cloth cloth, float top, float bottom, float proud = 0.004f) =>
        OnTrunk(cloth).Loft(TrunkSides, Slice.Between(trunk, top, bottom, topEase + proud));

    /// <summary>A point on the front of the top, or on its back when <paramref name="facing"/> is -1.</summary>
    public Vector3 OnTop(float x, float y, float proud = 0.005f, int facing = 1)
    {
        var slice = Slice.Of(trunk, y).Grown(topEase + proud);
        float across = Math.Clamp(x / slice.Wide, -1, 1);
        return new(across * slice.Wide, y, facing * slice.Deep * MathF.Sqrt(1 - across * across));
    }

    /// <summary>Sews a patch onto the top. Its edges are given from the top down; higher layers lie over lower ones.</summary>
    public void Patch(Cloth cloth, int layer, params (float Y, float Left, float Right)[] edges) => Patch(cloth, layer, 1, edges);

    /// <inheritdoc cref="Patch(Cloth, int, ValueTuple{float, float, float}[])"/>
    public void BackPatch(Cloth cloth, int layer, params (float Y, float Left, float Right)[] edges) =>
        Patch(cloth, layer, -1, edges);

    /// <summary>A stand-up collar or a roll round the neck.</summary>
    public void Collar(Cloth cloth, float height = 0.025f, float flare = 0.012f) =>
        OnTrunk(cloth).Loft(coarse ? 6 : 10, new(Neckline + height, 0.034f),
            trunk[0].Grown(0.004f) with { Y = Neckline + height },
            trunk[0].Grown(flare + 0.006f) with { Y = Neckline - 0.008f });

    public void Buttons(Cloth cloth, float x, params float[] heights)
    {
        foreach (float y in coarse ? [] : heights)
            OnTrunk(cloth).Disc(OnTop(x, y, 0.011f), Vector3.UnitZ, 0.0085f, 6);
    }

    /// <summary>A bow with two tails on the chest, or on the back when <paramref name="facing"/> is -1.</summary>
    public void Bow(Cloth cloth, float y, float width, int facing = 1)
    {
        using (OnTrunk(cloth).At(OnTop(0, y, 0.018f, facing), new(-12 * facing, 0, 0)))
        {
            Trimmings.Bow(Builder, width, coarse);
        }
    }

    void Patch(Cloth cloth, int layer, int facing, (float Y, float Left, float Right)[] edges)
    {
        float widestPiece = coarse ? 0.06f : 0.035f;
        Slice[] outline = [.. edges.Select(edge => new Slice(edge.Y, edge.Left, edge.Right))];
        Slice[] rows = [.. edges.Select(edge => edge.Y)
            .Union(Slice.Between(trunk, edges[0].Y, edges[^1].Y).Select(slice => slice.Y))
            .OrderDescending().Select(y => Slice.Of(outline, y))];
        int pieces = 1 + (int)(edges.Max(edge => MathF.Abs(edge.Right - edge.Left)) / widestPiece);
        OnTrunk(cloth).Stretch(rows.Length, pieces + 1,
            (row, column) => OnTop(float.Lerp(rows[row].Wide, rows[row].Deep, (float)column / pieces), rows[row].Y,
                0.001f + 0.003f * layer, facing),
            normalAt: TrunkNormal);
    }

    Vector3 TrunkNormal(Vector3 point)
    {
        const float Step = 0.02f;
        var (below, slice, above) = (Slice.Of(trunk, point.Y - Step), Slice.Of(trunk, point.Y), Slice.Of(trunk, point.Y + Step));
        var level = new Vector3(point.X / (slice.Wide * slice.Wide), 0, point.Z / (slice.Deep * slice.Deep)).Normalized();
        return level.WithY((below.Deep - above.Deep) / (2 * Step));
    }

    static (int, int, float) TrunkWeights(Vector3 point) => point.Y < 1.05f
        ? ((int)HumanBone.Hips, (int)HumanBone.Spine, MathEx.InverseLerp(0.9f, 1.05f, point.Y))
        : ((int)HumanBone.Spine, (int)HumanBone.Chest, MathEx.InverseLerp(1.06f, 1.22f, point.Y));

    static int Sided(HumanBone right, Vector3 point) => (int)(point.X < 0 ? Figure.Opposite(right) : right);
}
