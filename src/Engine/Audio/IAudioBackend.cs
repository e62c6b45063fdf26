namespace Engine.Audio;

/// <summary>Where sound goes: the audio device in a window, nowhere in tests and on machines without one.</summary>
public interface IAudioBackend
{
    bool IsSilent { get; }

    IAudioVoice CreateVoice(AudioClip clip);
}
