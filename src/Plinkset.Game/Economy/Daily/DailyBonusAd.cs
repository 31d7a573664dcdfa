namespace Plinkset.Game.Economy.Daily;

/// <summary>An offer of cherries for a video, beside the cherry pot.</summary>
public sealed class DailyBonusAd(RDDailyBonusAd record, CasualGame game)
{
    /// <summary>Looked up once, when the offer is made.</summary>
    public AdConfig? m_adConfig { get; } = game.m_adConfigs.Get(record.adConfig);

    public bool PassesSegmentation() =>
        game.m_userSegments.Get(record.userSegment)?.Evaluates(game.m_userProfiler) ?? true;

    public int GetScaledReward(int userLevel) =>
        (int)
            MathF.Round(
                (game.m_scaleSets.GetSafeScaleSet(record.userLevelScaleSet)?.GetScalarForBoundsValue(userLevel) ?? 1)
                    * record.basePayout
            );
}
