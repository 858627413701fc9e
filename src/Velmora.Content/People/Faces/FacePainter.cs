/*
 * Builds the picture of one face in one expression from layered strokes and ellipses, later ones
 * lying over earlier ones. Paint starts from a row of skin colour, draws cheek, eye and brow once
 * for each side, then adds the nose and mouth. The side field is shared state that At reads to
 * mirror x, so the drawing helpers depend on the value the loop last set. OpenEye and OpenMouth
 * also set the painter's mask while they fill shapes and clear it afterwards, or it would clip
 * later strokes.
 */
namespace Velmora.Content;

/// <summary>
/// Paints one row of a <see cref="FaceSheet"/>. Places are pixels: x outwards from the nose, y down from the row's top.
/// </summary>
sealed class FacePainter(Features features, Colour iris, Expression expression)
{
    /// <summary>
    /// Eyes, brows and mouth are drawn as offsets from these; the cheeks and nose have coordinates
    /// of their own and do not move with them.
    /// </summary>
    const float EyeX = 45;
    const float EyeY = 60;
    const float MouthY = 105;

    static readonly Colour Lashes = Colour.Hex(0x3A2A32);
    static readonly Colour Lips = Colour.Hex(0xB5605C);
    static readonly Colour Throat = Colour.Hex(0x9C3F4C);

    /// <summary>
    /// The static SkinOf is used because a field initialiser cannot read the instance property
    /// Skin.
    /// </summary>
    readonly TexturePainter painter = new(FaceSheet.Width, FaceSheet.RowHeight, SkinOf(expression));
    int side = 1;

    Colour Skin => SkinOf(expression);

    bool IsAdult => features is Features.Woman or Features.Man;

    bool IsFemale => features is Features.Girl or Features.Woman;

    /// <summary>Half the width and height of an open eye.</summary>
    Vector2 Eye => features switch
    {
        Features.Girl => new(21, 23),
        Features.Boy => new(19, 17),
        _ => new(19, 13.5f),
    };

    public TexturePainter Paint()
    {
        // Running -1 before 1 leaves side at 1 for the nose and mouth; ending on -1 would mirror
        // the zombie's uneven teeth.
        foreach (int each in new[] { -1, 1 })
        {
            side = each;
            // The blush goes first because it overlaps large eyes: a girl's open eye reaches down
            // to y 83, while the blush, centred on 88, starts at 80 before blurring.
            Cheek();
            Eyes();
            Brow();
        }

        Arc(new(-2, 87), new(0, 90), new(2, 87), 2.4f, Skin.Darker(0.22f));
        Mouth();
        return painter;
    }

    static Colour SkinOf(Expression shown) => shown == Expression.Zombie ? FaceSheet.ZombieSkin : Palette.Skin;

    Vector2 At(float x, float y) => new(FaceSheet.Width / 2f + side * x, y);

    void Arc(Vector2 from, Vector2 pull, Vector2 to, float width, Colour colour, float taper = 0.5f) =>
        painter.Stroke(Curve.Bend(At(from.X, from.Y), At(pull.X, pull.Y), At(to.X, to.Y), 8), width, colour, taper);

    void Cheek()
    {
        float strength = expression switch
        {
            Expression.Shy => 0.75f,
            Expression.Zombie or Expression.KnockedOut => 0,
            _ => features == Features.Girl ? 0.38f : 0.16f,
        };
        painter.Ellipse(At(60, 88), new(16, 8), Palette.Coral.WithAlpha(strength), blur: 10);
    }

    void Eyes()
    {
        switch (expression)
        {
            case Expression.Blinking or Expression.Shy:
                Arc(new(EyeX - 18, EyeY + 5), new(EyeX, EyeY + 17), new(EyeX + 20, EyeY + 3), 5, Lashes);
                break;
            case Expression.Happy:
                Arc(new(EyeX - 17, EyeY + 8), new(EyeX, EyeY - 18), new(EyeX + 19, EyeY + 8), 5.5f, Lashes);
                break;
            case Expression.KnockedOut:
                painter.Line(At(EyeX - 12, EyeY - 11), At(EyeX + 12, EyeY + 13), 5, Lashes);
                painter.Line(At(EyeX - 12, EyeY + 13), At(EyeX + 12, EyeY - 11), 5, Lashes);
                break;
            case Expression.Zombie:
                // The side makes the eyes unequal: radius 13 with the pupil 3 pixels high on the
                // left, radius 19 with it 3 pixels low on the right.
                float radius = 16 + 3 * side;
                painter.Circle(At(EyeX, EyeY + 3), radius + 6, Palette.Purple.Darker(0.25f).WithAlpha(0.7f), blur: 5);
                painter.Circle(At(EyeX, EyeY), radius, Palette.Butter).Circle(At(EyeX + 2, EyeY + 3 * side), 3.5f, Lashes);
                break;
            // Calm, Talking, Surprised, Angry and Sad come here, as would any newly added
            // expression.
            default:
                OpenEye();
                break;
        }
    }

    void OpenEye()
    {
        // The upper lid sinks towards the nose in anger and away from it in sorrow.
        var (inner, outer) = expression switch
        {
            Expression.Angry => (0.05f, 0.75f),
            Expression.Sad => (0.6f, 0.15f),
            _ => (0.42f, 0.38f),
        };
        var size = expression == Expression.Surprised ? Eye + new Vector2(0, 3) : Eye;
        Vector2 from = new(EyeX - size.X, EyeY - inner * size.Y), to = new(EyeX + size.X + 2, EyeY - outer * size.Y);
        // For a calm girl the lid runs from y 50.3 to 51.3 and is pulled towards 29, so its middle
        // lies near 40, a little below the eye's top at 37.
        Vector2 pull = new(EyeX - 2, EyeY - size.Y * (0.55f + inner + outer));
        var centre = At(EyeX, EyeY);

        // Evaluates the lid's bend at a pixel column, treating progress as linear in x. That is
        // approximate, as the pull point sits 3 pixels noseward of the middle. Both ends pass
        // through At, so it works on the mirrored side too.
        float LidAt(float x)
        {
            float along = MathEx.InverseLerp(At(from.X, 0).X, At(to.X, 0).X, x);
            return float.Lerp(float.Lerp(from.Y, pull.Y, along), float.Lerp(pull.Y, to.Y, along), along);
        }

        painter.Mask = at => at.Y > LidAt(at.X) && ((at - centre) / size).Length() < 1.08f;
        painter.Ellipse(centre, size, Palette.Mist, Colour.White);
        Iris(At(EyeX - 2, EyeY + 1),
            expression == Expression.Surprised ? new Vector2(9, 12) : new(IsAdult ? 12 : 16, MathF.Max(size.Y - 1, 13)));
        painter.Mask = null;

        // Drawn after the mask is cleared, so the full width of the lash line covers the cut edge
        // of the eye.
        Arc(from, pull, to, IsFemale ? 6.5f : 5, Lashes, 0.45f);
        Arc(new(EyeX - 6, EyeY + size.Y + 1), new(EyeX + 6, EyeY + size.Y + 2), new(EyeX + 14, EyeY + size.Y * 0.75f), 1.8f,
            Skin.Darker(0.4f));
        if (IsFemale)
            Arc(to - new Vector2(6, 4), to, to + new Vector2(6, -5), 4, Lashes, 0.7f);

        if (expression == Expression.Sad)
            painter.Ellipse(At(EyeX + 16, EyeY + size.Y + 3), new(5, 7), Palette.Ice, Palette.Sky);
    }

    /// <summary>
    /// The centre is already in row pixels, so the highlights are not mirrored: the large one sits
    /// upper left in both eyes.
    /// </summary>
    void Iris(Vector2 centre, Vector2 size)
    {
        painter.Ellipse(centre, size, iris.Darker(0.55f));
        painter.Ellipse(centre, size - new Vector2(1.6f), iris.Darker(0.5f), iris.Lighter(0.35f));
        painter.Ellipse(centre - new Vector2(0, 1), size * 0.46f, Lashes.Darker(0.3f));
        painter.Circle(centre + size * new Vector2(-0.38f, -0.36f), size.X * 0.33f, Colour.White);
        painter.Circle(centre + size * new Vector2(0.4f, 0.45f), size.X * 0.15f, Colour.White.WithAlpha(0.85f));
    }

    void Brow()
    {
        var (inner, outer) = expression switch
        {
            Expression.Angry => (11, -4),
            Expression.Sad or Expression.Shy or Expression.KnockedOut => (-5, 6),
            Expression.Surprised or Expression.Happy => (-5, -3),
            Expression.Zombie => (4 * side, -3 * side),
            _ => (0, 1),
        };
        // Measured from the normal eye size, so the brow ignores the taller surprised eye: 26 for
        // a girl, 32.5 for a man.
        float y = EyeY - Eye.Y - (IsAdult ? 14 : 11);
        Arc(new(EyeX - 18, y + inner), new(EyeX, y - 6 + (inner + outer) / 2f), new(EyeX + 19, y + outer), IsFemale ? 3.2f : 5.5f,
            Lashes.Lighter(0.15f));
    }

    void Mouth()
    {
        var line = features == Features.Woman ? Palette.Wine.Lighter(0.2f) : Lips;
        switch (expression)
        {
            case Expression.Happy:
                OpenMouth(MouthY - 5, new(13, 15));
                break;
            case Expression.Talking:
                OpenMouth(MouthY - 3, new(8, 10));
                break;
            case Expression.Surprised or Expression.KnockedOut:
                painter.Ellipse(At(0, MouthY + 1), new(6, 8), Throat, Palette.Coral);
                break;
            case Expression.Sad or Expression.Angry:
                Arc(new(-9, MouthY + 3), new(0, MouthY - 5), new(9, MouthY + 3), 3.2f, line);
                break;
            case Expression.Zombie:
                painter.Ellipse(At(0, MouthY + 1), new(18, 9), Lashes);
                painter.Rectangle(At(-10, MouthY - 7), new(7, 8), Palette.Cream, 1)
                    .Rectangle(At(4, MouthY + 3), new(6, 6), Palette.Cream, 1);
                break;
            default:
                Arc(new(-10, MouthY - 1), new(0, MouthY + (IsFemale ? 6 : 3)), new(10, MouthY - 1),
                    features == Features.Woman ? 5.5f : 3, line, 0.65f);
                break;
        }
    }

    /// <summary>
    /// The mask keeps only what lies below y, giving a flat upper edge. When happy, the mouth spans
    /// 100 to 115 and the inner ellipse ends at 114.7, just inside it.
    /// </summary>
    void OpenMouth(float y, Vector2 size)
    {
        painter.Mask = at => at.Y > y;
        painter.Ellipse(At(0, y), size, Throat).Ellipse(At(0, y + size.Y * 0.68f), size * new Vector2(0.6f, 0.3f), Palette.Coral);
        painter.Mask = null;
    }
}
