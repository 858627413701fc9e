namespace Velmora.Content;

/// <summary>Boards or tiles of one size, each a shade between two colours.</summary>
sealed record Flooring(Colour Light, Colour Dark, float Width, float Length, bool IsChequered = false)
{
    /// <summary>The grain painted on each board or tile.</summary>
    public Material Finish { get; init; } = Finishes.Planked;

    /// <summary>Whether the grain runs on across the whole floor, as grass does, rather than one picture to each piece.</summary>
    public bool IsSeamless { get; init; }

    public static readonly Flooring Boards = new(Palette.PaleWood, Colour.Hex(0xD9B382), 0.3f, 3.2f);
    public static readonly Flooring DarkBoards = new(Palette.Wood, Colour.Hex(0xB88855), 0.3f, 3.2f);
    public static readonly Flooring Paving = Tiles(Colour.Hex(0xE6DCCB), Colour.Hex(0xDACFBC), 2);

    public static Flooring Tiles(Colour light, Colour dark, float size = 1) =>
        new(light, dark, size, size, IsChequered: true) { Finish = Finishes.Tiled };
}

static class Floors
{
    /// <summary>Lawns and paving are drawn just below the floors of buildings, so that neither shows through the other.</summary>
    const float LawnLevel = -0.045f;
    public const float PavingLevel = -0.015f;

    static readonly Flooring Turf =
        new(Palette.Grass.Lighter(0.05f), Palette.Grass.Darker(0.03f), 4, 200, IsChequered: true)
        {
            Finish = Finishes.Tufted,
            IsSeamless = true,
        };

    extension(Site site)
    {
        /// <summary>Draws a floor; it carries nobody by itself.</summary>
        public void Lay(Plot plot, Flooring flooring)
        {
            int columns = Math.Max(1, (int)MathF.Round(plot.Width / flooring.Width));
            int rows = Math.Max(1, (int)MathF.Round(plot.Depth / flooring.Length));
            float width = plot.Width / columns, length = plot.Depth / rows;
            for (int column = 0; column < columns; column++)
            {
                float west = plot.West + column * width;
                float stagger = flooring.IsChequered ? 0 : column % 3 * length / 3;
                for (int row = 0; row < (stagger > 0 ? rows + 1 : rows); row++)
                {
                    float south = plot.South + row * length - stagger;
                    float shade = flooring.IsChequered ? (column + row) % 2 : site.Dice.Between(0f, 1f);
                    var b = flooring.IsSeamless ? site.Grained(Colour.Lerp(flooring.Light, flooring.Dark, shade), flooring.Finish)
                        : site.Paint(Colour.Lerp(flooring.Light, flooring.Dark, shade), flooring.Finish);
                    b.Flat(new(west, MathF.Max(south, plot.South), west + width, MathF.Min(south + length, plot.North))).Map(null);
                }
            }
        }

        /// <summary>Mown grass that people walk on.</summary>
        public void Lawn(Plot plot)
        {
            site.Up(LawnLevel).Lay(plot, Turf);
            site.Walkable(plot, thickness: 2);
        }

        /// <summary>Paves over a lawn.</summary>
        public void Pave(Plot plot, Flooring? flooring = null) =>
            site.At(plot.Centre.WithY(PavingLevel)).Lay(Plot.Centred(plot.Width, plot.Depth), flooring ?? Flooring.Paving);

        /// <summary>Covers a lawn with one plain surface.</summary>
        public void Pave(Plot plot, Colour colour) => site.Paint(colour).Flat(plot, PavingLevel);

        /// <summary>Covers a lawn with one surface with a grain painted across it: ripples in sand, the grit of a court.</summary>
        public void Pave(Plot plot, Colour colour, Material finish) => site.Up(PavingLevel).Grained(colour, finish).Flat(plot).Map(null);

        /// <summary>Covers a lawn with paving slabs of the given size, laid square to this place from its origin.</summary>
        public void PaveInSlabs(Plot plot, Colour colour, float slab = Finishes.SlabSize)
        {
            var level = site.Up(PavingLevel);
            level.Paint(colour, Finishes.Slabbed).Map(at => level.SlabsAt(at, slab)).Flat(plot).Map(null);
        }

        /// <summary>Texture coordinates of <see cref="Finishes.Slabbed"/> on level ground, square to this place.</summary>
        public Vector2 SlabsAt(Vector3 at, float slab = Finishes.SlabSize)
        {
            var local = site.ToLocal(at);
            return new Vector2(local.X, -local.Z) / (4 * slab);
        }

        /// <summary>Starts painting a level surface whose grain runs on across every piece of it.</summary>
        public MeshBuilder Grained(Colour colour, Material finish) =>
            site.Paint(colour, finish).Map(Finishes.Level(Finishes.GroundRepeat * 0.6f));

        /// <summary>Starts painting lines on the floor or the paving.</summary>
        public MeshBuilder Chalk(Colour colour) => site.Paint(colour, Materials.Decal);

        /// <summary>
        /// A flight of steps that climbs ahead from here. People walk up a ramp over them; a body that falls on them lies on
        /// the steps themselves.
        /// </summary>
        public void Steps(float width, float run, float rise, Colour colour)
        {
            // Deep enough that no limb is pressed through a step into the gap under the next.
            const float StepBody = 0.3f;
            const float Nosing = 0.05f;
            int count = (int)MathF.Round(rise / 0.16f);
            float tread = run / count, riser = rise / count;
            for (int i = 0; i < count; i++)
            {
                // Set back by half a tread, so that the ramp runs through the middle of each.
                float z = (i + 1) * tread, depth = i == count - 1 ? tread / 2 : tread, top = (i + 1) * riser;
                z -= (tread - depth) / 2;
                site.Paint(colour.Darker(0.12f)).Stand(0, top - 0.22f, z, width, 0.19f, depth);
                site.Paint(colour).Stand(0, top - 0.03f, z - 0.01f, width, 0.03f, depth + 0.02f);
                // A dark nosing along each edge, so that a flight seen from above reads as steps and not as a slope.
                site.Paint(colour.Darker(0.35f)).Stand(0, top - 0.032f, z - 0.01f - depth / 2 + Nosing / 2 - 0.005f, width - 0.01f,
                    0.036f, Nosing);
                site.LimbRest(0, top - StepBody, z - 0.01f, width, StepBody, depth + 0.02f);
            }
            site.Ramp(width, run, rise);
        }
    }
}
