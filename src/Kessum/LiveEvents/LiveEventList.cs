namespace Kessum.LiveEvents;

/// <summary>The four views of a type's events that the type entries serve.</summary>
internal enum LiveEventList
{
    All,
    Active,
    Future,
    Past,
}
