using System.Runtime.CompilerServices;
using Engine.Core;

namespace Engine.Audio;

/// <summary>The audio of one engine run: its back end (silent until a host installs a device) and its clips.</summary>
public sealed class AudioSystem
{
    private static readonly ConditionalWeakTable<EngineRuntime, AudioSystem> PerRuntime = new();

    private AudioSystem(EngineRuntime runtime)
    {
        Clips = new AudioClipLibrary(runtime.App.StreamingAssetsPath);
    }

    public static AudioSystem Current => Of(EngineRuntime.Current);

    public IAudioBackend Backend { get; set; } = new SilentAudioBackend();

    public AudioClipLibrary Clips { get; }

    public static AudioSystem Of(EngineRuntime runtime) => PerRuntime.GetValue(runtime, static r => new AudioSystem(r));
}
