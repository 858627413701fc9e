/*
 * Builds the animation graph for people: a body layer, then layers for aiming, eating and
 * swinging. The constructor's steps depend on their order. AddPostures fills the lists of postures
 * and releases, AddGaits joins postures and gaits into the destinations, and only then can LeadOn
 * link a state to them. AddZombies needs the gaits kept in afoot, and AddActions needs the
 * destinations for its ways back. During play, parameters choose the held states and triggers
 * start the actions; those made by AddAction return to whatever the parameters ask for by then.
 */
namespace Velmora.Content;

/// <summary>The state machine that every person plays.</summary>
public sealed class PersonGraph
{
    const float Snap = 0.1f;
    const float Quick = 0.18f;
    const float Settle = 0.35f;
    const float StandingSpeed = 0.1f;
    const float RunningSpeed = 1.9f;

    /// <summary>
    /// Moving and Still split at the same threshold, so exactly one of them holds: a Speed of 0.1
    /// is still, 0.11 is moving.
    /// </summary>
    static readonly When Moving = When.Above(AnimFloats.Speed, StandingSpeed);
    static readonly When Still = When.AtMost(AnimFloats.Speed, StandingSpeed);
    static readonly When Hurrying = When.Above(AnimFloats.Speed, RunningSpeed);
    static readonly When Alive = When.Off(AnimBools.Zombie);

    readonly AnimationGraph graph = new();
    readonly AnimationLayer body;
    readonly AnimationNode idle;

    /// <summary>The states on foot, from which every posture is taken up.</summary>
    readonly List<AnimationNode> afoot = [];

    /// <summary>
    /// Strongest first: AddPostures uses this order to decide which posture may take over from
    /// which.
    /// </summary>
    readonly List<(AnimationNode State, float Fade, When[] While)> postures = [];
    /// <summary>
    /// The conditions that end a posture. A state may have several entries, and any one of them
    /// lets it go.
    /// </summary>
    readonly List<(AnimationNode State, When When)> releases = [];
    (AnimationNode State, float Fade, When[] While)[] destinations = [];

    PersonGraph()
    {
        DeclareParameters();
        body = graph.AddLayer();
        // Has to exist before AddPostures, whose states from AddUntilMoving lead back to it.
        idle = body.Add(Gaits.Idle.Bake(AnimStates.Idle));
        AddPostures();
        AddGaits();
        AddZombies();
        AddActions();
        AddAiming(graph.AddLayer());
        AddOverlay("Free", null, Move.HeadAndRightArm, (Triggers.Eat, Gestures.Eat));
        AddOverlay(AnimStates.SwingRest, AnimFloats.SwingPace, Move.UpperBody, (Triggers.Swing, Fighting.Chop), (Triggers.Swing2, Fighting.Slash),
            (Triggers.Swing3, Fighting.Throw));
    }

    /// <summary>
    /// Kept by the assets under this class's name, so people who use the same assets share one
    /// graph, and a change to it would reach them all.
    /// </summary>
    public static AnimationGraph Of(Assets assets) => assets.Cached(nameof(PersonGraph), () => new PersonGraph().graph);

    void DeclareParameters() => graph
        .Parameter(AnimFloats.AnimSpeed, 1)
        .Parameter(AnimFloats.SwingPace, 1)
        .Parameters(AnimFloats.Speed, AnimInts.FlyMove, AnimBools.SitDown, AnimBools.SitDown2, AnimBools.Crouch, AnimBools.Sleep,
            AnimBools.Bath, AnimBools.Swim, AnimBools.Piano, AnimBools.BlackBoard, AnimBools.Apprehended, AnimBools.Aim,
            AnimBools.AimP, AnimBools.CrouchAim, AnimBools.Zombie, AnimBools.ZomWalk, AnimBools.ZomCrawl, AnimBools.ZomEat,
            AnimBools.Astride, AnimBools.OnBack, AnimBools.Carrying)
        .Triggers(Triggers.Greet, Triggers.Greet2, Triggers.Greet4, Triggers.Joy, Triggers.Sad, Triggers.Surprised,
            Triggers.Damage,
            Triggers.Kick, Triggers.Kick2, Triggers.Punch, Triggers.Nage, Triggers.Stabbing, Triggers.Fire, Triggers.Swing,
            Triggers.Swing2, Triggers.Swing3, Triggers.Pickup, Triggers.Eat, Triggers.Roll, Triggers.Tobibako,
            Triggers.HeartInjection, Triggers.ZomAttack);

    /// <summary>Poses held while a parameter is set. Where several are set, the one listed first wins.</summary>
    void AddPostures()
    {
        AddHeld(AnimStates.Sleep, Postures.Sleep, 0.6f);
        AddHeld(AnimStates.Bath, Postures.FootBath, Settle);
        AddHeld(AnimStates.SitDown, Postures.Sit, Settle);
        AddHeld(AnimStates.SitDown2, Postures.Write, Settle);
        AddHeld(AnimStates.Piano, Postures.Piano, Settle);
        AddHeld(AnimStates.Apprehended, Postures.Apprehended, Settle);
        AddHeld(AnimStates.BlackBoard, Postures.BlackBoard, Settle);
        AddHeld(AnimStates.CrouchAim, Fighting.AimCrouching, Quick);
        AddHeld(AnimStates.Swim, Gaits.Swim, Settle);
        AddFlight(AnimStates.Hover, Gaits.Hover, FlyMoves.Hover);
        AddFlight(AnimStates.Glide, Gaits.Glide, FlyMoves.Glide);
        AddFlight(AnimStates.Fly, Gaits.Fly, FlyMoves.Forward);
        // Each posture gets ways only to those listed before it: SitDown can give way to Sleep or
        // Bath, but Sleep to neither while it is held. If a weaker posture was entered first,
        // these ways still lead up to the stronger one.
        for (int i = 0; i < postures.Count; i++)
            postures[..i].ForEach(stronger => postures[i].State.To(stronger.State, stronger.Fade, stronger.While));

        // The rules enter and leave these by name.
        AddUntilMoving(AnimStates.Kiss, Gestures.Peck);
        AddUntilMoving(AnimStates.Hug, Gestures.HoldHands);
        // Three states share one name and form a chain: kneeling turns into riding when Astride is
        // on, and riding into piggyback when OnBack is on. Piggyback is therefore reached only
        // through riding, and none of the three leads back to the one before; they end through
        // idle.
        AddUntilMoving(AnimStates.Seiza, Postures.Kneel)
            .To(AddUntilMoving(AnimStates.Seiza, Postures.Ride)
                .To(AddUntilMoving(AnimStates.Seiza, Postures.PiggyBack), Snap, When.On(AnimBools.OnBack)), Snap,
                When.On(AnimBools.Astride));
    }

    /// <summary>
    /// These states are in neither postures nor destinations, so no parameter leads into them here.
    /// Moving off or turning into a zombie ends them, both by way of idle.
    /// </summary>
    AnimationNode AddUntilMoving(string name, Move move) =>
        body.Add(move.Bake(name)).To(idle, Quick, Moving).To(idle, Quick, When.On(AnimBools.Zombie));

    /// <summary>A posture's state is named after the bool that holds it.</summary>
    void AddHeld(string name, Move move, float fade)
    {
        var state = body.Add(move.Bake(name));
        postures.Add((state, fade, [When.On(name)]));
        releases.Add((state, When.Off(name)));
    }

    void AddFlight(string name, Move move, int flyMove)
    {
        var state = body.Add(move.Bake(name));
        postures.Add((state, Settle, [When.Is(AnimInts.FlyMove, flyMove)]));
        // The state must end on any other number, which takes two releases: for a flyMove of 2,
        // one covers 1 and below, the other 3 and above. LeadOn then finds the next flight,
        // posture or gait.
        releases.Add((state, When.AtMost(AnimInts.FlyMove, flyMove - 1)));
        releases.Add((state, When.Above(AnimInts.FlyMove, flyMove)));
    }

    void AddGaits()
    {
        var walk = body.Add(Gaits.Walk.Bake(AnimStates.Walk)).PacedBy(AnimFloats.Speed, Gaits.WalkSpeed, 0.6f, 1.6f);
        var run = body.Add(Gaits.Run.Bake(AnimStates.Run)).PacedBy(AnimFloats.Speed, Gaits.RunSpeed, 0.85f, 1.5f);
        var crouch = body.Add(Gaits.CrouchIdle.Bake(AnimStates.CrouchIdle));
        var sneak = body.Add(Gaits.CrouchWalk.Bake(AnimStates.CrouchWalk)).PacedBy(AnimFloats.AnimSpeed);
        var carry = body.Add(Gaits.CarryIdle.Bake(AnimStates.Carry));
        var carryOn = body.Add(Gaits.CarryWalk.Bake(AnimStates.CarryWalk)).PacedBy(AnimFloats.AnimSpeed);

        // Whoever carries a friend stands up to it, crouching or not.
        When laden = When.On(AnimBools.Carrying), free = When.Off(AnimBools.Carrying);
        // The gaits below cover each mix of Carrying, Crouch and Speed exactly once, so a person
        // on foot always has one gait to go to. With both bools off, a Speed of 1.9 still walks
        // and 1.91 runs; with Carrying on, Crouch is not asked.
        When low = When.On(AnimBools.Crouch), upright = When.Off(AnimBools.Crouch);
        (AnimationNode State, When[] While)[] gaits =
        [
            (carryOn, [laden, Moving]), (carry, [laden, Still]), (sneak, [free, low, Moving]), (crouch, [free, low, Still]),
            (run, [free, upright, Hurrying]), (walk, [free, upright, Moving, When.AtMost(AnimFloats.Speed, RunningSpeed)]),
            (idle, [free, upright, Still]),
        ];
        afoot.AddRange(gaits.Select(gait => gait.State));

        // Whoever leaves a posture or ends an action goes straight to what the parameters ask for.
        destinations = [.. postures, .. gaits.Select(gait => (gait.State, Quick, gait.While))];
        // Needs the finished destinations, since LeadOn reads them at once. Without fade or
        // conditions of its own, each gait takes those of its target.
        afoot.ForEach(state => LeadOn(state));
        releases.ForEach(release => LeadOn(release.State, Settle, release.When));
    }

    /// <summary>Adds a way from a state to every posture and gait.</summary>
    void LeadOn(AnimationNode from, float fade = 0, params When[] conditions)
    {
        // The longer fade wins: a released posture goes to walking in 0.35 rather than 0.18, but
        // to Sleep in 0.6. The state itself is left out, so that it does not restart while its own
        // conditions hold.
        foreach (var (target, ownFade, held) in destinations.Where(destination => destination.State != from))
            from.To(target, MathF.Max(fade, ownFade), [.. conditions, .. held]);
    }

    void AddZombies()
    {
        var still = body.Add(Shambling.Idle.Bake(AnimStates.ZomIdle));
        When[] fasting = [When.Off(AnimBools.ZomEat)];
        // The conditions rank the ways: eating before crawling, crawling before walking, walking
        // before standing. With ZomCrawl and ZomWalk both on, only the crawl qualifies.
        When[] upright = [.. fasting, When.Off(AnimBools.ZomCrawl)];
        (AnimationNode State, When[] While)[] ways =
        [
            (body.Add(Shambling.Eat.Bake(AnimStates.ZomEat)), [When.On(AnimBools.ZomEat)]),
            (body.Add(Shambling.Crawl.Bake(AnimStates.ZomCrawl)), [.. fasting, When.On(AnimBools.ZomCrawl)]),
            (body.Add(Shambling.Walk.Bake(AnimStates.ZomWalk)), [.. upright, When.On(AnimBools.ZomWalk)]),
            (still, [.. upright, When.Off(AnimBools.ZomWalk)]),
        ];
        // Only the gaits lead here. Someone in a held posture must first be released to a gait
        // before the zombie states can take over.
        afoot.ForEach(state => state.To(still, Quick, When.On(AnimBools.Zombie)));
        foreach (var (from, _) in ways)
        {
            // Idle is the one way back to life; from there the ways that LeadOn gave it lead on to
            // the posture or gait now asked for.
            from.To(idle, Quick, Alive);
            foreach (var (target, held) in ways.Where(way => way.State != from))
                from.To(target, Settle, held);
        }

        // The pounce ends standing, and the ways above then pick eating, crawling or walking. The
        // trigger alone starts it; if Zombie is off, standing leads straight on to idle.
        var pounce = body.Add(Shambling.Pounce.Bake(AnimStates.ZomAttack)).To(still, Settle, When.Finished);
        body.FromAnyState(pounce, Snap, When.Fired(Triggers.ZomAttack));
    }

    /// <summary>Each action's state is named after its trigger.</summary>
    void AddActions()
    {
        (string, Move)[] gestures =
        [
            (Triggers.Greet, Gestures.Bow), (Triggers.Greet2, Gestures.Wave), (Triggers.Greet4, Gestures.Salute),
            (Triggers.Joy, Gestures.Joy), (Triggers.Sad, Gestures.Sad), (Triggers.Surprised, Gestures.Surprised),
            (Triggers.Damage, Fighting.Flinch),
        ];
        (string, Move)[] actions =
        [
            (Triggers.Kick, Fighting.Kick), (Triggers.Kick2, Fighting.Roundhouse), (Triggers.Punch, Fighting.Punch),
            (Triggers.Nage, Fighting.ShoulderThrow), (Triggers.Stabbing, Fighting.Stab), (Triggers.Pickup, Gestures.Pickup),
            (Triggers.Roll, Gestures.Twirl), (Triggers.Tobibako, Gestures.Vault), (Triggers.HeartInjection, Gestures.HeartCharm),
        ];
        // A standing gesture needs all of these off. Asleep, swimming or bathing, a person has no
        // version of it to play, unless one of the sitting bools is on too.
        string[] offTheFeet = [AnimBools.SitDown, AnimBools.SitDown2, AnimBools.Sleep, AnimBools.Swim, AnimBools.Bath];
        foreach (var (name, move) in gestures)
        {
            // Postures.Seated keeps the hips and legs of the seat and takes over the head, the
            // back and any arm raised high enough. It is added twice because either sitting bool
            // will do, while the conditions within one call must all hold.
            var seated = move.With(Postures.Seated).Bake(name);
            AddAction(move.Bake(name), [.. offTheFeet.Select(When.Off)]);
            AddAction(seated, When.On(AnimBools.SitDown));
            AddAction(seated, When.On(AnimBools.SitDown2));
        }

        // Without conditions these break into any state, even a held posture. If its bool is still
        // on when the action ends, LeadOn brings the person back to it.
        foreach (var (name, move) in actions)
            AddAction(move.Bake(name));

        // Someone who is aiming already only feels the recoil, on the aiming layer.
        AddAction(Fighting.DrawAndFire.Bake(Triggers.Fire), When.Off(AnimBools.Aim), When.Off(AnimBools.AimP));
    }

    void AddAction(Clip clip, params When[] conditions)
    {
        var state = body.Add(clip);
        // The trigger is read back from the clip's name, so a clip passed in here must have been
        // baked under its trigger.
        body.FromAnyState(state, Snap, [When.Fired(clip.Name), .. conditions]);
        LeadOn(state, Quick, When.Finished);
    }

    static void AddAiming(AnimationLayer layer)
    {
        var lowered = layer.Add("Lowered");
        var longGun = layer.Add(Fighting.AimLongGun.Bake(AnimStates.Aim, Move.UpperBody));
        var pistol = layer.Add(Fighting.AimPistol.Bake(AnimStates.AimP, Move.UpperBody));
        string[] busy = [AnimBools.Crouch, AnimBools.Sleep, AnimBools.Swim, AnimBools.Bath];
        foreach (var aim in new[] { longGun, pistol })
        {
            // Raising the weapon needs every busy bool off, whereas any single one lowers it,
            // hence one way down for each. The aim's name serves as its bool too. Long gun and
            // pistol have no direct way between them, so a change passes through Lowered.
            lowered.To(aim, Quick, [When.On(aim.Name), .. busy.Select(When.Off)]);
            aim.To(lowered, Quick, When.Off(aim.Name));
            Array.ForEach(busy, posture => aim.To(lowered, Quick, When.On(posture)));
        }

        // Recoil returns to the long gun, which is why it starts only while Aim is on.
        var recoil = layer.Add(Fighting.Recoil.Bake("Recoil", Move.UpperBody)).To(longGun, Snap, When.Finished);
        layer.FromAnyState(recoil, 0, When.Fired(Triggers.Fire), When.On(AnimBools.Aim));
    }

    /// <summary>A layer of actions that leave the legs to the layers below.</summary>
    void AddOverlay(string rest, string? pace, HumanBone[] bones, params (string Trigger, Move Move)[] actions)
    {
        // Each call gets a layer of its own, so eating and swinging can run side by side, while
        // the three swings share one and replace each other.
        var layer = graph.AddLayer();
        var free = layer.Add(rest);
        foreach (var (trigger, move) in actions)
        {
            var action = layer.Add(move.Bake(trigger, bones));
            if (pace is not null)
                action.PacedBy(pace);
            // To hands back the state it was called on, so it is the action, not the rest state,
            // that the trigger starts.
            layer.FromAnyState(action.To(free, Quick, When.Finished), Snap, When.Fired(trigger));
        }
    }
}
