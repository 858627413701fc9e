namespace Velmora;

// Taking a hit. Every method here is called on the victim.
public sealed partial class Character
{
    /// <summary>The part named by hits that are not aimed at any.</summary>
    public const string TrunkPart = "Spine";

    const float HitCooldown = 0.5f;
    const float BlastCooldown = 0.2f;
    const float SplashSeconds = 3f;
    const float MoodLostToHit = 30f;
    const float MoodFromHitting = 3f;
    const float MoodFromKilling = 10f;

    static readonly Line Defeated = new("击败");

    internal Sound? DeathCry => IsMale ? Main.se28 : Percent(50) ? Main.se4 : Main.se3;

    bool CanBeHit => !isExit && timer3 <= 0;

    /// <summary>A hit with all its consequences: blows, near shots, falls and poison.</summary>
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        Take(new Hit(HitKind.Open, Main.At(no2), forward, attackpower, damage), parts, pos);

    /// <summary>A quiet hit: the player's shot from afar.</summary>
    public void getDamage2b(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        Take(new Hit(HitKind.Quiet, Main.At(no2), forward, attackpower, damage), parts, pos);

    /// <summary>A hit by the bullet of anyone but the player.</summary>
    public void getDamage3(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage) =>
        Take(new Hit(HitKind.Gunfire, Main.At(no2), forward, attackpower, damage), parts, pos);

    /// <summary>An instant kill, by a blast or a thrown thing. Only the direction and the push matter.</summary>
    public void getDamage(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage)
    {
        if (!CanBeHit || isDead || isRagDoll)
            return;
        timer3 = BlastCooldown;
        killedVoice(this);
        hp = 0;
        kill(forward, attackpower, 0);
        EndGameIfPlayer();
    }

    /// <summary>Plays the cry of whoever is in that slot.</summary>
    public void killedVoice(int no2)
    {
        if (Main.At(no2) is { } victim)
            killedVoice(victim);
    }

    /// <inheritdoc cref="killedVoice(int)"/>
    public void killedVoice(Character ch) => ch.playSound(ch.IsZombie ? Main.se5 : ch.DeathCry);

    /// <summary>Shows the hit effect at a bone, if blood is switched on.</summary>
    public void splash(string parts)
    {
        if (FindDeep(Owner, parts) is { } bone)
            ShowHitEffect(bone.Position, Rotation);
    }

    /// <summary>Leaves a pool at a place, if blood is switched on.</summary>
    public void SplashBlood(SceneObject at)
    {
        if (Main.BloodOk)
            Scene.Instantiate(Templates.BloodPool, at.Position, at.Rotation);
    }

    void ShowHitEffect(Vector3 position, Quaternion rotation)
    {
        if (Main.BloodOk && ps is not null)
            Scene.Instantiate(ps, position, rotation).Destroy(SplashSeconds);
    }

    void Take(Hit hit, string part, Vector3 point)
    {
        if (!CanBeHit)
            return;
        timer3 = HitCooldown;
        if (Main.BloodOk)
            playSound(Main.se6);
        ShowHitEffect(point, Quaternion.Identity);

        if (isDead || isRagDoll)
            TakeAsBody(hit);
        else if (IsZombie)
            TakeAsZombie(hit.On(part));
        else
            TakeAsHuman(hit.On(part));
    }

    void TakeAsBody(Hit hit)
    {
        if (hit.IsByPlayer)
            ThePlayer.emotion += 1;
        PushBody((hit.Direction + Vector3.Up) * hit.Push);
        if (hit.IsOpenlyByPlayer && IsZombie)
            clearMurderNo(playerNo);
        else if (hit.IsOpenlyByPlayer)
            BlamePlayer();
    }

    /// <summary>Makes the player a murderer in the eyes of witnesses, unless zombies are about.</summary>
    void BlamePlayer()
    {
        ThePlayer.nowMurder = true;
        if (Main.isZombie)
            clearMurderNo(playerNo);
    }

    void Suffer(Hit hit)
    {
        hp -= hit.Damage;
        emotion -= MoodLostToHit;
    }

    void ShowDamage(Hit hit)
    {
        pointText(FormattableString.Invariant($"-{hit.Damage:G7}hp"), Colour.Red);
        hit.Attacker?.emotion += MoodFromHitting;
    }

    /// <param name="loot">The share of the victim's money that goes to the attacker.</param>
    /// <param name="kept">The share that the victim keeps.</param>
    void Succumb(Hit hit, float loot, float kept)
    {
        if (hit.Kind != HitKind.Quiet)
        {
            hit.Attacker?.money += (int)(money * loot);
            money = (int)(money * kept);
        }
        pointText(Main.Pick(Defeated), Colour.Red);
        kill(hit.Direction, hit.Push, 0);
        hit.Attacker?.emotion += MoodFromKilling;
        EndGameIfPlayer();
    }
}
