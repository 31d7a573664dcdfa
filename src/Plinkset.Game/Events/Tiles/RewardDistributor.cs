/*
 * Works out how many points a card earns from the bet per card and the mode's multiplier, and
 * splits them at random over a fixed number of tiles. GetPointsPerCard gives the total, and
 * GetAverageShare the even split from which the tile bounds follow. GetDistributorTiles then draws
 * a weight for each tile and deals the total out in proportion.
 */
namespace Plinkset.Game.Events.Tiles;

/// <summary>Spreads the collectible points that a bet earns over tiles of a card.</summary>
public sealed class RewardDistributor(RDRewardDistributor record)
{
    private const int MostPointsPerTile = 100_000;

    public int globalMinTiles => record.globalMinTiles;

    public float daubRate => record.daubRate;

    /// <summary>
    /// Limited to 0 to 1 so that the lower factor, 1 minus the variance, cannot be negative.
    /// </summary>
    private float Variance => Math.Clamp(record.distributionVariance, 0, 1);

    public bool RunsInMode(string? modeReference) => GetPointMultiplier(modeReference) > 0;

    /// <summary>
    /// For example, 100 points over 4 tiles average 25; a variance of 0.5 makes that 37.5, rounded
    /// up to 38.
    /// </summary>
    public int GetMaxPointsPerTile(string? modeReference, int betPerCard) =>
        Math.Clamp(
            (int)MathF.Ceiling(GetAverageShare(modeReference, betPerCard) * (1 + Variance)),
            1,
            MostPointsPerTile
        );

    /// <summary>Tiles whose quantities add up to the card's points. A tile that would be empty is left out.</summary>
    public List<DistributorTile> GetDistributorTiles(string itemReference, string? modeReference, int betPerCard)
    {
        int points = GetPointsPerCard(modeReference, betPerCard);
        // Enumerable.Range below would throw on a negative tile count.
        if (points <= 0 || globalMinTiles <= 0)
            return [];

        int most = GetMaxPointsPerTile(modeReference, betPerCard);
        // Rounded down but at least 1: an average of 25 with a variance of 0.5 gives 12.
        int least = Math.Max(1, (int)(GetAverageShare(modeReference, betPerCard) * (1 - Variance)));
        float[] weights =
        [
            .. Enumerable.Range(0, globalMinTiles).Select(_ => Rng.Game.Range(1 - Variance, 1 + Variance)),
        ];
        float weightLeft = weights.Sum();

        List<DistributorTile> tiles = [];
        for (int i = 0; i < weights.Length; i++)
        {
            // Each share comes out of what is left, so rounding neither loses nor invents points.
            int share =
                i == weights.Length - 1
                    ? points
                    : Math.Clamp((int)MathF.Round(points * weights[i] / weightLeft), 0, points);
            // With 100 points and three equal weights the shares are 33, then 34 of the remaining
            // 67 (33.5 rounds to even), then the last 33.
            points -= share;
            weightLeft -= weights[i];
            if (share > 0)
                tiles.Add(new(itemReference, share, record.hiddenOnCard, most, least));
        }
        return tiles;
    }

    /// <summary>
    /// The first override for the mode wins, even with a multiplier of 0, which makes RunsInMode
    /// false for that mode.
    /// </summary>
    private float GetPointMultiplier(string? mode) =>
        record.modeOverrides?.Find(entry => entry?.modeReference == mode)?.PointMultiplier ?? record.pointMultiplier;

    /// <summary>
    /// Rounds up before the cap, so a bet of 5 at 0.5 earns 3 points.
    /// </summary>
    private int GetPointsPerCard(string? mode, int betPerCard) =>
        Math.Min((int)MathF.Ceiling(betPerCard * GetPointMultiplier(mode)), record.maxPointsPerCard);

    private float GetAverageShare(string? mode, int betPerCard) =>
        (float)GetPointsPerCard(mode, betPerCard) / Math.Max(1, globalMinTiles);
}
