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
    static readonly Line HelicopterHeightText = new(" 高度.{0:0.0}m", " 高度{0:0.0}m");
    static readonly Line SpeedometerText = new(" 速度{0:0.0}km/h");

    void ShowZombieStatus()
    {
        if (Fukidasi.Exists() && Fukidasi.ActiveSelf)
        {
            fukidasi?.Text = "";
            Fukidasi.ActiveSelf = false;
        }

        StatusText2?.Text = Main.Fill(ZombieStatusText, hungry, hp, emotion, hpMax);
    }

    void ShowStudentStatus()
    {
        var dollars = money / YenPerDollar;
        var head = isAimWeapon()
            ? Main.Fill(ArmedStatusText, AVGEval, reload, magazine, dollars, hp)
            : Main.Fill(StudentStatusText, AVGEval, dollars, hp);
        StatusText2?.Text = InStereo ? "" : head + Altimeter() + Speedometer();
    }

    string Altimeter() =>
        Rides(Vehicle.Helicopter) ? Main.Fill(HelicopterHeightText, Position.Y)
        : isJump ? Main.Fill(FlyingHeightText, Position.Y)
        : "";

    string Speedometer() =>
        isMobile ? Main.Fill(SpeedometerText, speed * SpeedometerScale)
        : isSki && skiRb.Exists() ? Main.Fill(SpeedometerText, skiRb.Velocity.Length() * SkiSpeedometerScale)
        : "";
}
