namespace Velmora;

public enum Vehicle { None = -1, Bicycle, Scooter, Yacht, Jeep, Helicopter }


public sealed class point : Component { public string text = ""; public Colour col; }

public sealed partial class Character
{
    public void gunLine(Vector3 from, Vector3 to) { }
    public void Player() { }
    public void AcceEquip(SceneObject accessory) { }
}

public sealed partial class Main
{
    public int whether;
    public void AdUpdate() { }
    void bindInterface() { }
    void wireButtons() { }
}

public static partial class Templates
{
    public const string Rain = "Rain Storm Parent Mobile";
    public const string Lightning = "Lightning Parent Mobile";
    public const string Snow = "Snow Blizzard Parent Mobile";
}
