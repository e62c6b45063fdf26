namespace Engine.Audio;

/// <summary>Plays nothing; the sources still keep their state, so tests can check what would be heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsSilent => true;

    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice();

    private sealed class SilentVoice : IAudioVoice
    {
        public void Play()
        {
        }

        public void Pause()
        {
        }

        public void Resume()
        {
        }

        public void Stop()
        {
        }

        public void Configure(float gain, bool loop)
        {
        }

        public void Update()
        {
        }

        public void Dispose()
        {
        }
    }
}
