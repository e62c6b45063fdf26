/*
 * Builds the sound player by hand, so that tests know its volumes and clip lengths without loading
 * assets.
 */
using Engine.Audio;
using Engine.Core;

namespace Game.Tests.Match;

/// <summary>A sound player with one silent ten-second clip per source, every source at the same default volume.</summary>
internal static class SoundPlayerObject
{
    public const float DefaultVolume = 0.5f;

    public static SoundController Create(int sources = -1)
    {
        var player = new SceneObject("Sound Controller");
        // A negative count means one source per sample type; a smaller count leaves the last types
        // without a source.
        for (int i = 0; i < (sources < 0 ? SoundController.SampleTypeCount : sources); i++)
        {
            AudioSource source = player.AddComponent<AudioSource>();
            source.Clip = new AudioClip(((SoundController.SampleType)i).ToString(), 10f);
            source.Volume = DefaultVolume;
            source.Loop = i == (int)SoundController.SampleType.MenuMusic;
        }

        // Added last, so that the sources are already on the object when the controller looks for
        // them.
        return player.AddComponent<SoundController>();
    }

    public static AudioSource Source(this SoundController player, SoundController.SampleType sampleType) =>
        player.Owner.GetComponents<AudioSource>()[(int)sampleType];
}
