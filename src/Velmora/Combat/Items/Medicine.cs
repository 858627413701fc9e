namespace Velmora;

/// <summary>What a bottle or a syringe can hold.</summary>
public static class Liquid
{
    public const int Poison = 0;
    public const int Revive = 1;
    public const int Sleep = 2;
    public const int Zombify = 3;
    public const int AntiZombie = 5;
}

/// <summary>A bottle to fill a syringe from.</summary>
public sealed class Medicine : GameComponent
{
    static readonly Line Poison = new("Poison", "毒薬");
    static readonly Line Revive = new("Survive liquid", "蘇生薬");
    static readonly Line Sleep = new("Sleeping liquid", "睡眠薬");
    static readonly Line Zombify = new("Zombie liquid", "ゾンビ薬");
    static readonly Line AntiZombie = new("AntiZombie liquid", "抗ゾンビ薬");
    static readonly Line Unknown = new("Unknown liquid", "不明の薬");

    /// <summary>Which <see cref="Liquid"/>.</summary>
    public int no;

    /// <summary>The liquid's name as the player reads it.</summary>
    public string name = "";

    protected override void OnStart()
    {
        var label = no switch
        {
            Liquid.Poison => Poison,
            Liquid.Revive => Revive,
            Liquid.Sleep => Sleep,
            Liquid.Zombify => Zombify,
            Liquid.AntiZombie => AntiZombie,
            _ => Unknown,
        };
        name = HasMain ? Main.Pick(label) : label.Chinese;
    }
}
