namespace Plinkset.Game.Round.Config;

public sealed class FreeBingoRounds(DataStoreController dataStore, FreeBingoRoundItems items, Stages stages)
    : DepotController<RDFreeBingoRound, FreeBingoRound>(dataStore)
{
    /// <summary>The free rounds that the player has not held yet, and whose rooms may still be missing.</summary>
    private List<FreeBingoRound> m_awaitedRounds = [];

    public override void OnDataUpdated()
    {
        base.OnDataUpdated();
        m_awaitedRounds = GetAll();
    }

    /// <summary>Fetches the room of a free round as soon as the player gets it.</summary>
    public override void Update(float deltaTime)
    {
        for (int i = m_awaitedRounds.Count - 1; i >= 0; i--)
        {
            var round = m_awaitedRounds[i];
            if (!round.IsActive())
                continue;

            m_awaitedRounds.RemoveAt(i);
            if (!round.AreAssetBundlesDownloaded())
                round.DownloadAssetBundles();
        }
    }

    public List<FreeBingoRound> GetActiveFreeBingoRounds() => GetAll().FindAll(round => round.IsActive());

    public FreeBingoRound? GetActiveFreeBingoRoundForStage(string stageReference) =>
        GetActiveFreeBingoRounds().Find(round => round.m_stage.reference == stageReference);

    protected override FreeBingoRound? Create(string reference)
    {
        if (GetDepot().Get(reference) is not { } record)
            return Refuse(reference, "not found.");
        if (items.GetItemForFreeBingoRound(reference) is not { } item)
            return Refuse(reference, "has no FreeBingoRoundItem.");
        return stages.Get(record.stage) is { } stage
            ? new(record, item, stage)
            : Refuse(reference, "pointing to non existant stage.");
    }

    private static FreeBingoRound? Refuse(string reference, string reason)
    {
        Log.Error($"Error: FreeBingoRound with reference {reference} {reason}");
        return null;
    }
}
