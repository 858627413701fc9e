/*
 * Builds plants and street furniture at a Site, standing on the ground at y 0. A typical piece is
 * drawn first, then given a painted shade or glow where it has one, and last an Obstacle. Trees
 * and bushes vary by throws of the site's dice, while their shade and obstacle keep a fixed size.
 * FlowerBed and Wildflowers share Flower, which draws in whatever space the builder is set to.
 */
namespace Velmora.Content;

/// <summary>Plants and street furniture.</summary>
static class Garden
{
    /// <summary>
    /// Thrown for once per row of a bed and once per patch of wildflowers, so flowers that stand
    /// together share a colour.
    /// </summary>
    static readonly Colour[] Blooms =
        [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Lavender, Palette.Orange];

    extension(Site site)
    {
        public void CherryTree() => site.RoundTree(Palette.Blossom);

        public void RoundTree(Colour leaves)
        {
            var b = site.Paint(Palette.Bark);
            // The random turn and scale hold only inside this block. The shade and the obstacle
            // come after it and are the same for all round trees.
            using (b.At(default, new(0, site.Dice.Between(0f, 360f), 0), site.Dice.Between(0.9f, 1.2f)))
            {
                // The trunk has no caps: its lower end is hidden 0.1 below the ground and its
                // upper end inside the crown.
                b.Cone(new(0, -0.1f, 0), new(0, 3.2f, 0), 0.26f, 0.13f, 6, caps: false)
                    .Paint(leaves.Lighter(0.12f)).Ellipsoid(new(0, 4.4f, 0), new(1.6f, 1.25f, 1.6f), 8);
                // Each bough starts on the trunk and leans outwards. Its leaves are 0.03 darker
                // and 0.12 higher than those of the bough before, so the three do not look like
                // copies.
                b.Around(3, bough => b.Paint(Palette.Bark).Cone(new(0, 1.9f, 0), new(0, 3.2f, 1.1f), 0.11f, 0.06f, 4, caps: false)
                    .Paint(leaves.Darker(0.03f * bough))
                    .Ellipsoid(new(0, 3.5f + 0.12f * bough, 1.25f), new(1.35f, 0.95f, 1.25f), 7));
            }
            site.GroundShade(6.5f);
            // Only the trunk is solid; the crown blocks nothing.
            site.Obstacle(0, 0, 0, 0.45f, 2.6f, 0.45f);
        }

        public void Pine()
        {
            var b = site.Paint(Palette.Bark).Cylinder(new(0, -0.1f, 0), new(0, 1.6f, 0), 0.2f, 5, caps: false);
            float size = site.Dice.Between(0.9f, 1.3f);
            for (int tier = 0; tier < 3; tier++)
            {
                // At size 1 the tiers start at 1.5, 2.8 and 4.1 and are 2.4 high, so each reaches
                // 1.1 into the next. The lowest starts at 1.5 whatever the size, which keeps the
                // open top of the trunk, at 1.6, covered.
                float foot = 1.5f + tier * 1.3f * size;
                b.Paint(Palette.Forest.Lighter(0.06f * tier))
                    .Cone(new(0, foot, 0), new(0, foot + 2.4f * size, 0), (1.7f - 0.4f * tier) * size, sides: 7);
            }
            site.GroundShade(5);
            site.Obstacle(0, 0, 0, 0.4f, 2.6f, 0.4f);
        }

        public void Bush()
        {
            // Only the drawing is turned. The smaller dome sits off centre, so the turn gives each
            // bush another outline.
            site.Turned(site.Dice.Between(0f, 360f))
                .Paint(Palette.Leaf).Dome(new(0, -0.05f, 0), new(0.65f, 0.85f, 0.65f), 7)
                .Paint(Palette.DarkLeaf).Dome(new(0.45f, -0.05f, 0), new(0.45f, 0.55f, 0.45f), 6);
            site.GroundShade(2.6f);
            site.Obstacle(0, 0, 0, 0.8f, 0.7f, 0.8f);
        }

        /// <summary>A raised bed of flowers.</summary>
        public void FlowerBed(float width, float depth = 0.8f)
        {
            const float Height = 0.3f;
            // The box starts 0.05 below the ground but still ends at Height. The soil lies 0.01
            // above that and stops 0.08 short of each edge, which leaves a brick rim.
            var b = site.Paint(Palette.Brick).Stand(0, -0.05f, 0, width, Height + 0.05f, depth)
                .Paint(Palette.DarkLeaf).Flat(Plot.Centred(width - 0.16f, depth - 0.16f), Height + 0.01f);
            // The casts round down: a depth of 0.8 gives two rows and a width of 3 gives seven
            // flowers in each. A bed less than 0.35 deep gets no flowers.
            foreach (float z in Shapes.Row((int)(depth / 0.35f), 0.32f))
            {
                // One throw for the row's colour, then one for the height of each flower, so the
                // size of a bed decides how many throws it takes.
                var bloom = site.Dice.Pick(Blooms);
                foreach (float x in Shapes.Row((int)(width / 0.4f), 0.38f))
                    Flower(b, new(x, Height, z), site.Dice.Between(0.16f, 0.28f), bloom);
            }
            site.Paint(Colour.White, PaintedLight.Shade).WallShade(new(width, depth), reach: 0.6f);
            site.Obstacle(0, 0, 0, width, 0.45f, depth);
        }

        /// <summary>A few small flowers in the lawn.</summary>
        public void Wildflowers(float radius)
        {
            var b = site.Paint(Palette.Leaf);
            var bloom = site.Dice.Pick(Blooms);
            for (int i = 0; i < 6; i++)
            {
                // A random point, flattened onto the ground and spread by the radius. The scale of
                // 0.55 also applies to the flower's sizes, so it is 0.165 high and its foot is
                // 0.044 deep.
                using (b.At(site.Dice.InBall().Flat() * radius, default, 0.55f))
                {
                    Flower(b, new(0, -0.08f, 0), 0.3f, bloom);
                }
            }
        }

        public void StreetLamp()
        {
            // Post, lamp and roof meet at 3.2 and 3.6; the glow below is centred at 3.4, halfway
            // up the lit part.
            site.Paint(Palette.Iron).Post(0, -0.05f, 0, 0.1f, 0.6f, 6).Post(0, 0, 0, 0.05f, 3.2f, 6)
                .Cone(new(0, 3.6f, 0), new(0, 3.85f, 0), 0.32f, sides: 6)
                .Paint(Palette.Butter, 1).Cone(new(0, 3.2f, 0), new(0, 3.6f, 0), 0.13f, 0.22f, 6);
            site.Paint(Colour.White, PaintedLight.Lamplight).LampGlow(new(0, 3.4f, 0));
            site.Obstacle(0, 0, 0, 0.18f, 3.2f, 0.18f);
        }

        public void Mailbox(Colour colour)
        {
            // The post starts 0.05 below the ground and is 1 long, so it ends at 0.95, where the
            // box begins.
            site.Paint(Palette.DarkWood).Stand(0, -0.05f, 0, 0.08f, 1, 0.08f)
                .Paint(colour).Cushion(0, 0.95f, 0, 0.36f, 0.28f, 0.3f)
                .Paint(Palette.Ink).Sheet(0, 1.12f, 0.154f, 0.22f, 0.03f);
            site.Obstacle(0, 0, 0, 0.2f, 1.2f, 0.2f);
        }

        /// <summary>A name board on two posts.</summary>
        public void Signpost(Line text)
        {
            // The posts are 0.06 deep and centred at -0.03, so their fronts are flush with z 0,
            // the plane of the board.
            site.Paint(Palette.DarkWood).Stand(-0.35f, -0.05f, -0.03f, 0.07f, 1.6f, 0.06f)
                .Stand(0.35f, -0.05f, -0.03f, 0.07f, 1.6f, 0.06f);
            site.Up(1.4f).Plaque(text, 0.26f, seenFrom: 30);
            site.Obstacle(0, 0, 0, 0.8f, 1.6f, 0.1f);
        }
    }

    /// <summary>
    /// The leaves taper to a point at height + 0.03 and the bloom starts at height - 0.03, so the
    /// two overlap. The whole flower ends 0.11 above the given height.
    /// </summary>
    static void Flower(MeshBuilder b, Vector3 foot, float height, Colour bloom) => b
        .Paint(Palette.Leaf).Lathe(foot, [new(0.13f, 0), new(0, height + 0.03f)], 3)
        .Paint(bloom, 0.3f).Lathe(foot + Vector3.UnitY * height, [new(0, -0.03f), new(0.12f, 0.07f), new(0, 0.11f)], 5);
}
