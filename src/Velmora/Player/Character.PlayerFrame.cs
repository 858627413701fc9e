namespace Velmora;

// The player's frame: looks after its surroundings, runs the actions, then drains the needs.
public sealed partial class Character
{
    const float SlowCheckInterval = 0.3f;
    const float MirrorRange = 7;
    const float ZombieAlarmRange = 20;
    const float ZombieAlarmHeight = 3;

    /// <summary>How far below the walkway the pool's floor lies, for a cart pushed through the water.</summary>
    const float CartHeightInPool = -1.79f;

    const float CartHeightOnLand = -0.019f;

    /// <summary>The player's frame. In auto mode it only keeps the surroundings up to date.</summary>
    public void Player()
    {
        KeepHairShown();
        if (!isAimWeapon())
            gunLine(Vector3.Zero, Vector3.Zero);

        BaloonUpdate();
        if (Main.isGameOver)
        {
            GameOver();
            return;
        }

        ClearPrompts();
        if (timerFast <= 0)
            RunSlowChecks();

        CheckGround();
        if (Main.Auto)
            return;

        if (!freeze)
        {
            state = st.freetime;
            Player2();
            if (!isCommunicate)
            {
                LiveThroughFrame();
                return;
            }
        }

        Main.stopSound2();
    }

    /// <summary>Switches zombie mode on while a living zombie is close by, on the same floor.</summary>
    public void ZombieModeCheck()
    {
        Main.isZombie = false;
        foreach (var other in Main.People)
        {
            var offset = other.Position - Position;
            if (other != this && other.InPlay && other.IsZombie && MathF.Abs(offset.Y) < ZombieAlarmHeight
                && offset.Flat().Length() < ZombieAlarmRange)
            {
                Main.isZombie = true;
                return;
            }
        }
    }

    void KeepHairShown()
    {
        myHair?.Enabled = true;
        myHair2?.Enabled = true;
    }

    void RunSlowChecks()
    {
        if (!Main.Auto)
            timerFast = SlowCheckInterval;

        if (Holds(ItemName.Cart))
            holdItem!.LocalPosition = holdItem.LocalPosition with { Y = inPool && inWater ? CartHeightInPool : CartHeightOnLand };

        UpdateStatusName();
        SwitchMirror();
        UpdatePlayerUmbrella();
        RefreshInformation();
        informationUpdate();
        if (type == Kind.TurnedHuman)
        {
            ShowZombieStatus();
        }
        else if (type == Kind.Student)
        {
            lookableNearestNo = GetNearestAll();
            ZombieModeCheck();
            ShowStudentStatus();
        }
    }

    // The mirror draws the scene a second time, so it only runs while the player could see it.
    void SwitchMirror()
    {
        if (toilet03.Exists() && Vector3.Distance(Position, toilet03.Position) is var distance and not MirrorRange)
            mirrorCamera?.ActiveSelf = distance < MirrorRange;
    }
}
