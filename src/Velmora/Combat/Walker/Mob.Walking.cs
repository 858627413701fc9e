namespace Velmora;

public sealed partial class Mob
{
    /// <summary>It chases a player who is within this distance of where it was posted, and so never strays to the school.</summary>
    const float Territory = 30f;

    readonly NavPath path = new();

    /// <summary>What it chases, and the walkable point nearest to that.</summary>
    public SceneObject? goal;
    public Vector3 goalPos;
    public bool isGoal = true;

    /// <summary>The corner it is walking to.</summary>
    public int index;
    public float speed;

    Vector3 post;

    NavAgent? agent => field ??= Owner.Get<NavAgent>();

    /// <summary>Plans the way to the goal.</summary>
    public void calcPath()
    {
        Scene.Navigation.Sample(goal?.Position ?? goalPos, 1.9f, out goalPos);
        Scene.Navigation.Plan(Position, goalPos, path);
        index = 1;
    }

    /// <summary>One frame of walking.</summary>
    public void MoveUpdate()
    {
        bool stands = isGoal || anim.State().Is(AnimStates.Fire);
        anim.SetFloat(AnimFloats.Speed, stands ? 0 : 1);
        if (stands)
            return;
        if (timer3 >= 0)
            timer3 -= Time.Delta;
        if (timer3 <= 0 && goal.Exists() && Vector3.Distance(goal.Position, goalPos) >= 1)
        {
            timer3 = 1;
            calcPath();
        }
        if (Walkers.Distance(Position, goalPos) < 0.4f)
            (Position, isGoal) = (goalPos, true);
        else if (path.Corners.Count > 0)
            WalkToCorner();
    }

    /// <summary>Goes after the player, and rests a while wherever it arrives.</summary>
    IEnumerable<Wait> stateSakura()
    {
        post = Position;
        while (true)
        {
            WatchTerritory();
            goal = Main.At(lookTarget)?.Owner;
            if (goal is not null)
            {
                calcPath();
                (isGoal, speed) = (false, 1);
                yield return Wait.Until(() => isGoal);
                yield return Wait.Seconds(Random.Between(3f, 10f));
            }
            yield return Wait.Frame;
        }
    }

    void WatchTerritory()
    {
        bool intruded = Main.At(Character.playerNo) is { } player && Vector3.Distance(player.Position, post) < Territory;
        lookTarget = intruded ? Character.playerNo : -1;
        isGoal |= !intruded;
    }

    void WalkToCorner()
    {
        int last = path.Corners.Count - 1;
        index = Math.Clamp(index, 0, last);
        Vector3 corner = path.Corners[index];
        if (Walkers.Distance(Position, corner) < 0.2f)
        {
            Position = corner;
            index = Math.Min(index + 1, last);
            return;
        }
        Owner.LookAt(corner.WithY(Position.Y));
        Position = MathEx.MoveTowards(Position, corner, Time.Delta * speed * Main.speed2 * Main.speed4);
    }
}
