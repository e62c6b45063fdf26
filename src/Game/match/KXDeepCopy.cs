using Engine.Serialization;

/// <summary>A deep copy of a saved record through a write and read of its graph, so nothing is shared.</summary>
public static class KXDeepCopy
{
    /// <summary>The records the match copies: a batsman's statistics and what they hold.</summary>
    public static readonly SavedRecordTypes RecordTypes = new SavedRecordTypes()
        .Register<BattingStats>("BattingStats")
        .Register<BattingStatsBase>("BattingStatsBase")
        .RegisterEnum<ScoreConstants.DismissalType>()
        .RegisterEnum<BowlerConstants.BowlType>();

    private static readonly RecordDeepCopy Copier = new(RecordTypes);

    /// <exception cref="InvalidOperationException">A type in the graph is not registered.</exception>
    public static T DeepCopy<T>(T obj)
        where T : class => Copier.Copy(obj);
}
