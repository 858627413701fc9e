namespace Velmora;

// Dying, and giving up whatever the dead one had claimed.
public sealed partial class Character
{
    const float ZombieCorpseSeconds = 600f;
    const float StallReach = 3f;

    static readonly Line PassengerCry = new("Oh!\nno!!!", "うわーー!");

    /// <summary>
    /// Kills this character with a push; the body falls after <paramref name="delay"/>. The caller ends the game.
    /// </summary>
    public void kill(Vector3 forward, float attackpower, float delay)
    {
        if (isDead)
            return;
        if (IsPlayerSlot)
        {
            GetOffBoard();
            GetOffPiggyBack();
        }
        Die(stateBlood(forward, attackpower, delay));
    }

    /// <summary>Death by fire or water. It ends the game itself when this is the player.</summary>
    public void noBloodkill(Vector3 forward, float attackpower, float delay)
    {
        if (isDead)
            return;
        Die(stateNoBlood(forward, attackpower, delay));
        EndGameIfPlayer();
    }

    void Die(IEnumerable<Wait> dying)
    {
        GiveUpSharedPlaces();
        if (IsPlayerSlot)
        {
            FallOffVehicle();
            DropDraggedBody();
            CloseWindows();
        }
        stopTaklingEachOther();
        heart.IfExists()?.Stop();
        isHeartMoving = false;
        StopAllRoutines();
        StartRoutine(dying);
        isDead = true;
        if (type.IsWaveZombie())
            ztimer = ZombieCorpseSeconds;
    }

    void GiveUpSharedPlaces()
    {
        ReleaseSharedSeats();
        GiveUpStall(ref Main.Toilet01, Main.Toilet01Pos);
        GiveUpStall(ref Main.Toilet02, Main.Toilet02Pos);
    }

    /// <summary>A stall with a body in or beside it stays taken.</summary>
    void GiveUpStall(ref int user, SceneObject stall)
    {
        if (user == no && state != st.actToilet && Vector3.Distance(Position, stall.Position) >= StallReach)
            user = -1;
    }

    void FallOffVehicle()
    {
        if (GetOffVehicle() is not { isDead: false, IsHuman: true } passenger)
            return;
        passenger.Say(PassengerCry);
        passenger.LookAtNow(no);
    }

    internal void EndGameIfPlayer()
    {
        if (!IsPlayerSlot)
            return;
        Main.isGameOver = true;
        Main.playBGM(Main.se20);
    }
}
