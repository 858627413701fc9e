/*
 * Dresses a figure by calling a Tailor garment by garment: top, sleeves, trimmings, then skirt or
 * trousers, and shoes. Each public method that takes only a tailor is a whole outfit, while
 * OpenNeck, Tie, Wrap, Shorts and the private Blazer are parts the outfits share. Patches are
 * given as rows from top to bottom, each a height and its two side limits, and where patches
 * overlap, the one meant to lie on top has the higher number.
 */
namespace Velmora.Content;

/// <summary>Uniforms and sports kit.</summary>
static class SchoolClothes
{
    const float Neck = Tailor.Neckline;

    public static void Blazer(Tailor tailor) => Blazer(tailor, Tailor.KneeLength);

    /// <summary>
    /// The hem is a height, so a smaller number makes a longer skirt.
    /// </summary>
    public static void BlazerWithLongSkirt(Tailor tailor) => Blazer(tailor, 0.2f);

    public static void SailorUniform(Tailor tailor)
    {
        tailor.Top(Palette.White, 0.92f, 0.008f);
        tailor.Sleeves(Palette.White, cuff: Palette.Navy);
        // Drawn for one side and mirrored. Both halves narrow to the middle at 1.17, where the bow
        // at 1.175 covers their meeting point.
        tailor.Builder.Mirrored(() =>
        {
            tailor.Patch(Palette.Navy, 1, (Neck, 0.02f, 0.05f), (1.295f, 0.028f, 0.125f), (1.25f, 0.015f, 0.105f),
                (1.17f, 0, 0.008f));
            // The stripe must stay inside the navy collar: at 1.25 it runs from 0.083 to 0.09,
            // within the collar's 0.015 to 0.105.
            tailor.Patch(Palette.White, 2, (1.295f, 0.1f, 0.108f), (1.25f, 0.083f, 0.09f), (1.19f, 0.013f, 0.02f));
        });
        // The back needs no mirroring, since its rows already reach equally far to both sides.
        tailor.BackPatch(Palette.Navy, 1, (Neck, -0.05f, 0.05f), (1.295f, -0.125f, 0.125f), (1.17f, -0.11f, 0.11f));
        tailor.BackPatch(Palette.White, 2, (1.195f, -0.1f, 0.1f), (1.187f, -0.1f, 0.1f));
        tailor.Bow(Palette.Red, 1.175f, 0.13f);
        tailor.Skirt(Palette.Navy, Palette.Charcoal, pleated: true, border: Palette.White);
        tailor.Shoes(Palette.Brown, Palette.Ink);
    }

    public static void BoysUniform(Tailor tailor)
    {
        var cloth = Colour.Hex(0x394263);
        tailor.Top(cloth, 0.82f, 0.008f);
        tailor.Sleeves(cloth, cuff: cloth.Darker(0.2f));
        tailor.Collar(cloth, 0.028f, 0.004f);
        // The dark line of the opening runs beside the buttons, which sit at 0, and ends at 0.82
        // with the top's own hem.
        tailor.Patch(cloth.Darker(0.35f), 1, (Neck, 0.012f, 0.016f), (0.82f, 0.012f, 0.016f));
        tailor.Patch(Palette.White, 1, (1.2f, -0.1f, -0.055f), (1.188f, -0.1f, -0.055f));
        tailor.Buttons(Palette.Gold, 0, 1.25f, 1.165f, 1.08f, 0.995f, 0.91f);
        tailor.Trousers(cloth.Darker(0.08f));
        tailor.Shoes(Palette.White, Palette.Grey);
    }

    public static void ShirtAndTie(Tailor tailor)
    {
        tailor.Top(Palette.Cream, 0.88f, 0.008f);
        tailor.Sleeves(Palette.White, Tailor.ShortSleeve, flare: 0.004f);
        // The neck and the tie get the same 1.17, so that the tie ends at the point of the V.
        // Change both together.
        OpenNeck(tailor, Palette.White, Palette.Navy, 1.17f);
        Tie(tailor, Palette.Wine, 1.17f);
        tailor.Band(Palette.Navy, 0.915f, 0.9f);
        tailor.Trousers(Palette.Slate);
        tailor.Shoes(Palette.Brown, Palette.Ink);
    }

    /// <summary>A sleeved swimming top with knee-length shorts and water shoes.</summary>
    public static void Swimwear(Tailor tailor)
    {
        tailor.Top(Palette.Navy, 0.86f, 0.006f);
        tailor.Sleeves(Palette.Teal, cuff: Palette.Navy, ease: 0.003f);
        tailor.Collar(Palette.Teal, 0.018f);
        // The two bands leave a navy gap of 0.01 between 1.09 and 1.08.
        tailor.Band(Palette.Teal, 1.12f, 1.09f);
        tailor.Band(Palette.White, 1.08f, 1.068f);
        Shorts(tailor, Palette.Navy);
        tailor.Shoes(Palette.Teal, Palette.Navy, 0.08f);
    }

    public static void GymWear(Tailor tailor)
    {
        tailor.Top(Palette.White, 0.87f, 0.008f);
        tailor.Sleeves(Palette.White, Tailor.ShortSleeve, Palette.Blue, flare: 0.005f);
        tailor.Collar(Palette.Blue, 0.006f);
        tailor.Patch(Palette.Blue, 1, (1.1f, -0.06f, 0.06f), (1.02f, -0.06f, 0.06f));
        // Lies inside the blue patch and leaves a rim of 0.01 at the top and sides and 0.025
        // below.
        tailor.Patch(Palette.White, 2, (1.09f, -0.05f, 0.05f), (1.045f, -0.05f, 0.05f));
        Shorts(tailor, Palette.Blue);
        tailor.Legs(Palette.White, 0.2f, ease: 0.003f);
        tailor.Shoes(Palette.White, Palette.Blue);
    }

    public static void TrackSuit(Tailor tailor)
    {
        var cloth = Colour.Hex(0xC9505F);
        tailor.Top(cloth, 0.85f, 0.01f);
        tailor.Sleeves(cloth, cuff: cloth.Darker(0.25f), ease: 0.007f);
        tailor.Collar(cloth.Darker(0.25f), 0.03f);
        tailor.Band(cloth.Darker(0.25f), 0.88f, 0.85f);
        // Runs from neck to hem, over the dark band at the waist, hence the higher number.
        tailor.Patch(Palette.White, 2, (Neck, -0.004f, 0.004f), (0.85f, -0.004f, 0.004f));
        tailor.Trousers(cloth);
        tailor.Piping(Palette.White, 0.42f, 0.1f);
        tailor.Shoes(Palette.White, Palette.Grey);
    }

    public static void KarateWear(Tailor tailor)
    {
        tailor.Top(Palette.White, 0.78f, 0.012f);
        tailor.Sleeves(Palette.White, 0.38f, ease: 0.008f, flare: 0.016f);
        Wrap(tailor, Palette.Silver, Palette.Mist);
        tailor.Band(Palette.Ink, 0.985f, 0.95f);
        // The belt's hanging ends start inside the belt and reach 0.005 past the middle, so the
        // mirrored pair overlaps there, and the knot below covers the spot.
        tailor.Builder.Mirrored(() => tailor.Patch(Palette.Ink, 3, (0.97f, -0.005f, 0.025f), (0.8f, 0.035f, 0.065f)));
        tailor.OnTrunk(Palette.Ink).Box(tailor.OnTop(0, 0.967f, 0.012f), new(0.04f, 0.042f, 0.025f));
        tailor.Trousers(Palette.White, 0.17f, 0.012f);
        // Bare legs reach up to 0.2, past the trouser hem at 0.17, so no gap opens between cloth
        // and skin.
        tailor.Legs(tailor.Skin, 0.2f);
        tailor.Shoes(Palette.Paper, Palette.Tan, 0.08f);
    }

    /// <summary>A shirt with its collar, showing in a V between two lapels.</summary>
    public static void OpenNeck(Tailor tailor, Cloth shirt, Cloth lapels, float depth)
    {
        tailor.Patch(shirt, 1, (Neck, -0.044f, 0.044f), (1.295f, -0.058f, 0.058f), (depth, -0.004f, 0.004f));
        tailor.Collar(shirt, 0.016f);
        // The lapels end 0.015 below the shirt's point and cross the middle slightly, which closes
        // the V. The depth has to stay below 1.25 to keep the rows in order.
        tailor.Builder.Mirrored(() =>
            tailor.Patch(lapels, 2, (1.305f, 0.05f, 0.07f), (1.25f, 0.04f, 0.082f), (depth - 0.015f, -0.002f, 0.008f)));
    }

    /// <summary>
    /// Widest 0.03 above its end, then drawn to a point: with an end of 1.17 the widest row is at
    /// 1.2.
    /// </summary>
    public static void Tie(Tailor tailor, Cloth cloth, float end) =>
        tailor.Patch(cloth, 4, (1.308f, -0.014f, 0.014f), (1.285f, -0.007f, 0.007f), (end + 0.03f, -0.019f, 0.019f),
            (end, -0.001f, 0.001f));

    /// <summary>The two edges of a robe, crossing over an undershirt.</summary>
    public static void Wrap(Tailor tailor, Cloth edges, Cloth undershirt)
    {
        tailor.Patch(undershirt, 1, (Neck, -0.04f, 0.04f), (1.21f, -0.004f, 0.004f));
        tailor.Collar(edges, 0.012f);
        // This edge stops just past the middle at 1.19, because the next one crosses over it from
        // the other side and runs on down to 0.99, just above the belt in KarateWear.
        tailor.Patch(edges, 2, (Neck, 0.028f, 0.05f), (1.295f, 0.028f, 0.056f), (1.19f, -0.012f, 0.014f));
        tailor.Patch(edges, 3, (Neck, -0.05f, -0.028f), (1.295f, -0.056f, -0.028f), (0.99f, 0.065f, 0.092f));
    }

    static void Blazer(Tailor tailor, float hem)
    {
        const float JacketHem = 0.86f;
        tailor.Top(Swatch.Top, JacketHem, 0.008f);
        tailor.Sleeves(Swatch.Top, cuff: Swatch.Trim);
        OpenNeck(tailor, Palette.White, Swatch.Trim, 1.1f);
        tailor.Bow(Swatch.Accent, 1.268f, 0.1f);
        tailor.Buttons(Palette.Gold, 0, 1.045f, 0.97f);
        // Small trimmings are left out of the coarse version; the skirt and shoes after this block
        // are made for both.
        if (!tailor.IsCoarse)
        {
            tailor.Builder.Mirrored(() => tailor.Patch(Swatch.Trim, 1, (0.945f, 0.055f, 0.11f), (0.932f, 0.055f, 0.112f)));
            tailor.Patch(Palette.Gold, 1, (1.17f, -0.095f, -0.068f), (1.15f, -0.095f, -0.068f), (1.138f, -0.082f, -0.081f));
            tailor.BackPatch(Swatch.Trim, 1, (1.312f, -0.055f, 0.055f), (1.285f, -0.07f, 0.07f));
            // A wedge in the skirt's cloth, widening from 0.93 to the hem, makes the jacket seem
            // to part below its last button at 0.97.
            tailor.Patch(Swatch.Bottom, 1, (0.93f, -0.001f, 0.001f), (JacketHem, -0.025f, 0.025f));
        }

        tailor.Skirt(Swatch.Bottom, Swatch.Legs, hem, pleated: true, border: Swatch.Trim);
        tailor.Shoes(Swatch.Shoes, Palette.Ink);
    }

    static void Shorts(Tailor tailor, Cloth cloth)
    {
        tailor.Trousers(cloth, Tailor.KneeLength, 0.004f);
        // Skin starts 0.04 above the hem of the shorts, so the overlap hides where the leg begins.
        tailor.Legs(tailor.Skin, Tailor.KneeLength + 0.04f);
    }
}
