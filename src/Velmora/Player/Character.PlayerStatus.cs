namespace Velmora;

// The status line at the top of the screen.
public sealed partial class Character
{
    const float YenPerDollar = 100;

    /// <summary>Turns <see cref="speed"/> into the km/h that the speedometer shows.</summary>
    const float SpeedometerScale = 10;

    const float SkiSpeedometerScale = 3;

    static readonly Line ZombieStatusText = new("情感{2:f1} 生命{1:f0}/{3:f0} 饥饿{0:f0} ");
    static readonly Line ArmedStatusText = new("武器{1}/{2} 生命{4:f1} ${3:f1} ");
    static readonly Line StudentStatusText = new("生命{2:f1} ${1:f1} 评价{0:f1}");
    static readonly Line FlyingHeightText = new(" 高度{0:0.0}m");
    static readonly Line HelicopterHeightText = new(" 高度{0:0.0}m");
    static readonly Line SpeedometerText = new(" 速度{0:0.0}km/h");

    /// <summary>
    /// What the status line reads, each figure to the precision it is shown with, so that a line that would read the same is not
    /// made again.
    /// </summary>
    readonly record struct StatusReading(string Head, double A, double B, double C, double D, string? Height, double Metres, string? Speed, double Kmh);

    StatusReading shownReading;
    string? shownStatus;

    void ShowZombieStatus()
    {
        if (Fukidasi.Exists() && Fukidasi.ActiveSelf)
        {
            fukidasi?.Text = "";
            Fukidasi.ActiveSelf = false;
        }

        var reading = new StatusReading(Main.Translate(ZombieStatusText), Shown(hungry, 0), Shown(hp, 0), Shown(emotion, 1), Shown(hpMax, 0),
            null, 0, null, 0);
        if (!IsShown(reading))
            ShowStatus(reading, Main.Fill(ZombieStatusText, hungry, hp, emotion, hpMax));
    }

    void ShowStudentStatus()
    {
        var dollars = money / YenPerDollar;
        bool armed = isAimWeapon();
        var (height, metres) = Rides(Vehicle.Helicopter) ? (HelicopterHeightText, Position.Y)
            : isJump ? (FlyingHeightText, Position.Y)
            : (null, 0f);
        var (speedometer, kmh) = isMobile ? (SpeedometerText, speed * SpeedometerScale)
            : isSki && skiRb.Exists() ? (SpeedometerText, skiRb.Velocity.Length() * SkiSpeedometerScale)
            : (null, 0f);
        var reading = InStereo ? new StatusReading("", 0, 0, 0, 0, null, 0, null, 0)
            : new StatusReading(Main.Translate(armed ? ArmedStatusText : StudentStatusText), Shown(AVGEval, 1), Shown(dollars, 1), Shown(hp, 1),
                armed ? reload * 10_000 + magazine : -1, height is null ? null : Main.Translate(height), Shown(metres, 1),
                speedometer is null ? null : Main.Translate(speedometer), Shown(kmh, 1));
        if (IsShown(reading))
            return;
        if (InStereo)
        {
            ShowStatus(reading, "");
            return;
        }
        var head = armed
            ? Main.Fill(ArmedStatusText, AVGEval, reload, magazine, dollars, hp)
            : Main.Fill(StudentStatusText, AVGEval, dollars, hp);
        ShowStatus(reading, head + (height is null ? "" : Main.Fill(height, metres)) + (speedometer is null ? "" : Main.Fill(speedometer, kmh)));
    }

    /// <summary>Whether the line already reads so; something else may have written over it since.</summary>
    bool IsShown(in StatusReading reading) =>
        StatusText2 is null || (reading == shownReading && shownStatus is not null && ReferenceEquals(StatusText2.Text, shownStatus));

    void ShowStatus(in StatusReading reading, string line)
    {
        StatusText2?.Text = line;
        (shownReading, shownStatus) = (reading, StatusText2?.Text);
    }

    /// <summary>
    /// A figure as its text shows it: rounded half away from zero to so many decimals, and a negative one that rounds to nought
    /// kept apart, since it prints with its minus sign. A float times a power of ten up to a thousand is exact in a double.
    /// </summary>
    static double Shown(float value, int decimals)
    {
        double rounded = Math.Round(value * Math.Pow(10, decimals), MidpointRounding.AwayFromZero);
        return rounded == 0 && value < 0 ? -0.5 : rounded;
    }
}
