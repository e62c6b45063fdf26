namespace Game.Tests.Engagement;

/// <summary>A provider that has not started yet because it waits for the player's privacy consent; nothing is loaded.</summary>
public sealed class ConsentWaitingAdProvider : AdProvider
{
    protected override void OnCreated() => InitialiseState = AdInitialiseState.kWaitingForGDPRConsent;
}
