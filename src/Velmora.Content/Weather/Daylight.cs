namespace Velmora.Content;

/// <summary>
/// Carries the sun round and colours its light. It keeps to the side that lights the school's front, and by night it is the moon.
/// </summary>
public sealed class Daylight : GameComponent
{
    const float Sunrise = 5f;
    const float Sunset = 19f;

    static readonly Colour LowSun = new(1.12f, 1.05f, 0.94f);
    static readonly Colour HighSun = new(1.02f, 1f, 0.96f);
    static readonly Colour Moon = Colour.Hex(0xB9C6FF);
    static readonly Colour Clouded = new(0.9f, 0.92f, 0.97f);
    static readonly Colour Lightning = new(8f, 8f, 9f);

    Sun sun = null!;
    double flashEnds;

    /// <summary>Lights everything up for an instant.</summary>
    public void Flash(float seconds) => flashEnds = Time.Elapsed + seconds;

    protected override void OnCreate() => sun = Owner.Get<Sun>()!;

    protected override void OnLateFrame()
    {
        // It moves in steps of ten minutes, because creeping shadows shimmer.
        float hour = MathF.Floor(Main.datetime / (10 * TimeOfDay.Minute)) / 6f;
        bool night = hour is < Sunrise or >= Sunset;
        float along = MathEx.InverseLerp(Sunrise, Sunset, hour);
        float height = MathEx.Sin(180f * along);
        Rotation = night ? Euler.Of(55f, 30f, 0f) : Euler.Of(26f + 32f * height, 40f + 75f * along, 0f);
        sun.Colour = Time.Elapsed < flashEnds ? Lightning
            : Main.whether == 1 ? Clouded
            : night ? Moon
            : Colour.Lerp(LowSun, HighSun, height * height);
    }
}
