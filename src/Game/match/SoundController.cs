// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The game's sound player, reached through static calls that do nothing while no player exists.</summary>
public partial class SoundController : Component
{
    public static SoundController? instance;

    public static void Play(SampleType sampleType) => instance?.PlaySample(sampleType);

    public static void FadeIn(SampleType sampleType, float fadeInDuration) => instance?.FadeSampleIn(sampleType, fadeInDuration);

    public static void FadeOut(SampleType sampleType, float fadeOutDuration) => instance?.FadeSampleOut(sampleType, fadeOutDuration);

    public static void StopAll() => instance?.StopAllSamples();

    protected override void OnCreated() => PersistentSingleton.Claim(ref instance, this);

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);

    protected virtual void PlaySample(SampleType sampleType)
    {
    }

    protected virtual void FadeSampleIn(SampleType sampleType, float duration)
    {
    }

    protected virtual void FadeSampleOut(SampleType sampleType, float duration)
    {
    }

    protected virtual void StopAllSamples()
    {
    }
}
