namespace Velmora.Content;

/// <summary>The themed parts that panels are put together from. Each adds a child and gives it back.</summary>
public static class Widgets
{
    public static readonly Vector2 LeftMiddle = new(0f, 0.5f);

    const float ButtonLip = 4f;

    /// <summary>A part of a pinned place, measured from that place's top left corner.</summary>
    public static Anchoring At(this Anchoring place, float x, float y, float width, float height)
    {
        var min = new Vector2(place.OffsetMin.X + x, place.OffsetMax.Y - y - height);
        return place with { OffsetMin = min, OffsetMax = min + new Vector2(width, height) };
    }

    /// <summary>One cell of a grid that divides a pinned place, counted along the rows.</summary>
    public static Anchoring Cell(this Anchoring place, int index, int columns, int rows, float gap = 8f)
    {
        var pitch = (place.OffsetMax - place.OffsetMin + new Vector2(gap)) / new Vector2(columns, rows);
        return place.At(index % columns * pitch.X, index / columns * pitch.Y, pitch.X - gap, pitch.Y - gap);
    }

    public static SceneObject AddWidget(this SceneObject parent, string name, Anchoring? place = null)
    {
        var child = parent.AddChild(name);
        child.Add(new Widget { Anchoring = place ?? Anchoring.Fill() });
        return child;
    }

    public static UiImage AddPlate(this SceneObject parent, string name, Anchoring place, Colour colour,
        float rounding = Theme.ButtonRounding) =>
        parent.AddWidget(name, place).Add(new UiImage { Colour = colour, Rounding = rounding });

    public static UiImage AddPicture(this SceneObject parent, string name, Anchoring place, Texture? picture) =>
        parent.AddWidget(name, place).Add(new UiImage { Sprite = picture });

    /// <summary>A sheet of paper that keeps the pointer from whatever lies under it.</summary>
    public static SceneObject AddCard(this SceneObject parent, Anchoring place, string name = "Card")
    {
        var card = parent.AddPlate(name, place, Theme.Paper, Theme.CardRounding);
        (card.Shadow, card.RimWidth, card.TakesPointer) = (18f, 3f, true);
        return card.Owner;
    }

    /// <summary>Dims everything behind a dialog, and keeps the pointer from it.</summary>
    public static void AddShade(this SceneObject parent, float strength = 0.45f) =>
        parent.AddPlate("Shade", Anchoring.Fill(), Theme.Smoke.WithAlpha(strength), 0f).TakesPointer = true;

    /// <summary>A text. Without a caption, the rules write it.</summary>
    public static UiText AddText(
        this SceneObject parent, string name, Anchoring place, float size,
        Line? caption = null, Colour? colour = null, Vector2? alignment = null)
    {
        var text = parent.AddWidget(name, place)
            .Add(new UiText { Size = size, Colour = colour ?? Theme.Ink, Alignment = alignment ?? new(0.5f) });
        if (caption is not null)
            text.Owner.Add(new Caption(caption));
        return text;
    }

    /// <summary>A section's title, after its icon.</summary>
    public static void AddHeading(this SceneObject parent, Anchoring place, Texture icon, Line? caption, string name = "Heading")
    {
        var size = place.OffsetMax - place.OffsetMin;
        parent.AddPicture("HeadingIcon", place.At(0f, 0f, size.Y, size.Y), icon);
        parent.AddText(name, place.At(size.Y + 8f, 0f, size.X - size.Y - 8f, size.Y), size.Y * 0.68f, caption,
            alignment: LeftMiddle);
    }

    /// <summary>A raised button with nothing on it.</summary>
    public static SceneObject AddBlankButton(this SceneObject parent, string name, Anchoring place, Colour colour)
    {
        var face = parent.AddPlate(name, place, colour);
        (face.Lip, face.TakesPointer) = (ButtonLip, true);
        face.Owner.Add<UiButton>();
        return face.Owner;
    }

    /// <summary>A button with a child "Text", after an icon if it has one. Without a caption, the rules write the text.</summary>
    public static SceneObject AddButton(
        this SceneObject parent, string name, Anchoring place, Colour colour, Line? caption = null, Texture? icon = null, float size = 20f)
    {
        var button = parent.AddBlankButton(name, place, colour);
        float iconSize = icon is null ? 0f : MathF.Min(place.OffsetMax.Y - place.OffsetMin.Y - 16f, size * 1.9f);
        if (icon is not null)
            button.AddPicture("Icon", Anchoring.Left(10f, ButtonLip / 2f, iconSize, iconSize), icon);
        var ink = colour == Theme.Accent ? Colour.White : Theme.Ink;
        button.AddText("Text", Anchoring.Fill(icon is null ? 6f : iconSize + 12f, 1f, 6f, ButtonLip + 1f), size, caption, ink);
        return button;
    }

    /// <summary>A button with its icon above its child "Text".</summary>
    public static SceneObject AddTile(
        this SceneObject parent, string name, Anchoring place, Colour colour, Texture icon, Line? caption = null, float size = 18f)
    {
        var button = parent.AddBlankButton(name, place, colour);
        var room = place.OffsetMax - place.OffsetMin;
        float textHeight = size * 1.4f;
        float iconSize = MathF.Min(room.Y - textHeight - ButtonLip - 8f, 72f);
        button.AddPicture("Icon", Anchoring.Centre(0f, textHeight / 2f + 1f, iconSize, iconSize), icon);
        // A long caption on a narrow tile shrinks to fit rather than spill onto the next tile.
        button.AddText("Text", Anchoring.Bottom(0f, ButtonLip + 2f, room.X - 4f, textHeight), size, caption).SmallestSize =
            MathF.Min(size * 0.7f, 13f);
        return button;
    }

    public static void AddField(this SceneObject parent, string name, Anchoring place, Line hint, int longest = 16)
    {
        var box = parent.AddPlate(name, place, Theme.Plain, 10f);
        (box.RimWidth, box.RimColour) = (2f, Theme.Sunk.Darker(0.12f));
        box.Owner.Add(new UiInputField { Colour = Theme.Ink, MaxLength = longest, Size = 19f });
        box.Owner.Add(new Caption(hint));
    }

    /// <summary>A "ScrollView"; gives back its "Content", under which the rows go.</summary>
    public static SceneObject AddList(this SceneObject parent, Anchoring place, float rowHeight, int columns = 1)
    {
        var view = parent.AddWidget("ScrollView", place);
        view.Add(new UiScrollList { RowHeight = rowHeight, Columns = columns, Colour = Theme.Accent });
        return view.AddWidget(UiScrollList.ContentName);
    }

    public static SceneObject OnClick(this SceneObject button, Action action)
    {
        button.Get<UiButton>()!.Clicked += action;
        return button;
    }
}
