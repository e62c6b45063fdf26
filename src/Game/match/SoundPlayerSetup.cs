using Engine.Audio;
using Engine.Core;

/// <summary>
/// Makes the game's sound player the way the first scene holds it: one audio source per sample type, in the types'
/// order, each with its clip loaded by the engine's audio from data/sounds, then the player that collects them. The
/// menu music plays on its own bus and every other sample on the effects bus, so the options can mute either.
/// </summary>
public static class SoundPlayerSetup
{
    public const string ObjectName = "SoundController";

    /// <exception cref="Engine.Resources.DataAssetException">The sample list or one of its clips is missing or unreadable.</exception>
    public static SoundController Create(AudioMixerGroup? music = null, AudioMixerGroup? effects = null)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        SoundSamples samples = runtime.Assets.Load<SoundSamples>(SoundSamples.AssetName);
        AudioClipLibrary clips = AudioSystem.Of(runtime).Clips;
        var player = new SceneObject(ObjectName);
        foreach (SoundSample sample in samples.Samples)
        {
            AudioSource source = player.AddComponent<AudioSource>();
            source.Clip = clips.Load(SoundSamples.ClipPath(sample.Sample));
            source.Volume = sample.Volume;
            source.Loop = sample.Loop;
            source.OutputGroup = sample.Sample == SoundController.SampleType.MenuMusic ? music : effects;
        }

        return player.AddComponent<SoundController>();
    }
}
