using Engine.Core;

/// <summary>The two sets of stumps: stood up again at each ball's start, and asked whether either was hit.</summary>
public class WicketManager : Component
{
    /// <summary>The stumps, indexed by <see cref="WicketConstants.Type"/>.</summary>
    public Wicket?[] Wickets = new Wicket?[WicketConstants.TypeCount];

    /// <summary>The striker's stumps have been hit on this ball.</summary>
    public bool IsPrimaryWicketHit => Of(WicketConstants.Type.Primary).IsHit;

    /// <summary>The non-striker's stumps have been hit on this ball.</summary>
    public bool IsSecondaryWicketHit => Of(WicketConstants.Type.Secondary).IsHit;

    public void ResetWickets()
    {
        Of(WicketConstants.Type.Primary).Reset();
        Of(WicketConstants.Type.Secondary).Reset();
    }

    private Wicket Of(WicketConstants.Type type) =>
        Wickets[(int)type] ?? throw new InvalidOperationException($"The {type} stumps are missing from the wicket manager.");
}
