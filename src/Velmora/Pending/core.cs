namespace Velmora;

public enum Vehicle { None = -1, Bicycle, Scooter, Yacht, Jeep, Helicopter }


public sealed class point : Component { public string text = ""; public Colour col; }

public sealed partial class Character
{
    public void gunLine(Vector3 from, Vector3 to) { }
    public void Player() { }
    public void AcceEquip(SceneObject accessory) { }
}
