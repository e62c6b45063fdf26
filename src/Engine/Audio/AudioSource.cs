using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays one clip at a volume through an optional mixer bus. The play position runs on real time, as sound
/// does, so it keeps its state on the silent back end: a clip that does not loop stops at its end.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private AudioClip? voiceClip;
    private IAudioVoice? voice;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnAwake { get; set; }

    public AudioMixerGroup? OutputGroup { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>The level sent to the back end: volume times the bus gain, or 0 when muted.</summary>
    public float EffectiveGain => Mute ? 0f : Volume * (OutputGroup?.Gain ?? 1f);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        Time = 0f;
        IsPlaying = true;
        IsPaused = false;
        Voice()?.Play();
        Sync();
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        Time = 0f;
        voice?.Stop();
    }

    public void Pause()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        IsPaused = true;
        voice?.Pause();
    }

    /// <summary>Resumes a paused clip where it stopped.</summary>
    public void UnPause()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        IsPlaying = true;
        voice?.Resume();
    }

    protected internal override void OnFirstFrame()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnFrame() => Advance(Runtime.Clock.RealFrameTime);

    protected internal override void OnDestroyed()
    {
        voice?.Dispose();
        voice = null;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        Time += seconds;
        if (Time >= Clip.Length)
        {
            if (Loop && Clip.Length > 0f)
            {
                Time %= Clip.Length;
            }
            else
            {
                Stop();
                return;
            }
        }

        Sync();
        voice?.Update();
    }

    private void Sync() => voice?.Configure(EffectiveGain, Loop);

    private IAudioVoice? Voice()
    {
        if (voice is not null && voiceClip == Clip)
        {
            return voice;
        }

        voice?.Dispose();
        voiceClip = Clip;
        voice = Clip is null ? null : AudioSystem.Of(Runtime).Backend.CreateVoice(Clip);
        return voice;
    }
}
