namespace Engine.Platform;

/// <summary>The platform the app runs on, as the framework distinguishes them.</summary>
public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    WindowsEditor,
    OSXPlayer,
    IPhonePlayer,
    TvOS,
    Android,
}
