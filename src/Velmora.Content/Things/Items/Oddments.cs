/*
 * Pairs drawing methods with poses for the hand, the body and the table. ItemModels.Build makes
 * the object from them and runs Finish last, when the model, the rigid body and the collider
 * already exist. The bag and the notebook change shape as they are carried: a small component on
 * each hears of a new parent and swaps the renderer's mesh, leaving the design alone. The shield
 * instead gains a child that marks the gripping wrist, placed from the same field that positions
 * the drawn handle.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The items that belong to no family: the bag, the bin, the mask and the like.</summary>
public static class Oddments
{
    /// <summary>
    /// The radius before Rock roughens, squashes and lifts the ball; the finished rock is about
    /// 0.55 high.
    /// </summary>
    const float BoulderRadius = 0.4f;

    /// <summary>
    /// Static fields are initialised in the order they are written, so ShieldHandle is still zero
    /// while this array is built. That does no harm as long as entries reach it only through
    /// delegates that run later, as Shield and AddShieldHandle do; a pose computed from it here
    /// would get zero.
    /// </summary>
    public static readonly ItemDesign[] All =
    [
        new(ItemName.Bag, Bag)
        {
            // Turned to face backwards, which also turns the strap points in WornBag; move the two
            // together.
            OnBody = new(new(0, -0.01f, -0.155f), new Vector3(0, 180, 0)),
            Finish = bag => bag.Add<StrappedWhenWorn>(),
        },
        new(ItemName.Rock, Rock) { OnBody = new(new Vector3(0, 0.255f, 0)) },
        new(ItemName.RollingBall, RollingBall) { IsRound = true, Mass = 2.5f, InHand = ItemDesign.Palmed(0.11f, 0.11f) },
        new(ItemName.Lighter, Lighter) { InHand = ItemDesign.Palmed(0.005f, 0.014f), OnBody = ItemDesign.Tucked },
        new(ItemName.WasteBin, WasteBin) { InHand = new(new(0, 0.42f, 0.16f), new Vector3(180, 0, 0)) },
        new(ItemName.Mask, Mask)
        {
            InHand = new(new(0.12f, -0.06f, 0.05f), new Vector3(0, -90, 0)),
            OnBody = Placement.Identity,
            Resting = new(-90, 0, 0),
        },

        // Ahead of the left shoulder, where it can stop a shot.
        new(ItemName.Shield, Shield)
        {
            OnBody = new(new(-0.216f, 0.065f, 0.2f), new Vector3(0, -39.5f, 0)),
            Resting = new(-90, 0, 0),
            Finish = AddShieldHandle,
        },
        new(ItemName.Notebook, b => Notebook(b, open: true))
        {
            InHand = new(new(0, 0.14f, 0.02f), new Vector3(0, 0, 90)),
            OnBody = new(new(0, 0.1f, -0.105f), new Vector3(-90, 0, 0)),
            Resting = new(0, 180, 0),
            Finish = laptop => laptop.Add<ShutWhenCarried>(),
        },
        new(ItemName.LooseChair, LooseChair)
        {
            InHand = new(new(0, 0.8f, 0.02f), new Vector3(0, 0, 180)),
            OnBody = new(new(0, -0.45f, -0.15f), new Vector3(0, 180, 0)),
        },
    ];

    /// <summary>A satchel worn on the back. Its origin is a little above its base, so that it stands on the floor beside a desk.</summary>
    static void Bag(MeshBuilder b)
    {
        var leather = DarkWood.Darker(0.12f);
        b.Paint(leather).RoundedBox(new(0, 0.1f, 0), new(0.26f, 0.31f, 0.11f), 0.03f);
        b.Paint(DarkWood).RoundedBox(new(0, 0.175f, 0.008f), new(0.27f, 0.17f, 0.118f), 0.03f);
        b.Paint(Brown).Tube([new(-0.05f, 0.255f, 0), new(-0.035f, 0.29f, 0), new(0.035f, 0.29f, 0),
            new(0.05f, 0.255f, 0)], 0.008f, 4);
        b.Mirrored(() =>
        {
            b.Paint(Brown).Box(new(0.07f, 0.11f, 0.064f), new(0.026f, 0.15f, 0.012f));
            b.Paint(Gold).Panel(new(0.07f, 0.085f, 0.072f), Vector3.UnitZ, 0.036f, 0.026f);
        });
    }

    /// <summary>The bag with its straps round the wearer's shoulders. From afar a plain box will do.</summary>
    static Mesh WornBag()
    {
        // The centre line of one strap in the bag's own frame. OnBody turns that frame by 180
        // degrees and sets it at z -0.155, so a more negative z lies further to the wearer's
        // front: -0.238 ends up 0.083 ahead of the torso's origin.
        Vector3[] strap =
        [
            new(0.06f, 0.24f, -0.05f), new(0.082f, 0.328f, -0.11f), new(0.084f, 0.342f, -0.16f), new(0.086f, 0.315f, -0.215f),
            new(0.09f, 0.26f, -0.238f), new(0.1f, 0.17f, -0.232f), new(0.14f, 0.07f, -0.17f), new(0.11f, -0.02f, -0.05f),
        ];
        var b = new MeshBuilder();
        Bag(b);
        // One cell across and seven along, so v times 7 falls on a point's index and rounding only
        // removes float error: v = 3/7 picks strap[3]. u moves the vertex 0.015 to either side,
        // for a band 0.03 wide.
        b.Paint(DarkWood).Mirrored(() => b.TwoSided(() => b.Grid(1, strap.Length - 1,
            (u, v) => strap[(int)MathF.Round(v * (strap.Length - 1))] + Vector3.UnitX * (u - 0.5f) * 0.03f)));
        return b.Build(ItemName.Bag, distant: MeshBuilder.Make(far => far
            .Paint(DarkWood.Darker(0.12f)).Box(new(0, 0.09f, 0), new(0.24f, 0.28f, 0.1f))
            .Paint(DarkWood).Box(new(0, 0.175f, 0.008f), new(0.25f, 0.16f, 0.11f))));
    }

    /// <summary>Whoever sits on a loose chair is put 0.3 ahead of its origin.</summary>
    static void LooseChair(MeshBuilder b)
    {
        // Shifts what is drawn until the method returns, so that the seat comes under the sitter
        // while the origin stays behind.
        using var ahead = b.At(new(0, 0, 0.3f));
        ClassroomFurniture.Chair(b);
    }

    static void Rock(MeshBuilder b)
    {
        const int Sides = 8, Rows = 5;
        // A fixed seed gives the same rock at each drawing. Corners and shades draw from the same
        // dice, so an extra roll changes all that follow it.
        var dice = new Dice(7);
        var corners = new Vector3[Rows + 1, Sides];
        for (int row = 0; row <= Rows; row++)
        {
            for (int i = 0; i < Sides; i++)
            {
                bool pole = row is 0 or Rows;
                // Pitch runs from one pole to the other, and each row is turned half a step
                // further than the last, which staggers the corners into triangles.
                var direction = Euler.Of(90 - 180f * row / Rows, 360f * (i + row * 0.5f) / Sides, 0).Turn(Vector3.UnitZ);
                // The corners of a pole row coincide, so they must share one factor; a roll for
                // each would pull the tip apart.
                var corner = direction * BoulderRadius * (pole ? 0.85f : dice.Between(0.88f, 1.08f));
                // Squashes the ball and lifts it by 0.26, then cuts it off at the floor. The
                // bottom pole comes to -0.34 * 0.85 + 0.26 = -0.029 and is raised to 0, giving a
                // flat base to stand on.
                corners[row, i] = corner.WithY(MathF.Max(0, corner.Y * 0.85f + BoulderRadius * 0.65f));
            }
        }
        for (int row = 0; row < Rows; row++)
        {
            // Wraps round to close the ring: when i is 7, next is 0.
            for (int i = 0, next = 1; i < Sides; i++, next = (i + 1) % Sides)
            {
                b.Paint(Stone.Darker(dice.Between(0f, 0.12f))).Triangle(corners[row, i], corners[row, next], corners[row + 1, i]);
                b.Paint(Stone.Darker(dice.Between(0f, 0.12f)))
                    .Triangle(corners[row, next], corners[row + 1, next], corners[row + 1, i]);
            }
        }
    }

    static void RollingBall(MeshBuilder b)
    {
        // Lifts the centre by the radius, so that the ball rests on its origin. Build takes the
        // collider's radius from half the mesh's height, so nothing drawn should stick out above
        // or below.
        using var centred = b.At(new(0, 0.11f, 0));
        b.Paint(Purple).Sphere(default, 0.11f, 14);
        foreach (var hole in (Vector3[])[new(0.22f, 1, 0.5f), new(-0.22f, 1, 0.5f), new(0, 0.55f, 1)])
            b.Paint(Ink).Disc(hole.Normalized() * 0.1095f, hole, 0.014f, 8);
    }

    static void Lighter(MeshBuilder b)
    {
        b.Paint(Teal).RoundedBox(new(0, 0.035f, 0), new(0.022f, 0.07f, 0.04f), 0.007f);
        b.Paint(Silver).Box(new(0, 0.078f, 0.007f), new(0.018f, 0.018f, 0.022f));
        b.Paint(Red).Box(new(0, 0.074f, -0.012f), new(0.016f, 0.008f, 0.014f));
        b.Paint(Orange, shine: 1).Lathe(new(0, 0.087f, 0.008f), [new(0, 0), new(0.008f, 0.01f), new(0, 0.036f)], 6);
    }

    static void WasteBin(MeshBuilder b)
    {
        b.Paint(Blue).Lathe(default, [new(0, 0), new(0.125f, 0), new(0.16f, 0.42f)]);
        // The inside, traced from the rim down to a floor at 0.02, against the outer wall's order
        // from the base up.
        b.Paint(Navy).Lathe(default, [new(0.16f, 0.42f), new(0.12f, 0.02f), new(0, 0.02f)]);
        b.Paint(Palette.Sky).Torus(new(0, 0.42f, 0), 0.16f, 0.013f, 12, 4);
        // The wall's radius is about 0.143 to 0.150 at these heights, so the band lies some 0.002
        // outside it.
        b.Paint(White).Cone(new(0, 0.22f, 0), new(0, 0.3f, 0), 0.145f, 0.152f, 12, caps: false);
        b.Sphere(new(0.05f, 0.36f, 0.03f), 0.065f, 5).Sphere(new(-0.06f, 0.34f, -0.03f), 0.06f, 5);
    }

    /// <summary>A festival fox mask, drawn where it sits on a head.</summary>
    static void Mask(MeshBuilder b)
    {
        var centre = new Vector3(0, 0.1f, 0.025f);
        var radii = new Vector3(0.135f, 0.145f, 0.145f);
        // Projects an offset from the centre onto the front of the mask's ellipsoid, so that
        // markings follow its curve. OnMask(0, 0.1) gives y 0.2 and z 0.025 + 0.145 * 0.724, about
        // 0.13. The offset must stay within the ellipse of radii X and Y, or the square root is
        // NaN.
        Vector3 OnMask(float x, float y) =>
            centre + new Vector3(x, y, radii.Z * MathF.Sqrt(1 - x * x / (radii.X * radii.X) - y * y / (radii.Y * radii.Y)));

        b.Paint(White).TwoSided(() => b.SphereBand(centre, radii, -65, 60, 8, 6, -70, 70));
        b.Cone(OnMask(0, -0.05f) - new Vector3(0, 0, 0.015f), new(0, 0.04f, 0.205f), 0.04f, 0.012f, 8);
        b.Paint(Ink).Sphere(new(0, 0.042f, 0.206f), 0.013f, 6);
        b.Paint(Red).Tube([OnMask(0, 0.04f), OnMask(0, 0.07f), OnMask(0, 0.1f)], [0.002f, 0.011f, 0.002f], 4);
        b.Mirrored(() =>
        {
            b.Paint(White).Cone(new(0.065f, 0.195f, 0.1f), new(0.1f, 0.3f, 0.11f), 0.036f, sides: 4);
            b.Paint(Red).Cone(new(0.068f, 0.205f, 0.122f), new(0.094f, 0.28f, 0.118f), 0.02f, sides: 4);
            b.Tube([OnMask(0.05f, -0.04f), OnMask(0.08f, -0.035f), OnMask(0.105f, -0.02f)], [0.002f, 0.006f, 0.002f], 4);
            b.Tube([OnMask(0.045f, -0.065f), OnMask(0.07f, -0.065f), OnMask(0.095f, -0.052f)], [0.002f, 0.006f, 0.002f], 4);
            b.Paint(Ink).Tube([OnMask(0.025f, -0.005f), OnMask(0.055f, 0.012f), OnMask(0.088f, 0.014f)], [0.003f, 0.009f, 0.003f], 4);
        });
    }

    static void Shield(MeshBuilder b)
    {
        // The right half of the outline, from top centre to bottom centre.
        Vector2[] half = [new(0, 0.32f), new(0.24f, 0.27f), .. Curve.Bend(new(0.245f, 0.05f), new(0.23f, -0.22f), new(0, -0.36f), 5)];
        // Comes back up the left side by mirroring the half in reverse. The first and last points
        // lie on the middle line and are left out, so that they do not occur twice.
        Vector2[] rim = [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];
        b.Paint(Steel).Extrude(rim, 0.035f);
        b.Paint(Navy).Extrude([.. rim.Select(point => point * 0.86f)], 0.045f);
        using (b.At(new(0, 0, 0.014f), default))
            b.Paint(Gold).Extrude(Outline.Star(new(0, 0.02f), 0.14f, 0.058f), 0.028f);

        // The handle behind, on two stand-offs.
        var (low, high) = (ShieldHandle - Vector3.UnitY * ShieldHandleHalfLength, ShieldHandle + Vector3.UnitY * ShieldHandleHalfLength);
        b.Paint(DarkWood).Tube([low with { Z = -0.02f }, low, high, high with { Z = -0.02f }], 0.011f, 6);
    }

    /// <summary>Where the handle on the back of the shield lies, upright, and how far it stands off the back.</summary>
    static readonly Vector3 ShieldHandle = new(0, 0, -0.058f);

    const float ShieldHandleHalfLength = 0.075f;

    /// <summary>
    /// The wrist of the hand that grips the handle, fingers across the back towards the wearer's middle and knuckles
    /// towards the wearer, so that the forearm comes in from the outer edge.
    /// </summary>
    static void AddShieldHandle(SceneObject shield)
    {
        // Build adds the pivot and the model before it calls Finish, so neither child is null.
        // Under the model, the wrist moves with the shield when it is fitted to a wearer.
        var model = shield.Child(FittedModel.PivotName)!.Child(FittedModel.ModelName)!;
        var wrist = model.AddChild(ShieldGrip.HandleName, ShieldHandle + new Vector3(-0.062f, 0, -0.018f));
        wrist.LocalRotation = Euler.Look(Vector3.UnitX, -Vector3.UnitZ);
    }

    static void Notebook(MeshBuilder b, bool open)
    {
        b.Paint(Silver).RoundedBox(new(0, 0.009f, 0), new(0.32f, 0.018f, 0.22f), 0.006f);
        b.Paint(Grey).Panel(new(0, 0.0185f, -0.075f), Vector3.UnitY, 0.08f, 0.045f).Paint(Charcoal);
        // Ten keys to a row, in three rows. Key 13 is in column 3 of row 1, at x -1.5 * 0.028 =
        // -0.042 and z 0.022.
        for (int key = 0; key < 30; key++)
            b.Panel(new((key % 10 - 4.5f) * 0.028f, 0.0185f, key / 10 * 0.032f - 0.01f), Vector3.UnitY, 0.023f, 0.026f);
        // From here on everything is drawn in the lid's frame, with the hinge at its origin. Shut,
        // the hinge is raised to 0.026, so that the white panel, 0.0064 in front of the lid's
        // middle, comes down to 0.0196 and clears the keys at 0.0185.
        using var lid = b.At(new(0, open ? 0.016f : 0.026f, 0.106f), new(open ? 12 : -90, 0, 0));
        b.Paint(Silver).RoundedBox(new(0, 0.105f, 0), new(0.32f, 0.21f, 0.01f), 0.004f);
        b.Paint(Palette.Sky, shine: 1).Panel(new(0, 0.108f, -0.0056f), -Vector3.UnitZ, 0.29f, 0.175f);
        b.Paint(White, shine: 1).Panel(new(-0.03f, 0.118f, -0.0064f), -Vector3.UnitZ, 0.16f, 0.1f);
        b.Polygon(Outline.Star(new(0, 0.11f), 0.028f, 0.012f), 0.0056f);
    }

    sealed class ShutWhenCarried : Component
    {
        /// <summary>
        /// Changes only what is drawn; the box collider keeps the size Build took from the open
        /// notebook.
        /// </summary>
        protected override void OnReparent() => Owner.GetInChildren<MeshRenderer>()!.Mesh = Owner.GetInParents<Character>() is null
            ? ItemModels.Designs[ItemName.Notebook].MeshIn(Scene.Assets)
            : Scene.Assets.Mesh("Items/shut notebook", b => Notebook(b, open: false));
    }

    sealed class StrappedWhenWorn : Component
    {
        /// <summary>
        /// A bag in a hand also has a character above it, so the parent must be the torso itself
        /// before the straps appear.
        /// </summary>
        protected override void OnReparent() => Owner.GetInChildren<MeshRenderer>()!.Mesh =
            Owner.GetInParents<Character>() is { } wearer && Owner.Parent == wearer.playerTorso
                ? Scene.Assets.Cached("Items/worn bag", WornBag)
                : ItemModels.Designs[ItemName.Bag].MeshIn(Scene.Assets);
    }
}
