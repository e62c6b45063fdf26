using Corvane.Economy;
using Engine.Core;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

/// <summary>A rewind the player cannot pay for, in the match scene the game builds.</summary>
public sealed class RewindWithoutCashTests : IDisposable
{
    private readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_rewind_bought_without_the_cash_opens_the_match_s_cash_shop_and_the_offer_runs_again_once_that_is_closed()
    {
        LevelLaunch.Prepare(_run.Host.Runtime, 5);
        Assert.True(_run.StepUntil(() => GameManager.Instance?.GameStateManager is not null, 600));
        Currency cash = CurrencyCollection.GetCurrency("Cash");
        cash.DeductCurrency(cash.Balance);
        _run.Step();
        GameManager.Instance!.Play();
        var innings = new ScriptedInnings(_run.StepUntil);
        // The rewind is offered once enough of the level has been played.
        while (!LevelController.instance!.RewindThresholdReached() && innings.AwaitDelivery())
        {
            innings.Play(ScriptedInnings.Stroke.Two);
        }

        Assert.True(innings.AwaitDelivery());
        innings.Play(ScriptedInnings.Stroke.Bowled);
        Assert.True(ScriptedInnings.RewindOffered);

        ReplayBowlMenu offer = GameManager.Instance.ReplayBowlPopup!.GetComponent<ReplayBowlMenu>()!;
        offer.OnClickRewind();
        _run.Step(3);

        CashInGamePopup shop = offer.CashShopPopupObject!.GetComponent<CashInGamePopup>()!;
        Assert.True(shop.Owner.ActiveInHierarchy);
        Assert.Equal(shop.Owner, MenuRun.Navigation.PopupStack[^1]);
        Assert.False(((ErrorPopup)GameManager.Instance.ErrorPopupScript!).Owner.ActiveInHierarchy);
        Assert.True(offer.IsCountdownPaused);
        Assert.Equal(0, cash.Balance);

        // This economy sells no cash packs and the match's shop offers no advert: every row is hidden.
        Assert.All(shop.GetCashContent(), row => Assert.False(row!.ActiveSelf));

        shop.close!.OnClick.Invoke();
        _run.Step(2);
        Assert.False(shop.Owner.ActiveSelf);
        Assert.True(offer.Owner.ActiveSelf);
        Assert.False(offer.IsCountdownPaused);
        Assert.True(_run.StepUntil(() => ScriptedInnings.ResultShown, 900));
        Assert.False(LevelController.instance!.UserCompletedLevel);
    }
}
