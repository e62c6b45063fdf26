namespace Corvane.Helpers;

/// <summary>A cached handler and whether its entry goes at its first delivery.</summary>
public readonly record struct DelegatePair<T>(T DelegateObject, bool OneShot)
    where T : Delegate;
