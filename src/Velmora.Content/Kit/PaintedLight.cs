namespace Velmora.Content;

/// <summary>Light and shade that are painted on: the glow of lamps at night, and the shade that stands in for real shadows.</summary>
public static class PaintedLight
{
    /// <summary>Just above the level ground, whichever layer of it is drawn there.</summary>
    const float Lift = 0.012f;

    /// <summary>How far, all told, the shade at the foot of a box reaches past its sides.</summary>
    const float FootReach = 0.25f;

    /// <summary>Solid in the middle, gone at the edge.</summary>
    static readonly Texture Spot = TexturePainter.Make(64, 64, painter => painter.Fill(at =>
        Colour.White.WithAlpha(MathEx.Smooth(1.2f - 2.45f * Vector2.Distance(at, new(0.5f))))));

    public static readonly Material Shade = Materials.Unlit with
    {
        Name = nameof(Shade),
        Colour = Colour.Hex(0x232A48).WithAlpha(0.33f),
        Texture = Spot,
        Blending = Blending.Transparent,
        IsDecal = true,
        Showing = Showing.WithoutShadows,
    };

    /// <summary>
    /// Solid over the middle two thirds, as a box's footprint is, then gone over the last sixth each way; square with round
    /// corners.
    /// </summary>
    static readonly Texture Footprint = TexturePainter.Make(64, 64, painter => painter.Fill(at =>
    {
        var off = Vector2.Abs(at - new Vector2(0.5f));
        float reach = MathF.Pow(MathF.Pow(off.X, 4) + MathF.Pow(off.Y, 4), 0.25f);
        return Colour.White.WithAlpha(MathEx.Smooth(Math.Clamp((0.5f - reach) * 6, 0, 1)));
    }));

    /// <summary>
    /// The dimness right round the foot of a box standing on the ground, in sun and shade alike; drawn as a
    /// <see cref="FootShade"/>.
    /// </summary>
    public static readonly Material Foot = Shade with
    {
        Name = nameof(Foot),
        Colour = Colour.Hex(0x232A48).WithAlpha(0.45f),
        Texture = Footprint,
        Showing = Showing.Always,
    };

    public static readonly Material Lamplight = Shade with
    {
        Name = nameof(Lamplight),
        Colour = Colour.Hex(0xFFC468),
        Blending = Blending.Additive,
        Showing = Showing.AtNight,
    };

    /// <summary>Lies over a pane, so that the room behind it looks warm from outside.</summary>
    public static readonly Material WindowGlow = Materials.Unlit with
    {
        Name = nameof(WindowGlow),
        Colour = Colour.Hex(0xFFD77E).WithAlpha(0.6f),
        Blending = Blending.Transparent,
        Showing = Showing.AtNight,
    };

    extension(MeshBuilder b)
    {
        /// <summary>A soft patch on the ground round the origin.</summary>
        public MeshBuilder RoundShade(float width, float length) =>
            b.Paint(Colour.White).Panel(Vector3.Up * Lift, Vector3.Up, width, length);

        /// <summary>A <see cref="Foot"/> round a box of this footprint, reaching a hand's width past its sides.</summary>
        public MeshBuilder FootShade(float width, float depth) => b.Paint(Colour.White)
            .Panel(Vector3.Up * Lift, Vector3.Up, (width + FootReach) * 1.5f, (depth + FootReach) * 1.5f);

        /// <summary>Shade that fades outwards from the foot of a building's walls.</summary>
        public MeshBuilder WallShade(Vector2 plan, float reach = 2.2f)
        {
            b.Paint(Colour.White);
            Vector2[] corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1), new(1, 1)];
            foreach (var (from, to) in corners.Zip(corners[1..]))
                b.Face(Corner(from, 0), Corner(to, 0), Corner(to, 1), Corner(from, 1));
            return b;

            int Corner(Vector2 side, float outward)
            {
                var at = side * (plan / 2 + new Vector2(reach * outward));
                return b.Point(new(at.X, Lift, at.Y), Vector3.Up, 0.5f, 0.38f * (1 - outward));
            }
        }

        /// <summary>A halo round a bulb, and its pool of light on the ground below.</summary>
        public MeshBuilder LampGlow(Vector3 bulb)
        {
            const float Halo = 1.7f, PoolPerHeight = 2.6f;
            float pool = bulb.Y * PoolPerHeight;
            b.Paint(Colour.White.WithAlpha(0.42f)).Panel(bulb.WithY(Lift), Vector3.Up, pool, pool);
            return b.Paint(Colour.White.WithAlpha(0.35f))
                .TwoSided(() => b.Panel(bulb, Vector3.UnitX, Halo, Halo).Panel(bulb, Vector3.UnitZ, Halo, Halo));
        }
    }
}
