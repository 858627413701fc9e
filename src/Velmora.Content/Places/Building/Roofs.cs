/*
 * Draws roofs and awnings from the top of a wall, with heights measured from there. The gable roof
 * builds one slope falling towards +z and repeats it on a site turned by 180, and it alone adds
 * solids to the blueprint. The flat roof and the awning are only drawn.
 */
namespace Velmora.Content;

/// <summary>Roofs over a plot that is centred on the site, which is at the top of the walls.</summary>
static class Roofs
{
    extension(Site site)
    {
        /// <summary>Two tiled slopes with their ridge along x.</summary>
        public void GableRoof(Plot plot, float rise, Colour tiles, Colour gable, float overhang = 0.6f)
        {
            const float CourseLength = 0.7f;
            float half = plot.Depth / 2 + Walls.Half, width = plot.Width + 2 * overhang;
            site.Outdoors.Paint(gable).Profile([new(-half, 0), new(0, rise), new(half, 0)], plot.Width + 2 * Walls.Half);
            var ridge = new Vector3(0, rise + 0.1f, 0);
            // Carries the line of the slope on past the wall, so the eaves drop below the wall
            // top. With half 4, rise 2 and overhang 0.6 they lie at y = -0.2, z = 4.6.
            var eaves = new Vector3(0, 0.1f - rise * overhang / half, half + overhang);
            int courses = (int)(Vector3.Distance(ridge, eaves) / CourseLength);
            site.Outdoors.Paint(tiles.Darker(0.2f)).Stand(0, rise + 0.08f, 0, width + 0.1f, 0.2f, 0.35f);
            foreach (var slope in new[] { site.Outdoors, site.Outdoors.Turned(180) })
            {
                for (int i = 0; i < courses; i++)
                {
                    var upper = Vector3.Lerp(ridge, eaves, (float)i / courses);
                    // The lower edge is lifted so that each course laps over the start of the
                    // next, as tiles do.
                    var lower = Vector3.Lerp(ridge, eaves, (i + 1f) / courses) + new Vector3(0, 0.05f, 0.03f);
                    slope.Paint(i % 2 == 0 ? tiles : tiles.Darker(0.06f)).Beam(upper, lower, width, 0.12f);
                }
                var trim = slope.Paint(Palette.White).Box(eaves, new(width, 0.16f, 0.12f));
                trim.Mirrored(() => trim.Beam(ridge + new Vector3(width / 2, 0, 0), eaves + new Vector3(width / 2, 0, 0), 0.1f,
                    0.26f));
                // A positive pitch tips the far end down, so the solid lies along the drawn slope.
                float pitch = MathF.Atan2(ridge.Y - eaves.Y, eaves.Z) * MathEx.RadToDeg;
                var size = new Vector3(width, 0.15f, Vector3.Distance(ridge, eaves));
                site.Blueprint.AddSolid(slope.ToWorld((ridge + eaves) / 2), new(pitch, slope.Yaw, 0), size, NavRole.Ignored);
            }
        }

        /// <summary>A flat roof with a coloured rim.</summary>
        public void FlatRoof(Plot plot, Colour rim)
        {
            var b = site.Outdoors.Paint(Palette.Concrete).Stand(0, 0.01f, 0, plot.Width, 0.09f, plot.Depth).Paint(rim);
            foreach (var strip in plot.Grown(0.3f).Around(plot.Grown(-0.1f)))
                b.Stand(strip.Centre.X, 0.005f, strip.Centre.Z, strip.Width, 0.35f, strip.Depth);
        }

        /// <summary>A striped canopy that slopes ahead from a wall.</summary>
        public void Awning(float width, float depth, Colour colour)
        {
            // Setting the lowest bit makes the count odd and at least 1, so both outer stripes
            // take the colour: a width of 3 gives 7 stripes, not 6.
            int stripes = (int)(width / 0.5f) | 1;
            foreach (var (i, x) in Shapes.Row(stripes, width / stripes).Index())
            {
                site.Paint(i % 2 == 0 ? colour : Palette.White)
                    .Beam(new(x, 0, 0), new(x, -depth * 0.3f, depth), width / stripes, 0.03f)
                    .Stand(x, -depth * 0.3f - 0.18f, depth, width / stripes, 0.18f, 0.03f);
            }
        }
    }
}
