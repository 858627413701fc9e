namespace Velmora;

/// <summary>What a character is doing; also the phase that the whole school is in.</summary>
public enum st
{
    none = -1,
    freetime = 0,

    /// <summary>Fleeing a murderer, or running to report a body.</summary>
    escape = 1,

    /// <summary>Dodging a swing, a vehicle or a zombie.</summary>
    escape2 = 2,

    /// <summary>Staff going to a body.</summary>
    gotoAccident = 3,

    /// <summary>Staff chasing a murderer.</summary>
    gotoCapture = 4,

    /// <summary>Changing for sport.</summary>
    gotoLocker = 5,

    /// <summary>Changing back.</summary>
    gotoLocker2 = 6,

    /// <summary>Walking to the school's entrance in the morning.</summary>
    gotoGate = 7,

    /// <summary>Walking to the school's entrance in the evening.</summary>
    gotoGate2 = 8,

    toTennisClub = 9,
    toSwimmingClub = 10,
    gotoClassRoom = 11,
    gotoSchool = 12,
    afterSchool = 13,

    /// <summary>A lesson has ended.</summary>
    finStudy = 14,

    /// <summary>The day's last lesson has ended.</summary>
    finStudyAll = 15,

    /// <summary>Buying food at the school shop.</summary>
    gotoShop = 16,

    waitShop = 17,
    actToilet = 18,
    talking = 19,
    FollowMe = 20,
    Call = 21,
    zombie = 22,
    toGameClub = 23,
    home = 24,
    toKarateClub = 25,

    /// <summary>Buying food at the town shop.</summary>
    gotoShop2 = 26,

    waitShop2 = 27,

    /// <summary>Fighting a zombie.</summary>
    attack = 28,

    toBaskeClub = 29,
    allSchoolMeetings = 30,
    physicalMeasure = 31,

    /// <summary>At home in a one-room flat.</summary>
    home2 = 32,

    sakura = 33,
    cafe = 34,
    cafeMaid = 35,

    /// <summary>The zombie girl's hunt.</summary>
    zombie2 = 36,

    idle = 99,
}
