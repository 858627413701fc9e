/*
 * Keeps the sound device in step with the scene, with one call of Play a frame. Each distinct
 * Sound is synthesised once and kept in loaded, while each voice gets its own alias of it in
 * playing. Play first starts the voices that are due, then goes through the channels to release
 * finished ones and adjust the rest to the camera. Aliases borrow the samples of the loaded
 * sounds, so Dispose frees them first and closes the device last.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using NativeSound = Raylib_cs.Sound;
using Sound = Velmora.Engine.Sound;

namespace Velmora.Desktop;

/// <summary>Plays whatever is sounding in the scene, as heard from the main camera. Without a sound device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    const int MostVoices = 32;
    const float Inaudible = 0.003f;

    readonly Dictionary<Sound, NativeSound> loaded = [];
    readonly Dictionary<Voice, NativeSound> playing = [];
    /// <summary>
    /// One-offs that have had their chance to start; Add gives false for them on later frames.
    /// </summary>
    readonly HashSet<Voice> heard = [];
    readonly bool ready;

    public Speakers()
    {
        // Left to itself, the Linux sound library fills the terminal when there is no device.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
    }

    public void Play(Scene scene)
    {
        if (!ready)
            return;
        var ear = scene.Stage.MainCamera?.Owner;
        heard.RemoveWhere(static voice => !voice.IsSounding);
        foreach (var voice in scene.Audio.Voices)
        {
            // A one-off that was out of earshot when it began is not started late.
            bool mayStart = voice.Loops ? !playing.ContainsKey(voice) : heard.Add(voice);
            // A one-off refused here, for want of a free voice or of loudness, is already in heard
            // and is not retried while it sounds; a loop is tried again each frame.
            if (mayStart && voice.IsSounding && playing.Count < MostVoices && voice.LoudnessAt(ear?.Position ?? default) > Inaudible)
                Start(voice, ear, scene.Audio.Volume);
        }
        // Removing entries while enumerating a Dictionary is allowed in .NET; adding one here
        // would throw.
        foreach (var (voice, channel) in playing)
        {
            bool runs = Raylib.IsSoundPlaying(channel);
            if (voice.WasStopped || (!runs && !voice.Loops))
            {
                Release(channel);
                playing.Remove(voice);
                continue;
            }
            Adjust(channel, voice, ear, scene.Audio.Volume);
            if (!runs)
                Raylib.PlaySound(channel);
        }
    }

    public void Dispose()
    {
        if (!ready)
            return;
        foreach (var channel in playing.Values)
            Release(channel);
        foreach (var sound in loaded.Values)
            Raylib.UnloadSound(sound);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }

    static void Adjust(NativeSound channel, Voice voice, SceneObject? ear, float volume)
    {
        var offset = ear is null || float.IsInfinity(voice.Source.Range) ? Vector3.Zero : ear.ToLocal(voice.Source.Position);
        Raylib.SetSoundVolume(channel, volume * voice.LoudnessAt(ear?.Position ?? default));
        Raylib.SetSoundPitch(channel, MathF.Max(voice.Source.Pitch, 0.05f));
        // X over the length plus 1 stays between -1 and 1, so the pan stays between 0.15 and 0.85.
        // An offset of 3 along X alone gives 0.5 - 0.35 * 3 / 4, about 0.24; a zero offset gives
        // 0.5, the centre.
        Raylib.SetSoundPan(channel, 0.5f - 0.35f * offset.X / (offset.Length() + 1f));
    }

    static void Release(NativeSound channel)
    {
        Raylib.StopSound(channel);
        Raylib.UnloadSoundAlias(channel);
    }

    static NativeSound Load(Sound sound)
    {
        var samples = sound.Synthesise();
        // The samples need pinning only for this call, as raylib copies them into a buffer of its
        // own.
        fixed (float* first = samples)
        {
            return Raylib.LoadSoundFromWave(
                new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = Sound.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = first,
                });
        }
    }

    void Start(Voice voice, SceneObject? ear, float volume)
    {
        if (!loaded.TryGetValue(voice.Sound, out var sound))
            loaded[voice.Sound] = sound = Load(voice.Sound);
        var channel = playing[voice] = Raylib.LoadSoundAlias(sound);
        Adjust(channel, voice, ear, volume);
        Raylib.PlaySound(channel);
    }
}
