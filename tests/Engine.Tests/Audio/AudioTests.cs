/*
 * Checks the path from a mixer's decibel value to a source's gain, playback timing on a silent
 * back end, and clip loading from WAV files. Playback tests step the engine at 1/60 s a frame and
 * read the source's clock, so they need no sound device. The loading test writes its own files
 * with Wav, which builds a minimal file in memory.
 */
using System.Text;
using Engine.Audio;
using Engine.Core;
using Engine.Resources;
using Engine.Tests.Rendering;

namespace Engine.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// Gain is 10^(db / 20), so -20 gives 0.1. From -80 down it is exact silence: the formula alone
    /// would give 0.0001 there, which this precision tells from 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.501187f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6f, 1.995262f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void DecibelsBecomeGainAsTenToTheTwentieth(float db, float gain) => Assert.Equal(gain, Decibels.ToGain(db), 5);

    [Fact]
    public void ExposedVolumeSetsTheBusGainOfItsSources()
    {
        using var engine = new TestEngine();
        var mixer = new AudioMixer("music");
        AudioMixerGroup music = mixer.AddGroup("Music");
        mixer.ExposeVolume("MusicVolume", music);
        AudioSource source = new SceneObject("src").AddComponent<AudioSource>();
        source.OutputGroup = music;
        source.Volume = 0.5f;

        Assert.True(mixer.SetFloat("MusicVolume", -20f));
        // The group's gain multiplies the source's volume: 0.1 * 0.5 = 0.05.
        Assert.Equal(0.05f, source.EffectiveGain, 5);
        mixer.SetFloat("MusicVolume", -80f);
        Assert.Equal(0f, source.EffectiveGain);
        // The value comes back in decibels as it was set, not as the gain of 0 it produces.
        Assert.True(mixer.GetFloat("MusicVolume", out float db));
        Assert.Equal(-80f, db);
        // The name was not exposed, so the call reports failure through its result.
        Assert.False(mixer.SetFloat("SfxVolume", 0f));
    }

    [Fact]
    public void SilentBackEndKeepsPlayPauseResumeAndEndOfClip()
    {
        using var engine = new TestEngine();
        Assert.True(AudioSystem.Of(engine.Host.Runtime).Backend.IsSilent);
        AudioSource source = new SceneObject("src").AddComponent<AudioSource>();
        source.Clip = new AudioClip("bounce", 1f);
        engine.Host.Step();

        source.Play();
        engine.Host.Step(30);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 2);

        source.Pause();
        engine.Host.Step(30);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 2);

        source.UnPause();
        // Half a second is left and 40 frames are about 0.67 s, so the clip ends. IsPaused being
        // false tells this end from a pause.
        engine.Host.Step(40);
        Assert.False(source.IsPlaying);
        Assert.False(source.IsPaused);
    }

    [Fact]
    public void LoopingClipWrapsAndPlayRestartsFromTheBeginning()
    {
        using var engine = new TestEngine();
        AudioSource source = new SceneObject("src").AddComponent<AudioSource>();
        source.Clip = new AudioClip("crowd", 0.5f);
        source.Loop = true;
        engine.Host.Step();

        source.Play();
        // 45 frames are 0.75 s, which wraps once round the 0.5 s clip to 0.25.
        engine.Host.Step(45);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 2);
        // Play on a source that is already playing rewinds at once, without a step.
        source.Play();
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void ClipsLoadFromWavFilesWithTheirLength()
    {
        using var engine = new TestEngine();
        string folder = Path.Combine(engine.Host.App.StreamingAssetsPath, "Audio");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "test-tone.wav"), Wav(sampleRate: 8000, channels: 2, frames: 4000));
        // The linked folder holds a valid copy of the same file, so its refusal below comes from
        // where it lies and not from bad content.
        string outside = TempFolder.Create();
        File.WriteAllBytes(Path.Combine(outside, "test-tone.wav"), Wav(sampleRate: 8000, channels: 2, frames: 4000));
        Directory.CreateSymbolicLink(Path.Combine(folder, "linked"), outside);
        try
        {
            AudioClip clip = AudioSystem.Of(engine.Host.Runtime).Clips.Load("Audio/test-tone");
            Assert.Equal(0.5f, clip.Length, 4);
            Assert.Equal(2, clip.Channels);
            Assert.Throws<DataAssetException>(() => AudioSystem.Of(engine.Host.Runtime).Clips.Load("../outside"));
            // The path text stays inside the assets folder, but the link leads out of it, so
            // checking the text alone would not be enough.
            Assert.Throws<DataAssetException>(() => AudioSystem.Of(engine.Host.Runtime).Clips.Load("Audio/linked/test-tone"));
        }
        finally
        {
            // A recursive delete removes the link itself and leaves the folder it points to.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Builds a 16-bit PCM file of silence. For 2 channels and 4000 frames a block is 4 bytes, the
    /// data 16000 bytes and the RIFF size 36 + 16000 = 16036; at 8000 Hz that lasts 0.5 s.
    /// </summary>
    private static byte[] Wav(int sampleRate, int channels, int frames)
    {
        int block = channels * 2;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        // The u8 literals are written as raw bytes; a string would get a length prefix and spoil
        // the header.
        w.Write("RIFF"u8);
        w.Write(36 + (frames * block));
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * block);
        w.Write((short)block);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(frames * block);
        w.Write(new byte[frames * block]);
        return stream.ToArray();
    }
}
