/*
 * Numbers the vehicles from Bicycle at 0 to Helicopter at 4, with None at -1 outside that range.
 */
namespace Velmora;

public enum Vehicle { None = -1, Bicycle, Scooter, Yacht, Jeep, Helicopter }



public sealed partial class Character
{
    public void gunLine(Vector3 from, Vector3 to) { }
    public void Player() { }
}
