namespace Velmora;

/// <summary>
/// Lays out every speech balloon, floating text and mark of a frame together, once the camera has moved: the player's balloon
/// first, then the others from the nearest, then the floating texts and the marks, each in the first place near its speaker
/// that is whole inside the picture and clear of every head and chest, of the bodies nearer the eye, of the signs, of the HUD
/// and of what was placed before it. A balloon that finds no such place is left out, except the player's and the nearest
/// speaker's, which take the place that hides least, as floating texts and marks always do. A crowd that says the same words
/// together shows them over its nearest few.
/// </summary>
public sealed class BalloonLayout : SceneSystem
{
    /// <summary>Pixels kept between a balloon and anything it keeps clear of.</summary>
    public const float Gap = 2f;

    /// <summary>A balloon rises at most this far, in metres, to find room.</summary>
    const float LargestLift = 2f;

    /// <summary>Nor more than this share of the picture's height.</summary>
    const float LargestLiftShare = 0.35f;

    const int Rises = 9;

    /// <summary>
    /// A floating text, which has no speaker to point at, may go this share of the picture's height up or down, in at most so
    /// many steps each way: a close camera makes its letters large.
    /// </summary>
    const float FloatingReach = 0.6f;

    const int FloatingSteps = 16;

    /// <summary>A floating text would rather rise or go aside than sink by as much: it floats up, and below lie the legs.</summary>
    const float SinkingCounts = 2f;

    /// <summary>
    /// Sideways tries, as shares of the text's own width. A balloon goes no farther than the first two, which keep its tail
    /// over its speaker; a floating text has no tail, and goes farther.
    /// </summary>
    static readonly float[] Sideways = [0f, -0.55f, 0.55f, -1.1f, 1.1f];

    const int BalloonSideways = 3;

    /// <summary>
    /// When a crowd says the same words together, only so many of them, the nearest, show a balloon: enough to tell that they all
    /// say it, and few enough to leave the faces of the crowd in view.
    /// </summary>
    const int ChorusShown = 3;

    /// <summary>A short floating text or a mark goes aside by steps as if it were this many times as wide as it is high.</summary>
    const float NarrowestAside = 3f;

    /// <summary>Half the width of a body, in metres, and how far its hair reaches over the head bone.</summary>
    const float BodyHalfWidth = 0.27f, Crown = 0.22f;

    /// <summary>
    /// The head with its hair, from the neck, in metres: half its width (plaits and tails stand out a little), and its height
    /// over the head bone, more under a hat.
    /// </summary>
    const float HeadHalfWidth = 0.17f, HeadTop = 0.25f, HatTop = 0.33f;

    /// <summary>The chest with the arms at its sides, from the hips to the neck.</summary>
    const float ChestHalfWidth = 0.24f;

    /// <summary>Bodies are solid for a balloon only when they stand this much nearer the eye than it.</summary>
    const float NearerBy = 0.3f;

    /// <summary>
    /// An eye that looks down more steeply than this (the sine of the angle below the horizon) sees people from above, where
    /// the head is the face and the body lies round it: a balloon keeps clear of every body then, the speaker's own included,
    /// and goes aside across the picture, since its rise there has no height in metres.
    /// </summary>
    const float FromAbove = 0.8f;

    const string SignsPath = "/Signs";

    /// <summary>In pixels: a sign whose letters are smaller cannot be read anyway, and may be covered.</summary>
    const float SmallestReadSign = 9f;

    /// <summary>How far a sign's board reaches past its letters, as a share of their height.</summary>
    const float BoardMargin = 0.35f;

    /// <summary>A panel that covers more than this share of the picture is a backdrop, not something to keep clear of.</summary>
    const float LargestHudShare = 0.25f;

    /// <summary>
    /// Room for the whole school and a horde in each list from the start, so that a crowd larger than any before does not
    /// make a frame allocate.
    /// </summary>
    const int ListRoom = 256;

    readonly List<(Character Speaker, float Distance)> speakers = new(ListRoom);

    /// <summary>Each head and each chest, with whose head it is; nobody's for a chest.</summary>
    readonly List<(Rect Rect, Character? HeadOf)> heads = new(2 * ListRoom);

    /// <summary>Umbrellas held up, which a floating text or a mark keeps off; a balloon hides behind one instead.</summary>
    readonly List<Rect> umbrellas = new(ListRoom);
    readonly List<(Rect Rect, float Distance)> bodies = new(ListRoom);
    readonly List<Rect> hud = new(ListRoom);
    readonly List<Rect> signs = new(ListRoom);
    List<WorldText>? signTexts;
    readonly List<Rect> placed = new(ListRoom);

    /// <summary>Whose balloons show this frame.</summary>
    readonly List<Character> shownSpeakers = new(ListRoom);
    readonly List<Rect> near = new(ListRoom);
    Main? main;

    /// <summary>The camera of this frame's layout, and whether what the balloons keep clear of has been gathered for it yet.</summary>
    Camera? layoutEye;

    bool gathered;

    /// <summary>This frame's eye looks down on the people from above.</summary>
    internal bool LooksDown { get; private set; }

    static readonly Comparison<(Character Speaker, float Distance)> PlayerThenNearest = static (a, b) =>
        a.Speaker.IsPlayerSlot != b.Speaker.IsPlayerSlot ? (a.Speaker.IsPlayerSlot ? -1 : 1) : a.Distance.CompareTo(b.Distance);

    /// <summary>Where the balloons, floating texts and marks of this frame were put, for anyone who wants to check them.</summary>
    public IReadOnlyList<Rect> Placed => placed;

    /// <summary>The heads and chests they were kept clear of.</summary>
    public IReadOnlyList<(Rect Rect, Character? HeadOf)> HeadsAndChests
    {
        get
        {
            GatherOnce();
            return heads;
        }
    }

    public IReadOnlyList<Rect> Hud
    {
        get
        {
            GatherOnce();
            return hud;
        }
    }

    protected override void EndFrame()
    {
        main ??= Scene.Find(Main.Path)?.Get<Main>();
        placed.Clear();
        (layoutEye, gathered) = (null, false);
        if (main is null)
            return;
        if (Scene.Stage.MainCamera is not { } eye)
        {
            foreach (var person in main.People)
            {
                if (person.WantsBalloon)
                    person.ShowBalloonUnplaced();
            }
            return;
        }
        layoutEye = eye;
        FindSpeakers(main, eye);
        speakers.Sort(PlayerThenNearest);
        bool first = true;
        shownSpeakers.Clear();
        foreach (var (speaker, _) in speakers)
        {
            if (!speaker.IsPlayerSlot && InChorus(speaker))
            {
                speaker.LeaveOutBalloon();
                continue;
            }
            // The nearest is the nearest whose balloon can be seen at all.
            if (speaker.LayOutBalloon(eye, this, kept: speaker.IsPlayerSlot || first) is { } rect)
            {
                placed.Add(rect);
                shownSpeakers.Add(speaker);
                first &= speaker.IsPlayerSlot;
            }
        }
        foreach (var floating in point.All(Game))
        {
            if (floating.LayOut(eye, this) is { } rect)
                placed.Add(rect);
        }
        foreach (var person in main.People)
        {
            if (person.ShowsMark && person.LayOutMark(eye, this) is { } rect)
                placed.Add(rect);
        }
    }

    /// <summary>As many balloons nearer the eye already say the same words, said at the same time.</summary>
    bool InChorus(Character speaker)
    {
        int together = 0;
        foreach (var shown in shownSpeakers)
        {
            if (speaker.SaysTogetherWith(shown) && ++together >= ChorusShown)
                return true;
        }
        return false;
    }

    void FindSpeakers(Main main, Camera eye)
    {
        speakers.Clear();
        LooksDown = -eye.Forward.Y > FromAbove;
        foreach (var person in main.People)
        {
            if (person.Owner.IsActive && person.WantsBalloon)
                speakers.Add((person, Vector3.Distance(person.Position, eye.Position)));
        }
    }

    /// <summary>
    /// Most frames have no balloon in the picture, so the heads, chests, bodies, HUD and signs are only gathered once a balloon
    /// looks for a place. Placing one moves nothing they are gathered from.
    /// </summary>
    void GatherOnce()
    {
        if (gathered || layoutEye is not { } eye || main is null)
            return;
        gathered = true;
        heads.Clear();
        umbrellas.Clear();
        bodies.Clear();
        hud.Clear();
        Vector3 right = eye.Owner.Right;

        // The camera stands still while they are gathered, so where it shows things is worked out once for everyone.
        var sight = eye.Sight;
        foreach (var person in main.People)
        {
            if (!person.Owner.IsActive)
                continue;
            AddHeadAndChest(person, eye, sight, right);
            if (BodyIn(person, sight, right, LooksDown) is { } body)
                bodies.Add(body);
        }
        if (main.canvas.Exists() && main.canvas.Child(Panel.Hud) is { IsActive: true } panel)
            GatherHud(panel, eye.PixelRect);
        GatherSigns(eye);
    }

    /// <summary>The boards that name the rooms and the shops, and the words on walls, as far as they can be read.</summary>
    void GatherSigns(Camera eye)
    {
        signs.Clear();
        signTexts ??= Scene.Find(SignsPath)?.GetAllInChildren<WorldText>() ?? [];
        foreach (var text in signTexts)
        {
            if (text.IsLive && Vector3.DistanceSquared(text.Position, eye.Position) <= text.DrawDistance * text.DrawDistance
                && text.ExtentIn(eye, Game.Assets.Font) is { Height: >= SmallestReadSign } seen)
                signs.Add(seen.Grown(seen.Height * BoardMargin));
        }
    }

    /// <summary>
    /// Where the head, hair and hat, and the chest and arms below it show, which nothing laid out covers. Seen from in front, a
    /// head stands over its chest; seen from above, within it.
    /// </summary>
    void AddHeadAndChest(Character person, Camera eye, in ScreenSight sight, Vector3 right)
    {
        if (!person.playerHead.Exists())
            return;
        Vector3 neck = person.playerHead.Position;
        float top = person.hatNo > 0 ? HatTop : HeadTop;
        // Along the head's own up: a swimmer's head lies ahead of the neck, not over it.
        if (Across(sight, neck, neck + person.playerHead.Up * top, HeadHalfWidth, right) is { } head)
            heads.Add((head, person));
        if (person.kasa.Exists() && person.kasa.IsActive && ExtentOf(person.kasa, eye) is { } umbrella)
            umbrellas.Add(umbrella);
        if (person.playerHipmaster.Exists() && Across(sight, person.playerHipmaster.Position, neck, ChestHalfWidth, right) is { } chest)
            heads.Add((chest, null));
    }

    /// <summary>Where the parts of a thing show, together; nothing when no part is in front of the eye.</summary>
    static Rect? ExtentOf(SceneObject thing, Camera eye)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        GrowBy(thing, eye, ref min, ref max);
        return min.X <= max.X ? new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y) : null;
    }

    /// <summary>
    /// Takes in each part as the eye sees its box standing up square to it, which fits a canopy better than the corners of the
    /// box, whose nearest lie far over the dome. Walks the branch by index, since it is asked every frame while it rains.
    /// </summary>
    static void GrowBy(SceneObject branch, Camera eye, ref Vector2 min, ref Vector2 max)
    {
        var (components, children) = (branch.Components, branch.Children);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { IsLive: true } part)
                continue;
            var box = part.Bounds;
            var (centre, size) = ((box.Min + box.Max) * 0.5f, box.Size);
            var at = eye.WorldToScreen(centre);
            if (at.Z <= 0f)
                continue;
            float pixelsPerMetre = MathF.Abs(eye.WorldToScreen(centre + eye.Owner.Up).Y - at.Y);
            float across = MathF.Max(size.X, size.Z) * 0.5f;
            var half = new Vector2(across, size.Y * 0.5f + MathF.Abs(eye.Forward.Y) * across) * pixelsPerMetre;
            (min, max) = (Vector2.Min(min, new Vector2(at.X, at.Y) - half), Vector2.Max(max, new Vector2(at.X, at.Y) + half));
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                GrowBy(children[i], eye, ref min, ref max);
        }
    }

    /// <summary>The rect round the line between two places, as wide as a thing that reaches so far to either side of it.</summary>
    static Rect? Across(in ScreenSight eye, Vector3 low, Vector3 high, float halfWidth, Vector3 right)
    {
        var (bottom, top) = (eye.WorldToScreen(low), eye.WorldToScreen(high));
        if (bottom.Z <= 0f || top.Z <= 0f)
            return null;
        float half = halfWidth * MathF.Abs(eye.WorldToScreen(high + right).X - top.X);
        var (leftmost, rightmost) = (MathF.Min(bottom.X, top.X) - half, MathF.Max(bottom.X, top.X) + half);
        var (lowest, highest) = (MathF.Min(bottom.Y, top.Y), MathF.Max(bottom.Y, top.Y));
        // Seen from above the line is short, and the thing round it as deep as it is wide.
        float depth = MathF.Max(half - (highest - lowest) * 0.5f, 0f);
        return new Rect(leftmost, lowest - depth, rightmost - leftmost, highest - lowest + 2f * depth);
    }

    /// <summary>From above, the body reaches as far as the shoulders round the line from the feet to the crown, every way.</summary>
    /// <param name="right">The camera's right.</param>
    static (Rect, float)? BodyIn(Character person, in ScreenSight eye, Vector3 right, bool fromAbove)
    {
        if (!person.playerHead.Exists())
            return null;
        Vector3 neck = person.playerHead.Position;
        var (feet, head) = (eye.WorldToScreen(person.Position), eye.WorldToScreen(neck + Vector3.Up * Crown));
        if (feet.Z <= 0f || head.Z <= 0f)
            return null;
        float half = BodyHalfWidth * MathF.Abs(eye.WorldToScreen(neck + right).X - eye.WorldToScreen(neck).X);
        var (low, high) = (MathF.Min(feet.Y, head.Y), MathF.Max(feet.Y, head.Y));
        var (leftmost, rightmost) = (MathF.Min(feet.X, head.X), MathF.Max(feet.X, head.X));
        if (fromAbove)
        {
            // Seen from above, arms reaching out to a handlebar or a grab bar lie beside the body, not over its line.
            foreach (var hand in (ReadOnlySpan<SceneObject?>)[person.playerLeftHand, person.playerRightHand])
            {
                if (hand.Exists() && eye.WorldToScreen(hand.Position) is { Z: > 0f } seen)
                {
                    (leftmost, rightmost) = (MathF.Min(leftmost, seen.X), MathF.Max(rightmost, seen.X));
                    (low, high) = (MathF.Min(low, seen.Y), MathF.Max(high, seen.Y));
                }
            }
            (low, high) = (low - half, high + half);
        }
        return (new Rect(leftmost - half, low, rightmost - leftmost + 2f * half, high - low), feet.Z);
    }

    /// <summary>Walks the HUD by index, since it is asked every frame.</summary>
    void GatherHud(SceneObject branch, Rect picture)
    {
        var (components, children) = (branch.Components, branch.Children);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiGraphic { IsLive: true } graphic || graphic.Colour.A <= 0.05f)
                continue;
            var rect = graphic is UiText line ? (line.IsBlank ? default : line.Covered) : graphic.Widget.Bounds;
            if (rect.Width > 0f && rect.Height > 0f && rect.Width * rect.Height < LargestHudShare * picture.Width * picture.Height)
                hud.Add(rect);
        }
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                GatherHud(children[i], picture);
        }
    }

    /// <summary>
    /// The first place, from a rect's own place upward and to either side, that is whole inside the picture and clear of
    /// everything a text at that depth in front of the eye keeps clear of; or, when none is and it must show, the one that hides
    /// least. Nothing when it finds no room and may be left out. Floating texts and marks may go down as well as up, and
    /// aside farther. A speaker's balloon may touch the speaker's own hair, at which its tail points.
    /// </summary>
    /// <param name="underCover">The speaker stands under an umbrella, which hides the speaker and the balloon from above alike.</param>
    public Rect? Find(Rect wanted, Rect picture, float pixelsPerMetre, float depth, bool kept, Character? speaker = null,
        bool isFloatingText = false, bool underCover = false)
    {
        GatherOnce();
        bool fromAbove = LooksDown && !isFloatingText && !underCover;
        float highest = isFloatingText ? FloatingReach * picture.Height
            : fromAbove ? LargestLiftShare * picture.Height
            : MathF.Min(LargestLift * pixelsPerMetre, LargestLiftShare * picture.Height);
        // A small floating text takes longer steps, so that it too can rise over an umbrella.
        float step = MathF.Max(wanted.Height * 0.5f + Gap, isFloatingText ? highest / FloatingSteps : 0f);
        float lowest = isFloatingText ? highest : 0f;
        float aside = isFloatingText ? MathF.Max(wanted.Width, NarrowestAside * wanted.Height) : wanted.Width;
        var reach = new Rect(wanted.X - 1.1f * aside, wanted.Y - lowest, wanted.Width + 2.2f * aside, wanted.Height + highest + lowest)
            .Grown(Gap);
        near.Clear();
        foreach (var (rect, headOf) in heads)
        {
            if (rect.Overlaps(reach) && (headOf is null || headOf != speaker))
                near.Add(rect);
        }
        if (isFloatingText)
            Collect(umbrellas, reach);
        Collect(hud, reach);
        Collect(signs, reach);
        Collect(placed, reach);
        foreach (var (body, nearer) in bodies)
        {
            if ((fromAbove || nearer < depth - NearerBy) && body.Overlaps(reach))
                near.Add(body);
        }
        Rect? best = null, nearest = null;
        float leastHidden = float.PositiveInfinity, leastMoved = float.PositiveInfinity;
        // A balloon first tries a little to either side before it rises, which keeps it by its speaker, and takes the first
        // clear place. A floating text takes the clear place nearest its own, where sinking counts for more than rising or going
        // aside; of places as near, the one over the head comes first.
        int steps = Math.Min((int)(highest / step), isFloatingText ? FloatingSteps : Rises - 1);
        var (sides, turns) = (isFloatingText || fromAbove ? Sideways.Length : BalloonSideways, isFloatingText ? 2 * steps + 1 : steps + 1);
        for (int i = 0; i < sides * turns; i++)
        {
            var (side, rise) = isFloatingText ? FloatingTry(i, sides, steps) : (i % sides, i / sides);
            if (MathF.Abs(rise) * step > highest)
                continue;
            var tried = Inside(wanted with { X = wanted.X + Sideways[side] * aside, Y = wanted.Y + rise * step }, picture);
            if (tried is not { } rect)
                continue;
            float hidden = Hidden(rect.Grown(Gap));
            if (hidden <= 0f && !isFloatingText)
                return rect;
            if (hidden <= 0f)
            {
                var moved = rect.Centre - wanted.Centre;
                float far = MathF.Abs(moved.X) + (moved.Y >= 0f ? moved.Y : -SinkingCounts * moved.Y);
                if (far < leastMoved)
                    (nearest, leastMoved) = (rect, far);
            }
            else if (hidden < leastHidden)
                (best, leastHidden) = (rect, hidden);
        }
        return nearest ?? (kept ? best ?? Inside(wanted, picture) : null);
    }

    /// <summary>The side and the rise, in steps, of a floating text's try: up each column in turn, then down each.</summary>
    static (int Side, int Rise) FloatingTry(int i, int sides, int steps)
    {
        int up = sides * (steps + 1);
        return i < up ? (i / (steps + 1), i % (steps + 1)) : ((i - up) / steps, -((i - up) % steps) - 1);
    }

    void Collect(List<Rect> from, Rect reach)
    {
        foreach (var rect in from)
        {
            if (rect.Overlaps(reach))
                near.Add(rect);
        }
    }

    float Hidden(Rect rect)
    {
        float hidden = 0f;
        foreach (var other in near)
        {
            var shared = rect.Intersection(other);
            hidden += shared.Width * shared.Height;
        }
        return hidden;
    }

    /// <summary>
    /// Moved in just far enough to lie whole inside the picture, a gap short of its edges so that it does not look cut by them,
    /// when it fits at all.
    /// </summary>
    static Rect? Inside(Rect rect, Rect picture)
    {
        if (rect.Width + 2f * Gap <= picture.Width && rect.Height + 2f * Gap <= picture.Height)
            picture = picture.Grown(-Gap);
        if (rect.Width > picture.Width || rect.Height > picture.Height)
            return null;
        float x = MathF.Max(picture.X - rect.X, 0f) + MathF.Min(picture.Right - rect.Right, 0f);
        float y = MathF.Max(picture.Y - rect.Y, 0f) + MathF.Min(picture.Top - rect.Top, 0f);
        return rect with { X = rect.X + x, Y = rect.Y + y };
    }
}
