/*
 * Describes four sports as fixed data: the club and state they belong to, the meeting point, an
 * outfit for girls and for boys, and the lines for a lesson and for a club meeting. Callers use
 * the named instances or look one up by club with Of. The static fields depend on their order,
 * since C# initialises them from top to bottom.
 */
namespace Velmora;

/// <summary>A club that is also taught in PE: where it meets, what is worn for it and what is said on the way.</summary>
sealed record Sport
{
    /// <summary>
    /// Tennis and Basketball share this object and the boys' one below, so a change shows in both.
    /// They must stay above the sports, which would otherwise take null for an outfit.
    /// </summary>
    static readonly Outfit GirlsGymWear = new(Costume.GymWear, new("我换上了运动服", "体操着にチェンジ"));
    static readonly Outfit BoysGymWear = new(MaleCostume.GymWear, new("我换上了球衣", "体操着にチェンジ"));
    static readonly Line SwimwearOn = new("我换了泳衣", "水着にチェンジ");

    public static readonly Sport Tennis = new()
    {
        Club = Club.Tennis,
        State = st.toTennisClub,
        MeetingPoint = "/WayPoint/tennis",
        Girls = GirlsGymWear,
        Boys = BoysGymWear,
        LockerForLesson = new("网球课\n我去我的储物柜", "テニスの授業です\nロッカーに行きます"),
        LockerForClub = new("网球俱乐部\n我去我的储物柜", "テニス部です\nロッカーに行きます"),
        OffToLesson = new("我去上网球课", "テニスの授業へ行きます"),
        OffToClub = new("我去网球俱乐部", "テニス部へ行きます"),
    };

    public static readonly Sport Swimming = new()
    {
        Club = Club.Swimming,
        State = st.toSwimmingClub,
        MeetingPoint = "/WayPoint/pool",
        Girls = new(Costume.Swimwear, SwimwearOn),
        Boys = new(MaleCostume.Swimwear, SwimwearOn),
        LockerForLesson = new("游泳课\n我去储物柜", "水泳の授業です\nロッカーに行きます"),
        LockerForClub = new("游泳俱乐部\n我去储物柜", "水泳部です\nロッカーに行きます"),
        OffToLesson = new("我去上游泳课", "水泳の授業へ行きます"),
        OffToClub = new("我去游泳俱乐部", "水泳部へ行きます"),
    };

    /// <summary>
    /// Unlike the other three sports, the two outfits differ in kind here: girls change into karate
    /// wear, boys into the uniform, each with its own remark.
    /// </summary>
    public static readonly Sport Karate = new()
    {
        Club = Club.Karate,
        State = st.toKarateClub,
        MeetingPoint = "/WayPoint/karate",
        Girls = new(Costume.KarateWear, new("我换上了空手道服", "空手着にチェンジ")),
        Boys = new(MaleCostume.Uniform, new("我换上了制服", "制服にチェンジ")),
        LockerForLesson = new("空手道课\n我去我的储物柜", "空手の授業です\nロッカーに行きます"),
        LockerForClub = new("空手道俱乐部\n我去我的储物柜", "空手部です\nロッカーに行きます"),
        OffToLesson = new("我去上空手道课", "空手の授業へ行きます"),
        OffToClub = new("我去空手道俱乐部", "空手部へ行きます"),
    };

    public static readonly Sport Basketball = new()
    {
        Club = Club.Basketball,
        State = st.toBaskeClub,
        MeetingPoint = "/WayPoint/baske",
        Girls = GirlsGymWear,
        Boys = BoysGymWear,
        LockerForLesson = new("篮球课\n我去我的储物柜", "バスケの授業です\nロッカーに行きます"),
        LockerForClub = new("篮球俱乐部\n我去我的储物柜", "バスケ部です\nロッカーに行きます"),
        OffToLesson = new("我去上篮球课", "バスケの授業に行きます"),
        OffToClub = new("我去篮球俱乐部", "バスケ部へ行きます"),
    };

    /// <summary>
    /// Has to stay below the four sports, or it would be filled with nulls and Of would fail on the
    /// first. A new sport also needs an entry here, as Of searches nothing else.
    /// </summary>
    static readonly Sport[] All = [Tennis, Swimming, Karate, Basketball];

    /// <summary>
    /// As each property is required, a sport that leaves one out does not compile; init keeps them
    /// from being reassigned later.
    /// </summary>
    public required Club Club { get; init; }

    public required st State { get; init; }

    public required string MeetingPoint { get; init; }

    public required Outfit Girls { get; init; }

    public required Outfit Boys { get; init; }

    /// <summary>
    /// The lesson and club lines come in pairs, one for going to the locker and one for setting
    /// off, so a new sport needs four.
    /// </summary>
    public required Line LockerForLesson { get; init; }

    public required Line LockerForClub { get; init; }

    public required Line OffToLesson { get; init; }

    public required Line OffToClub { get; init; }

    /// <summary>
    /// Gives null for a club that is not among the four, so callers must allow for clubs without a
    /// sport.
    /// </summary>
    public static Sport? Of(Club club) => All.FirstOrDefault(sport => sport.Club == club);

    /// <summary>A costume, and what is said on putting it on.</summary>
    public sealed record Outfit(int Costume, Line Remark);
}
