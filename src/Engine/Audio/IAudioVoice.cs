namespace Engine.Audio;

/// <summary>One clip playing on the audio back end.</summary>
public interface IAudioVoice : IDisposable
{
    void Play();

    void Pause();

    void Resume();

    void Stop();

    /// <summary>Sets the level (0 to 1) and whether the clip repeats.</summary>
    void Configure(float gain, bool loop);

    /// <summary>Runs once a frame, for back ends that must feed or restart their streams.</summary>
    void Update();
}
