/*
 * Holds a group's lines, grant method and scale, while the other half of the class performs the
 * draw. Lines are cloned on the way in, so a group can be scaled without changing the group it was
 * copied from. Scaling and cloning return new groups, and the drawn flag travels with them.
 */
namespace Plinkset.Game.Economy;

/// <summary>What a player receives: reward lines and the rule by which they are drawn.</summary>
public sealed partial class RewardGroup
{
    public const string ScaledGroupSuffix = "_scaled";
    public const string FALLBACK_FEATURE = "dynamic_reward_fallback";
    public const string DEFAULT_CURRENCY = ItemConstants.Tokens;

    /// <summary>
    /// When set, a draw returns the lines as they are, with no award check, conversion or fallback
    /// line.
    /// </summary>
    private bool m_isDrawn;

    public RewardGroup(RDRewardGroup.GrantMethod grantMethod = RDRewardGroup.GrantMethod.All)
    {
        this.grantMethod = grantMethod;
        // Tolerates a game that does not exist yet; both currencies are then empty strings, not
        // DEFAULT_CURRENCY.
        var settings = Plinkset.Find()?.m_gameSettings;
        fallbackCurrency = settings?.GetString("reward_fallback_currency", DEFAULT_CURRENCY) ?? "";
        conversionCurrency = settings?.GetString("reward_conversion_currency", DEFAULT_CURRENCY) ?? "";
    }

    public string GroupName { get; set; } = "none";
    public RDRewardGroup.GrantMethod grantMethod { get; }
    public float scaleFactor { get; private set; } = 1;
    public List<Reward> Rewards { get; } = [];
    public string fallbackCurrency { get; }
    public string conversionCurrency { get; }

    /// <summary>A group that grants all of <paramref name="lines"/>.</summary>
    public static RewardGroup Of(params IEnumerable<Reward> lines)
    {
        var group = new RewardGroup();
        group.AddRewards(lines);
        return group;
    }

    /// <summary>
    /// A group of lines that already came out of a draw. Reading it gives exactly these lines, even
    /// none, and even after granting them has made them unawardable.
    /// </summary>
    public static RewardGroup OfDrawn(IEnumerable<Reward> lines)
    {
        var group = Of(lines);
        group.m_isDrawn = true;
        return group;
    }

    public void AddReward(Reward reward) => Rewards.Add(reward.Clone());

    public void AddReward(string itemName, int quantity) => Rewards.Add(new Reward(itemName, quantity));

    public void AddRewards(IEnumerable<Reward> rewards) => Rewards.AddRange(rewards.Select(line => line.Clone()));

    public int GetRewardCount() => Rewards.Count;

    /// <summary>
    /// The live list, not a copy: changes to it change the group.
    /// </summary>
    public List<Reward> GetRawRewards() => Rewards;

    /// <summary>
    /// Sets the recorded factor only; line quantities stay as they are.
    /// </summary>
    public void ForceSetRewardScaleFactor(float scalar) => scaleFactor = scalar;

    public List<Reward> GetAllNonQuantityExcludedRewards() =>
        Rewards.FindAll(line =>
            Plinkset.Get().CanAwardItem(line.ItemName ?? "", CanAwardItemFilter.ExcludeNonQuantityInvalidItems)
        );

    /// <summary>
    /// The currencies are not copied; the constructor reads them from the settings again.
    /// </summary>
    public RewardGroup Clone()
    {
        var copy = new RewardGroup(grantMethod)
        {
            GroupName = GroupName,
            scaleFactor = scaleFactor,
            m_isDrawn = m_isDrawn,
        };
        copy.AddRewards(Rewards);
        return copy;
    }

    /// <summary>
    /// Factors multiply, so scaling by 2 and then by 3 records 6, and the name gains the suffix
    /// each time.
    /// </summary>
    public RewardGroup CreateScaledClone(float scalar)
    {
        var copy = Clone();
        copy.GroupName += ScaledGroupSuffix;
        copy.scaleFactor *= scalar;
        // Halves round to the even number: 5 × 1.5 = 7.5 gives 8, but 5 × 0.5 = 2.5 gives 2. A
        // quantity of 1 scaled by 0.5 becomes 0. Lines that are not scalable keep their quantity.
        foreach (var line in copy.Rewards.Where(line => line.IsScalable))
            line.QuantityMin = (int)MathF.Round(line.QuantityMin * scalar);
        return copy;
    }
}
