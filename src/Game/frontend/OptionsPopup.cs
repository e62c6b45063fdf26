using Engine.Audio;
using Engine.Core;

/// <summary>
/// The options popup's sound settings: music and sound effects muted or at their default volumes through the
/// mixers' exposed volumes, each choice kept in the profile. The app controller applies the saved flags at start.
/// </summary>
public class OptionsPopup : Component
{
    public const float kMuteVolume = -80.0f;
    public const string kMusicParamName = "MusicVolume";
    public const string kSfxParamName = "SfxVolume";
    public const string kFireworksParamName = "FireworksVolume";

    public AudioMixer? music;
    public AudioMixer? sfx;
    public AudioMixer? fireworks;

    /// <summary>The unmuted volumes, in decibels.</summary>
    public float defaultMusicVolume;
    public float defaultSfxVolume;

    public void MuteMusic(bool mute)
    {
        music?.SetFloat(kMusicParamName, mute ? kMuteVolume : defaultMusicVolume);
        if (UserSaveData.instance is { } profile)
        {
            profile.musicMuted = mute;
            profile.Save();
        }
    }

    /// <summary>The fireworks have a mixer of their own and follow the sound effects.</summary>
    public void MuteSfx(bool mute)
    {
        float volume = mute ? kMuteVolume : defaultSfxVolume;
        sfx?.SetFloat(kSfxParamName, volume);
        fireworks?.SetFloat(kFireworksParamName, volume);
        if (UserSaveData.instance is { } profile)
        {
            profile.sfxMuted = mute;
            profile.Save();
        }
    }
}
