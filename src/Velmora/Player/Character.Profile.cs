namespace Velmora;

// What the information window says about someone.
public sealed partial class Character
{
    static readonly Line ProfileText = new(
        "#{0} {1}\n生命 {2:f0}/{3:f0}\n体力 {4:f0}\n饥饿 {5:f0}\n情感 {6:f0}\n智力 {7:f0}\n评价 {8:f1}",
        "#{0} {1}\nHP {2:f0}/{3:f0}\n体力 {4:f0}\n空腹 {5:f0}\n感情 {6:f0}\n知性 {7:f0}\n評価 {8:f1}",
        "#{0} {1}\nVida {2:f0}/{3:f0}\nEnergía {4:f0}\nHambre {5:f0}\nÁnimo {6:f0}\nInteligencia {7:f0}\nReputación {8:f1}");

    string Profile()
    {
        informationUpdate();
        return Main.Fill(ProfileText, ShownNumber, Main.getName(no), hp, hpMax, power, hungry, emotion, inteli, AVGEval);
    }

    /// <summary>Keeps the figures of an open information window fresh.</summary>
    void RefreshInformation()
    {
        if (informationWindow)
            Text?.Text = Main.At(informationNo)?.Profile() ?? "";
    }
}
