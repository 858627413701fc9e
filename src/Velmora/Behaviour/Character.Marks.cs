namespace Velmora;

/// <summary>The marks that bob over a character's head.</summary>
public static class Mark
{
    public const string Smile = "Smile";
    public const string Tears = "Namida";
    public const string Warning = "Warn";
}

public sealed partial class Character
{
    const int MarkBobs = 7;
    const int FramesPerHalfBob = 10;

    /// <summary>In the balloon's own units.</summary>
    const float MarkBobHeight = 2;

    /// <summary>A mark stands this many of the same units over the place the marks hang from.</summary>
    const float MarkStandsUp = 1;

    /// <summary>What the marks hang from, and where it hangs on the balloon's root before the frame's layout moves it.</summary>
    (SceneObject? Holder, Vector3 Place) markHolder;

    Renderer? ShownMark => SmileImage.Exists() && SmileImage.Enabled ? SmileImage
        : NamidaImage.Exists() && NamidaImage.Enabled ? NamidaImage
        : WarnImage.Exists() && WarnImage.Enabled ? WarnImage
        : null;

    /// <summary>A mark bobs by the head, near enough to be seen, for the frame's layout to place.</summary>
    internal bool ShowsMark => distCamera <= BalloonRange && Baloon.Exists() && Baloon.IsActive && ShownMark is not null;

    /// <summary>Shows a <see cref="Mark"/> for a few seconds. A talk that it ends is left to fade for five more.</summary>
    public IEnumerable<Wait> EmotionMarkMoving(string name, int no2)
    {
        var mark = name switch
        {
            Mark.Smile => SmileImage,
            Mark.Tears => NamidaImage,
            _ => WarnImage,
        };
        if (IsZombie || !mark.Exists() || mark.Enabled)
            yield break;

        HideMarks();
        mark.Enabled = true;
        Scene.System<BalloonLayout>();

        // The bob is written out here rather than run as a routine of its own, for talks show marks all day long.
        var bobbing = mark.Owner;
        Vector3 rest = bobbing.LocalPosition;
        try
        {
            for (int frame = 0; frame < MarkBobs * 2 * FramesPerHalfBob; frame++)
            {
                int step = FramesPerHalfBob - Math.Abs(frame % (2 * FramesPerHalfBob) - FramesPerHalfBob);
                bobbing.LocalPosition = rest + Vector3.Up * MarkBobHeight * step / FramesPerHalfBob;
                yield return Wait.Frame;
            }
        }
        finally
        {
            bobbing.LocalPosition = rest;
        }

        HideMarks();
        if (name != Mark.Warning)
            NormalFace();

        yield return Wait.Seconds(5);
        if (isCommunicate)
            stopTaklingEachOther();
    }

    /// <summary>
    /// Moves the mark shown, bob and all, up, down or aside from its place by the head to where it covers no head, chest, sign
    /// or balloon, or least of them, while the head is in the picture. Tells where it shows.
    /// </summary>
    internal Rect? LayOutMark(Camera eye, BalloonLayout layout)
    {
        if (ShownMark is not MeshRenderer { Mesh: { } panel } mark || mark.Owner.Parent is not { } holder)
            return null;
        if (markHolder.Holder != holder)
            markHolder = (holder, holder.LocalPosition);

        // Without a balloon to bob beside, the mark bobs by the head: the balloon's root may have been left wherever the
        // layout last put it, for another camera, since those far off place it only now and then.
        if (balloonSeen is null && Baloon.Exists())
        {
            var over = OverTheHead();
            Baloon.SetPose(over, Euler.Look(over - eye.Position));
        }
        holder.LocalPosition = markHolder.Place;
        var at = eye.WorldToScreen(holder.Position);
        float pixelsPerUnit = MathF.Abs(eye.WorldToScreen(holder.Position + eye.Owner.Up * MathF.Abs(holder.WorldScale.Y)).Y - at.Y);
        if (at.Z <= 0f || pixelsPerUnit <= 0f)
            return null;
        float size = panel.Bounds.Size.Y * MathF.Abs(mark.Owner.LocalScale.Y) * pixelsPerUnit;
        var seen = new Rect(at.X - size * 0.5f, at.Y + MarkStandsUp * pixelsPerUnit - size * 0.5f, size, size + MarkBobHeight * pixelsPerUnit);
        // Someone out of the picture keeps the mark to themselves, rather than have it dragged into view.
        if (!playerHead.Exists() || eye.WorldToScreen(playerHead.Position) is not { Z: > 0f } head
            || !eye.PixelRect.Contains(new Vector2(head.X, head.Y)))
            return null;
        float pixelsPerMetre = pixelsPerUnit / MathF.Abs(holder.WorldScale.Y);
        if (layout.Find(seen, eye.PixelRect, pixelsPerMetre, at.Z, kept: true, isFloatingText: true) is not { } place)
            return null;
        var shift = place.Centre - seen.Centre;
        holder.Position = eye.ScreenToWorld(new Vector2(at.X + shift.X, at.Y + shift.Y), at.Z);
        return place;
    }

    /// <summary>Starts a <see cref="Mark"/> beside whatever the character is doing.</summary>
    public void ShowMark(string name) => StartRoutine(EmotionMarkMoving(name, -1));

    void HideMarks()
    {
        SmileImage.IfExists()?.Enabled = false;
        NamidaImage.IfExists()?.Enabled = false;
        WarnImage.IfExists()?.Enabled = false;
    }
}
