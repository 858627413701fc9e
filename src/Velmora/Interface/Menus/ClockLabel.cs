namespace Velmora;

/// <summary>Shows the time of day in the move menu, where the status line stands still while the hours are stepped.</summary>
public sealed class ClockLabel : GameComponent
{
    int shownMinute = -1;

    protected override void OnLateFrame()
    {
        int minute = (int)Main.datetime % TimeOfDay.Day / TimeOfDay.Minute;
        if (minute != shownMinute)
            Owner.Get<UiText>()!.Text = $"{minute / 60:00}:{minute % 60:00}";
        shownMinute = minute;
    }
}
