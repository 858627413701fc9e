namespace Velmora;

public sealed partial class Character
{
    /// <summary>Stamina, hunger, the need for the toilet and breath, each from 0 to 100.</summary>
    public float power, hungry, urine, o2;

    public float hp, hpMax;

    /// <summary>Mood, from -100 to 100.</summary>
    public float emotion;
}
