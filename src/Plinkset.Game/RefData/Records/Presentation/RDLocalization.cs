/*
 * Holds one text in several languages, as a dictionary from LanguageKey to translation.
 */
namespace Plinkset.Game.RefData.Records.Presentation;

[RefDataRecord(IntegersOnly = true)]
[Depot("Localizations_4_10", 1200)]
public sealed partial class RDLocalization : BaseEntityDocument
{
    /// <summary>
    /// A language may be absent, and the indexer throws on a missing key, so TryGetValue suits
    /// lookups better.
    /// </summary>
    public Dictionary<LanguageKey, string>? translationData = [];

    public enum LanguageKey
    {
        /// <summary>
        /// Zero, which makes English the default value of the enum.
        /// </summary>
        English = 0,
        German = 1,
        Spanish = 2,
        French = 3,
        Italian = 4,
        Japanese = 5,
        Korean = 6,
        PT = 7,
        Russian = 8,
        TR = 9,
        TraditionalChinese = 10,
        SimplifiedChinese = 11,
    }
}
