/*
 * Maps level ranges to separate multipliers for coins, cherries and gacha.
 */
namespace Plinkset.Game.RefData.Records.Economy;

[RefDataRecord(IntegersOnly = true)]
[Depot("CurrencyScales_7_1", 10)]
public sealed partial class RDCurrencyScale : BaseEntityDocument
{
    public List<RDCurrencyScaleEntry>? entries;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class RDCurrencyScaleEntry
    {
        /// <summary>
        /// The class does not check the ranges, so avoiding gaps and overlaps between entries is up
        /// to the data.
        /// </summary>
        public int minLevel;
        public int maxLevel;
        public float coinMultiplier;
        public float cherryMultiplier;
        public float gachaMultiplier;
    }
}
