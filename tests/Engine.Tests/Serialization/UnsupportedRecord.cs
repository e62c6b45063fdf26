/*
 * A record whose HashSet field makes Register throw NotSupportedException.
 */
namespace Engine.Tests.Serialization;

public sealed class UnsupportedRecord
{
    public HashSet<int> Ids = [];
}
