namespace Velmora;

/// <summary>A club, or the sport of a PE lesson. From 100 on: school offices, whose holders wear an arm band instead.</summary>
public enum Club
{
    None = 0,
    Tennis = 1,
    Swimming = 2,
    Game = 3,
    Karate = 4,
    Basketball = 5,
    CouncilPresident = 100,
    CouncilVicePresident = 101,
    CouncilSecretary = 102,
    Prefect = 110,
}
