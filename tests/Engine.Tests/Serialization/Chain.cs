namespace Engine.Tests.Serialization;

/// <summary>A record that can refer to itself, for cyclic and deeply nested graphs.</summary>
[Serializable]
public sealed class Chain
{
    public Chain? Next;

    public static Chain Cycle()
    {
        var chain = new Chain();
        chain.Next = chain;
        return chain;
    }

    public static Chain Deep(int length)
    {
        var chain = new Chain();
        for (var i = 1; i < length; i++)
            chain = new Chain { Next = chain };
        return chain;
    }
}
