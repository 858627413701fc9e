namespace Velmora;

/// <summary>An animal that heads for one random point after another, in wide curves.</summary>
public abstract class Roamer : GameComponent
{
    /// <summary>So many goals are drawn in search of one with a free way to it.</summary>
    protected const int MostDraws = 100;

    protected const int PauseChance = 1000;

    const float ArrivalDistance = 0.6f;

    /// <summary>Its turning circle is a little wider than the arrival distance, so it could circle a close goal for ever.</summary>
    const float Patience = 40;

    const float Nose = 0.8f;

    /// <summary>How far inside its pasture's edge the point ahead of its nose must stay, so that the head never reaches over the fence.</summary>
    const float FenceClearance = 0.3f;

    public float speed = 1;
    public Vector3 goal;

    /// <summary>Where it keeps to, even if a gate stands open.</summary>
    public Bounds? pasture;

    float chasing;

    protected bool HasArrived => Vector3.Distance(Position, goal) < ArrivalDistance || chasing > Patience;

    protected bool IsWayBlocked => !CanReach(goal);

    /// <summary>From where, above its position, it looks for obstacles.</summary>
    protected virtual Vector3 Eyes => Vector3.Zero;

    protected void HeadFor(float x, float z) => (goal, chasing) = (Position + new Vector3(x, 0, z), 0);

    protected void HeadForWholeMetres() => HeadFor(Random.Between(-10, 9), Random.Between(-10, 9));

    /// <summary>
    /// Turns a little towards the goal and moves on, unless the curve has brought it up against something. It does not turn
    /// its head into a fence or a wall either.
    /// </summary>
    protected void Advance(float turnRate)
    {
        chasing += Time.Delta;
        var turned = MathEx.Slerp(Rotation, Euler.Look(goal - Position), turnRate * Time.Delta);

        // Once it has turned, the way ahead is the one just looked along.
        bool turns = CanReach(Position + turned.Turn(Vector3.UnitZ) * Nose);
        if (turns)
            Rotation = turned;
        if (turns || CanReach(Position + Forward * Nose))
            Position += Forward * speed * Time.Delta;
    }

    bool CanReach(Vector3 spot) =>
        pasture?.Grown(-FenceClearance).Contains(spot) != false && !Scene.Physics.IsBlocked(Position + Eyes, spot + Eyes);
}
