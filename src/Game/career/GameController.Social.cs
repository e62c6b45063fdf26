using Corvane.Social;
using Corvane.Social.Services;
using Engine.Core;

public partial class GameController
{
    /// <summary>The scores-service sign-in button, shown while the player can sign in and has not.</summary>
    public SceneObject? GooglePlayButton;

    public void UpdateGooglePlayButton()
    {
        ScoresService? scores = SocialServices.PrimaryScoresService;
        GooglePlayButton?.SetActive(scores is { IsAuthenticated: false });
    }

    /// <summary>Bound to the sign-in button: a sign-in the player asked for.</summary>
    public void OnGooglePlayButtonClick() => SocialServices.PrimaryScoresService?.Authenticate(true);

    /// <summary>Bound to the achievements button: the platform's screen opens at once, the sign-in it needs going on behind it.</summary>
    public void ShowAchievements()
    {
        if (SocialServices.PrimaryScoresService is not { } scores)
        {
            return;
        }

        if (!scores.IsAuthenticated)
        {
            scores.Authenticate(false);
        }

        scores.DisplayAchievements();
    }
}
