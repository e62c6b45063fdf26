namespace Corvane.Helpers;

/// <summary>Integers equal when they are equal; the hash is the integer itself.</summary>
public sealed class IntEqualityComparer : IEqualityComparer<int>
{
    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int obj) => obj;
}
