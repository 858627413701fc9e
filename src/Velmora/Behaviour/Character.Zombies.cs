/*
 * Drives two kinds of hunt, both of which loop without end and pick prey through NearestPrey and
 * PreyInSight. stateZombie thinks every 0.2 seconds and moves at a pace that grows with the day;
 * stateZombie2 runs every frame, looks for prey every 0.4 seconds and uses fixed speeds. In both,
 * a null prey means roaming. Speed and goal are set before each SetOff.
 */
namespace Velmora;

// How zombies hunt. Game speed hurries their steps but not their wits.
public sealed partial class Character
{
    const float BiteReach = 0.5f;
    const float ZombieSight = 15;
    const float HuntCheckPeriod = 0.2f;
    /// <summary>
    /// At 0.2 seconds a check this comes to about 12 seconds, pauses not counted.
    /// </summary>
    const int ChecksPerChase = 60;
    const float PounceCheckPeriod = 0.4f;

    static readonly Line ZombieGroan = new("Uuuuunnnngg", "がおー");

    /// <summary>Zombies quicken as the days go by.</summary>
    float ZombiePace => Main.day switch
    {
        > 11 => 1.9f,
        > 9 => 1.7f,
        > 7 => 1.5f,
        > 5 => 1.3f,
        > 3 => 1.2f,
        > 1 => 1.1f,
        _ => 1,
    };

    /// <summary>Shambles after the nearest human, bites it, and roams when nobody is about.</summary>
    public IEnumerable<Wait> stateZombie()
    {
        speed = 0;
        isGoal = true;
        yield return Wait.Seconds(4);
        Character? prey = NearestPrey();
        LookAtTarget(prey?.no ?? lookTarget);
        prey = ChaseOrRoam(prey);
        for (int checksLeft = ChecksPerChase; ; checksLeft--)
        {
            yield return Wait.Seconds(HuntCheckPeriod);
            if (isGoal || CanBite(prey))
            {
                // Also on arrival, or a zombie would stand on someone who keeps still and never bite.
                if (CanBite(prey))
                    yield return Wait.For(ZombieAttack(prey!.no));

                Hush();
                speed = 0;
                yield return Wait.Seconds(4);
                prey = ChaseOrRoam(PreyInSight());
            }
            else if (checksLeft <= 0 || (prey != null && !IsPrey(prey)))
            {
                checksLeft = ChecksPerChase;
                Character? next = PreyInSight();
                // Prey still in sight when the checks run out is dropped for a spell of roaming;
                // only someone new is stared at and chased. If the old prey was 4 and 4 is seen
                // again, prey becomes null; if 9 is seen, the chase turns to 9.
                prey = next == prey ? null : next;
                if (prey != null)
                {
                    LookAtTarget(prey.no);
                    speed = 0;
                    yield return Wait.Seconds(2);
                }

                prey = ChaseOrRoam(prey);
            }
        }
    }

    /// <summary>The zombie girl's hunt: she stops to stare, then runs.</summary>
    public IEnumerable<Wait> stateZombie2()
    {
        Character? prey = null;
        for (float untilCheck = PounceCheckPeriod; ; untilCheck -= Time.Delta)
        {
            if (untilCheck <= 0)
            {
                untilCheck = PounceCheckPeriod;
                if (CanBite(prey))
                {
                    isGoal = true;
                    yield return Wait.For(ZombieAttack(prey!.no));
                    // With prey forgotten and isGoal set, the zombie either spots someone at the
                    // check below or falls through to the arrival branch, which pauses and roams.
                    prey = null;
                    speed = 0;
                    isGoal = true;
                }

                // Losing sight counts as a change too: seen is then null, and she stops for a
                // moment before roaming.
                if (PreyInSight() is var seen && seen != prey)
                {
                    speed = 0;
                    yield return PauseBetween(1, 3);
                    prey = seen;
                    RunAfterOrRoam(prey);
                    playSound(Main.se21);
                }
            }

            if (isGoal || isGoal2)
            {
                // Only a roaming zombie rests on arrival; one with prey heads for it again at
                // once.
                if (prey == null)
                {
                    speed = 0;
                    yield return PauseBetween(2, 6);
                }

                RunAfterOrRoam(prey);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Exists comes first because prey may be null or gone from the scene by the time it is
    /// checked.
    /// </summary>
    static bool IsPrey(Character? person) =>
        person.Exists() && person is { IsHuman: true, InPlay: true, type: not (Kind.Guard or Kind.Maid) };

    bool CanBite(Character? prey) => IsPrey(prey) && getDistance(prey!.no) <= BiteReach;

    /// <summary>
    /// Only the one person GetNearestHuman names is considered; if that is a guard or a maid, there
    /// is no prey.
    /// </summary>
    Character? NearestPrey() => Main.At(GetNearestHuman()) is var nearest && IsPrey(nearest) ? nearest : null;

    Character? PreyInSight() => NearestPrey() is { } prey && lookable(prey.no, ZombieSight) ? prey : null;

    /// <summary>Sets off after the prey and returns it; roams and returns nobody when there is none, or no way to it.</summary>
    Character? ChaseOrRoam(Character? prey)
    {
        if (prey != null)
        {
            if (type != Kind.Zombie)
                Say(ZombieGroan);

            playSound(Main.se21);
            bool athlete = type == Kind.TurnedHuman && clubNo is Club.Tennis or Club.Swimming;
            // On day 8 ZombiePace is 1.5, giving 0.9 to 1.2, or 0.99 to 1.32 for an athlete.
            speed = Random.Between(0.6f, 0.8f) * ZombiePace * (athlete ? 1.1f : 1);
            HeadFor(prey);
            SetOff();
            // Read after SetOff: a length of zero means no way to the prey, so the code drops
            // through to roaming, which replaces the speed set above.
            if (length > 0)
                return prey;
        }

        Hush();
        Roam(ZombiePace * 0.5f);
        return null;
    }

    void RunAfterOrRoam(Character? prey)
    {
        if (prey == null)
        {
            Roam(1.1f);
            return;
        }

        speed = 2.2f;
        HeadFor(prey);
        SetOff();
    }

    void Roam(float pace)
    {
        speed = pace;
        HeadFor(getZombieNextPos(10));
        SetOff();
    }
}
