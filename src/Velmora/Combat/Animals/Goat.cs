namespace Velmora;

/// <summary>The goat ambles about its pen and stops now and then to graze.</summary>
public sealed class Goat : Roamer
{
    public const string GrazeClip = "Idle_1.001";
    public const string WalkClip = "Arm_goat|walk";

    public ClipPlayer? anim;

    /// <summary>Its position is on the ground, which would block every way.</summary>
    protected override Vector3 Eyes => Vector3.Up * 0.5f;

    /// <summary>Ambles for as long as it lives.</summary>
    public IEnumerable<Wait> stateGoat()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (HasArrived)
            {
                if (Random.Chance(PauseChance))
                {
                    anim?.Play(GrazeClip);
                    yield return Wait.Seconds(Random.Between(3f, 10f));
                }
                ChooseGoal();
            }
            Advance(turnRate: 1);
            anim?.Play(WalkClip);
        }
    }

    protected override void OnStart()
    {
        ChooseGoal();
        anim = Owner.GetInChildren<ClipPlayer>();
        StartRoutine(stateGoat());
    }

    void ChooseGoal()
    {
        HeadForWholeMetres();
        for (int draws = 0; draws < MostDraws && IsWayBlocked; draws++)
            HeadForWholeMetres();
    }
}
