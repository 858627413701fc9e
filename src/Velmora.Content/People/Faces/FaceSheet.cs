namespace Velmora.Content;

/// <summary>The rows of a face sheet.</summary>
public enum Expression
{
    Calm,
    Blinking,
    Talking,
    Happy,
    Shy,
    Sad,
    Surprised,
    Angry,

    /// <summary>Not the last row: from afar its green would bleed into the next face's calm one.</summary>
    Zombie,
    KnockedOut,
}

/// <summary>The style that a face is drawn in.</summary>
enum Features
{
    Girl,
    Boy,
    Woman,
    Man,
}

/// <summary>
/// A texture with one row for each expression of one or two faces, and how a head is mapped onto its first row.
/// </summary>
static class FaceSheet
{
    /// <summary>The heights in the head bone's space that a row covers.</summary>
    public const float Top = 0.15f, Bottom = 0;

    /// <summary>Girls and women share one body; its sheets hold a girl's face and then a woman's.</summary>
    public const int SharedByWomen = 2;

    public const int Width = 256;
    public const int RowHeight = 128;

    public static readonly Colour ZombieSkin = Colour.Hex(0xA9CB9C);

    static readonly Expression[] Expressions = Enum.GetValues<Expression>();

    /// <summary>The texture coordinates of a point of the face, seen from straight ahead.</summary>
    public static Vector2 Uv(Vector3 point, int faces)
    {
        const float Margin = 0.02f;
        const float Metres = (Top - Bottom) * Width / RowHeight;
        float down = Math.Clamp((Top - point.Y) / (Top - Bottom), Margin, 1 - Margin);
        return new(0.5f - point.X / Metres, down / (faces * Expressions.Length));
    }

    public static Vector2 SkinSwatch(int faces) => Uv(new(0.122f, 0.1f, 0), faces);

    public static Vector2 HairSwatch(int faces) => SkinSwatch(faces) with { X = 0.01f };

    /// <summary>How far to shift the texture to show an expression of one of its faces.</summary>
    public static Vector2 Shift(Expression expression, int face, int faces) =>
        new(0, (face * Expressions.Length + (int)expression) / (float)(faces * Expressions.Length));

    /// <summary>A face material. Where the hair is part of the body, its colour runs down the sheet's left edge.</summary>
    public static Material Make(string name, Colour eyes, Colour? hair, params Features[] faces)
    {
        int height = RowHeight * faces.Length * Expressions.Length;
        return new() { Name = name, SoftShade = true, Texture = new Texture(Width, height, Paint) };

        Colour32[] Paint()
        {
            var sheet = new Colour32[Width * height];
            Parallel.For(0, height / RowHeight, row =>
            {
                var face = new FacePainter(faces[row / Expressions.Length], eyes, Expressions[row % Expressions.Length]).Paint();
                if (hair is { } colour)
                    face.Rectangle(-Vector2.One, new(7, RowHeight + 2), colour);

                face.Build().Pixels.CopyTo(sheet, row * Width * RowHeight);
            });
            return sheet;
        }
    }
}
