using System.Collections;
using Engine.Audio;
using Engine.Core;
using Engine.Platform;

/// <summary>
/// The game's persistent sound player: one audio source per sample type, in the order of the types on its object,
/// each added before the player itself. Every operation is static and does nothing while no player exists. In a
/// quiet stadium the crowd plays at a quarter of its volume; the menu music pauses rather than stops.
/// </summary>
public partial class SoundController : Component
{
    public const float kQuietStadiumVolumeScale = 0.25f;

    public static readonly int SampleTypeCount = Enum.GetValues<SampleType>().Length;

    public static SoundController? instance;

    private AudioSource[] _audioSources = [];
    private float[] _defaultVolumes = [];

    /// <summary>Once started the menu music is only paused and resumed.</summary>
    private bool _menuMusicStarted;

    private static SoundController? Player =>
        instance is { IsDestroyed: false } && EngineRuntime.HasCurrent && instance.Runtime == EngineRuntime.Current ? instance : null;

    /// <summary>Plays the sample from its start at its volume; the menu music resumes where it was paused.</summary>
    public static void Play(SampleType sampleType)
    {
        if (Player is not { } player || player.SourceOf(sampleType) is not { } source)
        {
            return;
        }

        source.Volume = GetVolume(sampleType);
        if (sampleType != SampleType.MenuMusic)
        {
            source.Play();
        }
        else if (player._menuMusicStarted)
        {
            source.UnPause();
        }
        else
        {
            source.Play();
            player._menuMusicStarted = true;
        }
    }

    public static void Stop(SampleType sampleType)
    {
        if (Player?.SourceOf(sampleType) is not { } source)
        {
            return;
        }

        if (sampleType == SampleType.MenuMusic)
        {
            source.Pause();
        }
        else
        {
            source.Stop();
        }
    }

    public static void StopAll()
    {
        foreach (SampleType sampleType in Enum.GetValues<SampleType>())
        {
            Stop(sampleType);
        }
    }

    /// <summary>Plays the sample from silence, rising to its volume by its volume times the duration, on game time.</summary>
    public static void FadeIn(SampleType sampleType, float fadeInDuration)
    {
        if (Player is { } player && player.SourceOf(sampleType) is { } source)
        {
            player.StartRoutine(FadeInSteps(source, fadeInDuration));
        }
    }

    /// <summary>Lowers the sample to silence over the duration on game time, then stops it at its volume for the next play.</summary>
    public static void FadeOut(SampleType sampleType, float fadeOutDuration)
    {
        if (Player is { } player && player.SourceOf(sampleType) is { } source)
        {
            player.StartRoutine(FadeOutSteps(source, fadeOutDuration));
        }
    }

    /// <summary>The sample's volume as found at creation, turned down for the crowd in a quiet stadium.</summary>
    public static float GetVolume(SampleType sampleType)
    {
        if (Player is not { } player || (int)sampleType >= player._defaultVolumes.Length)
        {
            return 0f;
        }

        float volume = player._defaultVolumes[(int)sampleType];
        return IsCrowd(sampleType) && GameController.instance?.IsQuietStadium() == true ? volume * kQuietStadiumVolumeScale : volume;
    }

    public static float GetVolume(AudioSource audioSource) => GetVolume(GetSampleType(audioSource));

    /// <summary>The source's position among the player's sources; an unknown one is reported and counts as the first.</summary>
    public static SampleType GetSampleType(AudioSource audioSource)
    {
        int index = Player is { } player ? Array.IndexOf(player._audioSources, audioSource) : -1;
        if (index < 0)
        {
            Log.Error("Couldn't find sample type!");
            return SampleType.CrowdAmbientLoudest;
        }

        return (SampleType)index;
    }

    protected override void OnCreated()
    {
        if (!PersistentSingleton.Claim(ref instance, this))
        {
            return;
        }

        _audioSources = Owner.GetComponents<AudioSource>().ToArray();
        _defaultVolumes = _audioSources.Select(source => source.Volume).ToArray();
        if (_audioSources.Length < SampleTypeCount)
        {
            Log.Error("SoundController - the number of AudioSources does not match the SampleType enum!");
        }
    }

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);

    /// <summary>The crowd's samples, turned down in a quiet stadium.</summary>
    private static bool IsCrowd(SampleType sampleType) =>
        sampleType is SampleType.CrowdAmbientLoudest or SampleType.CrowdCheerSmall or SampleType.CrowdClappingQuiet or SampleType.CrowdShortOoohhhh;

    private static IEnumerator FadeInSteps(AudioSource source, float duration)
    {
        source.Volume = 0f;
        source.Play();
        while (source.Volume < GetVolume(source))
        {
            source.Volume += Time.DeltaTime / duration;
            yield return null;
        }

        source.Volume = GetVolume(source);
    }

    private static IEnumerator FadeOutSteps(AudioSource source, float duration)
    {
        while (source.Volume > 0f)
        {
            source.Volume -= GetVolume(source) * Time.DeltaTime / duration;
            yield return null;
        }

        source.Stop();
        source.Volume = GetVolume(source);
    }

    /// <summary>A player with fewer sources than samples has reported it at creation and plays nothing for the rest.</summary>
    private AudioSource? SourceOf(SampleType sampleType) => (int)sampleType < _audioSources.Length ? _audioSources[(int)sampleType] : null;
}
