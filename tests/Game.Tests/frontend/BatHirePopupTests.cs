using Engine.Core;
using Game.Tests.Match;

namespace Game.Tests.Frontend;

public sealed class BatHirePopupTests
{
    /// <summary>Far out of reach: a dismissal offers no rewind and fails the level.</summary>
    private static readonly MatchLevel Hopeless = new(Overs: 1, LevelNumber: 12);

    /// <summary>The level is played and lost: the batter is out on the first ball with no rewind to offer.</summary>
    private static void PlayAndLose(RewindMatch match)
    {
        match.Play();
        match.Dismiss();
        Assert.Equal(GameConstants.State.LevelComplete, match.State);
    }

    private static List<string> ClosedReports(int mark, string popupEvent) =>
        FrontEndRun.ReportsSince(mark).Where(r => r.StartsWith(popupEvent + "(", StringComparison.Ordinal)).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_game_of_a_hired_bat_ends_in_the_expired_popup_whose_dismissal_shows_the_result(bool backKey)
    {
        using var match = new RewindMatch(Hopeless);
        match.CreateProfile(currentLevel: 12);
        int mark = FrontEndRun.CloseEarlierGame();
        ShellEconomyRun.Equip("OneGameBat");

        PlayAndLose(match);
        Assert.Equal((true, false), (match.Expired.Owner.ActiveSelf, match.ResultShown));
        Assert.Equal([match.Expired.Owner], match.Navigation.PopupStack);

        if (backKey)
        {
            match.Navigation.OnBackPressed();
        }
        else
        {
            match.Tap(match.Expired, "NotNow");
        }

        Assert.Equal((GameConstants.State.BatHireExpiredMenuDismissed, true, false), (match.State, match.ResultShown, match.Expired.Owner.ActiveSelf));
        Assert.Equal([$"bathireexpiredpopupclosed({RewindMatch.Cash.Balance}, 12, False)"], ClosedReports(mark, "bathireexpiredpopupclosed"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(7, true)]
    public void A_failed_play_that_reaches_a_reminder_shows_it_and_its_dismissal_shows_the_result(int earlierPlays, bool reminded)
    {
        using var match = new RewindMatch(Hopeless);
        match.CreateProfile(currentLevel: 12);
        int mark = FrontEndRun.CloseEarlierGame();
        for (int play = 0; play < earlierPlays; play++)
        {
            match.Scene.Controller!.batHireReminder.Update(12);
        }

        PlayAndLose(match);
        Assert.Equal((reminded, !reminded), (match.Reminder.Owner.ActiveSelf, match.ResultShown));
        if (!reminded)
        {
            return;
        }

        match.Tap(match.Reminder, "NotNow");
        Assert.Equal((GameConstants.State.BatHireReminderMenuDismissed, true), (match.State, match.ResultShown));
        Assert.Equal([$"bathirereminderpopupclosed({RewindMatch.Cash.Balance}, 12, False)"], ClosedReports(mark, "bathirereminderpopupclosed"));
    }

    [Theory]
    [InlineData("bathirereminderpopupclosed")]
    [InlineData("bathireexpiredpopupclosed")]
    public void Visiting_the_store_from_a_match_reports_it_once_and_leaves_the_match_without_its_result(string popupEvent)
    {
        using var match = new RewindMatch(Hopeless);
        match.CreateProfile(currentLevel: 12);
        int mark = FrontEndRun.CloseEarlierGame();
        GameController controller = match.Scene.Controller!;
        controller.GameSceneName = controller.StadiumSceneName = match.Scene.Host.Runtime.Scenes.ActiveScene.Name;
        controller.gameSceneLoaded = true;
        bool expired = popupEvent == "bathireexpiredpopupclosed";
        if (expired)
        {
            ShellEconomyRun.Equip("OneGameBat");
        }
        else
        {
            controller.batHireReminder.Update(12);
            controller.batHireReminder.Update(12);
        }

        PlayAndLose(match);
        match.Tap(expired ? match.Expired : match.Reminder, "VisitStore");

        Assert.Equal((GameConstants.State.LevelComplete, false, false), (match.State, match.ResultShown, controller.gameSceneLoaded));
        Assert.True(controller.ShowStorePopup);
        Assert.True(match.Navigation.loadingCanvas!.Owner.ActiveSelf);
        Assert.Empty(match.Navigation.PopupStack);
        Assert.Equal([$"{popupEvent}({RewindMatch.Cash.Balance}, 12, True)"], ClosedReports(mark, popupEvent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_the_map_the_expired_popup_opens_the_store_or_just_closes(bool visitStore)
    {
        using var run = new FrontEndRun();
        FrontEndRun.CreateProfile(sendStats: true).Load();
        ShellEconomyRun.CreateEconomy();
        int mark = FrontEndRun.CloseEarlierGame();
        var owner = new SceneObject("BatHireExpiredPopup");
        owner.SetActive(false);
        BatHireExpiredPopup popup = owner.AddComponent<BatHireExpiredPopup>();
        popup.StorePopup = run.PopupB;
        run.Navigation.PopupShow(owner);

        if (visitStore)
        {
            popup.VisitStoreFromFrontEnd();
        }
        else
        {
            popup.DismissFromInGame();
        }

        Assert.False(owner.ActiveSelf);
        Assert.Equal(visitStore ? new[] { run.PopupB } : [], run.Navigation.PopupStack);
        Assert.Equal([$"bathireexpiredpopupclosed(5000, 0, {visitStore})"], ClosedReports(mark, "bathireexpiredpopupclosed"));
    }
}
