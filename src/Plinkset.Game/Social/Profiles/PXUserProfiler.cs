/*
 * Supplies facts about the player from the game's controllers, Prefs and the inventory, and tracks
 * where in the app the player is. Locations form a stack: a shop opened over a room goes on top,
 * closing it uncovers the room, and entering the lobby resets the stack. UpdateUserLocation also
 * keeps m_currentStageRef, on which StageMinimumBet depends. The first lobby visit saves the
 * balances that the session percentages are measured against.
 */
using static Plinkset.Game.Core.Targeting.UserLocationState;

namespace Plinkset.Game.Social.Profiles;

/// <summary>The facts that only a bingo game has, and where in the app the player is.</summary>
public sealed class PXUserProfiler(Plinkset game) : UserProfiler(game)
{
    public const string LAST_COMPLETED_STAGE_KEY = "LastCompletedStage";

    public const string SESSION_START_CHERRIES_KEY = "SessionStartCherries";
    public const string SESSION_START_COINS_KEY = "SessionStartCoins";
    /// <summary>
    /// Names an inventory item, not a Prefs entry like the keys above.
    /// </summary>
    public const string ROUNDS_SINCE_MEGA_KEY = "RoundsSinceMegaBingo";
    private const string RoundsSinceMegaEvent = "rounds_since_mega_bingo";

    private readonly ScoreTracker m_scoreTracker = new(game);

    public string? m_currentStageRef { get; private set; }

    public override int XP() => game.userController.Xp;

    public override int MonumentPointBalance() =>
        game.m_battles.GetActiveBattle() is null ? 0 : m_inventory.QuantityOfItem(Battle.MonumentPointCurrency);

    public override int DailyBonusAmount() => game.userController.dailyBonusData.GetNumberOfCherriesAvailable();

    public override int DailyBonusMaximum() => game.userController.dailyBonusData.MaximumBonus();

    /// <summary>
    /// Until a start balance is saved the present one stands in, which makes the percentage 100
    /// unless the balance is 0.
    /// </summary>
    public override int SessionStartHardCurrency() => Prefs.GetInt(SESSION_START_CHERRIES_KEY, HardCurrency());

    public override int SessionStartSoftCurrency() => Prefs.GetInt(SESSION_START_COINS_KEY, SoftCurrency());

    // Unrounded, unlike the framework's own form of these facts.
    public override float PercentOfSessionStartHardCurrency() => Percent(HardCurrency(), SessionStartHardCurrency());

    public override float PercentOfSessionStartSoftCurrency() => Percent(SoftCurrency(), SessionStartSoftCurrency());

    /// <summary>
    /// A start of 0 gives float.MaxValue, even when the balance is still 0. Otherwise 150 now
    /// against 200 at the start gives 75.
    /// </summary>
    private static float Percent(int now, int start) => start == 0 ? float.MaxValue : now * 100f / start;

    public override string LastCompletedStage() => Prefs.GetString(LAST_COMPLETED_STAGE_KEY);

    /// <summary>
    /// The minimum for one card times the fewest cards, so 50 and 2 give 100; 0 when no known stage
    /// is current, as in the lobby.
    /// </summary>
    public override int StageMinimumBet() =>
        game.stages.Get(m_currentStageRef) is { } stage ? stage.GetScaledBetPerCardMin() * stage.GetMinCards() : 0;

    public override bool UnlockedStage(string? stageRef) => game.stages.Get(stageRef)?.IsStageUnlocked() ?? false;

    public override bool PlayedFirstGame() =>
        game.m_tutorialController.IsTutorialComplete(TutorialController.FIRST_ROOM_TUTORIAL)
        && game.m_tutorialController.IsTutorialComplete(TutorialController.BET_SELECT_TUTORIAL);

    /// <summary>
    /// Reading can also write, since the tracker first moves the day slots on by the days that have
    /// passed.
    /// </summary>
    public override int HighScore7Day() => m_scoreTracker.GetHighScore7d();

    public void UpdateHighScore(int score) => m_scoreTracker.UpdateScore(score);

    public override int RoundsSinceMegaBingo() => m_inventory.QuantityOfItem(ROUNDS_SINCE_MEGA_KEY);

    public override void IncrementRoundsSinceMegaBingo() =>
        m_inventory.Transaction(ROUNDS_SINCE_MEGA_KEY, 1, RoundsSinceMegaEvent, "increment");

    /// <summary>
    /// The inventory takes changes, not new totals, so a count of 7 is reset with -7.
    /// </summary>
    public override void ResetRoundsSinceMegaBingo() =>
        m_inventory.Transaction(ROUNDS_SINCE_MEGA_KEY, -RoundsSinceMegaBingo(), RoundsSinceMegaEvent, "reset");

    public void UpdateUserLocation(UserLocationState newState, string? stageRef = null)
    {
        // Read before the stack changes, since the cases depend on where the player was.
        var top = GetUserLocation();
        switch (newState)
        {
            case UserLocationState.Lobby:
                // A first visit shows as an Unset entry on top; an empty stack does not count as
                // one.
                EnterLobby(isFirstVisit: m_locationStack.Count > 0 && top is Unset);
                break;
            case CherryShopOpen or CoinShopOpen:
                m_locationStack.Push(newState);
                break;
            case CherryStoreTabChange or CoinStoreTabChange:
                var shop = newState is CherryStoreTabChange ? CherryShopOpen : CoinShopOpen;
                // Switching tabs replaces the open shop, so that one StoreClose still leads back
                // to what lay beneath it.
                UpdateUserLocation(shop, replace: top is CherryShopOpen or CoinShopOpen, reset: false);
                break;
            case StoreClose or StageClose:
                // TryPop lets a close arrive on an empty stack without throwing.
                m_locationStack.TryPop(out _);
                break;
            case StageOpen or StageAfterGame:
                var wasInRoom = top is StageOpen or StageAfterGame;
                // In a room already, even a StageOpen becomes StageAfterGame, and it replaces the
                // top entry so that repeated rounds do not pile up.
                UpdateUserLocation(wasInRoom ? StageAfterGame : newState, replace: wasInRoom, reset: false);
                m_currentStageRef = stageRef;
                break;
        }
    }

    private void EnterLobby(bool isFirstVisit)
    {
        m_currentStageRef = null;
        UpdateUserLocation(isFirstVisit ? LobbyFirstLogin : UserLocationState.Lobby, replace: false, reset: true);
        if (!isFirstVisit)
            return;

        // Later lobby visits have returned by now, so the start balances stay fixed while the
        // player comes and goes.
        RecordLoginTimestamp();
        Prefs.SetInt(SESSION_START_CHERRIES_KEY, HardCurrency());
        Prefs.SetInt(SESSION_START_COINS_KEY, SoftCurrency());
    }
}
