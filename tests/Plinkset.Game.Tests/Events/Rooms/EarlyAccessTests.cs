namespace Plinkset.Game.Tests.Events.Rooms;

public sealed class EarlyAccessTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private SeasonalStageEvent Season => m_game.Root.m_seasons.GetActiveSeason()!;

    private void StartOfSeason() => EarlyAccessShots.StartOfSeason(m_game);

    [Fact]
    public void The_late_room_opens_early_for_its_price()
    {
        StartOfSeason();

        SeasonalStageEarlyAccessWindow.Open(Season);
        m_game.WaitForText("Get Early Access");
        m_game.WaitForText("2.99 XTS");
        m_game.Tap("Get Early Access");
        m_game.Tap("Get");

        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        Assert.True(Season.IsEarlyAccessStageAvailable());
        Assert.Single(
            m_game.AnalyticsRecords().OfKind("GameInteraction"),
            record => record.Text("subFeatureId") == Season.GetEarlyAccessStageRef() + "_early_access"
        );
    }

    [Fact]
    public void A_cancelled_purchase_leaves_the_room_closed_and_the_button_ready()
    {
        StartOfSeason();

        SeasonalStageEarlyAccessWindow.Open(Season);
        m_game.Tap("Get Early Access");
        m_game.Tap("Cancel");
        m_game.WaitForText("You were not charged");

        Assert.False(Season.IsEarlyAccessStageAvailable());
    }

    [Fact]
    public void Early_access_paid_but_not_yet_granted_sends_the_player_to_the_store_and_opens_once_granted()
    {
        EarlyAccessShots.TapTheRoomWhileItsPurchaseIsHeld(m_game);
        Assert.True(Season.IsEarlyAccessBeingRecovered());
        m_game.WaitForText(StageView.RecoveringEarlyAccess);
        Assert.Empty(m_game.FindAll<SeasonalStageEarlyAccessWindow>());
        m_game.Tap("Ok");

        m_game.PressBack();
        m_game.WaitForLobby();
        m_game.TapNamed("StoreButton");
        m_game.WaitUntil(() => !Season.IsEarlyAccessBeingRecovered());
        Season.CheckForEarlyAccess();
        Assert.True(Season.IsEarlyAccessStageAvailable());
    }
}
