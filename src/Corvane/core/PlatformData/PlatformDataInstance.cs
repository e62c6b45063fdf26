using Engine.Core;

namespace Corvane.PlatformData;

/// <summary>
/// Keeps a platform data asset once loaded by name. An asset belongs to the engine run that loaded it;
/// a later run loads it again. While the app has none, each call looks again and gives null.
/// </summary>
internal sealed class PlatformDataInstance<T>
    where T : class
{
    private readonly string assetName;
    private T? kept;
    private EngineRuntime? keptFor;

    public PlatformDataInstance(string assetName)
    {
        this.assetName = assetName;
    }

    public T? Get()
    {
        EngineRuntime runtime = EngineRuntime.Current;
        if (kept is null || keptFor != runtime)
        {
            kept = runtime.Assets.TryLoad<T>(assetName);
            keptFor = runtime;
        }

        return kept;
    }
}
