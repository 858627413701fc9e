/*
 * Keeps a character aware of its surroundings and turns what it notices into orders.
 * TakeInSurroundings refreshes the bindings, the nearest character and the hearts, while
 * ActOnSurroundings goes through the possible reactions by urgency: zombie, body, toilet, talk,
 * mood, hunger. The first reaction that returns true ends the round, so moving one changes what
 * wins. Both share timerFast, distCamera and state with the rest of the character.
 */
namespace Velmora;

// The checks that a character makes two or three times a second.
public sealed partial class Character
{
    const float SeenCheckPeriod = 0.4f;
    const float UnseenCheckPeriod = 0.7f;
    const float RegardSummaryRange = 10f;
    const float UrgentNeed = 80f;

    static readonly Line NeedTheToiletLine = new("我尿得很厉害!", "トイレに行こう", "¡Tengo que ir al baño!");
    static readonly Line MayIBeExcusedLine = new("老师我要去洗手间。", "先生\nトイレに\n行ってきます", "Profesora,\nvoy al baño.");
    static readonly Line InPainLine = new("哎哟!", "痛い", "¡Ay!");
    static readonly Line StarvingLine = new("我很生气.", "腹減ったあ", "Qué hambre.");
    static readonly Line WornOutLine = new("我累了.", "疲れた", "Qué cansancio.");
    static readonly Line CannotWaitLine = new("我快要崩溃了!", "トイレ行きたい", "¡No aguanto más!");

    bool IsOpenToTalk => state is st.freetime or st.gotoGate or st.gotoGate2 or st.gotoSchool or st.gotoShop or st.home
        or st.toTennisClub or st.toSwimmingClub or st.toGameClub or st.toKarateClub or st.toBaskeClub;

    /// <summary>Only students fall for each other; a grown-up's highest regard is just that.</summary>
    bool HasACrush => IsStudent && LoveMax >= 100f && LoveMaxNo != no && Main.At(LoveMaxNo) is { IsStudent: true };

    void TakeInSurroundings()
    {
        if (type != Kind.Guard)
            MindTheWeather();
        // Rebinding may replace the heart emitter, so it comes before ShowLoveHearts uses it.
        setupNPC2(no, false);
        updateMurderNo();
        Main.ReportUnseenKills();
        ShowLoveHearts();
        lookableNearestNo = GetNearest();
        if (!IsPlayerSlot && distCamera < SightRange)
            LookNearestCharacter();
        if (isRendere && distCamera < RegardSummaryRange)
            informationUpdate();
    }

    /// <summary>True when something has sent the character off at once.</summary>
    bool ActOnSurroundings(bool seesMurder)
    {
        // Restarts the wait between checks, which is longer for a character that no camera sees.
        timerFast = isRendere ? SeenCheckPeriod : UnseenCheckPeriod;
        ReleaseStallLeftBehind(ref Main.Toilet01, Main.Toilet01Pos);
        ReleaseStallLeftBehind(ref Main.Toilet02, Main.Toilet02Pos);
        if (NearestInSight(Sought.Zombie) is { } zombie && ReactToZombie(zombie))
            return true;
        // A murder in view suppresses only the reaction to a body; zombies and the character's own
        // needs are still dealt with.
        if (!seesMurder && NearestInSight(Sought.DeadHuman) is { } body && ReactToBody(body))
            return true;
        if (HurryToTheToilet())
            return true;
        if (timer2 <= 0f && IsOpenToTalk)
            talkNearest();
        if (distCamera < SightRange && !isCommunicate)
            RemarkOnMood();
        return SeeToHunger();
    }

    /// <summary>
    /// Only the one slot that GetNearest0 picks is tested for sight. If it fails, the result is
    /// null and no other candidate is tried.
    /// </summary>
    Character? NearestInSight(Sought sought) =>
        GetNearest0(sought, within: SightRange) is var slot && lookable(slot, SightRange) ? Main.At(slot) : null;

    void ShowLoveHearts()
    {
        bool smitten = HasACrush && !Main.isZombie && Main.At(LovedMaxNo) is { IsStudent: true } && lookable(LovedMaxNo, 6f);
        if (!smitten)
            heart.IfExists()?.Stop();
        else if (!isHeartMoving)
            heart.IfExists()?.Play();
        // Remembers the last outcome so that Play is called only when the hearts begin, not again
        // at each check.
        isHeartMoving = smitten;
    }

    /// <summary>
    /// The claim holds the slot of the stall's user. Only that character can free it here, once it
    /// has another state and stands at least 1.5 metres away, so a claim survives while its owner
    /// is still at the stall.
    /// </summary>
    void ReleaseStallLeftBehind(ref int claim, SceneObject stall)
    {
        if (claim == no && state != st.actToilet && Vector3.Distance(Position, stall.Position) >= 1.5f)
            claim = -1;
    }

    bool HurryToTheToilet()
    {
        if (!NeedsToilet || !IsFemale || !IsSchoolMember || state is st.actToilet or st.escape or st.escape2)
            return false;
        Say(NeedTheToiletLine);
        // Class numbers start at 1 and startStudy at 0, so class 1 reads entry 0.
        if (IsStudent && state == st.gotoClassRoom && Main.startStudy[getMyClassNo(no) - 1])
            Say(MayIBeExcusedLine);
        goal = toilet03;
        Order(st.actToilet);
        return true;
    }

    void RemarkOnMood()
    {
        if (isBarabara >= 1)
        {
            emotion -= Time.Delta;
            Say(InPainLine);
            return;
        }
        // The first match wins, so someone both starving and worn out speaks of hunger. Complaints
        // start above 76, before UrgentNeed: at 78 a character grumbles but does not yet look for
        // food.
        var remark = hungry > 76f ? StarvingLine
            : power < 15f ? WornOutLine
            : IsFemale && state != st.actToilet && urine > 79f ? CannotWaitLine
            : null;
        if (remark is not null && IsBalloonEmpty)
            Say(remark);
    }

    bool SeeToHunger()
    {
        if (hungry < UrgentNeed || state is not (st.freetime or st.gotoClassRoom or st.gotoSchool))
            return false;
        if (isFoods(holdItem))
            EatOnTheSpot(holdItem!);
        else if (money >= MealPrice)
            GoAndBuyFood();
        // Eating on the spot normally gives false, as do the school shop and the cafe; only a
        // death or the trip to the town shop counts as being sent off.
        return isDead || state == st.gotoShop2;
    }

    void EatOnTheSpot(SceneObject food)
    {
        EatOrDrinkSound();
        BeFed();
        Say(Delicious);
        food.Destroy();
        // Pumpkin feeds like other food but then kills the eater, which is why SeeToHunger checks
        // isDead afterwards.
        if (food.Name != ItemName.Pumpkin)
            return;
        Say(StomachAcheInTown);
        kill(Forward, 10f, 0f);
        EndGameIfPlayer();
    }

    void GoAndBuyFood()
    {
        bool wantsShop = type == Kind.Guard || Random.Chance(5000);
        // A guard goes to the town shop at any hour, others only from AfterSchool on. Before that
        // the school shop needs a living shopper, and the cafe takes everyone left over.
        if (wantsShop && (type == Kind.Guard || Main.datetime >= TimeOfDay.AfterSchool))
        {
            goal = Scene.Find(SchoolPaths.TownShop);
            Order(st.gotoShop2);
        }
        else if (wantsShop && Main.At(Main.shopperNo) is { isDead: false })
        {
            goal = shop;
            Order(st.gotoShop);
        }
        else
        {
            Order(st.cafe);
        }
    }
}
