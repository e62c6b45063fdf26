namespace Kessum.Cloud;

/// <summary>The player's identity on a social network as the game last reported it.</summary>
internal sealed record SocialIdentity(int Network, string? UniqueIdentifier, string? UserName, bool IsLoggedIn);
