/*
 * Plays one sound alias and tracks whether it ought to be sounding, so that Update, called
 * regularly, can restart a looping sound once it has run out.
 */
using Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>One alias of a decoded sound; a looping voice starts again when the device lets it end.</summary>
internal sealed class RaylibVoice : IAudioVoice
{
    private readonly Raylib_cs.Sound sound;
    private bool loop;
    /// <summary>
    /// Records what was asked for, not the device's state: it stays true after an unlooped sound
    /// ends, and Pause clears it so that Update won't restart a paused loop.
    /// </summary>
    private bool playing;

    public RaylibVoice(Raylib_cs.Sound sound)
    {
        this.sound = sound;
    }

    public void Play()
    {
        RL.StopSound(sound);
        RL.PlaySound(sound);
        playing = true;
    }

    public void Pause()
    {
        RL.PauseSound(sound);
        playing = false;
    }

    public void Resume()
    {
        RL.ResumeSound(sound);
        playing = true;
    }

    public void Stop()
    {
        RL.StopSound(sound);
        playing = false;
    }

    public void Configure(float gain, bool repeat)
    {
        RL.SetSoundVolume(sound, gain);
        loop = repeat;
    }

    public void Update()
    {
        if (playing && loop && !RL.IsSoundPlaying(sound))
        {
            RL.PlaySound(sound);
        }
    }

    public void Dispose() => RL.UnloadSoundAlias(sound);
}
