namespace Velmora;

// Who is wanted, and by whom.
public sealed partial class Character
{
    static readonly Line ReportReceived = new(" got a report from (#{0})", "が(#{0})から報告を受けた");

    /// <summary>Marks this character's attack as a crime for the next second. With zombies about, it is none.</summary>
    public void setNowMurder()
    {
        if (Main.isZombie)
        {
            resetMurderSwingFlag();
            return;
        }

        nowMurder = true;
        After(1, resetMurderSwingFlag);
    }

    /// <summary>Everyone forgets a murderer who has died, turned into a zombie or vanished.</summary>
    public void updateMurderNo()
    {
        foreach (Character person in Main.People)
        {
            if (person.murderNo >= 0 && person.InPlay && Main.At(person.murderNo) is not { IsHuman: true, isDead: false })
                person.murderNo = -1;
        }
    }

    /// <summary>Forgets the crimes of no2, and calls off every chase and every flight.</summary>
    public void clearMurderNo(int no2)
    {
        Main.At(no2)?.resetMurderSwingFlag();
        foreach (Character person in Main.People)
        {
            if (person.InPlay)
                person.StandDown(no2);
        }
    }

    /// <summary>Staff hear from talkNo of a murderer, or of a body, and go after it.</summary>
    public void report(int murderNo2, int deadNo2, int talkNo)
    {
        if (!IsStaff || state == st.gotoCapture || murderNo >= 0 || anim == null)
            return;

        if (Main.At(murderNo2) is { } murderer)
        {
            ThePlayer.showMessage(Main.Fill(ReportReceived, talkNo + 1));
            HeadFor(murderer);
            ActOnReport(st.gotoCapture);
        }
        else if (state != st.gotoAccident && deadNo < 0 && Main.At(deadNo2) is { } body
            && (type != Kind.Guard || body.type == Kind.Guard))
        {
            HeadFor(body.Position);
            ActOnReport(st.gotoAccident);
        }

        void ActOnReport(st response)
        {
            StopWalking();
            LookAtNow(talkNo);
            murderNo = response == st.gotoCapture ? murderNo2 : -1;
            deadNo = deadNo2;
            reportNo = talkNo;
            Order(response);
        }
    }

    void StandDown(int pardoned)
    {
        bool alarmed = Activity is st.gotoCapture or st.escape;
        if (murderNo == pardoned || alarmed)
            murderNo = -1;

        if (Activity == st.gotoCapture)
        {
            freeze = false;
            HeadFor((SceneObject?)null);
        }

        if (alarmed)
            Order(st.freetime);
    }
}
