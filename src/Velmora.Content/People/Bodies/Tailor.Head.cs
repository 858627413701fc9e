namespace Velmora.Content;

// The head, the neck and the hands: all that shows of every body.
sealed partial class Tailor
{
    /// <summary>A long jaw is stretched from this height down.</summary>
    const float Cheek = 0.06f;

    /// <summary>In the head bone's space. The jaw narrows and comes forward to the chin.</summary>
    static readonly Slice[] Skull =
    [
        new(0.247f, 0, 0, 0.005f), new(0.215f, 0.08f, 0.084f, 0.005f), new(FaceSheet.Top, 0.118f, 0.122f, 0.005f),
        new(0.105f, 0.122f, 0.126f, 0.004f), new(0.06f, 0.113f, 0.116f, 0.01f), new(0.026f, 0.09f, 0.096f, 0.024f),
        new(FaceSheet.Bottom, 0.052f, 0.062f, 0.044f), new(-0.014f, 0, 0, 0.075f),
    ];

    /// <summary>Draws in the head bone's space, moving with it.</summary>
    public void OnHead(Action draw)
    {
        using (Builder.Bone((int)HumanBone.Head).At(Figure.Head))
        {
            draw();
        }
    }

    /// <summary>
    /// A cap or frill that is part of the outfit and gives way to anything else worn on the head. It must be the last thing drawn
    /// in its cloth, so that a wearer can leave it out by drawing that part a little shorter.
    /// </summary>
    public void Headdress(Func<MeshBuilder> cloth, Action<MeshBuilder> draw)
    {
        var builder = cloth();
        int before = builder.IndicesInSlot;
        OnHead(() => draw(builder));
        headdress = (builder.CurrentSlot, builder.IndicesInSlot - before, builder.IndicesInSlot);
    }

    /// <summary>Hair that is part of the body, in its own colours.</summary>
    public void Hair(Action<Hairdresser> style, Cloth colour, Cloth ribbon) =>
        OnHead(() => style(new Hairdresser(Builder, cloth => Use(cloth), colour, ribbon) { IsCoarse = coarse }));

    /// <summary>Hair that is part of the body and takes its colour from the face sheet.</summary>
    public void HairFromTheFaceSheet(Action<Hairdresser> style) => OnHead(() => style(new Hairdresser(Builder,
        cloth => Builder.Slot(FaceSlot).Paint(cloth.Tint).Map(_ => FaceSheet.HairSwatch(physique.Faces)), Colour.White,
            Colour.White)
    { IsCoarse = coarse }));

    int FaceSlot => faceFirst ? 0 : 1;

    void HeadAndHands()
    {
        OnHead(() =>
        {
            Builder.Slot(FaceSlot).Paint(physique.Tan);
            HalfOfTheSkull(-90, coarse ? 4 : 10, point => FaceSheet.Uv(point - Figure.Head, physique.Faces));
            HalfOfTheSkull(90, coarse ? 3 : 5, _ => FaceSheet.SkinSwatch(physique.Faces));
            if (!coarse)
                Builder.Mirrored(() => Builder.Ellipsoid(new(0.116f, 0.072f, 0), new(0.012f, 0.024f, 0.016f), 6));
        });
        Use(Skin.Darker(0.07f)).Skin(point => ((int)HumanBone.Chest, (int)HumanBone.Head, point.Y > Figure.Head.Y ? 1 : 0))
            .Loft(LimbSides, new(1.41f, 0.036f, 0.036f, 0.005f), new(1.3f, physique.IsBroad ? 0.039f : 0.034f));
        Builder.Mirrored(Hand);
    }

    void HalfOfTheSkull(float from, int pieces, Func<Vector3, Vector2> uvAt)
    {
        const float LongerJaw = 1.22f;
        Builder.Map(point => uvAt(point with { Y = Shortened(point.Y) })).Stretch(Skull.Length, pieces + 1,
            (row, column) => Lengthened(Skull[row]).At(from + 180f * column / pieces),
            normalAt: point => ((point - Figure.SkullCentre) * new Vector3(1, 0.6f, 1)).Normalized());

        float Jaw() => physique.HasLongJaw ? LongerJaw : 1;
        Slice Lengthened(Slice slice) => slice with { Y = slice.Y < Cheek ? Cheek - (Cheek - slice.Y) * Jaw() : slice.Y };
        float Shortened(float y) => y - Figure.Head.Y < Cheek ? Figure.Head.Y + Cheek - (Figure.Head.Y + Cheek - y) / Jaw() : y;
    }

    /// <summary>A mitten with a thumb, a little cupped.</summary>
    void Hand()
    {
        using (Use(Skin).Skin(point => (Sided(HumanBone.RightHand, point), 0, 0)).At(Figure.Wrist))
        {
            using (Builder.At(Vector3.Zero, new(0, 0, 90)))
            {
                Slice[] palm = [new(0.008f, 0.018f, 0.021f), new(-0.04f, 0.018f, 0.035f), new(-0.08f, 0.015f, 0.034f),
                    new(-0.112f, 0.01f, 0.024f), new(-0.122f, 0)];
                palm = coarse ? [palm[0], palm[2], palm[^1]] : palm;
                int sides = coarse ? 4 : 6;
                Builder.Stretch(palm.Length, sides,
                    (row, column) => palm[row].At(360f * column / sides) - Vector3.UnitX * (1.7f * palm[row].Y * palm[row].Y),
                        closed: true);
            }

            if (!coarse)
            {
                Builder.Tube([new(0.018f, -0.004f, 0.016f), new(0.046f, -0.014f, 0.04f), new(0.074f, -0.022f, 0.046f)],
                    [0.014f, 0.012f, 0.007f], 5);
            }
        }
    }
}
