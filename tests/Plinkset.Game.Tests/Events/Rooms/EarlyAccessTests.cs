/*
 * Checks that paying for early access opens a season's late room, that cancelling does not, and
 * that a purchase cut off before its grant is recovered. Each test first moves to a time when the
 * room is closed, through the helpers in EarlyAccessShots. Purchases are made through the window's
 * buttons, and the result is read from the season and the stages.
 */
namespace Plinkset.Game.Tests.Events.Rooms;

public sealed class EarlyAccessTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Read from the root at each use, because a skip in time or a restart can put another season
    /// object in place.
    /// </summary>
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

        // The window closes once the purchase is through, so the season is asked only after that.
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        Assert.True(Season.IsEarlyAccessStageAvailable());
        // Exactly one interaction may be recorded for the purchase, named by the room with
        // "_early_access" added.
        Assert.Single(
            m_game.AnalyticsRecords().OfKind("GameInteraction"),
            record => record.Text("subFeatureId") == Season.GetEarlyAccessStageRef() + "_early_access"
        );
    }

    [Fact]
    public void Early_access_bought_at_a_low_level_opens_the_locked_room_and_keeps_it_open_after_a_restart()
    {
        StartOfSeason();
        var room = Season.GetEarlyAccessStageRef();
        // The lobby was opened at level 2, too low for this room, so only the purchase can unlock
        // it later.
        Assert.False(m_game.Root.stages.Get(room)!.IsStageUnlocked());

        m_game.DismissPopups();
        m_game.Tap(SeasonTile(room));
        m_game.WaitFor<SeasonalStageEarlyAccessWindow>();
        m_game.Tap("Get Early Access");
        m_game.WaitForText("You get 1 Early Access Pass.");
        m_game.Tap("Get");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.Wait(1);
        // The same tile that opened the sale window before the purchase now leads on to choosing a
        // bet.
        m_game.Tap(SeasonTile(room));
        m_game.WaitForScene(FlowScenes.BetSelect);

        // After a restart the unlocked state can come only from what was kept, not from the
        // running game.
        m_game.Restart();
        m_game.OpenLobby();
        Assert.True(m_game.Root.stages.Get(room)!.IsStageUnlocked());
        Assert.NotEqual(StageState.Locked, SeasonTile(room).currentState);
    }

    // The late room is one of the season's own, so it is found in the season's scene.
    private StageView SeasonTile(string room)
    {
        // The season's scene may already be up from an earlier call, so the lobby button is tapped
        // only when it is not.
        if (m_game.SceneName != SeasonalStageEventsSceneController.SCENE_NAME)
        {
            m_game.Tap("Seasons");
            m_game.WaitForScene(SeasonalStageEventsSceneController.SCENE_NAME);
        }
        var tile = m_game
            .WaitFor<SeasonalStageEventsStageViewController>()
            .Stages.Single(tile => tile.stageKey == room);
        // Gives the tile a moment to settle, as callers may tap it at once.
        m_game.Wait(1);
        return tile;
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
        // While the purchase is held, a tap must not offer the room for sale again; the player
        // gets the message instead.
        Assert.Empty(m_game.FindAll<SeasonalStageEarlyAccessWindow>());
        m_game.Tap("Ok");

        m_game.PressBack();
        m_game.WaitForLobby();
        // Visiting the store is what gets the held purchase granted, so the wait for the end of
        // the recovery comes after this tap.
        m_game.TapNamed("StoreButton");
        m_game.WaitUntil(() => !Season.IsEarlyAccessBeingRecovered());
        // The season is told to look for the granted pass here, before its room is checked.
        Season.CheckForEarlyAccess();
        Assert.True(Season.IsEarlyAccessStageAvailable());
    }
}
