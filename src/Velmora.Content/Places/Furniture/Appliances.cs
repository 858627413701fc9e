/*
 * Builds machines and plumbing from painted primitives in the local space of a Site, with y up and
 * z pointing ahead. Each method chains its drawing calls, and the larger pieces then register an
 * Obstacle, whose sizes are written separately from the drawn ones and have to be kept in step
 * with them. Computer builds on Screen, and Kitchenette on Cabinet and Basin. Methods that return
 * a Site hand the caller a place to use next: a standing spot, a seat or a worktop.
 */
namespace Velmora.Content;

/// <summary>Machines and plumbing.</summary>
static class Appliances
{
    extension(Site site)
    {
        /// <summary>A flat screen on a foot, showing a green hill under a blue sky.</summary>
        public void Screen(float width)
        {
            // Both follow from the width: a screen 0.52 wide is about 0.30 high and starts 0.073
            // above the desk.
            float height = width * 0.58f, foot = width * 0.14f;
            // The casing is 0.04 deep around z 0, so its front is at 0.02. The sky at 0.024 and
            // the hill and sun at 0.028 step forward from it, as surfaces in one plane would
            // flicker.
            site.Paint(Palette.Charcoal).Stand(0, 0, 0, width * 0.4f, 0.02f, 0.16f)
                .Stand(0, 0, -0.02f, 0.06f, foot + 0.02f, 0.03f)
                .Stand(0, foot, 0, width, height, 0.04f)
                .Paint(Palette.Sky, 0.8f).Sheet(0, foot + 0.025f, 0.024f, width - 0.05f, height - 0.05f)
                .Paint(Palette.Lime, 0.8f)
                .Polygon(Outline.Ellipse(new(0, foot + 0.025f), new(width / 2 - 0.025f, height * 0.4f), 8, 0, 180), 0.028f)
                .Paint(Palette.Yellow, 0.8f)
                .Disc(new(width * 0.28f, foot + height * 0.7f, 0.028f), Vector3.UnitZ, height * 0.12f, 8);
        }

        /// <summary>A computer on a desk top, for someone who sits behind this site.</summary>
        public void Computer()
        {
            // Screen faces ahead, so it is turned by 180 degrees to face the sitter, on whose side
            // the keyboard lies at negative z.
            site.At(0, 0.16f, 180).Screen(0.52f);
            site.Paint(Palette.Mist).Stand(0, 0, -0.16f, 0.42f, 0.02f, 0.14f).Stand(0.3f, 0, -0.16f, 0.06f, 0.025f, 0.1f)
                .Paint(Palette.Grey).Flat(new(-0.19f, -0.21f, 0.19f, -0.11f), 0.023f);
        }

        // The display stands at 0.2, where the taper ends: it starts at 0.08 and is 0.12 high.
        public void Till() => site.Paint(Palette.Slate).Stand(0, 0, 0, 0.4f, 0.08f, 0.36f)
            .Paint(Palette.Mist).Taper(new(0, 0.08f, 0), new(0.34f, 0.32f), new(0.34f, 0.1f), 0.12f, new(0, 0.1f))
            .Stand(0, 0.2f, 0.1f, 0.22f, 0.1f, 0.05f).Paint(Palette.Mint, 1).Sheet(0, 0.22f, 0.13f, 0.18f, 0.06f);

        /// <summary>Answers the spot in front of it where the buyer stands.</summary>
        public Site VendingMachine(Colour colour)
        {
            // The depth of the machine, whose back is at z 0. All that is drawn on the front is
            // placed relative to this.
            const float Front = 0.7f;
            var b = site.Paint(colour).Cushion(0, 0, Front / 2, 1.1f, 1.85f, Front)
                .Paint(Palette.Ice, 1).Sheet(0, 0.9f, Front + 0.005f, 0.92f, 0.82f)
                .Paint(Palette.Ink).Sheet(-0.1f, 0.18f, Front + 0.005f, 0.6f, 0.2f)
                .Paint(Palette.Silver).Sheet(0.34f, 0.52f, Front + 0.005f, 0.18f, 0.28f)
                .Paint(Palette.White).Sheet(-0.14f, 0.58f, Front + 0.005f, 0.6f, 0.14f);
            // Row gives offsets centred on zero, so the three boards lie at 0.95, 1.21 and 1.47,
            // within the lit panel that runs from 0.9 to 1.72.
            foreach (float y in Shapes.Row(3, 0.26f))
            {
                // One throw of the dice for each item, 18 in all. Another number of items would
                // change what later users of the same dice draw.
                foreach (float x in Shapes.Row(6, 0.145f))
                    b.Paint(site.Dice.Pick(Cupboards.Bright), 0.5f).Stand(x, 1.24f + y, Front + 0.01f, 0.08f, 0.16f, 0.03f);
                b.Paint(Palette.Slate).Stand(0, 1.21f + y, Front + 0.01f, 0.92f, 0.03f, 0.05f);
            }
            site.Obstacle(0, 0, Front / 2, 1.1f, 1.85f, Front);
            // The buyer stands at z 1.05, which is 0.35 clear of the obstacle's front.
            return site.At(0, Front + 0.35f);
        }

        public void Fridge(Colour colour)
        {
            // Two bodies stacked at 1.15 make up the 1.7 height of the obstacle. Their fronts are
            // at 0.65, so the note at 0.655 lies just ahead of the door.
            site.Paint(colour).Cushion(0, 0, 0.33f, 0.72f, 1.15f, 0.64f).Cushion(0, 1.15f, 0.33f, 0.72f, 0.55f, 0.64f)
                .Paint(Palette.Steel).Stand(0.27f, 0.75f, 0.67f, 0.03f, 0.3f, 0.04f)
                .Stand(0.27f, 1.22f, 0.67f, 0.03f, 0.2f, 0.04f)
                .Paint(Palette.Butter).Sheet(-0.1f, 0.8f, 0.655f, 0.16f, 0.2f);
            site.Obstacle(0, 0, 0.33f, 0.72f, 1.7f, 0.66f);
        }

        /// <summary>A basin with its tap, let into the worktop that is here.</summary>
        public void Basin() => site.Paint(Palette.White).Cushion(0, 0, 0, 0.52f, 0.03f, 0.38f)
            .Paint(Palette.Sky).Flat(new(-0.2f, -0.1f, 0.2f, 0.14f), 0.033f)
            .Paint(Palette.Steel)
            .Tube([new(0, 0, -0.15f), new(0, 0.2f, -0.15f), new(0, 0.24f, -0.08f), new(0, 0.18f, 0)], 0.016f, 5);

        /// <summary>Cupboards with a basin and a hob; answers a clear spot on the worktop.</summary>
        public Site Kitchenette(float width, Colour colour)
        {
            // Cabinet answers the middle of its top, so the basin and the hob are placed from
            // there and not from the wall.
            var top = site.Cabinet(width, 0.85f, colour, Palette.Mist, depth: 0.6f);
            // Basin and hob sit 0.45 in from the ends: at x -0.55 and 0.55 for a width of 2. The
            // middle stays clear only if the width is more than about 1.52, as the hob reaches
            // 0.31 inwards from its centre.
            top.At(0.45f - width / 2, 0).Basin();
            top.At(width / 2 - 0.45f, 0).Paint(Palette.Charcoal).Stand(0, 0, 0, 0.62f, 0.02f, 0.44f)
                .Paint(Palette.Grey).Disc(new(-0.15f, 0.024f, 0), Vector3.UnitY, 0.1f)
                .Paint(Palette.Red).Post(0.15f, 0.02f, 0, 0.11f, 0.13f).Paint(Palette.Ink).Post(0.15f, 0.15f, 0, 0.02f, 0.03f, 5);
            // Placed from the site and not from the worktop, so that its back is on the wall too.
            // It leaves 0.7 free above the worktop and brings its own obstacle.
            site.Up(1.55f).Cabinet(width, 0.7f, colour, depth: 0.32f);
            return top;
        }

        /// <summary>Stands against the wall; answers its seat.</summary>
        public Site Toilet()
        {
            site.Paint(Palette.White).Cushion(0, 0.3f, 0.11f, 0.44f, 0.5f, 0.2f).Stand(0, 0, 0.2f, 0.22f, 0.35f, 0.36f)
                .Lathe(new(0, 0, 0.44f), [new(0.14f, 0), new(0.12f, 0.2f), new(0.21f, 0.41f)], 10)
                .Paint(Palette.Sky).Disc(new(0, 0.41f, 0.44f), Vector3.UnitY, 0.19f, 10)
                .Paint(Palette.Mist).Torus(new(0, 0.42f, 0.44f), 0.18f, 0.035f, 10, 4)
                .Paint(Palette.Steel).Stand(0.14f, 0.7f, 0.22f, 0.07f, 0.02f, 0.02f);
            // Covers the cistern only, up to z 0.24. The bowl is left out, and the seat answered
            // below lies ahead of the obstacle.
            site.Obstacle(0, 0, 0.12f, 0.44f, 0.8f, 0.24f);
            return site.At(0, 0.58f);
        }

        /// <summary>A wooden seat with a tub of warm water for the feet; answers the seat.</summary>
        public Site FootBath()
        {
            var seat = site.At(0, 0.46f).Bench(1.2f);
            // The profile runs up the outside, over the rim and down the inside. At the water's
            // height of 0.18 the wall lies between radius 0.371 and 0.405, so a disc of 0.38 ends
            // inside the wood and shows no gap.
            seat.At(0, 0.45f).Paint(Palette.PaleWood)
                .Lathe(default, [new(0.36f, 0), new(0.42f, 0.24f), new(0.38f, 0.24f), new(0.36f, 0.1f)], 14)
                .Paint(Palette.Iron).Lathe(default, [new(0.385f, 0.08f), new(0.395f, 0.12f)], 14)
                .Paint(Palette.Water, 0.3f).Disc(new(0, 0.18f, 0), Vector3.UnitY, 0.38f, 14);
            return seat;
        }
    }
}
