namespace Velmora;

// Following, coming over, and the player's calls that start both.
public sealed partial class Character
{
    const float CallingRange = 6;
    const float FollowingDistance = 2;
    const float LeftBehindFrom = 8;

    static readonly Line FollowMeEveryone = new("跟着我", "ついてきて");
    static readonly Line ComeHereEveryone = new("Call", "こっちにきて");
    static readonly Line ByeByeEveryone = new("Bye Bye");
    static readonly Line WillFollow = new("OK");
    static readonly Line WaitForMe = new("请稍候", "待ってよ");

    bool IsTaggingAlong => Activity is st.FollowMe or st.Call;

    /// <summary>Has everyone within earshot follow this character.</summary>
    public void sendFollowMe()
    {
        Say(FollowMeEveryone);
        Listeners().ForEach(listener => listener.FollowAfter(this));
    }

    /// <summary>Has everyone within earshot come to where this character stands.</summary>
    public void sendCall()
    {
        Say(ComeHereEveryone);
        Listeners().ForEach(listener => listener.ComeOverTo(this));
    }

    /// <summary>Lets everyone go who is following or coming over, however far away.</summary>
    public void sendByeBye()
    {
        Say(ByeByeEveryone);
        foreach (Character person in Main.People)
        {
            if (person != this && person is { IsHuman: true, InPlay: true, IsTaggingAlong: true })
                person.Order(st.freetime);
        }
    }

    /// <summary>Drops everything to follow someone.</summary>
    public void FollowAfter(Character leader)
    {
        HeadFor(leader);
        Order(st.FollowMe);
    }

    /// <summary>Drops everything to go to where someone stands.</summary>
    public void ComeOverTo(Character caller)
    {
        reportNo = caller.no;
        HeadFor(caller.Position);
        Order(st.Call);
    }

    /// <summary>Keeps up with <see cref="goalNo"/> for up to a minute.</summary>
    public IEnumerable<Wait> stateFollowMe()
    {
        float timeLeft = Random.Between(30f, 60f);
        Say(WillFollow);
        LeaveSeat();
        LookAtTarget(goalNo);
        Depart();
        while (Main.At(goalNo) is { } leader && IsStillFollowing())
        {
            yield return Wait.For(KeepStepWith(leader, 0.2f, () => !isGoal));
            Hush();
            StopWalking();
            Face(leader);
            yield return Wait.For(KeepStepWith(leader, 0.3f, () => getDistance(leader.no) < FollowingDistance));
            yield return Wait.Frame;
            if (IsStillFollowing())
                CatchUpWith(leader);
        }

        HandOver(st.freetime);

        bool IsStillFollowing() => timeLeft > 0 && Activity == st.FollowMe && Main.At(goalNo) != null;

        IEnumerable<Wait> KeepStepWith(Character leader, float period, Func<bool> condition)
        {
            for (; IsStillFollowing() && condition(); timeLeft -= period)
            {
                isCrouch = leader.isCrouch;
                yield return Wait.Seconds(period);
            }

            yield return EndOfTalk();
        }
    }

    /// <summary>Goes to where <see cref="reportNo"/> called from, and watches it for a while.</summary>
    public IEnumerable<Wait> stateCall()
    {
        LookAtNow(reportNo);
        LeaveSeat();
        Depart();
        yield return EndOfPath();
        StopWalking();
        for (float stay = Random.Between(10f, 30f); stay > 0; stay -= Time.Delta)
        {
            LookAtNow(reportNo);
            yield return Wait.Frame;
        }

        HandOver(st.freetime);
    }

    List<Character> Listeners() =>
    [
        .. Main.chcc.OfType<Character>().Where(person => person != this
            && person is { IsHuman: true, InPlay: true, IsTaggingAlong: false } && getDistance(person.no) <= CallingRange),
    ];

    void CatchUpWith(Character leader)
    {
        Face(leader);
        SetOff();
        LookAtTarget(leader.no);
        if (getDistance(leader.no) > LeftBehindFrom)
            Say(WaitForMe);
    }
}
