using System.Globalization;
using Corvane.Economy;
using Engine.Core;
using Engine.UI;

/// <summary>
/// The cash shop: a row per cash store purchase, in the order the scene gives, and an optional first row that pays
/// cash for a rewarded advert. The rows are the laid-out objects under <see cref="cashIap"/>; a row with no purchase
/// to sell is hidden, and purchases beyond the rows are not offered.
/// </summary>
public partial class CashPopup : Component
{
    private const string kAmountFormat = "#,###";
    private const string kPriceLabelName = "Price";
    private const string kAmountLabelName = "Amount";

    /// <summary>The container of the rows.</summary>
    public SceneObject? cashIap;

    /// <summary>Whether row 0, cash for an advert, is offered.</summary>
    public bool ShowAdvert;

    /// <summary>The cash store purchases of rows 1, 2, 3 and on.</summary>
    public string?[] cashIapOrder = new string?[4];

    public string adLocation = "Not Set";

    /// <summary>The no-adverts badge, shown until the player's first store purchase.</summary>
    public SceneObject? NoAds;

    private SceneObject?[] cashIapContent = [];
    private Button?[] cashButtons = [];
    private Text?[] cashAmountLabels = [];
    private Text?[] cashPriceLabels = [];

    public SceneObject?[] GetCashContent() => cashIapContent;

    public Text?[] GetCashAmountLabels() => cashAmountLabels;

    public Text?[] GetCashPriceLabels() => cashPriceLabels;

    /// <summary>Starts the store purchase of that name while the rows show; a name the store lacks does nothing.</summary>
    public void BuyCurrencyIAP(string? iapName)
    {
        if (cashIap?.ActiveInHierarchy != true || Purchase(iapName) is not { } iap)
        {
            return;
        }

        EconomyController.instance?.ShowProcessingPopup(true);
        if (!iap.Buy())
        {
            GameController.instance?.ErrorCannotConnectToStore();
        }
    }

    public void ShowAd()
    {
        if (EconomyController.instance is { } economy)
        {
            AdvertisementController.Instance?.WatchCashAd(economy.cashForAds, adLocation);
        }
    }

    protected override void OnCreated()
    {
        List<SceneObject> rows = cashIap?.GetComponentsInChildren<LayoutElement>()
            .Select(element => element.Owner)
            .Where(row => row != cashIap)
            .ToList() ?? [];
        cashIapContent = [.. rows];
        cashButtons = [.. rows.Select(row => row.GetComponentInChildren<Button>())];
        cashPriceLabels = [.. rows.Select(row => Named(row, kPriceLabelName))];
        cashAmountLabels = [.. rows.Select(row => Named(row, kAmountLabelName))];
    }

    protected override void OnFirstFrame()
    {
        if (cashButtons.Length > 0 && cashButtons[0]?.Owner.Transform.Parent?.Owner is { } advertRow)
        {
            advertRow.SetActive(ShowAdvert);
            if (ShowAdvert && cashAmountLabels[0] is { } amount && EconomyController.instance is { } economy)
            {
                amount.Value = economy.cashForAds.ToString(kAmountFormat, CultureInfo.CurrentCulture);
            }
        }

        for (int i = 1; i < cashButtons.Length; i++)
        {
            string? iapName = OrderAt(i);
            cashButtons[i]?.OnClick.AddListener(() => BuyCurrencyIAP(iapName));
        }
    }

    protected override void OnShown()
    {
        Metrics.VisitStoreMenuCash();
        ShowNoAdsBadge();
        FillRows();
    }

    protected override void OnFrame()
    {
        if (ShowAdvert && cashButtons.Length > 0 && cashButtons[0] is { } advert)
        {
            advert.Interactable = AdvertisementController.Instance?.ShouldShowCashAdInCashStore() == true;
        }
    }

    protected void ShowNoAdsBadge() => NoAds?.SetActive(!InAppPurchase.HasCompletedAnyPurchase);

    /// <summary>Each purchase row's amount and price as the store has them now; a row with nothing to sell is hidden.</summary>
    protected void FillRows()
    {
        for (int i = 1; i < cashIapContent.Length; i++)
        {
            CurrencyInAppPurchase? iap = Purchase(OrderAt(i));
            cashIapContent[i]?.SetActive(iap is not null);
            if (iap is null)
            {
                continue;
            }

            if (cashAmountLabels[i] is { } amount)
            {
                amount.Value = iap.GivenCurrency.Amount.ToString(kAmountFormat, CultureInfo.CurrentCulture);
            }

            if (cashPriceLabels[i] is { } price)
            {
                price.Value = iap.Price ?? string.Empty;
            }
        }
    }

    private static CurrencyInAppPurchase? Purchase(string? iapName)
    {
        EconomyController? economy = EconomyController.instance;
        return string.IsNullOrEmpty(iapName) || economy is null ? null : economy.GetCurrencyIAP(economy.GetCashCurrency(), iapName);
    }

    private static Text? Named(SceneObject row, string name) =>
        row.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault(text => text.Owner.Name == name);

    private string? OrderAt(int row) => row - 1 < cashIapOrder.Length ? cashIapOrder[row - 1] : null;
}
