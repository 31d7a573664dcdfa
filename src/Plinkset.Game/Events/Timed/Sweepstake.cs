/*
 * Reads a draw's texts and background from its record, with an empty string for each one missing,
 * and passes the record's asset bundle on for download.
 */
namespace Plinkset.Game.Events.Timed;

/// <summary>A prize draw whose entries the player collects.</summary>
public sealed class Sweepstake(RDSweepstake record, IEventDepotController depot) : GameEvent(record, depot)
{
    public string Description => record.eventDescription ?? "";

    public string RulesUrl => record.rulesURL ?? "";

    public override string GetTitle() => record.eventName ?? "";

    public override string GetBackgroundImage() => record.backgroundPath ?? "";

    public override bool DownloadAssetBundles() => DownloadAssetBundle(record.assetBundle);
}
