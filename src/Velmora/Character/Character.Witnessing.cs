/*
 * Decides how a person answers what they see, the gravest things first. ReactToTheWorld tests the
 * player's attack or swing, then a near miss, then the surroundings, and only then lets a
 * conversation go on. ReactToZombie and ReactToBody each judge one character handed to them. The
 * answer is mostly an order for a new state, with murderNo, deadNo and targetNo remembering whom
 * it concerns.
 */
namespace Velmora;

// How people take what they see: an attack, a near miss, a zombie, a body. A reaction returns true when it ends the frame.
public sealed partial class Character
{
    const float SightRange = 15f;
    const float SwingSightRange = 12f;
    const float NearMissRange = 1.3f;

    static readonly Line TellTheTeachersGirlLine = new("天啊!\n我要去所有的老师那里", "きゃー\n先生に伝えないと", "¡Dios mío!\nVoy a avisar a los profesores");
    static readonly Line TellTheTeachersBoyLine = TellTheTeachersGirlLine with { Japanese = "うわ\n先生に言わないと" };
    static readonly Line WhatAreYouDoingLine = new("你在忙什么?", "なにやってるの！？", "¿Qué estás haciendo?");
    static readonly Line LookOutLine = new("小心!", "あぶない", "¡Cuidado!");
    static readonly Line StaffLookOutLine = LookOutLine with { Japanese = "あぶないだろ" };
    static readonly Line SeenByStudentLine = new("它被看到了 (#{0})", "(#{0})に見られた", "Te ha visto (#{0})");
    static readonly Line SeenByStaffLine = SeenByStudentLine with { Chinese = "It was seen by (#{0})" };
    static readonly Line SwingSeenLine = new("它被看到了(#{0})", "(#{0})に見られました", "Te ha visto (#{0})");
    static readonly Line ZombieSeenLine = new("无生气的人!", "ゾンビだ", "¡Un zombi!");
    static readonly Line MaidSeesZombieLine = ZombieSeenLine with { Chinese = "zombie!" };
    static readonly Line BodySeenLine = new("天哪！\n你做了什么!", "死んでる", "¡Cielos!\n¿Qué ha pasado?");
    static readonly Line StaffSeesBodyLine = new("天啊！\n太可怕了！\n谁能做到这一点!", "死んでる", "¡Dios mío!\n¡Qué horror!\n¿Quién ha sido?");
    static readonly Line LeaveItToYouLine = new("这取决于你", "まかせる", "Lo dejo en tus manos");

    /// <summary>Along the ground: the jeep's driver sits so high that nobody could come within reach otherwise.</summary>
    float DistanceToDriver => Walkers.Distance(Position, ThePlayer.Position);

    bool ReactToTheWorld()
    {
        var player = ThePlayer;
        // nowMurder and nowSwing stay set until timer4 runs out, so an attack can be noticed over
        // several frames. A visible attack hides a swing, and neither counts while Main.isZombie
        // is set.
        bool seesAttack = player.nowMurder && lookable(playerNo, SightRange);
        bool seesMurder = seesAttack && !Main.isZombie;
        bool seesSwing = player.nowSwing && !seesAttack && !Main.isZombie && lookable(playerNo, SwingSightRange);
        if (WitnessMurder(seesMurder) || AvoidThePlayer(seesSwing))
            return true;

        BaloonUpdate();
        // Kept in a local so that the later test still agrees if timerFast is reset in between.
        bool looksAround = timerFast <= 0f;
        if (looksAround)
            TakeInSurroundings();
        if (WitnessGameOver() || (looksAround && ActOnSurroundings(seesMurder)))
            return true;
        StopWalkAnimation();
        return KeepTalking();
    }

    bool WitnessMurder(bool seesMurder)
    {
        // Leaves out students already escaping and staff already in pursuit, so that the alarm is
        // not raised afresh each frame.
        bool concerned = IsStudent ? state != st.escape : IsStaff && state != st.gotoCapture;
        // Someone remembered in murderNo sets off the same alarm on sight, without a new attack.
        if (!concerned || !(seesMurder || lookable(murderNo, SightRange)))
            return false;
        Main.humanKillerCount = 0;
        if (seesMurder || Main.English)
            TellPlayerOfWitness(IsStudent ? SeenByStudentLine : SeenByStaffLine);
        if (IsStaff)
        {
            Say(WhatAreYouDoingLine);
            GiveChase();
            // The frame goes on for staff. With murderNo now set, AvoidThePlayer does not start a
            // second chase.
            return false;
        }

        Say(IsMale ? TellTheTeachersBoyLine : TellTheTeachersGirlLine);
        if (seesMurder)
            deadNo = GetNearestHumanDead();
        murderNo = playerNo;
        goal = ThePlayer.Owner;
        Order(st.escape);
        return true;
    }

    bool AvoidThePlayer(bool seesSwing)
    {
        // Both halves require a state other than escape2, or the cry and the loss of reputation
        // would repeat every frame of the dodge.
        if (IsAboutToBeRunOver(aboveSpeed: 1.5f) || (seesSwing && type is Kind.Student or Kind.Maid && state != st.escape2))
        {
            DodgeThePlayer(LookOutLine);
            return true;
        }
        if (seesSwing && IsStaff && state != st.gotoCapture && murderNo == -1)
        {
            targetNo = playerNo;
            Say(StaffLookOutLine);
            TellPlayerOfWitness(SwingSeenLine);
            GiveChase();
        }
        return false;
    }

    /// <summary>
    /// The player is left out, being at no distance from himself. At a speed of 1.8 people tested
    /// against 1.5 jump aside, while townspeople, tested against 2, stay put.
    /// </summary>
    bool IsAboutToBeRunOver(float aboveSpeed) =>
        !IsPlayerSlot && ThePlayer.isMobile && ThePlayer.speed > aboveSpeed
            && state != st.escape2 && DistanceToDriver < NearMissRange;

    void DodgeThePlayer(Line cry)
    {
        targetNo = playerNo;
        Say(cry);
        setReputation(no, playerNo, -10f);
        Order(st.escape2);
    }

    /// <summary>
    /// CloseInOnQuarry needs both goal and goalNo: the one for the place, the other for the person.
    /// </summary>
    void GiveChase()
    {
        murderNo = goalNo = playerNo;
        goal = ThePlayer.Owner;
        Order(st.gotoCapture);
    }

    /// <summary>
    /// Slots count from 0 but are shown from 1, so slot 4 reads as #5.
    /// </summary>
    void TellPlayerOfWitness(Line message) => ThePlayer.showMessage(Main.Fill(message, no + 1));

    bool WitnessGameOver()
    {
        if (!Main.isGameOver || state is st.gotoAccident or st.gotoCapture || !lookable(playerNo, SightRange))
            return false;
        GameOver();
        return true;
    }

    bool ReactToZombie(Character zombie)
    {
        if (state == st.attack)
            return false;
        // Only kinds ordered after Kind.Zombie can be cured. Faced with Kind.Zombie itself, a maid
        // flees unless she is aiming a weapon.
        bool cures = type == Kind.Maid && zombie.type > Kind.Zombie;
        bool fights = cures || type == Kind.Guard || (holdItem.Exists() && isAimWeapon());
        // Someone already fleeing is not ordered to flee again, but one who can fight still turns
        // to attack.
        if (!fights && state == st.escape2)
            return false;
        targetNo = zombie.no;
        Say(cures ? MaidSeesZombieLine : ZombieSeenLine);
        Order(fights ? st.attack : st.escape2);
        return true;
    }

    bool ReactToBody(Character body)
    {
        // A known murderer matters more than a body, and a body already in deadNo is old news. Of
        // those in the attack state only a nurse breaks off.
        if (murderNo != -1 || deadNo == body.no || (state == st.attack && type != Kind.Nurse))
            return false;
        if (!IsStaff)
            return state is not (st.escape or st.escape2) && RaiseAlarmOver(body, BodySeenLine, st.escape);
        // Guards attend only to fallen guards.
        if (state is st.gotoAccident or st.gotoCapture || (type == Kind.Guard && body.type != Kind.Guard))
            return false;
        // A nurse goes even when another member of staff has the body in hand; the others go only
        // while targetedTeacher is -1.
        if (type == Kind.Nurse || body.targetedTeacher == -1)
            return RaiseAlarmOver(body, StaffSeesBodyLine, st.gotoAccident);
        // deadNo stays as it was, so the same body is judged afresh next time and this person can
        // still go if targetedTeacher is -1 by then.
        Say(LeaveItToYouLine);
        return false;
    }

    bool RaiseAlarmOver(Character body, Line cry, st response)
    {
        Say(cry);
        deadNo = body.no;
        Order(response);
        return true;
    }

    bool KeepTalking()
    {
        if (!isCommunicate || talkingNo < 0)
            return false;
        // Grows by time, not by frame: ten seconds of talk add 5.
        emotion += 0.5f * Time.Delta;
        if (distCamera < 8f && Baloon.Exists())
        {
            Baloon.ActiveSelf = true;
            Fukidasi?.ActiveSelf = true;
            LookAtNow(talkingNo);
            LookAtTarget(talkingNo);
        }
        // Talk ends the frame at any distance; only the balloon and the turning are saved for
        // those near the camera.
        return true;
    }
}
