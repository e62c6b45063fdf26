using Corvane.Economy;
using Engine.Core;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

/// <summary>A rewind the player cannot pay for, in the match scene the game builds, which has no cash popup yet.</summary>
public sealed class RewindWithoutCashTests : IDisposable
{
    private readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_rewind_bought_without_the_cash_says_the_purchase_failed_and_the_offer_runs_again_once_that_is_closed()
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

        var error = (ErrorPopup)GameManager.Instance.ErrorPopupScript!;
        Assert.True(error.Owner.ActiveInHierarchy);
        Assert.Equal(("Purchase Failed", "OK"), (error.Header!.Value, error.Button!.Value));
        Assert.True(offer.IsCountdownPaused);

        error.Close();
        _run.Step(2);
        Assert.False(offer.IsCountdownPaused);
        Assert.True(_run.StepUntil(() => ScriptedInnings.ResultShown, 900));
        Assert.False(LevelController.instance!.UserCompletedLevel);
    }
}
