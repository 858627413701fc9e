namespace Velmora;

public static partial class Templates
{
    public const string FloatingText = "point";
}

// The speech balloon, floating texts and sounds.
public sealed partial class Character
{
    const float BalloonRange = 15f;
    const float BalloonStagger = 0.32f;
    const float BalloonApart = 1.5f;
    const int BalloonLevels = 3;
    const float FloatingTextRange = 6f;

    /// <summary>
    /// When the head bone lies this far below the balloon's usual place, the balloon floats this far over the head bone instead.
    /// </summary>
    const float HeadFarBelow = 0.6f, OverLowHead = 0.4f;

    /// <summary>Seconds a balloon stays hidden once something passed in front of it, so that turning blades do not make it flicker.</summary>
    const float HiddenAtLeast = 0.4f;

    /// <summary>The player's balloon sinks no nearer the head bone than this, which keeps its tail on top of the crown.</summary>
    const float HeadRoom = 0.15f;

    /// <summary>Pixels left between the player's balloon and the message line.</summary>
    const float MessageClearance = 4f;
    const float Earshot = 20f;

    /// <summary>The last text shown in the balloon.</summary>
    public string preTalkText = "";

    bool IsBalloonEmpty => fukidasi.Exists() && fukidasi.Text.Length == 0;

    /// <summary>How many steps above the usual height the balloon floats, so that it clears the balloons nearer the camera.</summary>
    int balloonLevel;

    /// <summary>The part of the main camera's picture that the balloon covered when last placed; nothing while it shows nothing.</summary>
    Rect? balloonSeen;

    float balloonHiddenFor;

    /// <summary>Someone whose balloon is in view and would hide this one: a talking partner, or anyone close beside.</summary>
    bool IsBalloonBehind(Character other) =>
        other != this && other.distCamera < distCamera && other.Fukidasi.Exists() && other.Fukidasi.ActiveSelf
        && !other.IsBalloonEmpty
        && ((other.no == talkingNo && other.talkingNo == no) || Vector3.Distance(other.Position.Flat(), Position.Flat()) < BalloonApart);

    /// <summary>The lowest level that no balloon nearer the camera and close by takes, so that a crowd's balloons do not overlap.</summary>
    int FreeBalloonLevel()
    {
        int taken = 0;
        foreach (var other in Main.People)
        {
            if (IsBalloonBehind(other))
                taken |= 1 << other.balloonLevel;
        }
        int level = 0;
        while ((taken & (1 << level)) != 0 && level < BalloonLevels - 1)
            level++;
        return level;
    }

    public void Say(Line line) => showTalkText(Main.Pick(line));

    /// <summary>Shows a text in the balloon, or clears it with an empty one. The same text twice running shows only once.</summary>
    public void showTalkText(string text)
    {
        if (!fukidasi.Exists())
            return;
        string shown = Main.transLang(text);
        if (shown == preTalkText)
            return;
        fukidasi.Text = shown;
        ShowBalloonPanel(shown.Length > 0);
        if (shown.Length == 0)
            return;
        preTalkText = shown;
        if (talkingNo >= 0)
            Main.addTimeline(no, talkingNo, shown);
        ballonTalkTimer = IsPlayerSlot ? 8f : 60f;
    }

    /// <summary>Keeps the balloon over the head and turned to the camera.</summary>
    public void BaloonUpdate()
    {
        if (!Baloon.Exists() || !Fukidasi.Exists())
            return;
        if (distCamera > BalloonRange)
        {
            Fukidasi.ActiveSelf = false;
            return;
        }
        PlaceBalloon();
    }

    /// <summary>Where the balloon stands before the layout moves it; nothing while it has nothing to show.</summary>
    Vector3? balloonAnchor;

    /// <summary>It has something to say, near enough to be read, for the frame's balloon layout to place.</summary>
    internal bool WantsBalloon => balloonAnchor is not null && Baloon.Exists() && Fukidasi.Exists() && !IsBalloonEmpty
        && distCamera <= BalloonRange;

    /// <summary>
    /// Puts the balloon over the head, at the level that clears the balloons of those close by; the frame's balloon layout
    /// then moves it clear of heads and chests and whole into the picture, and decides whether it shows.
    /// </summary>
    void PlaceBalloon()
    {
        if (!Baloon.Exists() || distCamera > BalloonRange)
            return;
        balloonLevel = IsBalloonEmpty ? 0 : FreeBalloonLevel();
        var anchor = OverTheHead() + Vector3.Up * (balloonLevel * BalloonStagger);
        Baloon.SetPose(anchor, Euler.Look(anchor - cameraTransform.Position));
        balloonAnchor = IsBalloonEmpty ? null : anchor;
        if (IsBalloonEmpty)
        {
            balloonSeen = null;
            ShowBalloonPanel(false);
        }
        else
            Scene.System<BalloonLayout>();
    }

    /// <summary>Where the balloon stands over the head, before it clears the balloons of those close by.</summary>
    Vector3 OverTheHead()
    {
        var (up, ahead) = (inWater || IsLimp) && playerHead.Exists() ? (playerHead.Position.Y - Position.Y + 0.4f, 0.2f)
            : isCrouch ? (1f, 0.3f)
            : isSitdown ? (1.4f, 0.2f)
            : IsMale ? (Owner.WorldScale.Y + 0.75f, 0.22f)
            : (Owner.WorldScale.Y + 0.7f, 0.2f);

        // Kneeling, sitting on the ground or riding low, the head is far below where a standing one would be.
        if (playerHead.Exists() && Position.Y + up - playerHead.Position.Y > HeadFarBelow)
            up = playerHead.Position.Y - Position.Y + OverLowHead;
        return Position + Vector3.Up * up + Forward * ahead;
    }

    /// <summary>Without a camera to lay it out for, the balloon just shows where it stands.</summary>
    internal void ShowBalloonUnplaced() => ShowBalloonPanel(true);

    /// <summary>Words begun within this many seconds of one another are said together.</summary>
    const float SaidTogether = 1.5f;

    /// <summary>The balloon says the same words as the other's, begun at about the same time: a crowd greeting as one.</summary>
    internal bool SaysTogetherWith(Character other) =>
        fukidasi.Exists() && other.fukidasi.Exists() && fukidasi.Text == other.fukidasi.Text
        && MathF.Abs(ballonTalkTimer - other.ballonTalkTimer) < SaidTogether;

    /// <summary>Hides the balloon for this frame, its words left as they are.</summary>
    internal void LeaveOutBalloon()
    {
        balloonSeen = null;
        ShowBalloonPanel(false);
    }

    /// <summary>
    /// Moves the balloon to the place the layout finds for it and shows it there, or hides it when it finds none, when its
    /// speaker is out of the picture, or while something solid stands between it and the eye. Tells where it shows.
    /// </summary>
    internal Rect? LayOutBalloon(Camera eye, BalloonLayout layout, bool kept)
    {
        balloonSeen = null;
        balloonHiddenFor -= Time.Delta;
        var anchor = balloonAnchor!.Value;
        Baloon!.SetPose(anchor, Euler.Look(anchor - eye.Position));
        var at = eye.WorldToScreen(anchor);
        if (!eye.PixelRect.Contains(OnScreen(eye, anchor)) || fukidasi.IfExists()?.ExtentIn(eye, Game.Assets.Font, planned: true) is not { } seen)
        {
            ShowBalloonPanel(false);
            return null;
        }
        float pixelsPerMetre = at.Y - eye.WorldToScreen(anchor + Vector3.Down).Y;
        var measured = seen;
        if (IsPlayerSlot && pixelsPerMetre > 0f)
            seen = seen with { Y = seen.Y - SinkUnderMessage(anchor, seen, pixelsPerMetre) * pixelsPerMetre };
        var found = pixelsPerMetre > 0f || layout.LooksDown ? layout.Find(seen, eye.PixelRect, pixelsPerMetre, at.Z, kept,
            layout.LooksDown ? null : this, underCover: kasa.Exists()) : seen;
        if (found is not { } place)
        {
            ShowBalloonPanel(false);
            return null;
        }
        var shift = place.Centre - measured.Centre;
        Baloon.Position = eye.ScreenToWorld(new Vector2(at.X + shift.X, at.Y + shift.Y), at.Z);
        bool shown = !IsOutOfSight(eye, place, at.Z);
        ShowBalloonPanel(shown);
        if (shown)
            balloonSeen = place;
        return balloonSeen;
    }

    static Vector2 OnScreen(Camera eye, Vector3 point) => eye.WorldToScreen(point) is var seen && seen.Z > 0f
        ? new Vector2(seen.X, seen.Y) : new Vector2(float.NaN);

    /// <summary>
    /// A wall, or the umbrella the speaker holds or the ride it sits on, stands between the eye and some part of the balloon.
    /// </summary>
    bool IsOutOfSight(Camera eye, Rect seen, float depth)
    {
        var inset = seen.Grown(-MathF.Min(seen.Width, seen.Height) * 0.15f);
        ReadOnlySpan<Vector2> spots = [inset.Centre, inset.Min, inset.Min + inset.Size, new(inset.X, inset.Top), new(inset.Right, inset.Y)];
        foreach (var spot in spots)
        {
            if (IsOutOfSight(eye.Position, eye.ScreenToWorld(spot, depth)))
            {
                balloonHiddenFor = HiddenAtLeast;
                break;
            }
        }
        return balloonHiddenFor > 0f;
    }

    bool IsOutOfSight(Vector3 eye, Vector3 balloon) =>
        Scene.Physics.IsBlocked(eye, balloon) || Covers(kasa, eye, balloon)
        || Covers(isMobile ? Mobile : null, eye, balloon)
        || (ThePlayer is { isMobile: true, Mobile: { } ride } && Owner.IsWithin(ride) && Covers(ride, eye, balloon));

    /// <summary>
    /// Some part of a thing lies across the line from the eye to the balloon. The speaker and what it holds do not count as part
    /// of its ride.
    /// </summary>
    bool Covers(SceneObject? thing, Vector3 eye, Vector3 balloon) =>
        thing.Exists() && thing.IsActive && AnyPartCrosses(thing, thing.IsWithin(Owner), eye, balloon);

    /// <summary>Walks the branch by index, since it is asked every frame while an umbrella or a ride is near.</summary>
    bool AnyPartCrosses(SceneObject branch, bool speakerCounts, Vector3 eye, Vector3 balloon)
    {
        var (components, children) = (branch.Components, branch.Children);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer part and not SkinnedMeshRenderer && part.IsLive
                && (speakerCounts || !part.Owner.IsWithin(Owner)) && part.Crosses(eye, balloon))
                return true;
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (AnyPartCrosses(children[i], speakerCounts, eye, balloon))
                return true;
        }
        return false;
    }

    /// <summary>How far the player's own balloon must sink to show below the message line instead of behind it.</summary>
    float SinkUnderMessage(Vector3 anchor, Rect balloon, float pixelsPerMetre)
    {
        if (!playerHead.Exists() || !gameMessage.Exists() || !gameMessage.IsLive || string.IsNullOrWhiteSpace(gameMessage.Text))
            return 0f;
        var message = gameMessage.Covered.Grown(MessageClearance);
        if (!balloon.Overlaps(message))
            return 0f;
        float room = MathF.Max(anchor.Y - playerHead.Position.Y - HeadRoom, 0f);
        return MathF.Min((balloon.Top - message.Y) / pixelsPerMetre, room);
    }

    /// <summary>A floating text would show just now; a text made up of figures is worth writing out only then.</summary>
    public bool CanFloatText => !(distCamera > FloatingTextRange || pointTimer > 0f || !playerHead.Exists());

    /// <summary>Lets a coloured text float up from the character, when the camera is close.</summary>
    public void pointText(string text, Colour colour)
    {
        if (!CanFloatText)
            return;
        pointTimer = 0.3f;
        var place = playerHead.Position + Vector3.Down * 0.5f + Random.InCube(0.1f);
        var floating = point.TakeOut(Game, place, Rotation) ?? Scene.Instantiate(Templates.FloatingText, place, Rotation).Get<point>()!;
        floating.text = Main.transLang(text);
        floating.col = colour;
        floating.follows = playerHead;
    }

    public void playSound(Sound? sound)
    {
        if (!audioSource.Exists())
            return;
        audioSource.Volume = Main.env1.vol2;
        if (distCamera < Earshot)
            audioSource.PlayOnce(sound);
    }

    void ShowBalloonPanel(bool shown)
    {
        FukidasiImage.IfExists()?.Enabled = shown;
        Fukidasi.IfExists()?.ActiveSelf = shown;
    }
}
