using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// One season page of the career map: its level cards (the page's children) with their markers and stars, the
/// stars the season needs and its lockout while it is locked, the watch-an-advert buttons and the path between
/// the cards.
/// </summary>
public partial class MapLevelData : Component
{
    /// <summary>Where a rewarded cash advert started from a map page is reported.</summary>
    public const string kCashAdvertLocation = "cash_map";

    /// <summary>Points to a curve when the path between two cards is drawn.</summary>
    public const int kPathStepsPerCurve = 16;

    /// <summary>Total stars needed to play this season; the first season needs none.</summary>
    public int starsToUnlock;

    /// <summary>The season's number, from 1.</summary>
    public int seasonNumber = 1;

    public Text? seasonName;

    /// <summary>Holds the stars-needed text; shown, with the lockout, while the season is locked.</summary>
    public SceneObject? starDisplay;
    public SceneObject? lockoutDisplay;

    public Sprite? mapMarkerNotDone;
    public Sprite? mapMarkerCurrent;
    public Sprite? mapMarkerComplete;
    public Sprite? mapMarkerDone;
    public Sprite? starLeftEmpty;
    public Sprite? starLeftFull;
    public Sprite? starMiddleEmpty;
    public Sprite? starMiddleFull;
    public Sprite? starRightEmpty;
    public Sprite? starRightFull;

    /// <summary>The page's cards in order.</summary>
    public LevelCardData?[] levels = [];

    /// <summary>The page's watch-an-advert buttons, one per entry of <see cref="watchVideoLevels"/>.</summary>
    public SceneObject?[] watchVideoButtons = [];

    public Animator?[] animations = [];

    /// <summary>Draws the path; its points are measured from the page's bottom-left corner.</summary>
    public UiLineRenderer? lineRenderer;

    /// <summary>The length of the path's tangent handles.</summary>
    public float lineMagnitude = 150f;

    /// <summary>The season-local level numbers next to which each watch-advert button stands.</summary>
    public int[] watchVideoLevels = [4, 8, 12];

    public RectTransform?[] levelRectTransforms = [];

    /// <summary>The stars-needed number, the first text under <see cref="starDisplay"/>.</summary>
    public Text? starCount;

    public bool hasDrawnMapLines;

    /// <summary>The control points of the path as last drawn: anchors at the cards, tangent handles between.</summary>
    public IReadOnlyList<Vector2> MapLinePoints { get; private set; } = [];

    /// <summary>The overall level number of the card at <paramref name="index"/> of this page, counting earlier pages as full.</summary>
    public int GetLevelNumber(int index) => index + CardCount() * (seasonNumber - 1) + 1;

    /// <summary>The player has the stars this season needs, or has opened it early for cash.</summary>
    public bool CanUserProgress() =>
        (UserSaveData.instance?.getTotalStarCount() ?? 0) >= starsToUnlock || UserSaveData.instance?.IsSeasonBought(seasonNumber) == true;

    /// <summary>A change of the star total from <paramref name="oldStarCount"/> to <paramref name="newStarCount"/> opened this season.</summary>
    public bool UserJustUnlocked(int oldStarCount, int newStarCount) => oldStarCount < starsToUnlock && newStarCount >= starsToUnlock;

    /// <summary>The rectangle of the card at that index; null past the last card.</summary>
    public RectTransform? GetLevelRectTransform(int level) => level >= 0 && level < levelRectTransforms.Length ? levelRectTransforms[level] : null;

    public void ShowStarsRequired(bool state) => starDisplay?.SetActive(state);

    public void ShowLockout(bool state) => lockoutDisplay?.SetActive(state);

    /// <summary>Every card open and done, with its stars; no advert button.</summary>
    public void EnableAllLevels()
    {
        for (int i = 0; i < levels.Length; i++)
        {
            UpdateLevelDetails(i, true, mapMarkerDone, GetLevelNumber(i), false);
        }

        HideAllVideoButtons();
    }

    /// <summary>Every card closed.</summary>
    public void DisableAllLevels()
    {
        for (int i = 0; i < levels.Length; i++)
        {
            UpdateLevelDetails(i, false, mapMarkerNotDone, GetLevelNumber(i), false);
        }

        HideAllVideoButtons();
    }

    /// <summary>
    /// The cards before <paramref name="currentLevel"/> (a card index) open and done, the card at it open and
    /// highlighted as the next to play, later ones closed. The advert button that stands at the next level shows
    /// when a cash advert may be offered.
    /// </summary>
    public void EnableToLevel(int currentLevel)
    {
        for (int i = 0; i < levels.Length; i++)
        {
            if (i < currentLevel)
            {
                UpdateLevelDetails(i, true, mapMarkerDone, GetLevelNumber(i), false);
            }
            else if (i == currentLevel)
            {
                UpdateLevelDetails(i, true, mapMarkerCurrent ?? mapMarkerNotDone, GetLevelNumber(i), true);
            }
            else
            {
                UpdateLevelDetails(i, false, mapMarkerNotDone, GetLevelNumber(i), false);
            }
        }

        bool offered = AdvertisementController.Instance?.ShouldShowCashAd() == true;
        for (int k = 0; k < watchVideoButtons.Length; k++)
        {
            watchVideoButtons[k]?.SetActive(false);
            if (k < watchVideoLevels.Length && watchVideoLevels[k] == currentLevel + 1 && offered)
            {
                watchVideoButtons[k]?.SetActive(true);
            }
        }
    }

    /// <summary>
    /// One card's button, marker, highlight and number, and its stars: a played level shows a full or empty star
    /// per objective, and its card takes the complete marker once every objective is won.
    /// </summary>
    public void UpdateLevelDetails(int arrayIndex, bool interactable, Sprite? sprite, int levelNumber, bool showLevelHighlight)
    {
        if (arrayIndex < 0 || arrayIndex >= levels.Length || levels[arrayIndex] is not { } card)
        {
            return;
        }

        if (card.button is { } button)
        {
            button.Interactable = interactable;
            if (button.TargetGraphic is Image image)
            {
                image.Sprite = sprite;
            }

            if (!interactable)
            {
                button.Colours = button.Colours with { Disabled = button.Colours.Disabled with { A = 1f } };
            }
        }

        card.highlight?.SetActive(showLevelHighlight);
        if (card.levelText is not null)
        {
            card.levelText.Value = levelNumber.ToString(CultureInfo.InvariantCulture);
        }

        UserSaveData? profile = UserSaveData.instance;
        int level = card.getTotalLevelNumber();
        int done = profile?.currentStarCount.Count ?? 0;
        UpdateStars(card, profile, level, done);
        if (profile is not null && level - 1 < done && profile.HasCompletedAllObjectives(level) && card.button?.TargetGraphic is Image marker)
        {
            marker.Sprite = mapMarkerComplete;
        }
    }

    /// <summary>Star 0 is the left picture, 1 the middle and 2 the right, full when <paramref name="complete"/>.</summary>
    public void ApplyStarSprite(int starIndex, Image picture, bool complete)
    {
        ArgumentNullException.ThrowIfNull(picture);
        switch (starIndex)
        {
            case 0:
                picture.Sprite = complete ? starLeftFull : starLeftEmpty;
                break;
            case 1:
                picture.Sprite = complete ? starMiddleFull : starMiddleEmpty;
                break;
            case 2:
                picture.Sprite = complete ? starRightFull : starRightEmpty;
                break;
            default:
                Log.Error("Unknown Star Image!");
                break;
        }
    }

    /// <summary>The post-level advert was taken up: the offer is cleared from the profile and the button hidden.</summary>
    public void HideButton(int index)
    {
        if (UserSaveData.instance is { } profile)
        {
            profile.HasPostLevelAdvert = false;
            profile.Save();
        }

        if (index >= 0 && index < watchVideoButtons.Length)
        {
            watchVideoButtons[index]?.SetActive(false);
        }
    }

    /// <summary>
    /// The path through the cards, once: a chain of cubic curves leaving the first card upwards, passing each
    /// middle card along the line from its neighbour before to its neighbour after, and reaching the last from below;
    /// so a season climbs its page from its first level at the foot.
    /// </summary>
    public void DrawMapLines()
    {
        if (hasDrawnMapLines || lineRenderer is null)
        {
            return;
        }

        MapLinePoints = PathControlPoints();
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(BezierChain.Sample(MapLinePoints, kPathStepsPerCurve));
        hasDrawnMapLines = true;
    }

    /// <summary>Every animator of the page stopped and its object hidden.</summary>
    public void DisableMenuAnimations()
    {
        foreach (Animator? animator in animations)
        {
            if (animator is not null)
            {
                animator.Enabled = false;
                animator.Owner.SetActive(false);
            }
        }
    }

    /// <summary>The season's name: the word and its number, upper-cased.</summary>
    public void UpdateLocalisations()
    {
        if (seasonName is not null)
        {
            seasonName.Value = (LocalizedTerms.Words.Season + " " + seasonNumber.ToString(CultureInfo.InvariantCulture)).ToUpper(CultureInfo.CurrentCulture);
        }
    }

    protected override void OnCreated()
    {
        levelRectTransforms = levels.Select(card => card?.Owner.GetComponent<RectTransform>()).ToArray();
        starCount = starDisplay?.GetComponentInChildren<Text>(includeInactive: true);
        if (starCount is null)
        {
            Log.Error("No text found for stars");
        }

        for (int k = 0; k < watchVideoButtons.Length; k++)
        {
            if (watchVideoButtons[k]?.GetComponent<Button>() is { } button)
            {
                int index = k;
                button.OnClick.AddListener(WatchCashAdvert);
                button.OnClick.AddListener(() => HideButton(index));
            }
        }

        UpdateLocalisations();
    }

    protected override void OnFirstFrame()
    {
        if (starCount is not null)
        {
            starCount.Value = starsToUnlock.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void WatchCashAdvert()
    {
        if (AdvertisementController.Instance is { } adverts && EconomyController.instance is { } economy)
        {
            adverts.WatchCashAd(economy.cashForAds, kCashAdvertLocation);
        }
    }

    // A level with fewer objectives than the card has star pictures shows no picture for the missing ones.
    private void UpdateStars(LevelCardData card, UserSaveData? profile, int level, int done)
    {
        Image?[] stars = card.getStarImageComponents();
        int objectives = profile is not null && profile.currentStarCount.TryGetValue(level, out Dictionary<int, bool>? results) ? results.Count : int.MaxValue;
        for (int k = 0; k < stars.Length; k++)
        {
            if (stars[k] is not { } picture)
            {
                continue;
            }

            bool shown = profile is not null && done >= level && k < objectives;
            picture.Owner.SetActive(shown);
            if (shown)
            {
                ApplyStarSprite(k, picture, profile!.GetCompletedObjectiveStar(level, k));
            }
        }
    }

    private int CardCount() => Transform.Children.Count(child => child.Owner.GetComponent<LevelCardData>() is not null);

    private void HideAllVideoButtons()
    {
        foreach (SceneObject? button in watchVideoButtons)
        {
            button?.SetActive(false);
        }
    }

    // Card positions are measured from the page's bottom centre; the path's from its bottom-left.
    private List<Vector2> PathControlPoints()
    {
        var points = new List<Vector2>();
        RectTransform?[] cards = levelRectTransforms.Where(rect => rect is not null).ToArray();
        float halfWidth = (GetComponent<RectTransform>()?.Rect.Width ?? 0f) / 2f;
        Vector2 P(int i) => cards[i]!.AnchoredPosition + new Vector2(halfWidth, 0f);
        int n = cards.Length;
        if (n == 0)
        {
            return points;
        }

        float length = lineMagnitude;
        points.Add(P(0));
        points.Add(P(0) + (length * Vector2.UnitY));
        for (int i = 1; i < n - 1; i++)
        {
            Vector2 across = P(i + 1) - P(i - 1);
            Vector2 d = across == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(across);
            points.Add(P(i) - (length * d));
            points.Add(P(i));
            points.Add(P(i) + (length * d));
        }

        if (n > 1)
        {
            points.Add(P(n - 1) - (length * Vector2.UnitY));
            points.Add(P(n - 1));
        }

        return points;
    }
}
