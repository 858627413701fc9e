namespace Velmora;

/// <summary>A floating text that rises for a few seconds.</summary>
public sealed class point : GameComponent
{
    const float Scatter = 0.1f;
    const float RiseSpeed = 0.15f;
    const float Linger = 0.3f;

    /// <summary>How far the letters stand out towards the camera from the chest, at most and as a share of the camera's distance.</summary>
    const float StandOut = 0.8f, StandOutShare = 0.3f;

    /// <summary>Texts closer together than this, across and up, would print over one another.</summary>
    const float Width = 1f, Line = 0.16f;

    /// <summary>The room kept round the letters, as a share of their height, so that texts stacked up read as separate lines.</summary>
    const float Leading = 0.5f;

    public string text = "";
    public Colour col = Colour.White;

    /// <summary>Seconds of display left.</summary>
    public float timer = 3;

    public SceneObject? mainCameraTransform;

    /// <summary>
    /// The head of the person the text is about, which it goes along with as they walk, sit down or stand up, so that it never
    /// lingers where they were.
    /// </summary>
    public SceneObject? follows;

    /// <summary>Where the text stood from that head when it came, and how far it has risen since.</summary>
    Vector3 fromHead;

    float risen;

    SceneObject? letters;

    /// <summary>How far the letters stand above the text's own place, to clear the texts that were there first.</summary>
    float lift;

    float LettersHeight => Position.Y + lift;

    /// <summary>The floating texts now shown, oldest first.</summary>
    sealed class Shown : List<point>;

    /// <summary>Where the letters float before the frame's layout moves them clear of heads, chests and balloons.</summary>
    Vector3 home;

    /// <summary>Where the letters stand in a text just made, before any lift.</summary>
    Vector3 made;

    /// <summary>When the text, its show over, is put away; never while it is still being shown.</summary>
    double putAwayAt = double.MaxValue;

    /// <summary>Texts whose show is over, kept hidden for the next to take: people are praised and scolded all day.</summary>
    sealed class PutAway : Stack<point>;

    internal static List<point> All(Game game) => game.Shared<Shown>();

    /// <summary>A text put away after its show, if there is one in this scene, shown again at a place.</summary>
    internal static point? TakeOut(Game game, Vector3 place, Quaternion rotation)
    {
        var putAway = game.Shared<PutAway>();
        while (putAway.TryPop(out var spare))
        {
            if (!spare.Exists())
                continue;
            spare.ShowAgain(place, rotation);
            return spare;
        }
        return null;
    }

    void ShowAgain(Vector3 place, Quaternion rotation)
    {
        (Position, Rotation) = (place, rotation);
        (timer, lift, risen, putAwayAt) = (3, 0f, 0f, double.MaxValue);
        (follows, fromHead) = (null, default);
        if (letters is not null)
        {
            letters.LocalPosition = made;
            letters.Get<WorldText>()?.Enabled = true;
        }
        StartAgain();
        Owner.ActiveSelf = true;
    }

    /// <summary>The frame's layout places the texts as well as the balloons, so it must run even where nobody has spoken yet.</summary>
    protected override void OnEnable()
    {
        Game.Shared<Shown>().Add(this);
        Scene.System<BalloonLayout>();
    }

    protected override void OnDisable() => Game.Shared<Shown>().Remove(this);

    protected override void OnStart()
    {
        Position += Random.InCube(Scatter);
        if (follows.Exists())
            fromHead = Position - follows.Position;
        mainCameraTransform = Scene.Stage.MainCamera?.Owner;
        if (Owner.GetInChildren<WorldText>() is { } label)
        {
            (label.Text, label.Colour) = (text, col);
            if (letters is null)
                made = label.Owner.LocalPosition;
            letters = label.Owner;
            StackAboveOthers();
        }
    }

    /// <summary>Texts that come together, from one person or from two side by side, stack up instead of printing over one another.</summary>
    void StackAboveOthers()
    {
        var others = Game.Shared<Shown>();
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (var other in others)
            {
                float above = LettersHeight - other.LettersHeight;
                if (other != this && other.letters is not null && MathF.Abs(above) < Line - 0.001f
                    && Vector3.Distance(other.Position.Flat(), Position.Flat()) < Width)
                {
                    lift += Line - above;
                    moved = true;
                }
            }
        }
        letters!.LocalPosition += Vector3.Up * lift;
        home = letters.LocalPosition;
    }

    protected override void OnFrame()
    {
        risen += RiseSpeed * Time.Delta;
        Position = follows.Exists() ? follows.Position + fromHead + Vector3.Up * risen : Position + Vector3.Up * RiseSpeed * Time.Delta;
        if (mainCameraTransform.Exists())
        {
            Rotation = Euler.Look(Position - mainCameraTransform.Position);
            // Clear of the body, but not so near a close camera that the letters fill the picture.
            float nearer = MathF.Min(StandOut, StandOutShare * Vector3.Distance(Position, mainCameraTransform.Position));
            letters?.LocalPosition = home with { Z = -nearer };
        }
        if (timer > 0 && (timer -= Time.Delta) <= 0)
            putAwayAt = Time.Elapsed + Linger;
    }

    /// <summary>Once it has lingered, it goes before the frame's layout, as a destroyed text would at the end of the frame.</summary>
    protected override void OnLateFrame()
    {
        if (Time.Elapsed < putAwayAt)
            return;
        Owner.ActiveSelf = false;
        Game.Shared<PutAway>().Push(this);
    }

    /// <summary>
    /// Moves the letters up, down or aside to where they cover no head or chest, no umbrella, no balloon and no part of the HUD,
    /// or, when there is no such place, to where they cover least; hides them while the place they rose from is out of the picture. Tells
    /// where they show.
    /// </summary>
    internal Rect? LayOut(Camera eye, BalloonLayout layout)
    {
        if (letters?.Get<WorldText>() is not { } label || label.ExtentIn(eye, Game.Assets.Font, planned: true) is not { } seen)
            return null;
        var at = eye.WorldToScreen(letters.Position);
        float pixelsPerMetre = at.Y - eye.WorldToScreen(letters.Position + Vector3.Down).Y;
        // The text of someone out of the picture is not dragged into view.
        var from = eye.WorldToScreen(Position);
        var place = pixelsPerMetre > 0f && from.Z > 0f && eye.PixelRect.Contains(new Vector2(from.X, from.Y)) ? layout.Find(seen, eye.PixelRect, pixelsPerMetre, at.Z, kept: true, isFloatingText: true) : null;
        label.Enabled = place is not null;
        if (place is not { } found)
            return null;
        var shift = found.Centre - seen.Centre;
        letters.Position = eye.ScreenToWorld(new Vector2(at.X + shift.X, at.Y + shift.Y), at.Z);
        return found.Grown(found.Height * Leading);
    }
}
