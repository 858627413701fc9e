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

    /// <summary>The steps of the last mark shown, run again for the next unless they are still running.</summary>
    MarkBob? markBob;

    /// <summary>Shows a <see cref="Mark"/> for a few seconds. A talk that it ends is left to fade for five more.</summary>
    public IEnumerable<Wait> EmotionMarkMoving(string name, int no2)
    {
        // Talks show marks all day long, so the bob is one object of steps, made afresh only while the last still runs.
        var bob = markBob is { IsIdle: true } idle ? idle : new MarkBob(this);
        markBob ??= bob;
        return bob.Begin(name);
    }

    /// <summary>The mark bobs over the head for a few seconds, goes, and five seconds later the talk it closed ends.</summary>
    sealed class MarkBob(Character who) : ReusableSteps
    {
        const int Bobbing = 1, Fading = 2;

        string name = "";
        SceneObject bobbing = null!;
        Vector3 rest;
        int frame;

        public IEnumerable<Wait> Begin(string shown)
        {
            name = shown;
            return Begin();
        }

        protected override bool Step()
        {
            switch (At)
            {
                case 0:
                    var mark = name switch
                    {
                        Mark.Smile => who.SmileImage,
                        Mark.Tears => who.NamidaImage,
                        _ => who.WarnImage,
                    };
                    if (who.IsZombie || !mark.Exists() || mark.Enabled)
                        return false;
                    who.HideMarks();
                    mark.Enabled = true;
                    who.Scene.System<BalloonLayout>();
                    (bobbing, rest, frame, At) = (mark.Owner, mark.Owner.LocalPosition, 0, Bobbing);
                    return Bob();
                case Bobbing:
                    if (++frame < MarkBobs * 2 * FramesPerHalfBob)
                        return Bob();
                    bobbing.LocalPosition = rest;
                    who.HideMarks();
                    if (name != Mark.Warning)
                        who.NormalFace();
                    (At, Current) = (Fading, Wait.Seconds(5));
                    return true;
                default:
                    if (who.isCommunicate)
                        who.stopTaklingEachOther();
                    return false;
            }
        }

        bool Bob()
        {
            int step = FramesPerHalfBob - Math.Abs(frame % (2 * FramesPerHalfBob) - FramesPerHalfBob);
            bobbing.LocalPosition = rest + Vector3.Up * MarkBobHeight * step / FramesPerHalfBob;
            Current = Wait.Frame;
            return true;
        }

        /// <summary>A mark stopped in the middle of its bob is put back where it rests.</summary>
        protected override void Stopped()
        {
            if (At == Bobbing)
                bobbing.LocalPosition = rest;
        }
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
        var place = PlaceOfMark(eye, layout, holder, panel, mark.Owner.LocalScale.Y, out var seen, out var at);
        // A mark that cannot show whole is not shown at all, rather than cut by the edge of the picture.
        holder.ActiveSelf = place is not null;
        if (place is not { } found)
            return null;
        var shift = found.Centre - seen.Centre;
        holder.Position = eye.ScreenToWorld(new Vector2(at.X + shift.X, at.Y + shift.Y), at.Z);
        return found;
    }

    /// <summary>
    /// Where the mark, bob and all, may show: where the layout puts it while the head is in the picture, or its own place while
    /// that lies whole inside the picture; someone out of the picture keeps the mark to themselves, rather than have it dragged
    /// into view.
    /// </summary>
    Rect? PlaceOfMark(Camera eye, BalloonLayout layout, SceneObject holder, Mesh panel, float scale, out Rect seen, out Vector3 at)
    {
        seen = default;
        at = eye.WorldToScreen(holder.Position);
        float pixelsPerUnit = MathF.Abs(eye.WorldToScreen(holder.Position + eye.Owner.Up * MathF.Abs(holder.WorldScale.Y)).Y - at.Y);
        if (at.Z <= 0f || pixelsPerUnit <= 0f)
            return null;
        float size = panel.Bounds.Size.Y * MathF.Abs(scale) * pixelsPerUnit;
        // The mark faces the eye, so towards the sides of a wide picture it looks wider than it is high.
        var half = holder.Right * panel.Bounds.Size.X * MathF.Abs(scale * holder.WorldScale.X) * 0.5f;
        float across = MathF.Max(size, MathF.Abs(eye.WorldToScreen(holder.Position + half).X - eye.WorldToScreen(holder.Position - half).X));
        seen = new Rect(at.X - across * 0.5f, at.Y + MarkStandsUp * pixelsPerUnit - size * 0.5f, across, size + MarkBobHeight * pixelsPerUnit);
        if (!playerHead.Exists() || eye.WorldToScreen(playerHead.Position) is not { Z: > 0f } head
            || !eye.PixelRect.Contains(new Vector2(head.X, head.Y)))
            return eye.PixelRect.Contains(seen) ? seen : null;
        float pixelsPerMetre = pixelsPerUnit / MathF.Abs(holder.WorldScale.Y);
        return layout.Find(seen, eye.PixelRect, pixelsPerMetre, at.Z, kept: true, isFloatingText: true);
    }

    /// <summary>Starts a <see cref="Mark"/> beside whatever the character is doing.</summary>
    public void ShowMark(string name) => RunRoutine(EmotionMarkMoving(name, -1));

    void HideMarks()
    {
        SmileImage.IfExists()?.Enabled = false;
        NamidaImage.IfExists()?.Enabled = false;
        WarnImage.IfExists()?.Enabled = false;
    }
}
