namespace Velmora;

/// <summary>The entries of <see cref="Main.points"/>, in order. A home is named after the roster slot that lives in it.</summary>
public enum RoomPoint
{
    Shopkeeper,
    TownShop,
    PlayerSofa,
    PlayerBed,
    PlayerChair,
    PlayerBath,
    Home0Bed,
    Home0Sofa,
    Home0Bath,
    Home0Hall,
    Home1Chair,
    Home1Hall,
    Home1Sofa,
    Home1Bed,
    Home3Bed,
    Home3Sofa,
    Home3Hall,
    NurseSofa,
    NurseBed,
    PlayerToilet,
    Market,
    Park,
    Incinerator,
    GuardPost,
}
