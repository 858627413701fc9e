/*
 * Three seconds after the start, Pack pastes the face, hair, skin and cloth textures into the
 * quarters of one square sheet. Each group's meshes then get texture coordinates squeezed into
 * their quarter, and their renderers share one material. Textures, rectangles and mesh lists are
 * matched by position alone, so their order must agree.
 */
namespace Velmora;

/// <summary>Packs a body's four textures into one, so that all its meshes can share a material.</summary>
public sealed class atlas : Component
{
    const int Size = 2048;
    const int Gap = 2;
    /// <summary>
    /// (2048 - 2) / 2 = 1023, so quarters start at 0 and 1025 and end exactly at the sheet's edge.
    /// </summary>
    const int Cell = (Size - Gap) / 2;

    public required Texture FaceTex, HairTex, SkinTex, ClothTex;
    public SkinnedMeshRenderer[] FaceMeshs = [], HairMeshs = [], SkinMeshs = [], ClothMeshs = [];
    public Material AtlasMaterial = Material.Default;
    public Texture? AtlasTex;

    /// <summary>Where each of the four lies in the packed texture, from 0 to 1.</summary>
    public Rect[] Rects = [];

    protected override void OnStart() => After(3f, Pack);

    /// <summary>Copies a texture into one quarter of the sheet, shrunk if it is larger than that.</summary>
    static Rect Paste(Texture source, int quarter, Colour32[] sheet)
    {
        var (left, top) = (quarter % 2 * (Cell + Gap), quarter / 2 * (Cell + Gap));
        var (width, height) = (Math.Min(source.Width, Cell), Math.Min(source.Height, Cell));
        for (int y = 0; y < height; y++)
        {
            // Takes the nearest source pixel. The row is rounded down before it is multiplied by
            // the source width; otherwise a shrunk copy would start rows midway.
            for (int x = 0; x < width; x++)
                sheet[(top + y) * Size + left + x] = source.Pixels[y * source.Height / height * source.Width + x * source.Width / width];
        }
        return new Rect((float)left / Size, (float)top / Size, (float)width / Size, (float)height / Size);
    }

    static Mesh Remapped(Mesh mesh, Rect area)
    {
        // In a full right-hand quarter, 0.5 across becomes (0.5 * 1023 + 1025) / 2048, about 0.75.
        // Only coordinates from 0 to 1 stay inside the area.
        Vertex[] vertices =
            [.. mesh.Vertices.Select(v => v with { Uv = v.Uv * new Vector2(area.Width, area.Height) + new Vector2(area.X, area.Y) })];
        return new Mesh(vertices, mesh.Indices, mesh.Parts)
        {
            Name = mesh.Name,
            BindPoses = mesh.BindPoses,
            BlendShapes = mesh.BlendShapes,
        };
    }

    /// <summary>
    /// Must run once per mesh, since a second pass would squeeze the coordinates again.
    /// </summary>
    void Pack()
    {
        var sheet = new Colour32[Size * Size];
        Rects = [.. new[] { FaceTex, HairTex, SkinTex, ClothTex }.Select((texture, quarter) => Paste(texture, quarter, sheet))];
        AtlasTex = new Texture(Size, Size, () => sheet);
        AtlasMaterial = AtlasMaterial with { Texture = AtlasTex };
        foreach (var (renderers, area) in new[] { FaceMeshs, HairMeshs, SkinMeshs, ClothMeshs }.Zip(Rects))
        {
            foreach (var renderer in renderers)
            {
                renderer.Mesh = renderer.Mesh is null ? null : Remapped(renderer.Mesh, area);
                renderer.Material = AtlasMaterial;
            }
        }
    }
}
