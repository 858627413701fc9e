namespace Velmora.Engine;

// Works the panels from the keyboard and the pad: a focus that moves between controls, and keys that press, go back and close.
public sealed partial class UiSystem
{
    /// <summary>A held direction moves the focus once, then again after this long, and then at <see cref="RepeatEvery"/>.</summary>
    const float RepeatAfter = 0.4f;

    const float RepeatEvery = 0.12f;

    /// <summary>How far a stick must lean to move the focus.</summary>
    const float StickPush = 0.5f;

    /// <summary>A control off to the side counts this many times its sideways distance against it.</summary>
    const float SidewaysCost = 3f;

    const float OutOfLine = 1e6f;

    static readonly Key[] PressKeys = [Key.E, Key.Enter];
    static readonly Key[] BackKeys = [Key.Q, Key.Backspace];

    static readonly (Vector2 Way, Key[] Keys, PadButton Button)[] Ways =
    [
        (Vector2.UnitY, [Key.Up, Key.W], PadButton.Up),
        (-Vector2.UnitY, [Key.Down, Key.S], PadButton.Down),
        (-Vector2.UnitX, [Key.Left, Key.A], PadButton.Left),
        (Vector2.UnitX, [Key.Right, Key.D], PadButton.Right),
    ];

    readonly List<UiFocusScope> scopes = [];
    readonly List<PadButton> spared = [];
    UiFocusScope? called;
    UiFocusScope? focusedIn;
    Vector2? heldWay;
    double repeatAt;

    /// <summary>The control that the keys and the pad act on.</summary>
    public Widget? Focused { get; private set; }

    /// <summary>The scope that has the keys now, if any.</summary>
    public UiFocusScope? ActiveScope
    {
        get
        {
            UiFocusScope? best = null;
            foreach (var scope in scopes)
            {
                if (scope.IsLive && (!scope.OnCall || scope == called) && (best is null || scope.Priority > best.Priority))
                    best = scope;
            }
            return best;
        }
    }

    /// <summary>The focus is drawn: nothing has been used yet, or the keys or the pad were used last, not a pointer.</summary>
    public bool ShowsFocus { get; private set; } = true;

    /// <summary>The ring drawn round the focused control, from the outside in: a halo, then the ring itself.</summary>
    public (Colour Halo, Colour Ring, float Width) FocusRing { get; set; } = (Colour.White, Colour.Black, 4f);

    internal void AddScope(UiFocusScope scope) => scopes.Add(scope);

    internal void RemoveScope(UiFocusScope scope) => scopes.Remove(scope);

    /// <summary>Moves the focus to a control, and scrolls its list to show it.</summary>
    public void FocusOn(Widget? control)
    {
        Focused = control;
        if (control is not null)
            control.Owner.GetInParents<UiScrollList>()?.Reveal(control.Owner);
    }

    /// <summary>Acts on the keys and pad buttons of this frame; true when a panel had them.</summary>
    bool Navigate(bool typing)
    {
        var scope = ActiveScope;
        bool had = scope is not null;
        spared.Clear();
        if (!typing)
        {
            KeepFocusIn(scope);
            Spare(scope);
            if (Pressed(Key.Escape, PadButton.Start))
                Close(scope, scope?.CloseButton);
            else if (scope is not null && !spared.Contains(PadButton.B) && Pressed(BackKeys, PadButton.B))
                Close(scope, scope.BackButton ?? scope.CloseButton);
            else if (scope is not null && !spared.Contains(PadButton.A) && Pressed(PressKeys, PadButton.A))
                Activate(scope);
            else if (scope is not null)
                Move(scope);
        }
        scope = ActiveScope;
        if (called is not null && scope != called)
            called = null;
        KeepFocusIn(scope);
        return had || scope is not null;
    }

    /// <summary>The scope's shortcuts that the game answers itself in this frame.</summary>
    void Spare(UiFocusScope? scope)
    {
        if (scope?.Shortcuts is not { } shortcuts)
            return;
        foreach (var (button, control) in shortcuts)
        {
            if (button != PadButton.A || Focused?.Owner == control)
                spared.Add(button);
        }
    }

    /// <summary>Escape or back: the scope's own button, or else it gives up the keys; with no scope, the one on call comes up.</summary>
    void Close(UiFocusScope? scope, SceneObject? button)
    {
        ShowsFocus = true;
        if (scope is null)
        {
            called = scopes.Where(static each => each.OnCall && each.IsLive).MaxBy(static each => each.Priority);
            return;
        }
        if (button?.Get<UiButton>() is { IsLive: true } pressed)
            pressed.Click();
        else if (scope == called)
            called = null;
    }

    void Activate(UiFocusScope scope)
    {
        ShowsFocus = true;
        if (Focused is not { } control)
            return;
        if (control.Owner.Get<UiInputField>() is { IsLive: true } field)
        {
            Focus = field;
            return;
        }
        if (scope == called && scope.Fleeting)
            called = null;
        control.Owner.Get<UiButton>()?.Click();
    }

    void Move(UiFocusScope scope)
    {
        if (Input.Keys.WasPressed(Key.Tab))
        {
            bool back = Input.Keys.IsHeld(Key.LeftShift) || Input.Keys.IsHeld(Key.RightShift);
            Step(scope, back ? -1 : 1);
            return;
        }
        var way = WayTapped() ?? WayHeld();
        double now = Game.Time.RealElapsed;
        if (way is not { } wanted)
        {
            heldWay = null;
            return;
        }
        if (heldWay == wanted && now < repeatAt)
            return;
        repeatAt = now + (heldWay == wanted ? RepeatEvery : RepeatAfter);
        heldWay = wanted;
        ShowsFocus = true;
        if (Nearest(scope, wanted) is { } next)
            FocusOn(next);
        else if (wanted.Y != 0f && ListWithoutControls(scope) is { } list)
            list.Turn(wanted.Y);
    }

    Vector2? WayTapped()
    {
        foreach (var (way, keys, button) in Ways)
        {
            if (Pressed(keys, button))
            {
                heldWay = null;
                return way;
            }
        }
        return null;
    }

    Vector2? WayHeld()
    {
        foreach (var (way, keys, button) in Ways)
        {
            if (Input.Pad.IsHeld(button) || Array.Exists(keys, key => Input.Keys.IsHeld(key)))
                return way;
        }
        var stick = new Vector2(Input.Lean(PadAxis.LeftX), Input.Lean(PadAxis.LeftY));
        if (stick.Length() < StickPush)
            return null;
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0f) : new Vector2(0f, MathF.Sign(stick.Y));
    }

    /// <summary>The control that lies nearest that way from the focused one, favouring those in line with it.</summary>
    Widget? Nearest(UiFocusScope scope, Vector2 way)
    {
        if (Focused is not { } from)
            return null;
        var here = from.Bounds;
        var across = new Vector2(way.Y, way.X);
        Widget? best = null;
        float bestCost = float.MaxValue;
        foreach (var control in scope.Controls())
        {
            var there = control.Bounds;
            float ahead = Vector2.Dot(there.Centre - here.Centre, way);
            if (control == from || ahead <= 1f)
                continue;
            // One in line comes before any off to the side, however near.
            float gap = Gap(here, there, across);
            float cost = (gap > 0f ? OutOfLine : 0f) + ahead + SidewaysCost * gap
                + 0.1f * MathF.Abs(Vector2.Dot(there.Centre - here.Centre, across));
            if (cost < bestCost)
                (best, bestCost) = (control, cost);
        }
        return best;
    }

    /// <summary>How far apart two rectangles lie along an axis; 0 where they overlap.</summary>
    static float Gap(Rect a, Rect b, Vector2 axis)
    {
        float aMin = Vector2.Dot(a.Min, axis), aMax = Vector2.Dot(a.Min + a.Size, axis);
        float bMin = Vector2.Dot(b.Min, axis), bMax = Vector2.Dot(b.Min + b.Size, axis);
        return MathF.Max(0f, MathF.Max(Math.Min(aMin, aMax) - Math.Max(bMin, bMax), Math.Min(bMin, bMax) - Math.Max(aMin, aMax)));
    }

    /// <summary>Tab: the next control in reading order, going round.</summary>
    void Step(UiFocusScope scope, int by)
    {
        ShowsFocus = true;
        var controls = InReadingOrder(scope.Controls());
        if (controls.Count == 0)
            return;
        int at = Focused is null ? -1 : controls.IndexOf(Focused);
        FocusOn(controls[((at < 0 && by < 0 ? 0 : at) + by + controls.Count) % controls.Count]);
    }

    static List<Widget> InReadingOrder(List<Widget> controls)
    {
        var rects = controls.ToDictionary(control => control, control => control.Bounds);
        controls.Sort((a, b) =>
        {
            var (one, other) = (rects[a], rects[b]);
            // Side by side when each one's middle lies within the other's height.
            bool sameRow = one.Centre.Y >= other.Y && one.Centre.Y <= other.Top && other.Centre.Y >= one.Y && other.Centre.Y <= one.Top;
            return sameRow ? one.X.CompareTo(other.X) : other.Centre.Y.CompareTo(one.Centre.Y);
        });
        return controls;
    }

    /// <summary>Puts the focus where it belongs in the scope that has the keys, or nowhere.</summary>
    void KeepFocusIn(UiFocusScope? scope)
    {
        if (scope != focusedIn)
        {
            focusedIn?.LastFocused = Focused;
            focusedIn = scope;
            Focused = null;
            if (scope is null)
                return;
            var start = scope.Remembers ? scope.LastFocused : null;
            FocusOn(start is not null && IsIn(scope, start) ? start : FirstOf(scope));
            return;
        }
        if (scope is not null && (Focused is null || !IsIn(scope, Focused)))
            FocusOn(FirstOf(scope));
    }

    static bool IsIn(UiFocusScope scope, Widget control) =>
        UiFocusScope.IsFocusable(control.Owner) && (scope.Only?.Contains(control.Owner) ?? control.Owner.IsWithin(scope.Owner));

    static Widget? FirstOf(UiFocusScope scope)
    {
        if (scope.First?.Get<Widget>() is { } first && IsIn(scope, first))
            return first;
        var controls = InReadingOrder(scope.Controls());
        return controls.Count > 0 ? controls[0] : null;
    }

    /// <summary>A list in the scope that has nothing to focus in it, such as one of plain lines, which the arrows scroll instead.</summary>
    UiScrollList? ListWithoutControls(UiFocusScope scope)
    {
        foreach (var list in scope.Owner.GetAllInChildren<UiScrollList>())
        {
            if (list.IsLive && !scope.Controls().Exists(control => control.Owner.IsWithin(list.Owner)))
                return list;
        }
        return null;
    }

    bool Pressed(Key key, PadButton button) => Input.Keys.WasPressed(key) || Input.Pad.WasPressed(button);

    bool Pressed(Key[] keys, PadButton button) => Input.Pad.WasPressed(button) || Array.Exists(keys, key => Input.Keys.WasPressed(key));

    void PaintFocus(IPainter painter)
    {
        if (!ShowsFocus || Focused is not { IsLive: true } control || focusedIn is null)
            return;
        var frame = control.Frame;
        float unit = frame.Unit;
        var (halo, ring, width) = FocusRing;
        float radius = (control.Owner.Get<UiImage>()?.Rounding ?? 0f) * unit;
        // A ring round a row of a list is cut off where the row is, but may stand out over the list's own edge.
        var clip = control.Owner.GetInParents<UiScrollList>()?.Widget.Bounds.Grown(width * 3f * unit);
        if (clip is not null)
            painter.Clip(clip);
        var bounds = frame.Bounds.Grown(width * 1.5f * unit);
        painter.Frame(bounds.Grown(width * 0.6f * unit), halo, radius + width * 2.1f * unit, width * 0.8f * unit);
        painter.Frame(bounds, ring, radius + width * 1.5f * unit, width * unit);
        if (clip is not null)
            painter.Clip(null);
    }
}
