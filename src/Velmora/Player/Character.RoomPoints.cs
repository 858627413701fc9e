/*
 * Offers what the player can do at fixed places: travel between home and school, sleep, bathe, sit
 * down or use a toilet. Accepts shows the prompt and reads button A in one call, so an action runs
 * in the same frame as the press. OfferRoomPoint picks one marker in reach and hands it to the
 * matching method, while the commute and the second toilet test their own places. The isSleep and
 * isBath set here are cleared by GiveUpPlace when the player walks off.
 */
namespace Velmora;

// The way to school and back, and the beds, foot baths, seats and toilets.
public sealed partial class Character
{
    const float RoomPointReach = 1.7f;
    const int HiddenZombies = 10;
    const float Comfort = 10;
    const float BestMood = 100;

    /// <summary>With no more need than this, sitting on the toilet is only sitting.</summary>
    const float SlightNeed = 20;

    static readonly Line ToSchoolPrompt = new("(A)去学校");
    static readonly Line GoHomePrompt = new("(A)去我家", "(A)家に帰る");
    static readonly Line BedPrompt = new("(A)睡觉", "(A)寝る");
    static readonly Line FootBathPrompt = new("(A)洗个澡", "(A)風呂に入る");
    static readonly Line ToiletPrompt = new("(A)坐下", "(A)トイレに座る");
    static readonly Line FootBathSigh = new("感觉很好.", "気持ちいい");
    static readonly Line FootBathComfort = new("+10 情感");
    static readonly Line HomeToiletRelief = new("好", "すっきり");
    static readonly Line SchoolToiletRelief = new("棒", "すっきり");

    bool OfferCommute()
    {
        var atHome = IsNear(home, ArmsLength);
        if (!atHome && !IsNear(spawnp, ArmsLength))
            return false;

        if (Accepts(atHome ? ToSchoolPrompt : GoHomePrompt))
        {
            EndPoses(AnimBools.SitDown, AnimBools.Sleep);
            // The player lands exactly on the other marker, so the opposite trip is on offer there
            // next.
            Position = (atHome ? spawnp : home)!.Position;
        }

        return true;
    }

    bool WakeHiddenZombies()
    {
        // The flag lets the ten zombies appear once, however often the player comes by.
        if (!Main.spawnZ3flag && IsNear(Main.SpawnZ3, ArmsLength))
        {
            Main.spawnZ3flag = true;
            Main.spawnZombies(HiddenZombies, Main.SpawnZ3!.Position);
        }

        return false;
    }

    // Of two points in reach, the later one is offered.
    bool OfferRoomPoint()
    {
        if (IsSeated)
            return false;

        var point = (RoomPoint)(Main.points.Length - 1);
        while (point >= RoomPoint.PlayerSofa && !IsNear(Main.Marker(point), RoomPointReach))
            point--;

        var marker = Main.Marker(point);
        return point switch
        {
            RoomPoint.PlayerBed or RoomPoint.NurseBed => OfferBed(marker),
            RoomPoint.PlayerBath or RoomPoint.Home0Bath => OfferFootBath(marker),
            RoomPoint.PlayerSofa or RoomPoint.PlayerChair or RoomPoint.NurseSofa => OfferRoomSeat(marker),
            RoomPoint.PlayerToilet => OfferToilet(marker, HomeToiletRelief),
            _ => false,
        };
    }

    /// <summary>
    /// OfferToilet comes last because it already shows a prompt; the distance test before it also
    /// fails for a missing marker.
    /// </summary>
    bool OfferSecondToilet() =>
        !IsSeated && Main.Toilet02 == -1 && IsNear(Main.Toilet02Pos, ArmsLength) && OfferToilet(Main.Toilet02Pos!, SchoolToiletRelief);

    /// <summary>
    /// Answers true only once the bed is taken, unlike the bath, seat and toilet, which also answer
    /// true while their prompt merely shows.
    /// </summary>
    bool OfferBed(SceneObject bed)
    {
        if (isSleep || !Accepts(BedPrompt))
            return false;

        gunDrop();
        StandAt(bed);
        StopWalkAnimation();
        SetCrouching(false);
        Pose(AnimBools.Sleep, true);
        isSleep = true;
        return true;
    }

    bool OfferFootBath(SceneObject bath)
    {
        // A bather gets no prompt and no second helping of health and mood until isBath is
        // cleared.
        if (isBath || !Accepts(FootBathPrompt))
            return true;

        gunDrop();
        TakeSeat(bath, AnimBools.Bath);
        isBath = true;
        hp = hpMax;
        Say(FootBathSigh);
        if (emotion < BestMood)
        {
            pointText(Main.Translate(FootBathComfort), Colour.White);
            emotion += Comfort;
        }

        return true;
    }

    bool OfferRoomSeat(SceneObject seat)
    {
        if (Accepts(SitPrompt))
        {
            gunDrop();
            TakeSeat(seat, AnimBools.SitDown);
        }

        return true;
    }

    bool OfferToilet(SceneObject toilet, Line relief)
    {
        if (!Accepts(ToiletPrompt))
            return true;

        gunDrop();
        TakeSeat(toilet, AnimBools.SitDown);
        // A need of exactly 20 still counts as slight and brings no relief.
        if (urine > SlightNeed)
            FeelRelieved(relief);

        return true;
    }
}
