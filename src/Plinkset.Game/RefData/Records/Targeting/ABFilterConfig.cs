/*
 * Pairs a filter function with its text argument; ABFilterConfigConverter handles its JSON.
 */
using Newtonsoft.Json;

namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
[JsonConverter(typeof(ABFilterConfigConverter))]
public sealed partial class ABFilterConfig
{
    public ABFilterFunctions function;
    public string? curry;
}
