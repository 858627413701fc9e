namespace Velmora.Content;

// Sleeves, legwear, skirts and shoes.
sealed partial class Tailor
{
    /// <summary>Where sleeves end, in metres from the shoulder.</summary>
    public const float ShortSleeve = 0.15f, LongSleeve = 0.45f;

    /// <summary>The shortest that skirts and shorts come.</summary>
    public const float KneeLength = 0.385f;

    public const float Ankle = 0.07f;

    const float LowShoe = 0.1f;
    const float ArmRoot = -0.036f;
    const float ArmEnd = 0.47f;
    const float LegRoot = 0.87f;

    /// <summary>Modelled hanging down, so that y is minus the distance from the shoulder.</summary>
    static readonly Slice[] Arm =
    [
        new(-ArmRoot, 0.004f), new(0.022f, 0.028f), new(-0.015f, 0.04f), new(-0.205f, 0.035f), new(-0.24f, 0.034f),
        new(-0.275f, 0.034f), new(-ArmEnd, 0.023f),
    ];

    static readonly Slice[] Leg =
    [
        new(LegRoot, 0.04f), new(0.8f, 0.066f, 0.072f), new(0.66f, 0.062f, 0.066f), new(0.49f, 0.047f), new(0.44f, 0.045f),
        new(0.39f, 0.044f), new(0.3f, 0.045f, 0.047f, -0.004f), new(0.13f, 0.029f), new(Ankle, 0.029f),
    ];

    static readonly Slice[] TrouserLeg =
    [
        new(LegRoot, 0.04f), new(0.8f, 0.068f, 0.078f), new(0.66f, 0.066f, 0.072f), new(0.49f, 0.057f), new(0.44f, 0.056f),
        new(0.39f, 0.055f), new(Ankle, 0.047f),
    ];

    /// <summary>The shape of the last skirt; an apron lies over it.</summary>
    Slice[] skirt = [];

    int LimbSides => coarse ? 5 : 8;

    /// <summary>Sleeves down to a length, and the arms that show beyond them.</summary>
    public void Sleeves(Cloth cloth, float length = LongSleeve, Cloth? cuff = null, float ease = 0.006f, float flare = 0)
    {
        var sleeve = Slice.Between(Arm, -ArmRoot, -length, ease);
        for (int i = 0; i < sleeve.Length; i++)
            sleeve[i] = sleeve[i].Grown((flare + 0.004f) * MathEx.InverseLerp(0.015f, length, -sleeve[i].Y));

        sleeve[0] = new(-ArmRoot + ease / 2, 0);
        OnArms(cloth, [.. sleeve, sleeve[^1] with { Wide = 0.02f, Deep = 0.02f }]);
        OnArms(Skin, Slice.Between(Arm, 0.01f - length, -ArmEnd));
        if (cuff is { } edge && !coarse)
        {
            const float CuffLength = 0.028f;
            OnArms(edge, Slice.Of(sleeve, CuffLength - length).Grown(0.003f),
                sleeve[^1].Grown(0.003f) with { Y = -length - 0.002f });
        }
    }

    /// <summary>A round puff on each shoulder.</summary>
    public void Puffs(Cloth cloth) =>
        OnArms(cloth, new(0.05f, 0), new(0.025f, 0.048f), new(-0.03f, 0.064f), new(-0.085f, 0.057f), new(-0.11f, 0.04f));

    /// <summary>A line down the outside of each arm and leg.</summary>
    public void Piping(Cloth cloth, float sleeveEnd, float legEnd)
    {
        const float HalfWidth = 0.008f;
        var arm = Slice.Between(Arm, -0.015f, -sleeveEnd, 0.013f);
        var leg = Slice.Between(TrouserLeg, 0.8f, legEnd, 0.003f);
        Builder.Mirrored(() =>
        {
            using (Use(cloth).Skin(ArmWeights).At(ArmSpace))
            {
                Line(arm);
            }

            using (Builder.Skin(LegWeights).At(new Vector3(Figure.Knee.X, 0, 0)))
            {
                Line(leg);
            }
        });

        void Line(Slice[] along) => Builder.Stretch(along.Length, 2,
            (row, column) => along[row].At(90) + new Vector3(0, 0, HalfWidth * (1 - 2 * column)));
    }

    /// <summary>Trousers or knee-length shorts, from the waist.</summary>
    public void Trousers(Cloth cloth, float hem = 0.085f, float flare = 0)
    {
        Slice[] hips = [.. Slice.Between(trunk, Waist, Seat), new(Seat - 0.06f, 0.08f, 0.04f), new(Seat - 0.065f, 0.08f, 0)];
        OnTrunk(cloth).Stretch(hips.Length, TrunkSides, (row, column) => hips[row].At(360f * column / TrunkSides), closed: true,
            normalAt: point => (point * new Vector3(0.5f, 0, 1)).Normalized());
        var leg = Slice.Between(TrouserLeg, LegRoot, hem);
        leg[^1] = leg[^1].Grown(flare);
        OnLegs(cloth, [.. leg, new(hem, 0.02f)]);
    }

    /// <summary>Close-fitting legs between two heights: leggings, socks, or shins below shorts.</summary>
    public void Legs(Cloth cloth, float top, float bottom = Ankle, float ease = 0) =>
        OnLegs(cloth, Slice.Between(Leg, top, bottom, ease));

    /// <summary>A skirt that covers the knees or more. It is closed underneath and always worn over leggings.</summary>
    public void Skirt(Cloth cloth, Cloth leggings, float hem = KneeLength, float flare = 0.05f, bool pleated = false,
        Cloth? border = null)
    {
        const float BorderHeight = 0.028f;
        var hip = Slice.Of(trunk, 0.82f);
        Slice[] shape =
        [
            Slice.Of(trunk, Waist), Slice.Of(trunk, 0.9f).Grown(0.001f), hip.Grown(0.002f), Flared(0.72f), Flared(0.46f),
            .. hem < KneeLength ? [Flared(KneeLength)] : Array.Empty<Slice>(), Flared(hem),
        ];
        skirt = shape;

        // The legs end just inside the hem, so that no knee can come through the cloth however it bends.
        OnLegs(leggings, [new(hem + 0.05f, 0), .. Slice.Between(Leg, hem + 0.015f, Ankle)]);
        SkirtWall(cloth, border is null ? shape : Slice.Between(shape, Waist, hem + BorderHeight), pleated);
        if (border is { } edge)
            SkirtWall(edge, Slice.Between(shape, hem + BorderHeight, hem), pleated);

        SkirtWall(cloth.Darker(0.25f), [shape[^1].Grown(-0.008f), shape[^1] with { Wide = 0.07f, Deep = 0 }], pleated: false);

        Slice Flared(float y)
        {
            float spread = flare * MathEx.InverseLerp(hip.Y, hem, y);
            return new(y, hip.Wide + 0.012f + spread, hip.Deep + 0.6f * spread);
        }
    }

    /// <summary>
    /// A panel over the skirt, spreading so many degrees to either side of the front: an apron, or the tails of a coat.
    /// </summary>
    public void Overskirt(Cloth cloth, float hem, float from, float to)
    {
        var slices = Slice.Between(skirt, Waist, hem, 0.009f);
        int columns = 2 + (int)((to - from) / 20);
        int first = Builder.VertexCount;
        Use(cloth).Skin(SkirtWeights)
            .Stretch(slices.Length, columns, (row, column) => slices[row].At(float.Lerp(from, to, column / (columns - 1f))));
        skirtVertices.Add(first..Builder.VertexCount);
    }

    /// <summary>Shoes on a sole; with a shaft they are boots.</summary>
    public void Shoes(Cloth cloth, Cloth sole, float shaft = LowShoe)
    {
        int sides = coarse ? 6 : 10;
        Slice top = new(0.095f, 0.033f, 0.04f, 0.002f), vamp = new(0.058f, 0.04f, 0.08f, 0.034f), welt =
            new(0.02f, 0.044f, 0.104f, 0.046f);
        if (!coarse || shaft > LowShoe)
            OnLegs(cloth, Slice.Between(Leg, shaft + 0.001f, Ankle, 0.005f));

        Builder.Mirrored(() =>
        {
            using (Use(cloth).Skin(point => (Sided(HumanBone.RightFoot, point), 0, 0)).At(new Vector3(Figure.Ankle.X, 0, 0)))
            {
                if (coarse)
                {
                    Builder.Loft(sides, top, welt with { Y = 0.035f }, welt with { Y = 0 });
                    return;
                }

                Builder.Loft(sides, top, vamp, welt);
                Use(sole).Loft(sides, welt, welt with { Y = 0 }, new(0, 0, 0, welt.Ahead));
            }
        });
    }

    /// <summary>Turns a shape that hangs down onto the right arm; its +x side becomes the arm's upper, outer side.</summary>
    static Placement ArmSpace => new(Figure.Shoulder, new Vector3(0, 0, 90));

    void SkirtWall(Cloth cloth, Slice[] slices, bool pleated)
    {
        const int Pleats = 24;
        const float PleatDepth = 0.025f;
        int first = Builder.VertexCount;
        Use(cloth).Skin(SkirtWeights);
        if (!pleated || coarse)
        {
            Builder.Loft(coarse ? TrunkSides : 16, slices);
        }
        else
        {
            for (int pleat = 0; pleat < Pleats; pleat++)
            {
                Use(pleat % 2 == 0 ? cloth : cloth.Fold).Stretch(slices.Length, 2,
                    (row, edge) => Crease(slices[row], pleat + edge),
                    normalAt: point => (point * new Vector3(0.6f, 0, 1)).Normalized().WithY(0.1f));
            }
        }
        skirtVertices.Add(first..Builder.VertexCount);

        static Vector3 Crease(Slice slice, int crease) =>
            slice.Grown(-PleatDepth * (crease % 2) * MathF.Max(0, 0.82f - slice.Y)).At(360f * crease / Pleats);
    }

    /// <summary>From afar, a slice close below another adds nothing to the outline of a limb.</summary>
    Slice[] Spaced(Slice[] slices)
    {
        const float Closest = 0.045f;
        List<Slice> kept = [slices[0]];
        foreach (var slice in slices[1..^1])
        {
            if (!coarse || kept[^1].Y - slice.Y > Closest || slice.Y == slices[^1].Y)
                kept.Add(slice);
        }

        return [.. kept, slices[^1]];
    }

    void OnArms(Cloth cloth, params Slice[] slices) => Builder.Mirrored(() =>
    {
        using (Use(cloth).Skin(ArmWeights).At(ArmSpace))
        {
            Builder.Loft(LimbSides, Spaced(slices));
        }
    });

    void OnLegs(Cloth cloth, params Slice[] slices) => Builder.Mirrored(() =>
    {
        using (Use(cloth).Skin(LegWeights).At(new Vector3(Figure.Knee.X, 0, 0)))
        {
            Builder.Loft(LimbSides, Spaced(slices));
        }
    });

    static (int, int, float) ArmWeights(Vector3 point) =>
        (Sided(HumanBone.RightArm, point), Sided(HumanBone.RightForeArm, point),
            0.5f + (MathF.Abs(point.X) - Figure.Elbow.X) / 0.07f);

    static (int, int, float) LegWeights(Vector3 point) => point.Y > 0.6f
        ? (Sided(HumanBone.RightUpLeg, point), (int)HumanBone.Hips, MathEx.InverseLerp(0.76f, LegRoot, point.Y))
        : (Sided(HumanBone.RightUpLeg, point), Sided(HumanBone.RightLeg, point), MathEx.InverseLerp(0.49f, 0.39f, point.Y));

    /// <summary>
    /// A skirt hangs from the hips, follows the thighs and drapes over the knees; down its middle it follows both legs.
    /// </summary>
    static (int, int, float) SkirtWeights(Vector3 point)
    {
        float rightwards = MathEx.InverseLerp(-0.045f, 0.045f, point.X);
        return point.Y switch
        {
            > 0.73f => ((int)HumanBone.Hips, Sided(HumanBone.RightUpLeg, point), 0.3f * MathEx.InverseLerp(0.9f, 0.82f, point.Y)),
            > 0.45f => ((int)HumanBone.LeftUpLeg, (int)HumanBone.RightUpLeg, rightwards),
            _ => ((int)HumanBone.LeftLeg, (int)HumanBone.RightLeg, rightwards),
        };
    }

    /// <summary>
    /// Astride, the sides of a skirt are held by the hips as well as the legs, so that when the thighs spread apart the cloth
    /// hangs down from them instead of swinging out flat with them. On a chair it would hang through the seat.
    /// </summary>
    static (int, int, float) DrapedSkirtWeights(Vector3 point)
    {
        const float Middle = 0.045f, Drape = 0.6f;
        if (point.Y > 0.73f || MathF.Abs(point.X) <= Middle)
            return SkirtWeights(point);

        var leg = point.Y > 0.45f ? HumanBone.RightUpLeg : HumanBone.RightLeg;
        float hanging = Drape * MathEx.InverseLerp(0.73f, KneeLength, point.Y) * MathEx.InverseLerp(Middle, 0.13f, MathF.Abs(point.X));
        return (Sided(leg, point), (int)HumanBone.Hips, hanging);
    }
}
