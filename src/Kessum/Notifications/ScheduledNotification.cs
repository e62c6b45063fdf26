namespace Kessum.Notifications;

/// <summary>A local notification waiting for its time (seconds since 2001-01-01 UTC), or shown and not yet acted on.</summary>
public sealed record ScheduledNotification(string Identifier, string Body, string? Action, string? UserData, double DueAt);
