namespace Plinkset.Game.RefData.Records.Rounds;

[RefDataRecord]
public sealed partial class RDSimpleBotTiming : BaseEntityDocument
{
    public string? bot_type;
    public double median_bingo_calls;
    public double bingo_rate_scale;
    public int num_bingos;
    public int min_num_calls;
    public int max_num_calls;
    public double seconds_per_call;
}
