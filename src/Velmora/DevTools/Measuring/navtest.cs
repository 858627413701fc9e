namespace Velmora.DevTools;

/// <summary>On A, plans a path to "GOAL", draws it, and puts markers on its first three corners.</summary>
public sealed class navtest : Component
{
    const int Markers = 3;

    public readonly NavPath path = new();
    public LineRenderer LR = null!;

    /// <summary>The number of corners of the last path.</summary>
    public int length;

    public void LineRender()
    {
        LR.SetPoints([.. path.Corners.Select(corner => corner + Vector3.Up * 0.5f)]);
        (LR.Colour, LR.EndColour) = (Colour.Red, Colour.Blue);
    }

    protected override void OnStart()
    {
        LR = Owner.Get<LineRenderer>()!;
        (LR.Enabled, LR.Width) = (true, 0.1f);
        Owner.Get<NavAgent>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(PadButton.A))
            return;
        Scene.Navigation.Plan(Position, Scene.Find("GOAL")!.Position, path);
        length = path.Corners.Count;
        LineRender();
        for (int i = 0; i < Math.Min(length, Markers); i++)
            Scene.Find($"NAV{i + 1}")!.Position = path.Corners[i];
    }
}
