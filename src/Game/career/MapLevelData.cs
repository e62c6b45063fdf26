using System.Globalization;
using Engine.Core;
using Engine.UI;

/// <summary>One season page of the career map; its level cards are its children.</summary>
public class MapLevelData : Component
{
    /// <summary>Total stars needed to play this season; the first season needs none.</summary>
    public int starsToUnlock;

    /// <summary>The season's number, from 1.</summary>
    public int seasonNumber = 1;

    public Text? seasonName;

    /// <summary>The overall level number of the card at <paramref name="index"/> of this page, counting earlier pages as full.</summary>
    public int GetLevelNumber(int index) => index + CardCount() * (seasonNumber - 1) + 1;

    /// <summary>The player has the stars this season needs.</summary>
    public bool CanUserProgress() => (UserSaveData.instance?.getTotalStarCount() ?? 0) >= starsToUnlock;

    /// <summary>A change of the star total from <paramref name="oldStarCount"/> to <paramref name="newStarCount"/> opened this season.</summary>
    public bool UserJustUnlocked(int oldStarCount, int newStarCount) => oldStarCount < starsToUnlock && newStarCount >= starsToUnlock;

    /// <summary>The season's name: the word and its number, upper-cased.</summary>
    public void UpdateLocalisations()
    {
        if (seasonName is not null)
        {
            seasonName.Value = (LocalizedTerms.Words.Season + " " + seasonNumber.ToString(CultureInfo.InvariantCulture)).ToUpper(CultureInfo.CurrentCulture);
        }
    }

    protected override void OnCreated() => UpdateLocalisations();

    private int CardCount() => Transform.Children.Count(child => child.Owner.GetComponent<LevelCardData>() is not null);
}
