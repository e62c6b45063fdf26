/*
 * Checks that muting in OptionsPopup reaches both the audio mixers and the saved profile.
 * Options() builds a popup with three mixers of its own, and the first two tests call its mute
 * methods directly. The third goes the other way: it saves a flag in the profile and lets the
 * menu's PlayGame call carry it to the mixers.
 */
using Engine.Audio;
using Engine.Core;

namespace Game.Tests.Frontend;

public class OptionsPopupTests
{
    /// <summary>
    /// The unmuted case expects -6 because that is the defaultMusicVolume set in Options(); -80
    /// decibels stands for silence.
    /// </summary>
    [Theory]
    [InlineData(true, -80f)]
    [InlineData(false, -6f)]
    public void Muting_the_music_turns_its_volume_down_to_silence_and_keeps_the_choice(bool mute, float volume)
    {
        using var run = new ShellEconomyRun();
        // The popup is not handed this profile, so it has to exist and be loaded before MuteMusic
        // runs.
        UserSaveData profile = new SceneObject("UserSaveData").AddComponent<UserSaveData>();
        profile.Load();
        OptionsPopup options = Options();

        options.MuteMusic(mute);

        Assert.True(options.music!.GetFloat(OptionsPopup.kMusicParamName, out float decibels));
        Assert.Equal((volume, mute), (decibels, profile.musicMuted));
    }

    [Fact]
    public void Muting_the_sound_effects_mutes_the_fireworks_too()
    {
        using var run = new ShellEconomyRun();
        new SceneObject("UserSaveData").AddComponent<UserSaveData>().Load();
        OptionsPopup options = Options();

        options.MuteSfx(true);

        options.sfx!.GetFloat(OptionsPopup.kSfxParamName, out float sfx);
        options.fireworks!.GetFloat(OptionsPopup.kFireworksParamName, out float fireworks);
        Assert.Equal((-80f, -80f), (sfx, fireworks));
        Assert.True(UserSaveData.instance!.sfxMuted);
    }

    [Fact]
    public void The_splash_tap_applies_the_saved_mute_flags()
    {
        using var run = new MenuRun();
        run.Host.Step();
        MenuRun.Profile.Load();
        // Sets the flag on the profile without going through MuteMusic, so the mixer can learn of
        // it only when PlayGame applies the saved flags.
        MenuRun.Profile.musicMuted = true;
        MenuRun.Profile.Save();

        MenuRun.Controller.PlayGame();

        MenuRun.Controller.OptionsScript!.music!.GetFloat(OptionsPopup.kMusicParamName, out float music);
        MenuRun.Controller.OptionsScript.sfx!.GetFloat(OptionsPopup.kSfxParamName, out float sfx);
        Assert.Equal((-80f, 0f), (music, sfx));
    }

    private static OptionsPopup Options()
    {
        OptionsPopup options = new SceneObject("Options").AddComponent<OptionsPopup>();
        options.music = Mixer("Music", OptionsPopup.kMusicParamName);
        options.sfx = Mixer("Sfx", OptionsPopup.kSfxParamName);
        options.fireworks = Mixer("Fireworks", OptionsPopup.kFireworksParamName);
        (options.defaultMusicVolume, options.defaultSfxVolume) = (-6f, -3f);
        return options;
    }

    private static AudioMixer Mixer(string name, string parameter)
    {
        var mixer = new AudioMixer(name);
        // GetFloat finds a volume by its exposed name, so the mixer must expose the parameter
        // before a test reads it.
        mixer.ExposeVolume(parameter, mixer.Master);
        return mixer;
    }
}
