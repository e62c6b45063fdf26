/// <summary>How the offline SDK answers, so a run or a test can try each path of the game's advert code.</summary>
public enum OfflineAdMediationMode
{
    /// <summary>Fetches fill; a shown advert waits for the player to close it.</summary>
    Normal = 0,

    /// <summary>Fetches fill; a shown advert ends as watched to the end by itself once its countdown is over.</summary>
    AutoComplete = 1,

    /// <summary>Every fetch answers "fetch_failed".</summary>
    Fail = 2,

    /// <summary>Fetches and shows are taken and never answered.</summary>
    NeverAnswers = 3,
}
