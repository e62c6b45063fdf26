using Engine.Audio;
using Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>The audio device: each clip file decoded once into a sound, each voice an alias of it.</summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<string, Raylib_cs.Sound> sounds = new(StringComparer.Ordinal);

    public bool IsSilent => false;

    /// <summary>Opens the audio device; null where there is none (then the silent back end stays).</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        RL.InitAudioDevice();
        if (RL.IsAudioDeviceReady())
        {
            return new RaylibAudioBackend();
        }

        Log.Info("No audio device; sound stays silent.");
        return null;
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (clip.FilePath is not { } file)
        {
            return new SilentAudioBackend().CreateVoice(clip);
        }

        if (!sounds.TryGetValue(file, out Raylib_cs.Sound sound))
        {
            sound = RL.LoadSound(file);
            sounds[file] = sound;
        }

        return new RaylibVoice(RL.LoadSoundAlias(sound));
    }

    public void Dispose()
    {
        foreach (Raylib_cs.Sound sound in sounds.Values)
        {
            RL.UnloadSound(sound);
        }

        sounds.Clear();
        RL.CloseAudioDevice();
    }
}
