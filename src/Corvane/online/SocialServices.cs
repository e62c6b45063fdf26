// HOLLOW: placeholder for the hub branch; its owner replaces this file.
namespace Corvane.Social;

/// <summary>The platform's social services.</summary>
public static class SocialServices
{
    /// <summary>The primary scores service, made on first use and kept for the run.</summary>
    public static Services.ScoresService? PrimaryScoresService => field ??= new Services.ScoresService();
}
