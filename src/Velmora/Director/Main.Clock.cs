namespace Velmora;

public sealed partial class Main
{
    /// <summary>Seconds since midnight.</summary>
    public float datetime = TimeOfDay.Morning;

    /// <summary>Days since the game began.</summary>
    public int day;

    /// <summary>The phase that the whole school is in.</summary>
    public st state = st.none;

    /// <summary>Which period of the day it is: one of <see cref="Period"/>.</summary>
    public int timeSchedule;

    /// <summary>For each class, whether its teacher has begun the lesson.</summary>
    public readonly bool[] startStudy = new bool[classMax];

    public Sun sun = null!;

    /// <summary>The music's and the effects' sound sources on the camera.</summary>
    public SoundSource audioSource = null!, audioSource2 = null!;

    /// <summary>The mood for the music: 0 calm, 1 a chase, 2 zombies, 3 at sea.</summary>
    public int BGMmode;
}
