namespace Engine.Core;

/// <summary>Yielded by a routine to resume on the first later frame on which the condition holds.</summary>
public sealed class WaitUntil : IWait
{
    private readonly Func<bool> condition;

    public WaitUntil(Func<bool> condition)
    {
        this.condition = condition;
    }

    public bool KeepWaiting => !condition();
}
