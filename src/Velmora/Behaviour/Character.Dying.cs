namespace Velmora;

public static partial class Templates
{
    public const string BloodPool = "Blood";
}

public sealed partial class Character
{
    static readonly Line Scream = new("Ahhhhhhhh!", "あああああああ\nああああああああ");
    static readonly Line Gasp = new("Ahhhhhhhh!", "ああああああ\nあああああああああ");

    /// <summary>A death that leaves two pools on the floor, if blood is switched on.</summary>
    public IEnumerable<Wait> stateBlood(Vector3 forward, float attackpower, float delay)
    {
        yield return Wait.For(CryOutAndFall(type.IsWaveZombie() ? null : Scream, forward, attackpower, delay));
        for (int pools = 0; pools < 2 && Main.BloodOk; pools++)
        {
            yield return Beat(1);
            SceneObject pool = Scene.Instantiate(Templates.BloodPool);
            pool.Position = (playerHipmaster.IfExists() ?? Owner).Position;
            pool.Rotation = Rotation;
        }
    }

    /// <summary>A death that leaves no trace.</summary>
    public IEnumerable<Wait> stateNoBlood(Vector3 forward, float attackpower, float delay) =>
        CryOutAndFall(type == Kind.Zombie ? null : Gasp, forward, attackpower, delay);

    /// <summary>Reels from a blow to a part of the body, and dies of it.</summary>
    public IEnumerable<Wait> damageMotion(string parts)
    {
        freeze = true;
        yield return Wait.For(Gesture(Triggers.Damage));
        splash(parts);
        kill(Forward, 10, 0.5f);
    }

    IEnumerable<Wait> CryOutAndFall(Line? cry, Vector3 forward, float push, float delay)
    {
        emotion -= 100;
        yield return Wait.Seconds(delay * 0.25f);
        if (cry != null)
        {
            Say(cry);
            ShowMark(Mark.Tears);
        }

        yield return Wait.Seconds(delay);
        Hush();
        HeadFor((SceneObject?)null);
        isGoal = true;
        deadNo = -1;
        murderNo = -1;
        ItemDrop();
        ItemDrop2();
        GoLimp();
        yield return Wait.Seconds(0.1f);

        PushBody((forward + Vector3.Up * 0.5f) * push);
        yield return Wait.Seconds(1);
    }

    /// <summary>Hands the body over from everything that steers it to physics.</summary>
    public void GoLimp()
    {
        cc?.Enabled = false;
        anim.IfExists()?.Enabled = false;
        agent?.Enabled = false;
        restoreRagDoll(no, false, false);
    }
}
