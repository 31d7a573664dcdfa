namespace Plinkset.Game.Minigames.Shell;

public sealed partial class MinigameLogic
{
    public bool RollIsJackpotPrize()
    {
        if (!m_minigame.HasJackpots)
            return false;
        double payouts = m_rewards.Rewards.Sum(line => (double)line.Weight);
        double jackpots = m_jackpots.Rewards.Sum(line => (double)line.Weight);
        return (payouts + jackpots) * m_rng.Value() < jackpots;
    }

    public int RollRewardIndex() => RollIndex(m_rewards);

    public int RollJackpotIndex() => RollIndex(m_jackpots);

    /// <summary>
    /// A whole number of moves from the minimum to the maximum, most often the mode: a triangular distribution,
    /// stretched so that both ends can come out.
    /// </summary>
    public int RollNumberOfActions() =>
        NumberOfActions(m_minigame.MinActions, m_minigame.MaxActions, m_minigame.MostFrequentActions, Rng.Game.Value());

    public static int NumberOfActions(int least, int most, int mode, float draw)
    {
        if (least >= most || mode < least || mode > most)
            return mode;
        float height = 2f / (most - least);
        float stretch = (most - least) / (float)(most - least + 1);
        // The stretch lets a draw of 1 reach one past the top when the mode is the top; the deal bounds its boxes.
        return draw <= height * (mode - least) * 0.5f
            ? least + (int)MathF.Floor(MathF.Sqrt(2 * draw * (mode - least) / height) / stretch)
            : most - (int)MathF.Floor(MathF.Sqrt(2 * (1 - draw) * (most - mode) / height) / stretch);
    }

    private int RollIndex(RewardGroup group)
    {
        var drawn = group.GetRewards();
        if (drawn.Count == 0)
        {
            Log.Error("Error no rewards returned for Minigame Reward");
            return 0;
        }
        if (drawn.Count > 1)
            Log.Error("Error multiple rewards returned for Minigame Reward, using index 0");
        // A converted or fallback line is not one of the group's: -1, and the screen decides what to show.
        return group.Rewards.IndexOf(drawn[0]);
    }
}
