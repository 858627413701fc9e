/*
 * Gives the controller its numbered sounds: one call to Fill points se1 to se35 of a Main at the
 * shared Sound objects held by SoundEffects and Tunes. It keeps no state, so a second call sets
 * the same references again. This list is what ties a number to a sound, so swapping two lines
 * swaps what is heard wherever those fields are played.
 */
namespace Velmora.Content;

/// <summary>Which sound is which of the controller's numbered ones.</summary>
public static class SoundBank
{
    public static void Fill(Main main)
    {
        main.se1 = SoundEffects.RifleShot;
        main.se2 = SoundEffects.PistolShot;
        main.se3 = SoundEffects.GirlYelp;
        main.se4 = SoundEffects.GirlGasp;
        main.se5 = SoundEffects.ZombieGrunt;
        main.se6 = SoundEffects.Smack;
        main.se7 = SoundEffects.Splash;
        main.se8 = SoundEffects.Chime;
        main.se9 = SoundEffects.Reload;
        main.se10 = SoundEffects.EmptyGun;
        main.se11 = SoundEffects.Till;
        main.se12 = SoundEffects.Flush;
        main.se13 = SoundEffects.Swish;
        main.se14 = SoundEffects.Running;
        main.se15 = SoundEffects.ZombieMunch;
        main.se16 = SoundEffects.Door;
        // Music sits among the noises: se17 to se20 and se32 come from Tunes.
        main.se17 = Tunes.Evening;
        main.se18 = Tunes.Stroll;
        main.se19 = Tunes.SchoolDay;
        main.se20 = Tunes.GameOver;
        main.se21 = SoundEffects.ZombieMoan;
        main.se22 = SoundEffects.Click;
        main.se23 = SoundEffects.Gulp;
        main.se24 = SoundEffects.Munch;
        main.se25 = SoundEffects.Engine;
        main.se26 = SoundEffects.Meow;
        main.se27 = SoundEffects.Thud;
        main.se28 = SoundEffects.BoyYelp;
        main.se29 = SoundEffects.Bleat;
        main.se30 = SoundEffects.Fanfare;
        main.se31 = SoundEffects.Walking;
        main.se32 = Tunes.Chase;
        main.se33 = SoundEffects.Ignite;
        main.se34 = SoundEffects.Blast;
        main.se35 = SoundEffects.Rotor;
    }
}
