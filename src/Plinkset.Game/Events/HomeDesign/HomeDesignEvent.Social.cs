/*
 * Connects the event to its leaderboard and to the requesting and sending of ingredients. The
 * leaderboard exists only when the balance record names rewards for it, and its definition carries
 * the current iteration. The gift methods pass straight through to m_gifts, while the next expiry
 * is worked out from the saved request slots.
 */
namespace Plinkset.Game.Events.HomeDesign;

public sealed partial class HomeDesignEvent
{
    private const string UserBoardKey = "user";

    public override bool HasUserLeaderboard() => !string.IsNullOrEmpty(m_balance.leaderboardRewards);

    public override RewardScaleSet? GetLeaderboardRewards() =>
        m_game.m_rewardScaleSets.Get(m_balance.leaderboardRewards, 1);

    public override LeaderboardDefinition GetUserLeaderboard() =>
        new(m_reference, UserBoardKey, GetIteration(), USER_LEADERBOARD_SOURCE, GetSchedule());

    protected override string LeaderboardRewardSource => Source;

    public void GetHomeDesignLeaderboard(Action<Leaderboard?> onComplete) => QueryUserLeaderboard(onComplete);

    public List<HomeDesignGifts.IngredientRequestMessage> GetIngredientRequestMessages() =>
        m_gifts.GetIngredientRequestMessages();

    public List<HomeDesignGifts.IngredientSendMessage> GetIngredientSendMessages() =>
        m_gifts.GetIngredientSendMessages();

    public bool CanSendRequest() => m_gifts.CanSendRequest();

    public int GetRemainingRequestSlots() => m_gifts.GetAvailableSlotCount();

    public void RequestIngredient(RDHomeDesignData.IngredientID ingredientID, Action<bool> onComplete) =>
        m_gifts.SendRequest(ingredientID, onComplete);

    /// <summary>
    /// Returns int.MaxValue when there is no saved data or no open request, so callers must test
    /// for it before using the result as a time.
    /// </summary>
    public int GetClosestRequestExpiry()
    {
        var closest = int.MaxValue;
        if (GetSavedData() is not { } saved)
            return closest;
        for (var slot = 0; slot < MAX_REQUEST_SLOTS; slot++)
        {
            // A slot with a negative time is skipped: times of 100, -1 and 40 give 40 plus the
            // expiry time.
            if (saved.GetRequestTime(slot) is >= 0 and var time)
                closest = Math.Min(closest, time + HomeDesignGifts.REQUEST_EXPIRY_TIME);
        }
        return closest;
    }
}
