namespace Kessum.Cloud;

/// <summary>A day index on which the app ran, and in how many runs (at most 255).</summary>
internal sealed record RetainedDay(int Day, int Sessions);
