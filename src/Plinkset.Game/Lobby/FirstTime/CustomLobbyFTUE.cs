namespace Plinkset.Game.Lobby.FirstTime;

/// <summary>The reduced lobby of new players, with its three challenges.</summary>
public sealed partial class CustomLobbyFTUE(
    GameSettings gameSettings,
    Features features,
    RewardGroups rewardGroups,
    InventoryController inventory,
    CollectionEvents collectionEvents,
    Stages stages,
    TovanAdjust? adjust
) : TovanController
{
    private const string EventName = "welcome_lobby";

    // The player's level and the reward transaction are the root's: the one that builds this, even while it ends.
    private readonly Plinkset m_game = Plinkset.Get();

    private GameSettings Settings => gameSettings;

    // Without an item nothing could be recorded, so the experience counts as over.
    private CustomLobbyFTUEItem? Item => inventory.GetItem<CustomLobbyFTUEItem>(CustomLobbyFTUEItem.Reference);

    private bool HasReachedLevelLimit =>
        m_game.GetUserLevel() >= Settings.GetInt("custom_lobby_ftue_user_level_autocomplete");

    public bool IsInTutorial() => !IsTutorialComplete();

    public bool IsTutorialComplete()
    {
        if (Item is not { TutorialComplete: false })
            return true;
        if (!HasReachedLevelLimit)
            return false;

        CompleteTutorial();
        return true;
    }

    /// <summary>Nothing is left to do, though the player may not have been told yet.</summary>
    public bool IsTutorialFinished() =>
        GetRoundsComplete() >= Settings.GetInt("custom_lobby_ftue_bingo_rounds_autocomplete")
        || HasReachedLevelLimit
        || AreChallengesCompleted();

    public void CompleteTutorial()
    {
        Item?.TutorialComplete = true;
        adjust?.SendAdjustEvent((int)PXAdjustEvent.EVENT_TUTORIAL_COMPLETE);
        m_game.m_analyticsAV2.LogTutorialCustomLobbyExit(m_game.GetUserLevel(), (int)Current);
    }

    public int GetRoundsComplete() => Item?.RoundsComplete ?? 0;

    public bool IsFTUEFaceliftEnabled() => features.GetValue("ftue_facelift");

    public string GetFirstStageName() =>
        stages.Get(Settings.GetString("ftue_stage", FirstStage))?.name ?? "Quorl's Shakes";

    public List<LobbyData> GetCollectionEvents() =>
        IsQuorlsShakePuzzleDone() ? [.. collectionEvents.GetActiveEvents()] : [];

    public void RoundComplete()
    {
        if (IsTutorialFinished() || Item is not { } item)
            return;

        if (++item.RoundsComplete == 2)
            GrantTicket(
                "bet_scaling_announcement_ticket_reference",
                "announcement_betScale_unlocked",
                "bet_scaling_announcement"
            );
    }

    private void GrantTicket(string setting, string defaultTicket, string source) =>
        inventory.Transaction(Settings.GetString(setting) ?? defaultTicket, 1, EventName, source);
}
