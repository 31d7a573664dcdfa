/*
 * Describes one group of a test as plain data, with a weight of 1 on a new instance.
 */
using Newtonsoft.Json;

namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
public sealed partial class ABGroupConfig
{
    public string? name;

    /// <summary>
    /// The key is a C# keyword, so the field has another name and the attribute keeps the key.
    /// </summary>
    [JsonProperty("default")]
    public bool is_default;

    public int weight = 1;
}
