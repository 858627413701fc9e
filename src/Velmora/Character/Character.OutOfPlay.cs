namespace Velmora;

// The frames of the departed and the dead.
public sealed partial class Character
{
    const float UnseenBodyRange = 20f;

    bool wasPresent = true;

    /// <summary>Ends a romance on both sides.</summary>
    public void BreakUp()
    {
        if (Main.At(lover) is { } partner && partner.lover == no)
            partner.lover = -1;
        lover = -1;
    }

    /// <summary>Someone who has left is unseen, so nobody may bump into them and no door may stay open for them.</summary>
    void StandInTheWay(bool present)
    {
        if (present == wasPresent)
            return;
        wasPresent = present;
        cc?.Enabled = present && !IsLimp;
    }

    void StayAway()
    {
        setupNPC2(no, false);
        if (holdItem.Exists())
            ItemDrop();
        if (holdItem2.Exists())
            ItemDrop2();
        StandUpIfLimp();
        SwitchOffMotion();
        ShowWholePerson(false);
        CloseUmbrella();
    }

    void LieDead()
    {
        BreakUp();
        if (type.IsWaveZombie())
        {
            CountDown(ref ztimer, Time.Delta);
            if (ztimer < 0f)
            {
                makeDeadbodyToExit(no);
                return;
            }
        }
        SwitchOffMotion();
        CloseUmbrella();
        distCamera = Vector3.Distance(cameraTransform.Position, Position);
        ShowWholePerson(isRendere || distCamera <= UnseenBodyRange);
    }

    void StandUpIfLimp()
    {
        if (rb is { IsKinematic: false })
            restoreRagDoll(no, true, true);
    }

    void SwitchOffMotion()
    {
        anim.IfExists()?.Enabled = false;
        agent?.Enabled = false;
    }
}
