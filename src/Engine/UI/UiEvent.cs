/*
 * Holds parameterless callbacks in a list that keeps duplicates, so a listener added twice runs
 * twice and has to be removed twice.
 */
namespace Engine.UI;

/// <summary>Listeners added in code, called in the order added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        // Walks a copy, so listeners may add or remove listeners while running; such changes count
        // from the next Invoke.
        foreach (Action listener in listeners.ToArray())
        {
            listener();
        }
    }
}
