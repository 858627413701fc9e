namespace Velmora.Content;

/// <summary>What grown-ups work in, and what students wear out of school.</summary>
static class TownClothes
{
    const float Neck = Tailor.Neckline;

    /// <summary>The mouth of the guard's pistol, from her wrist.</summary>
    public static readonly Vector3 Muzzle = new(0.22f, -0.028f, 0.062f);

    /// <summary>A teacher's trouser suit, with a staff pass on a cord.</summary>
    public static void Suit(Tailor tailor)
    {
        var cloth = Colour.Hex(0x7C7480);
        tailor.Top(cloth, 0.8f, 0.01f);
        tailor.Sleeves(cloth, cuff: Palette.Cream);
        SchoolClothes.OpenNeck(tailor, Palette.Cream, cloth.Darker(0.25f), 1.04f);
        tailor.Builder.Mirrored(() => tailor.Patch(Palette.Blue, 3, (1.305f, 0.03f, 0.037f), (1.13f, 0, 0.007f)));
        tailor.Patch(Palette.Blue, 4, (1.135f, -0.024f, 0.024f), (1.075f, -0.024f, 0.024f));
        tailor.Patch(Palette.White, 5, (1.118f, -0.02f, 0.02f), (1.08f, -0.02f, 0.02f));
        tailor.Buttons(Palette.Ink, 0, 0.98f);
        tailor.Trousers(cloth.Darker(0.3f), flare: 0.006f);
        tailor.Shoes(Palette.Wine, Palette.Ink);
    }

    /// <summary>A long open coat over a dress: white with a badge for the nurse, warm wool for the town.</summary>
    public static void LongCoat(Tailor tailor)
    {
        tailor.Top(Swatch.Top, Tailor.Waist - 0.02f, 0.013f);
        tailor.Sleeves(Swatch.Top, cuff: Swatch.Trim, ease: 0.008f);
        tailor.Patch(Swatch.Bottom, 1, (Neck, -0.04f, 0.04f), (1.25f, -0.045f, 0.045f), (Tailor.Waist - 0.02f, -0.04f, 0.04f));
        tailor.Collar(Swatch.Bottom, 0.024f);
        tailor.Builder.Mirrored(() =>
            tailor.Patch(Swatch.Trim, 2, (1.305f, 0.04f, 0.07f), (1.24f, 0.04f, 0.095f), (1.08f, 0.036f, 0.044f)));
        tailor.Patch(Swatch.Accent, 3, (1.135f, -0.102f, -0.06f), (1.121f, -0.102f, -0.06f));
        tailor.Patch(Swatch.Accent, 3, (1.149f, -0.088f, -0.074f), (1.107f, -0.088f, -0.074f));
        tailor.Skirt(Swatch.Bottom, Swatch.Legs, 0.34f, 0.04f);
        tailor.Overskirt(Swatch.Top, 0.46f, 20, 340);
        tailor.Shoes(Swatch.Shoes, Palette.Slate);
    }

    public static void Pyjamas(Tailor tailor)
    {
        tailor.Top(Palette.Lavender, 0.8f, 0.012f);
        tailor.Sleeves(Palette.Lavender, cuff: Palette.White, ease: 0.008f, flare: 0.006f);
        tailor.Collar(Palette.White, 0.008f, 0.035f);
        tailor.Patch(Palette.White, 1, (1.3f, -0.011f, 0.011f), (0.8f, -0.011f, 0.011f));
        tailor.Buttons(Palette.Rose, 0, 1.23f, 1.13f, 1.03f, 0.93f);
        Dots(tailor, Palette.Butter);
        tailor.Trousers(Palette.Lavender, flare: 0.006f);
        tailor.Shoes(Palette.Pink, Palette.White);
    }

    /// <summary>A summer festival robe with a wide sash.</summary>
    public static void Yukata(Tailor tailor)
    {
        var cloth = Colour.Hex(0x5B6FC0);
        tailor.Top(cloth, 0.9f, 0.008f);
        tailor.Sleeves(cloth, 0.42f, ease: 0.008f, flare: 0.045f);
        SchoolClothes.Wrap(tailor, Palette.White, Palette.Blush);
        Dots(tailor, Palette.Blossom);
        tailor.Band(Palette.Yellow, 1.08f, 0.96f, 0.014f);
        tailor.Band(Palette.Red, 1.026f, 1.014f, 0.018f);
        tailor.Bow(Palette.Yellow, 1.03f, 0.27f, facing: -1);
        tailor.Skirt(cloth, Palette.White, 0.16f, 0.02f, border: Palette.Blossom);
        tailor.Shoes(Palette.White, Palette.DarkWood);
    }

    public static void Dungarees(Tailor tailor)
    {
        var denim = Colour.Hex(0x5F86BD);
        tailor.Top(Palette.Butter, 0.93f, 0.005f);
        tailor.Sleeves(Palette.Butter, cuff: Palette.Orange);
        tailor.Collar(Palette.Orange, 0.008f);
        tailor.Band(denim, 1.02f, 0.9f);
        tailor.Patch(denim, 1, (1.19f, -0.075f, 0.075f), (1f, -0.095f, 0.095f));
        tailor.Patch(denim.Darker(0.18f), 2, (1.15f, -0.04f, 0.04f), (1.08f, -0.04f, 0.04f));
        tailor.Builder.Mirrored(() =>
        {
            tailor.Patch(denim, 1, (1.31f, 0.06f, 0.09f), (1.19f, 0.048f, 0.075f));
            tailor.BackPatch(denim, 1, (1.31f, 0.06f, 0.09f), (1f, 0.01f, 0.04f));
            tailor.Buttons(Palette.Gold, 0.06f, 1.18f);
        });
        tailor.Trousers(denim, 0.14f, 0.008f);
        tailor.Legs(Palette.White, 0.16f);
        tailor.Shoes(Palette.Red, Palette.White);
    }

    public static void Hoodie(Tailor tailor)
    {
        tailor.Top(Palette.Green, 0.83f, 0.014f);
        tailor.Sleeves(Palette.Green, cuff: Palette.Forest, ease: 0.01f);
        tailor.Collar(Palette.Forest, 0.022f, 0.04f);
        tailor.OnTrunk(Palette.Forest).Ellipsoid(new(0, 1.27f, -0.095f), new(0.095f, 0.07f, 0.045f), 8);
        tailor.Patch(Palette.Forest, 1, (1.02f, -0.055f, 0.055f), (0.91f, -0.095f, 0.095f));
        tailor.Builder.Mirrored(() => tailor.Patch(Palette.White, 2, (1.3f, 0.022f, 0.028f), (1.17f, 0.026f, 0.032f)));
        tailor.Trousers(Palette.Tan);
        tailor.Shoes(Palette.Red, Palette.White);
    }

    /// <summary>The cafe's long dress, apron and frilled cap.</summary>
    public static void Maid(Tailor tailor)
    {
        var dress = Colour.Hex(0x4A3B52);
        tailor.Top(dress, Tailor.Waist - 0.02f);
        tailor.Sleeves(dress, cuff: Palette.White, ease: 0.003f);
        tailor.Puffs(dress);
        tailor.Collar(Palette.White, 0.02f, 0.03f);
        tailor.Patch(Palette.White, 1, (1.17f, -0.075f, 0.075f), (0.99f, -0.06f, 0.06f));
        tailor.Builder.Mirrored(() =>
        {
            tailor.Patch(Palette.White, 2, (1.305f, 0.07f, 0.115f), (1.15f, 0.055f, 0.085f));
            tailor.BackPatch(Palette.White, 2, (1.305f, 0.07f, 0.115f), (1f, 0, 0.03f));
        });
        tailor.Band(Palette.White, 1.005f, 0.955f, 0.008f);
        tailor.Bow(Palette.Red, 1.275f, 0.085f);
        tailor.Bow(Palette.White, 0.98f, 0.24f, facing: -1);
        tailor.Skirt(dress, Palette.White, 0.27f, 0.11f, border: Palette.White);
        tailor.Overskirt(Palette.White, 0.42f, -52, 52);
        tailor.Shoes(Palette.Ink, Palette.Ink);
        tailor.Hair(LongHair.Ringlets, HairColours.Maid, Palette.White);
        tailor.Headdress(() => tailor.Use(Palette.White), Frill);
    }

    /// <summary>A patrol uniform with a padded vest and boots.</summary>
    public static void Guard(Tailor tailor)
    {
        var shirt = Colour.Hex(0x8FB4DE);
        var navy = Colour.Hex(0x2F3A5C);
        tailor.Top(navy, 0.93f, 0.016f);
        tailor.Sleeves(shirt, cuff: navy);
        tailor.Collar(shirt, 0.022f, 0.024f);
        tailor.Band(Palette.Lime, 1.075f, 1.05f);
        tailor.Builder.Mirrored(() => tailor.Patch(navy.Lighter(0.14f), 2, (1.2f, 0.025f, 0.095f), (1.11f, 0.025f, 0.095f)));
        tailor.OnTrunk(Palette.Gold).Polygon(Outline.Star(new(-0.06f, 1.225f), 0.024f, 0.012f), 0.102f);
        tailor.BackPatch(Palette.White, 1, (1.22f, -0.08f, 0.08f), (1.17f, -0.08f, 0.08f));
        tailor.Band(Palette.Ink, 0.945f, 0.9f, 0);
        tailor.Patch(Palette.Silver, 2, (0.942f, -0.022f, 0.022f), (0.903f, -0.022f, 0.022f));
        tailor.OnTrunk(Palette.Ink).Box(new(0.15f, 0.87f, -0.01f), new(0.04f, 0.12f, 0.07f));
        tailor.Trousers(navy, 0.24f);
        tailor.Shoes(Palette.Ink, Palette.Charcoal, 0.27f);
        tailor.Hair(TiedHair.ShortPonytail, HairColours.Guard, navy);
    }

    public static void ArmedGuard(Tailor tailor)
    {
        Guard(tailor);
        using (tailor.Use(Palette.Charcoal).Bone((int)HumanBone.RightHand).At(Figure.Wrist))
        {
            tailor.Builder.Box(new(0.065f, -0.028f, 0), new(0.038f, 0.026f, 0.1f));
            tailor.Use(Palette.Iron).Box(Muzzle with { X = Muzzle.X - 0.095f }, new(0.19f, 0.03f, 0.036f));
        }
    }

    /// <summary>An office worker's shirt and tie, much the worse for wear.</summary>
    public static void ZombieMan(Tailor tailor)
    {
        var jacket = Colour.Hex(0x7A6A58);
        tailor.Top(jacket, 0.85f, 0.008f);
        tailor.Sleeves(jacket, 0.35f, flare: 0.006f);
        SchoolClothes.OpenNeck(tailor, Palette.Concrete, jacket.Darker(0.25f), 0.98f);
        SchoolClothes.Tie(tailor, Palette.Purple, 1.02f);
        Rags(tailor, jacket, 0.85f);
        tailor.Trousers(Palette.Iron, 0.2f, 0.006f);
        tailor.Legs(Palette.Olive, 0.22f);
        tailor.Shoes(Palette.Brown, Palette.Ink);
        tailor.Hair(ShortHair.Balding, Palette.Grey, Palette.Grey);
    }

    public static void ZombieWoman(Tailor tailor)
    {
        var cardigan = Colour.Hex(0x94627C);
        tailor.Top(cardigan, 0.85f, 0.01f);
        tailor.Sleeves(cardigan, 0.4f, flare: 0.012f);
        SchoolClothes.OpenNeck(tailor, Palette.Concrete, cardigan.Darker(0.25f), 1.12f);
        Rags(tailor, cardigan, 0.85f);
        tailor.Skirt(Palette.Olive, Palette.Charcoal, 0.33f, pleated: true);
        tailor.Shoes(Palette.Slate, Palette.Ink);
        tailor.Hair(LongHair.Tangled, HairColours.Zombie, Palette.Grey);
    }

    static void Dots(Tailor tailor, Cloth cloth)
    {
        foreach (var (x, y) in new[] { (0.075f, 1.22f), (-0.08f, 1.16f), (0.055f, 1.11f), (-0.06f, 0.93f), (0.085f, 0.92f) })
        {
            foreach (int facing in new[] { 1, -1 })
                tailor.OnTrunk(cloth).Disc(tailor.OnTop(x, y, 0.003f, facing), new(5 * x, 0, facing), 0.014f, 6);
        }
    }

    /// <summary>Darned patches and a frayed hem.</summary>
    static void Rags(Tailor tailor, Cloth cloth, float hem)
    {
        tailor.Patch(Palette.Olive, 1, (1.03f, 0.055f, 0.11f), (0.97f, 0.06f, 0.115f));
        tailor.BackPatch(Palette.Tan, 1, (1.2f, -0.08f, -0.01f), (1.12f, -0.07f, 0));
        foreach (float x in new[] { -0.12f, -0.06f, 0.01f, 0.07f })
        {
            tailor.Patch(cloth, 1, (hem, x, x + 0.05f), (hem - 0.06f, x + 0.02f, x + 0.021f));
            tailor.BackPatch(cloth, 1, (hem, x, x + 0.05f), (hem - 0.06f, x + 0.02f, x + 0.021f));
        }
    }

    /// <summary>A row of lace scallops standing across the crown.</summary>
    static void Frill(MeshBuilder builder)
    {
        for (int degrees = -45; degrees <= 45; degrees += 18)
        {
            using (builder.At(new(0, 0.12f, 0.05f), new(12, 0, degrees)))
            {
                builder.Extrude([new(-0.022f, 0.13f), new(-0.029f, 0.175f), new(0, 0.19f), new(0.029f, 0.175f),
                    new(0.022f, 0.13f)], 0.01f);
            }
        }
    }
}
