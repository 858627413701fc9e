/*
 * Drives a fight as a loop that looks again every 0.3 seconds for the nearest foe and picks a move
 * by its distance: back off, engage or approach. Engaging fires a shot or performs a cure, with
 * timer4 spacing out the attempts. With no foe in range the routine hands over to free time.
 */
namespace Velmora;

public sealed partial class Character
{
    const float FightingRange = 16;
    const float FiringRange = 9;
    const float TooCloseToFire = 5;
    const float CuringRange = 12;

    static readonly Line OutOfBullets = new("没有子弹！\n无法重新加载", "弾が無い!");

    /// <summary>Keeps the nearest zombie at firing range and shoots at it; a maid cures it instead.</summary>
    public IEnumerable<Wait> stateAttack()
    {
        GetUp();
        int oldTarget = -1;
        while (true)
        {
            yield return Wait.Seconds(0.3f);
            Character? foe = NearestFoe();
            targetNo = foe?.no ?? -1;
            if (foe == null)
            {
                HandOver(st.freetime);
                yield break;
            }

            freeze = false;
            float distance = getDistance(foe.no);
            // A maid lets a zombie in the player's slot come close: at distance 4 she skips the
            // retreat and engages, since 4 is under FiringRange.
            if (distance < TooCloseToFire && !(type == Kind.Maid && foe.IsPlayerSlot))
            {
                speed = 3.5f;
                // Forgetting the target makes the approach below set off afresh, even towards the
                // same foe.
                oldTarget = -1;
                yield return WalkTowards(getEscapePos(6));
                StopWalking();
            }
            else if (distance < FiringRange)
            {
                yield return Wait.For(Engage(foe));
            }
            else if (foe.no != oldTarget)
            {
                speed = 2;
                oldTarget = foe.no;
                HeadFor(foe);
                SetOff();
            }
        }
    }

    /// <summary>Maids leave the zombies that never were anybody to the guards.</summary>
    Character? NearestFoe()
    {
        Character? nearest = null;
        float best = FightingRange;
        foreach (Character other in Main.People)
        {
            bool foe = other is { IsZombie: true, InPlay: true } && !(type == Kind.Maid && other.type == Kind.Zombie);
            if (foe && getDistance(other.no) < best)
            {
                best = getDistance(other.no);
                nearest = other;
            }
        }

        return nearest;
    }

    IEnumerable<Wait> Engage(Character foe)
    {
        // Relies on the order of Kind: those before Guard need a round loaded, the rest skip this
        // test.
        if (type < Kind.Guard && reload < 1)
        {
            Say(OutOfBullets);
            yield break;
        }

        bool shoots = type == Kind.Guard || isAimWeapon();
        bool cures = type == Kind.Maid && foe.type != Kind.ZombieGirl && lookable(foe.no, CuringRange);
        // timer4 must be below zero to act; each attempt then sets it to between 2.5 and 5.
        // Shooting wins when both are possible.
        if (timer4 >= 0 || !(shoots || cures))
            yield break;

        Face(foe);
        timer4 = Random.Between(2.5f, 5f);
        if (shoots)
            NPCfire(foe.no);
        else
            yield return Wait.For(stateHeartAttack2(foe.no));
    }
}
