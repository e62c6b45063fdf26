using System.Collections;
using Engine.Core;
using NativeExpansionFileHelper = Corvane.Native.Helpers.ExpansionFileHelper;

namespace Corvane.Helpers;

/// <summary>The state of the Android expansion file, read from the framework's Java class; other platforms ignore it.</summary>
public static class ExpansionFileHelper
{
    public const float kPermissionPollSeconds = 0.5f;

    static ExpansionFileHelper()
    {
        PluginInterface.EnsureSetup();
    }

    public enum AccessState
    {
        IgnorePlatform = -1,
        PermittedFound = 0,
        PermittedNotFound = 1,
        PermissionRequesting = 2,
        NotPermitted = 3,
    }

    /// <summary>The Java class's answer to "update"; <see cref="AccessState.IgnorePlatform"/> where the class is missing.</summary>
    public static AccessState CurrentAccessState =>
        NativeExpansionFileHelper.Class is { } javaClass ? (AccessState)javaClass.CallStaticInt("update") : AccessState.IgnorePlatform;

    /// <summary>Steps for a routine: asks at once, then every half second of game time while permission is being requested.</summary>
    public static IEnumerator EnsureAccessSteps()
    {
        while (CurrentAccessState == AccessState.PermissionRequesting)
        {
            yield return new WaitSeconds(kPermissionPollSeconds);
        }
    }
}
