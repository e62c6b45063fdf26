/// <summary>The check every clip's events share: each has a name and lies within the clip.</summary>
public static class ClipEventCheck
{
    /// <param name="events">Each event's name and seconds into the clip, or null where the data has none.</param>
    public static IEnumerable<(string Field, string Problem)> Problems(IReadOnlyList<(string Name, float Time)?> events, float length)
    {
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i] is not { } animationEvent || string.IsNullOrWhiteSpace(animationEvent.Name))
            {
                yield return ($"Events[{i}]", "has no name");
            }
            else if (!(animationEvent.Time >= 0f && animationEvent.Time <= length))
            {
                yield return ($"Events[{i}].Time", $"is {animationEvent.Time}; events lie within the clip's 0 to {length} s");
            }
        }
    }
}
