namespace Velmora;

/// <summary>The player's cat. Near home it follows the player about; otherwise it wanders or goes home.</summary>
public sealed class cat : GameComponent
{
    /// <summary>Its animation parameters.</summary>
    public const string Walk = "Walk", Run = "Run", Cry = "Cry";

    public const string MeshName = "cu_cat_mesh";
    const float HomeRange = 40;
    const float CloseEnough = 4;
    const float TooFarToFollow = 25;
    const float StrollRange = 2;
    const float Earshot = 5;
    const float WalkingBudget = 10;
    const float ReplanPeriod = 3;
    const float ArrivalDistance = 0.25f;
    const float RunningPace = 2.5f;
    const int HomeChance = 3000;
    const int MeowChance = 1000;

    /// <summary>Its place at home is out of the way of the player, who starts on the marker.</summary>
    static readonly Vector3 BesideTheDoorstep = new(0, 0, 0.9f);

    public SoundSource? audioSource;
    public Animator? anim;
    public SkinnedMeshRenderer? mesh;
    public readonly NavPath path = new();

    /// <summary>The corner of the path being walked to.</summary>
    public int index;

    /// <summary>Who is followed, and at what offset.</summary>
    public SceneObject? goal;
    public Vector3 goalBias;

    public Vector3 goalPos;
    public bool isGoal = true;
    public Vector3 homePos;

    /// <summary>The distances to home and to the player.</summary>
    public float distHome, distOwn;

    /// <summary>Seconds until it checks whether the player has moved on.</summary>
    public float timer2 = ReplanPeriod;

    float budget = WalkingBudget;

    Character? Player => Main.At(Character.playerNo);

    bool HasWay => path.Corners.Count > 0;

    public void playSound(Sound? au)
    {
        if (Main.isCat != 0)
            audioSource?.PlayOnce(au, Main.env1.vol2);
    }

    /// <summary>Turns to face the player.</summary>
    public void LookAtNow() => Owner.LookAt(Main.ThePlayer.Position.WithY(Position.Y));

    /// <summary>Moves <see cref="goalPos"/> onto walkable floor and plans the way there.</summary>
    public void calcPath()
    {
        const float WidestSearch = 1.9f;
        if (Scene.Navigation.Sample(goalPos, WidestSearch, out var floor))
            goalPos = floor;
        Scene.Navigation.Plan(Position, goalPos, path);
        index = 0;
    }

    /// <summary>A walkable point about <paramref name="dis"/> from another; that point itself when none is found.</summary>
    public Vector3 getEscapePos(Vector3 pos0, float dis)
    {
        for (int tries = 0; tries < 20; tries++)
        {
            var offset = Random.InCube(dis).WithY(Random.Between(-0.3f, 0.3f));
            if (offset.Length() >= dis / 2 && Scene.Navigation.Sample(pos0 + offset, 3, out var floor))
                return floor;
        }
        return pos0;
    }

    /// <summary>Makes up its mind where to go next, for as long as it lives.</summary>
    public IEnumerable<Wait> stateCat()
    {
        // Following, wandering and the walk with its rest are written out in one loop: as steps of their own they would be
        // made anew at every choice.
        while (true)
        {
            yield return Wait.Frame;
            if (Player is not { } player || Main.isCat == 0)
                continue;

            Measure(player);
            bool wanders = !(distHome < HomeRange && distOwn is > CloseEnough and < TooFarToFollow);
            (float shortest, float longest) = (3, 10);
            if (!wanders)
            {
                SetOut(player.Position, player.Owner, getEscapePos(player.Position, StrollRange) - player.Position);
                if (!HasWay)
                    yield return Rest(3, 10);
                wanders = !HasWay;
                (shortest, longest) = (1, 3);
            }
            if (wanders)
            {
                SetOut(Random.Chance(HomeChance) ? homePos + BesideTheDoorstep : getEscapePos(Position, StrollRange), null, Vector3.Zero);
                (shortest, longest) = (3, 10);
                if (!HasWay)
                {
                    yield return Rest(3, 10);
                    continue;
                }
            }

            while (!isGoal && (budget -= Time.Delta) > 0)
                yield return Wait.Frame;
            budget = budget > 0 ? budget : WalkingBudget;
            if (Random.Chance(MeowChance) && Player is not null)
            {
                anim?.Trigger(Cry);
                playSound(distOwn < Earshot ? Main.se26 : null);
                LookAtNow();
            }
            yield return Rest(shortest, longest);
        }
    }

    protected override void OnStart()
    {
        Enabled = HasMain;
        if (!HasMain)
            return;
        audioSource = Owner.Get<SoundSource>();
        anim = Owner.Get<Animator>();
        mesh = Owner.Child(MeshName)?.Get<SkinnedMeshRenderer>();
        homePos = Scene.Find(SchoolPaths.PlayerHome)?.Position ?? Position;
        StartRoutine(stateCat());
    }

    protected override void OnFrame()
    {
        mesh?.Enabled = Main.isCat != 0;
        if (Player is not { } player || Main.pause || Main.isTopMenu || Main.isCat == 0)
            return;
        anim?.SetBool(Walk, false);
        anim?.SetBool(Run, false);
        Measure(player);
        if (isGoal)
            return;
        if (Walkers.Distance(Position, goalPos) < ArrivalDistance)
            (Position, isGoal) = (goalPos, true);
        else if (!Replans() && HasWay)
            Step(pace: Math.Clamp(Walkers.Distance(Position, goalPos), 1, 3));
    }

    Wait Rest(float shortest, float longest) => Wait.Seconds(Random.Between(shortest, longest) / Main.speed4);

    void SetOut(Vector3 destination, SceneObject? followed, Vector3 bias)
    {
        (goalPos, goal, goalBias, isGoal) = (destination, followed, bias, false);
        calcPath();
    }

    void Measure(Character player) =>
        (distOwn, distHome) = (Vector3.Distance(Position, player.Position), Vector3.Distance(Position, homePos));

    bool Replans()
    {
        if (timer2 > 0)
        {
            timer2 -= Time.Delta;
            return false;
        }
        if (!goal.Exists())
            return false;
        timer2 = ReplanPeriod;
        if (Vector3.Distance(goal.Position + goalBias, goalPos) <= 1)
            return false;
        SetOut(goal.Position + goalBias, goal, goalBias);
        return true;
    }

    void Step(float pace)
    {
        var corner = path.Corners[index];
        if (Walkers.Distance(Position, corner) < ArrivalDistance)
        {
            Position = corner;
            index = Math.Min(index + 1, path.Corners.Count - 1);
            corner = path.Corners[index];
        }
        if (corner != Position)
        {
            Owner.LookAt(corner);
            Position = MathEx.MoveTowards(Position, corner, Time.Delta * Main.speed4 * pace);
            anim?.SetBool(pace >= RunningPace ? Run : Walk, true);
        }
    }
}
