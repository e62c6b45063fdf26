using Engine.Core;
using Engine.Platform;

namespace Corvane.Helpers;

/// <summary>
/// The hidden persistent object that pumps the framework each frame and tears the library down when the
/// app quits. There is one; a second one destroys itself as it is created.
/// </summary>
public sealed class ThreadKessumObject : Component
{
    public const string ObjectName = "[Corvane Thread Helper]";

    private static readonly object _threadLock = new();
    private static ThreadKessumObject? _instance;

    public static ThreadKessumObject Instance
    {
        get
        {
            EnsureInstance();
            return _instance!;
        }
    }

    public static void EnsureInstance()
    {
        lock (_threadLock)
        {
            if (IsLive(_instance))
            {
                return;
            }

            ThreadKessumObject? existing = EngineRuntime.Current.Scenes.FindComponents<ThreadKessumObject>(includeInactive: true).FirstOrDefault(IsLive);
            if (existing is not null)
            {
                _instance = existing;
                return;
            }

            new SceneObject(ObjectName).AddComponent<ThreadKessumObject>();
        }
    }

    internal static void ForgetInstance()
    {
        lock (_threadLock)
        {
            _instance = null;
        }
    }

    protected override void OnCreated()
    {
        lock (_threadLock)
        {
            if (!IsLive(_instance))
            {
                _instance = this;
            }
            else if (_instance != this)
            {
                SceneObject.DestroyImmediate(Owner);
                return;
            }
        }

        Owner.Name = ObjectName;
        if (Owner.Transform.Parent is null)
        {
            Owner.KeepAcrossScenes();
        }
        else
        {
            Log.Warning($"{ObjectName} is not a root object, so it will not survive a scene change.");
        }

        PluginInterface.EnsureSetup();
    }

    protected override void OnFrame() => PluginInterface.Update();

    protected override void OnAppQuitting() => PluginInterface.EnsureDestroy();

    protected override void OnDestroyed()
    {
        lock (_threadLock)
        {
            if (_instance == this)
            {
                _instance = null;
            }
        }
    }

    // A component of an earlier engine run (or a destroyed one) is not the live pump.
    private static bool IsLive(ThreadKessumObject? component) =>
        component is { IsDestroyed: false } && EngineRuntime.HasCurrent && component.Runtime == EngineRuntime.Current;
}
