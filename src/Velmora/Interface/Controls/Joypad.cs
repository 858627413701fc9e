namespace Velmora;

/// <summary>One of the six on-screen buttons. It swells while held and flashes when clicked.</summary>
public sealed class Joypad : Component
{
    const float Swell = 1.5f;
    const int FlashSteps = 10;

    /// <summary>Clicked in this frame.</summary>
    public bool onClicked;

    /// <summary>Held.</summary>
    public bool onDown;

    /// <summary>Let go, and not pressed since.</summary>
    public bool onUp;

    UiImage im = null!;

    /// <summary>The colour and the scale at rest.</summary>
    Colour cc;

    Vector3 sc;

    public void Down(PointerEvent pointer)
    {
        (onDown, onUp) = (true, false);
        Owner.LocalScale *= Swell;
        im.Colour = im.Colour.WithAlpha(1f);
    }

    public void Up(PointerEvent pointer)
    {
        (onDown, onUp) = (false, true);
        Rest();
    }

    public void Clicked(PointerEvent pointer)
    {
        onClicked = true;
        StartRoutine(clickButton());
    }

    protected override void OnCreate()
    {
        im = Owner.Get<UiImage>()!;
        (cc, sc) = (im.Colour, Owner.LocalScale);
        im.Widget.PointerDown += Down;
        im.Widget.PointerUp += Up;
        im.Widget.Clicked += Clicked;
    }

    protected override void OnPhysicsStep() => onClicked = false;

    protected override void OnLateFrame() => onClicked = false;

    // The click itself may hide the HUD, as B does when it asks for a video: the pulse and the flash must not stay on.
    protected override void OnDisable()
    {
        onClicked = onDown = false;
        Rest();
    }

    void Rest() => (im.Colour, Owner.LocalScale) = (cc, sc);

    IEnumerable<Wait> clickButton()
    {
        var (colour, scale) = (im.Colour, Owner.LocalScale);
        float alpha = colour.A;
        for (int step = 0; step < 2 * FlashSteps; step++)
        {
            bool rising = step < FlashSteps;
            float t = (float)(step % FlashSteps) / FlashSteps;
            alpha += rising ? t : -t;
            im.Colour = colour.WithAlpha(alpha);
            Owner.LocalScale = scale * MathEx.Lerp(1f, Swell, rising ? t : 1f - t);
            yield return Wait.Frame;
        }
        (im.Colour, Owner.LocalScale) = (colour, scale);
    }
}
