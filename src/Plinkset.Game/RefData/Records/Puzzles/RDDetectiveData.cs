/*
 * Holds the numbers of a detective event: starting clues, clue cost, currency scale, levels, a
 * tile distributor and schedule data for linked offers.
 */
namespace Plinkset.Game.RefData.Records.Puzzles;

[RefDataRecord]
[Depot("DetectiveData_7_1", 10)]
public sealed partial class RDDetectiveData : BaseEntityDocument
{
    public int startingClues = 1;
    public bool freeClues;
    public bool looping;
    public RDIAPProduct.CurrencyCost clueIAPCost;

    [EntityReference<RDCurrencyScale>]
    public string? currencyScale;

    /// <summary>
    /// Levels are embedded as whole objects rather than references, and the list is null until data
    /// fills it.
    /// </summary>
    public List<DetectiveLevel>? levels;

    [EntityReference<RDTileDistributor>]
    public string? tileDistributor;

    public List<RDLinkedScheduleData>? storelinkData = [];
    public List<RDLinkedScheduleData>? boosterlinkData = [];
    public List<RDLinkedScheduleData>? offerSetlinkData = [];
}
