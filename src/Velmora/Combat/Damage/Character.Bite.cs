namespace Velmora;

// The bite, turning into a zombie, and turning back.
public sealed partial class Character
{
    const float LungeReach = 2.3f;
    const float BiteSeconds = 2f;
    const float MealDistance = 0.7f;

    /// <summary>How far apart two who stand side by side keep their middles.</summary>
    const float SideBySide = 0.5f;

    /// <summary>The turns from straight beyond a fallen one's head at which zombies crouch round it, the brains first.</summary>
    static readonly float[] PlacesRoundTheHead = [0, 60, -60, 120, -120];

    /// <summary>The turns from the zombie's own side of a standing victim at which it may seize it, nearest first.</summary>
    static readonly float[] PlacesRoundTheVictim = [0, 45, -45, 90, -90, 135, -135, 180];

    static readonly Line Munching = new("Om nom nom nom", "むしゃむしゃ");
    static readonly Line CuredNotice = new("#{0}  恢复", "#{0} が人間に戻った");
    static readonly Line CuredBoy = new("什么?", "あれ？\n俺どうしたの？");
    static readonly Line CuredGirl = new("什么?", "あれ？\n私どうしたの？");

    static readonly string[] HumanPostures =
        [AnimBools.Aim, AnimBools.AimP, AnimBools.SitDown, AnimBools.SitDown2, AnimBools.Crouch, AnimBools.Apprehended];

    static readonly string[] ZombiePostures = [AnimBools.Zombie, AnimBools.ZomCrawl, AnimBools.ZomWalk, AnimBools.ZomEat];

    /// <summary>This zombie seizes and bites a human, who falls and gets up again as a zombie.</summary>
    public IEnumerable<Wait> ZombieAttack(int no2)
    {
        agent?.Enabled = !IsHandControlled;
        if (Main.At(no2) is not { } victim || Vector3.Distance(Position, victim.Position) > LungeReach)
            yield break;
        Seize(victim);
        try
        {
            while (isAnime(AnimStates.ZomAttack))
                yield return Wait.For(KeepHoldOf(victim, Time.Delta));
            yield return Wait.For(KeepHoldOf(victim, BiteSeconds));

            // Another zombie may have been quicker.
            if (!isDead && victim.IsHuman)
                yield return Wait.For(Devour(victim));
        }
        finally
        {
            LetGoOfPrey(victim);
        }
    }

    /// <summary>Turns a human into a zombie. It is called on whoever brings that about.</summary>
    public void makeZombie(int no2)
    {
        if (Main.At(no2) is not { IsHuman: true } victim)
            return;
        if (victim.IsPlayerSlot)
            clearMurderNo(no2);
        victim.TakeZombieShape();
        if (!IsHandControlled)
        {
            victim.goal = null;
            victim.Order(st.zombie);
        }
        if (!victim.isDead)
            victim.freeze = false;
    }

    /// <summary>Makes someone who has been turned human again. The caller unfreezes them.</summary>
    public void RestoreZombie(int no2)
    {
        if (Main.At(no2) is { } patient && !patient.type.IsWaveZombie())
            patient.BeCured();
    }

    static Kind KindBeforeTurning(Kind kind, int slot) => (kind, slot - Main.TeacherStartNo - Main.classMax) switch
    {
        (Kind.TurnedGuard, _) => Kind.Guard,
        (Kind.TurnedMaid, _) => Kind.Maid,
        (_, < 0) => slot < Main.TeacherStartNo ? Kind.Student : Kind.Teacher,
        (_, 0) => Kind.Clerk,
        (_, 1) => Kind.Principal,
        (_, 2) => Kind.Nurse,
        _ => kind,
    };

    void Seize(Character victim)
    {
        victim.freeze = freeze = true;
        emotion += 10;
        KeepAtArmsLength(victim);
        clearMurderNo(victim.no);
        killedVoice(victim);
        victim.splash(TrunkPart);
        Perform(Triggers.ZomAttack);
    }

    /// <summary>Faces the victim from a step away, so that the two bodies never overlap.</summary>
    /// <remarks>The object of someone lying down is at the hips, and a step back from there would be onto the legs.</remarks>
    void KeepAtArmsLength(Character victim)
    {
        LookAtNow(victim.no);
        if (victim.IsLimp && victim.playerHead.Exists())
        {
            Position = PlaceRoundHeadOf(victim);
            return;
        }
        Position = PlaceBesideStanding(victim);
        LookAtNow(victim.no);
    }

    /// <summary>
    /// A step from a standing victim, on the zombie's own side if that is clear, or else the nearest place round the victim
    /// that is neither on someone lying on the ground nor where another already stands.
    /// </summary>
    Vector3 PlaceBesideStanding(Character victim)
    {
        Vector3 back = -Forward.Flat().Normalized();
        Vector3 first = victim.Position + back * MealDistance;
        foreach (float turn in PlacesRoundTheVictim)
        {
            Vector3 spot = victim.Position + Euler.Yaw(turn).Turn(back) * MealDistance;
            spot = Scene.Navigation.Sample(spot, MealDistance, out Vector3 floor) ? floor : spot;
            if (turn == 0)
                first = spot;
            if (IsClearOfLyingBodies(spot) && !IsTakenByAnotherStanding(spot, victim))
                return spot;
        }
        return BesideLyingBodies(first);
    }

    IEnumerable<Wait> Devour(Character victim)
    {
        BringDown(victim);
        for (float left = (IsPlayerSlot ? 3 : 4) / Main.speed4 + 1; left > 0; left -= Time.Delta)
        {
            if (victim.IsLimp)
                EdgeTowardsHeadOf(victim);
            yield return Wait.Frame;
        }
        ShowEating(false);
        Hush();
        hungry = 0;
        victim.RiseFromBite();
        yield return Wait.Seconds(0.5f);
        TurnPrey(victim);
    }

    void BringDown(Character victim)
    {
        victim.splash(TrunkPart);
        bool wasDead = victim.isDead;
        victim.kill(Forward, attackpower: 0, delay: 0.5f);
        if (victim.IsPlayerSlot && !wasDead)
            (victim.isDead, Main.isGameOver, victim.freeze) = (false, false, true);
        KeepAtArmsLength(victim);
        victim.splash(TrunkPart);
        if (type != Kind.Zombie)
            Say(Munching);
        if (!Main.iOS)
            playSound(Main.se15);
        hungry /= 2;
    }

    /// <summary>Zombies are after brains: this one crouches round the fallen one's head, clear of the body.</summary>
    void EdgeTowardsHeadOf(Character victim)
    {
        Vector3 head = victim.playerHead.Position.WithY(Position.Y);
        Vector3 seat = PlaceRoundHeadOf(victim);
        Position = MathEx.MoveTowards(Position, seat, 4 * Time.Delta);
        Owner.LookAt(head.WithY(Position.Y));
        bool hasFallen = victim.playerHead.Position.Y - Position.Y < WaistHeight;
        if (hasFallen && Vector3.Distance(Position, seat) < MealDistance / 2)
            ShowEating(true);
    }

    /// <summary>
    /// Beyond the head of someone lying down, or, when another is nearer to that place, the first place round the head that
    /// nobody nearer holds; so that the zombies who share a meal crouch side by side and not in one another.
    /// </summary>
    Vector3 PlaceRoundHeadOf(Character victim)
    {
        Vector3 head = victim.playerHead.Position.WithY(Position.Y);
        Vector3 along = (head - victim.Position).Flat();
        Vector3 beyond = along.LengthSquared() > 0.01f ? along.Normalized() : Forward.Flat().Normalized();
        Vector3 first = head;
        foreach (float turn in PlacesRoundTheHead)
        {
            Vector3 place = head + Euler.Yaw(turn).Turn(beyond) * MealDistance;
            Scene.Navigation.Sample(place, 1, out place);
            if (turn == 0)
                first = place;
            if (!IsHeldByAnother(place, victim))
                return place;
        }
        return first;
    }

    /// <summary>Someone else already stands there, such as another zombie that has seized the same victim.</summary>
    bool IsTakenByAnotherStanding(Vector3 place, Character victim)
    {
        foreach (var other in Main.People)
        {
            if (other != this && other != victim && !other.IsLimp && Walkers.Distance(other.Position, place) < SideBySide)
                return true;
        }
        return false;
    }

    bool IsHeldByAnother(Vector3 place, Character victim)
    {
        float mine = Walkers.Distance(Position, place);
        foreach (var other in Main.People)
        {
            if (other != this && other != victim && Walkers.Distance(other.Position, place) is var theirs
                && theirs < MealDistance / 2 && theirs < mine)
                return true;
        }
        return false;
    }

    void ShowEating(bool eating)
    {
        Pose(AnimBools.Zombie, true);
        Pose(AnimBools.ZomEat, eating);
        Pose(AnimBools.ZomWalk, false);
    }

    void RiseFromBite()
    {
        isDead = false;
        restoreRagDoll(no, true, true);
    }

    /// <summary>At the end of the bite, or because this zombie is killed or cured in the middle of it.</summary>
    void LetGoOfPrey(Character victim)
    {
        victim.freeze = freeze = false;
        Pose(AnimBools.ZomEat, false);

        // The player is never left lying: the bite has done its work.
        if (victim is { IsPlayerSlot: true, isDead: false, IsLimp: true })
        {
            victim.RiseFromBite();
            TurnPrey(victim);
        }
    }

    void TurnPrey(Character victim)
    {
        if (victim.IsPlayerSlot)
            victim.cc?.Enabled = true;
        makeZombie(victim.no);
    }

    void TakeZombieShape()
    {
        EndPoses(HumanPostures);
        StopWalkAnimation();
        Pose(AnimBools.Zombie, true);
        isCrouch = false;
        type = type switch
        {
            Kind.Guard => Kind.TurnedGuard,
            Kind.Maid => Kind.TurnedMaid,
            _ => Kind.TurnedHuman,
        };
        (hungry, urine) = (100, 0);
        UpdateStatusName(no);
        Hush();
    }

    void BeCured()
    {
        StopAllRoutines();
        type = KindBeforeTurning(type, no);
        Main.SetMissionComplete(Mission.CureClassmate);
        ThePlayer.showMessage(Main.Fill(CuredNotice, no + 1));
        EndPoses(ZombiePostures);
        anim?.CrossFade(AnimStates.Idle, 0);
        freeze = true;
        Say(IsMale ? CuredBoy : CuredGirl);
        UpdateStatusName(no);
        if (!IsHandControlled)
            Order(st.freetime);
        if (IsPlayerSlot)
            cc?.Enabled = true;
    }
}
