namespace Velmora;

/// <summary>A puddle that spreads for a few seconds and lies until it dries or is swept up.</summary>
public sealed class Blood : GameComponent
{
    const float Growth = 0.1f;
    const float Slowing = 0.1f;
    const float SlowestSpeed = 0.2f;
    const float FloorSearch = 2;

    /// <summary>Seconds until it has dried.</summary>
    public float timer2 = 300;

    /// <summary>Seconds that it goes on spreading.</summary>
    public float timer;

    public float speed = 2;

    /// <summary>How it drifts while it spreads.</summary>
    public Vector3 vec;

    protected override void OnStart()
    {
        vec = Random.InCube(0.1f).Flat() * 0.01f;
        timer = Random.Between(4f, 7f);
        Position += Random.InCube(0.2f).Flat();
        Owner.LocalScale = new(0.03f, 0.001f, Random.Between(0.02f, 0.04f));

        // It is made at a hip or a head, wherever that is and however it is turned.
        if (Scene.Physics.Raycast(Position + Vector3.Up * 0.1f, Vector3.Down, FloorSearch, out var floor))
            Owner.SetPose(floor.Point + Vector3.Up * 0.005f, Euler.Yaw(Owner.Angles.Y));
    }

    protected override void OnFrame()
    {
        if (timer2 < 0)
        {
            Owner.Destroy();
            return;
        }
        timer2 -= Time.Delta;
        timer = MathF.Max(0, timer - Time.Delta);
        if (timer > 0)
        {
            speed = MathF.Max(SlowestSpeed, speed - Slowing * Time.Delta);
            Owner.LocalScale += new Vector3(Growth, 0, Growth) * Time.Delta * speed;
            Position += vec * Time.Delta;
        }
    }

    protected override void OnTouchBegin(Collider other)
    {
        if (other.Name == ItemName.Broom)
            Owner.Destroy();
    }
}
