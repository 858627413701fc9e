namespace Velmora;

/// <summary>The missions, by the number under which their progress is stored. 15, 17 and 20 are unused rows of the list.</summary>
public enum Mission
{
    SitOnOwnSeat = 0,
    FinishLesson = 1,
    Praise = 2,
    BuySweet = 3,
    GiveSweet = 4,
    StealSweet = 5,
    KillZombie = 6,
    KillTenZombies = 7,
    KillHundredZombies = 8,
    KillTwoHundredZombies = 9,
    ClassmateKillsZombie = 10,
    CureClassmate = 11,
    KillOneUnseen = 12,
    KillFiveUnseen = 13,
    KillThirtyUnseen = 14,
    JoinClub = 16,
    AskOut = 18,
    Kiss = 19,
    MakeLover = 21,
    AskOutBeforeLover = 22,
    KissBeforeLover = 23,
    ReachIntelligence = 24,
}

/// <summary>The entries of <see cref="Main.missionData.locked"/>.</summary>
public static class MissionState
{
    public const int Open = 0;
    public const int RewardWaiting = 1;
    public const int Rewarded = 2;
}
