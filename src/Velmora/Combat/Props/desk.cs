namespace Velmora;

/// <summary>A student's desk: the books come out, and the pen, while its student sits through a lesson.</summary>
public sealed class desk : GameComponent
{
    const float Period = 2;
    const float ChairReach = 0.5f;
    const float SitterReach = 0.6f;

    /// <summary>What lies on it during a lesson.</summary>
    public SceneObject? ob1, ob2;

    /// <summary>The roster slot of its student; -1 for none.</summary>
    public int owner = -1;

    public float timer = Period;

    protected override void OnStart()
    {
        ShowBooks(false);
        if (HasMain)
            owner = Main.studentChair.FindIndex(seat => seat.Exists() && Vector3.Distance(seat.Position, Position) < ChairReach);
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer > 0 || !HasMain)
            return;
        timer = Period;
        var student = Main.At(owner);
        bool inUse = TimeOfDay.IsLessonTime(Main.datetime)
            && student is { taikuNo: Club.None } && Vector3.Distance(student.Position, Position) < SitterReach;
        ShowBooks(inUse);
        student?.ob1.IfExists()?.ActiveSelf = inUse;
    }

    void ShowBooks(bool shown)
    {
        ob1?.ActiveSelf = shown;
        ob2?.ActiveSelf = shown;
    }
}
