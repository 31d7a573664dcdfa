/*
 * Holds the timing figures for a type of bot and turns them into random bingo times. GetTimingSet
 * asks ShareBefore for the probability at each call limit, draws between the two, and inverts the
 * curve to get a call count.
 */
namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_BotTimings", 15)]
public sealed partial class RDSimpleBotTiming : BaseEntityDocument
{
    public string? bot_type;
    public double median_bingo_calls;
    public double bingo_rate_scale;
    public int num_bingos;
    public int min_num_calls;
    public int max_num_calls;
    public double seconds_per_call;

    /// <summary>Draws each bot's bingo time from a logistic distribution cut to the allowed calls.</summary>
    public List<double> GetTimingSet()
    {
        double low = ShareBefore(min_num_calls);
        double high = ShareBefore(max_num_calls);
        List<double> times = [];
        for (int bot = 0; bot < num_bingos; bot++)
        {
            // Drawing inside the two shares keeps the call count within its limits without
            // redrawing.
            double share = low + (high - low) * Rng.Game.Value();
            // Inverts ShareBefore: a share of 0.5 gives log 1 = 0 and so the median. With a median
            // of 20 and 3 seconds per call, that is 60 seconds.
            times.Add((median_bingo_calls - bingo_rate_scale * Math.Log(1 / share - 1)) * seconds_per_call);
        }
        // Times stay in drawing order, unsorted, and num_bingos of 0 gives an empty list.
        return times;
    }

    /// <summary>
    /// The logistic cumulative probability: exactly 0.5 when call equals the median, and rising
    /// with call when the scale is positive.
    /// </summary>
    private double ShareBefore(int call) => 1 / (Math.Exp((median_bingo_calls - call) / bingo_rate_scale) + 1);
}
