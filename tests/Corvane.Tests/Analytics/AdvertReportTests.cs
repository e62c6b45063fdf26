/*
 * Sends one advert report with a currency and one without, then reads the journal to see that a
 * null currency drops the currency attribute but keeps a balance of 0.
 */
using Corvane.Economy;
using Corvane.Tests.Economy;
using Kessum.Analytics;
using static Corvane.Analytics.Beaconhall;

namespace Corvane.Tests.Analytics;

public class AdvertReportTests
{
    [Fact]
    public void An_advert_report_carries_the_currency_and_the_low_32_bits_of_its_balance()
    {
        using var economy = new EconomyHarness();
        Currency cash = CurrencyCollection.GetCurrency("Cash");
        // Awarding the target minus the current balance lands on 2^32 + 7 whatever the starting
        // balance, provided no multiplier scales it. The low 32 bits of that sum are 7, the value
        // expected below.
        cash.AwardCurrency((1L << 32) + 7 - cash.Balance, applyMultiplier: false);

        LogMonetisationAdvertViewed(AdvertType.Rewarded, "Rewind", cash);
        LogMonetisationAdvertUnavailable(AdvertType.Interstitial, "Menu", null);

        AnalyticsRecord[] reports = economy.Framework.Library.Analytics.Journal.ToArray();
        Assert.Equal(
            [AnalyticsAttribute.Text("advertType", "Rewarded"), AnalyticsAttribute.Text("location", "Rewind"), AnalyticsAttribute.Text("currency", "Cash"), AnalyticsAttribute.Integer("currencyBalance", 7)],
            reports[0].Attributes);
        Assert.Equal(("monetisationAdvertUnavailable", 0), (reports[1].EventName, reports[1].Attributes.Single(a => a.Name == "currencyBalance").Value));
        Assert.DoesNotContain(reports[1].Attributes, a => a.Name == "currency");
    }
}
