namespace Velmora;

/// <summary>Spins the front wheel and the pedals of a bicycle on show, ever faster.</summary>
public sealed class bikeTear : Component
{
    const float SpinUp = 0.3f;

    /// <summary>The front wheel and the pedals' pivot.</summary>
    SceneObject? zenrin, pedal;

    /// <summary>Degrees turned in each frame.</summary>
    float angle;

    protected override void OnStart()
    {
        zenrin = Character.FindDeep(Owner, "Cylinder098");
        pedal = Character.FindDeep(Owner, "PedalPivot");
    }

    protected override void OnFrame()
    {
        zenrin?.Rotate(0, 0, angle);
        pedal?.Rotate(0, 0, angle);
        angle = (angle + SpinUp * Time.Delta) % 360;
    }
}
