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

    /// <summary>Pixels kept between two balloons in the picture.</summary>
    const float BalloonGap = 2f;

    /// <summary>
    /// A balloon rises at most this far, in metres, to clear the nearer ones; past that, or out of the picture, it stays behind them.
    /// </summary>
    const float LargestLift = 2f;

    const int LiftPasses = 6;

    /// <summary>
    /// The share of the picture at its top that a lifted balloon keeps out of, so that neither the HUD's top row nor the
    /// camera's sway hides it.
    /// </summary>
    const float TopBand = 0.14f;
    const float FloatingTextRange = 6f;

    /// <summary>Half the height of a face, from the head bone, in metres.</summary>
    const float FaceReach = 0.15f;

    /// <summary>Seconds a balloon stays hidden once something passed in front of it, so that turning blades do not make it flicker.</summary>
    const float HiddenAtLeast = 0.4f;

    /// <summary>The player's balloon sinks no nearer the head bone than this, which keeps its tail clear of the crown and a hat.</summary>
    const float HeadRoom = 0.25f;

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

    /// <summary>
    /// Moves the balloon over the head, clear of the nearer balloons and faces and whole inside the picture, and hides it while its
    /// speaker is out of the picture or something solid stands between it and the eye.
    /// </summary>
    void PlaceBalloon()
    {
        if (Baloon.Exists() && distCamera <= BalloonRange)
            ShowBalloonPanel(IsBalloonInSight() && !IsBalloonEmpty);
    }

    /// <summary>Puts the balloon in its place, and tells whether it may show there.</summary>
    bool IsBalloonInSight()
    {
        var (up, ahead) = (inWater || IsLimp) && playerHead.Exists() ? (playerHead.Position.Y - Position.Y + 0.4f, 0.2f)
            : isCrouch ? (1f, 0.3f)
            : isSitdown ? (1.4f, 0.2f)
            : IsMale ? (Owner.WorldScale.Y + 0.75f, 0.22f)
            : (Owner.WorldScale.Y + 0.7f, 0.2f);
        balloonLevel = IsBalloonEmpty ? 0 : FreeBalloonLevel();
        var anchor = Position + Vector3.Up * (up + balloonLevel * BalloonStagger) + Forward * ahead;
        Baloon!.SetPose(anchor, Euler.Look(anchor - cameraTransform.Position));
        balloonSeen = null;
        balloonHiddenFor -= Time.Delta;
        if (IsBalloonEmpty || Scene.Stage.MainCamera is not { } eye
            || fukidasi.IfExists()?.ExtentIn(eye, Game.Assets.Font, planned: true) is not { } seen)
            return true;
        float pixelsPerMetre = eye.WorldToScreen(anchor).Y - eye.WorldToScreen(anchor + Vector3.Down).Y;
        if (pixelsPerMetre <= 0f)
            return true;
        float rise = IsPlayerSlot ? -SinkUnderMessage(anchor, seen, pixelsPerMetre) : LiftClear(seen, pixelsPerMetre, eye);
        seen = seen with { Y = seen.Y + rise * pixelsPerMetre };
        var picture = eye.PixelRect;
        var shift = new Vector2(
            MathF.Max(picture.X - seen.X, 0f) + MathF.Min(picture.Right - seen.Right, 0f),
            MathF.Max(picture.Y - seen.Y, 0f) + MathF.Min(picture.Top - seen.Top, 0f));
        var at = eye.WorldToScreen(anchor + Vector3.Up * rise);
        Baloon.Position = eye.ScreenToWorld(new Vector2(at.X + shift.X, at.Y + shift.Y), at.Z);
        seen = seen with { X = seen.X + shift.X, Y = seen.Y + shift.Y };
        if (!picture.Contains(OnScreen(eye, anchor)) || IsOutOfSight(eye.Position, eye.ScreenToWorld(seen.Centre, at.Z)))
            return false;
        balloonSeen = seen;
        return true;
    }

    static Vector2 OnScreen(Camera eye, Vector3 point) => eye.WorldToScreen(point) is var seen && seen.Z > 0f
        ? new Vector2(seen.X, seen.Y) : new Vector2(float.NaN);

    /// <summary>A wall, or the umbrella the speaker holds or the ride it sits on, stands between the eye and the balloon.</summary>
    bool IsOutOfSight(Vector3 eye, Vector3 balloon)
    {
        if (Scene.Physics.IsBlocked(eye, balloon) || Covers(kasa, eye, balloon)
            || Covers(isMobile ? Mobile : null, eye, balloon)
            || (ThePlayer is { isMobile: true, Mobile: { } ride } && Owner.IsWithin(ride) && Covers(ride, eye, balloon)))
            balloonHiddenFor = HiddenAtLeast;
        return balloonHiddenFor > 0f;
    }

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

    /// <summary>
    /// How far to raise the balloon above any nearer balloon that would cover it in the picture, as happens to people in line
    /// with the camera, whom the levels do not keep apart, and above any face it would hide.
    /// </summary>
    float LiftClear(Rect seen, float pixelsPerMetre, Camera eye)
    {
        float lift = 0f;
        for (int pass = 0; pass < LiftPasses; pass++)
        {
            float needed = 0f;
            var wanted = seen.Grown(BalloonGap);
            foreach (var other in Main.People)
            {
                if (other == this || other.distCamera > BalloonRange)
                    continue;
                if (other.distCamera < distCamera && other.balloonSeen is { } theirs && other.fukidasi.IfExists()?.IsLive == true
                    && wanted.Overlaps(theirs))
                    needed = MathF.Max(needed, theirs.Top + BalloonGap - seen.Y);
                if (other.FaceIn(eye) is { } face && wanted.Overlaps(face))
                    needed = MathF.Max(needed, face.Top + BalloonGap - seen.Y);
            }
            if (needed <= 0f || lift + needed / pixelsPerMetre > LargestLift || seen.Top + needed > eye.PixelRect.Top - TopBand * eye.PixelRect.Height)
                break;
            lift += needed / pixelsPerMetre;
            seen = seen with { Y = seen.Y + needed };
        }
        return lift;
    }

    /// <summary>Where this character's face shows in a camera's picture, when it is in front of the camera.</summary>
    public Rect? FaceIn(Camera eye)
    {
        if (!playerHead.Exists() || !Owner.IsActive)
            return null;
        var head = playerHead.Position;
        var centre = eye.WorldToScreen(head);
        if (centre.Z <= 0f)
            return null;
        float reach = MathF.Abs(eye.WorldToScreen(head + eye.Owner.Up * FaceReach).Y - centre.Y);
        return Rect.Around(new Vector2(centre.X, centre.Y), new Vector2(reach * 2f));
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
        var floating = Scene.Instantiate(Templates.FloatingText, place, Rotation).Get<point>()!;
        floating.text = Main.transLang(text);
        floating.col = colour;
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
