/*
 * Turns free-round records into models and starts their asset downloads. Create builds a model
 * from the record, its item and its stage. On each Update, once the data is ready, the records are
 * walked and each newly active round is asked for its bundles. OnDataUpdated empties the set of
 * rounds already handled, so models made from new data are looked at again.
 */
namespace Plinkset.Game.Round.Config;

public sealed class FreeBingoRounds(DataStoreController dataStore, FreeBingoRoundItems items, Stages stages)
    : DepotController<RDFreeBingoRound, FreeBingoRound>(dataStore)
{
    /// <summary>The free rounds whose rooms have been asked to download; a data update makes new models.</summary>
    private readonly HashSet<FreeBingoRound> m_activeFreeBingoRounds = [];

    public override void OnDataUpdated()
    {
        base.OnDataUpdated();
        m_activeFreeBingoRounds.Clear();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!m_bDataIsReady)
            return;

        // Walks the records themselves: this runs every frame, and a list of the active rounds would be garbage.
        foreach (var record in GetDepot().GetDocuments())
        {
            // The order counts: Add comes after IsActive, so a round is marked only once it is
            // active, and its bundles are then not checked again until the data changes.
            if (
                Get(record.reference) is { } round
                && round.IsActive()
                && m_activeFreeBingoRounds.Add(round)
                && !round.AreAssetBundlesDownloaded()
            )
                round.DownloadAssetBundles();
        }
    }

    public List<FreeBingoRound> GetActiveFreeBingoRounds() => GetAll().FindAll(round => round.IsActive());

    /// <summary>
    /// Takes the first match; a round made without a stage cannot match.
    /// </summary>
    public FreeBingoRound? GetActiveFreeBingoRoundForStage(string stageReference) =>
        GetActiveFreeBingoRounds().Find(round => round.m_stage?.reference == stageReference);

    protected override FreeBingoRound? Create(string reference)
    {
        if (GetDepot().Get(reference) is not { } record)
            return Refuse(reference, "not found.");
        if (items.GetItemForFreeBingoRound(reference) is not { } item)
            return Refuse(reference, "has no FreeBingoRoundItem.");
        // A missing stage is only logged: the round is still made, with null for its stage.
        var stage = stages.Get(record.stage);
        if (stage is null)
            Refuse(reference, "pointing to non existant stage.");
        return new(record, item, stage);
    }

    private static FreeBingoRound? Refuse(string reference, string reason)
    {
        Log.Error($"Error: FreeBingoRound with reference {reference} {reason}");
        return null;
    }
}
