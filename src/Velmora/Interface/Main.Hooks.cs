using System.Globalization;

namespace Velmora;

// Where music and online play would plug in. The game has neither: nothing is played through these and nothing leaves the device.
public sealed partial class Main
{
    public void webChat(string name, string text) { }

    public void webPosSend(string name, string pos) { }

    public void webCmdSend(string myName, string targetName, string text) { }

    public void _share() { }

    public void playSound(Sound? clip) { }

    public void playSoundLoop2(Sound? clip) { }

    public void stopSound2() { }

    public void playBGM(Sound? clip) { }

    /// <summary>Describes the player's place and looks in one line, as other players would be told them.</summary>
    public string webPosSendNow(string name)
    {
        var player = ThePlayer;
        var at = player.Position;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{at.X:N1},{at.Y:N1},{at.Z:N1},{player.Owner.Angles.Y:N1},{(int)player.sex},{player.hairNo},{player.cosNo},"
            + $"{player.megane},{player.isItemHave},{player.speed:N1}");
    }
}
