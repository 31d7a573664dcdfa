namespace Plinkset.Game.Events.Collection;

public sealed class Headlines(DataStoreController dataStore, CasualGame game)
    : StableDepotController<RDHeadline, Headline>(dataStore)
{
    public const string STAR_POINTS_ITEM = "star_points";

    public Headline? GetActiveHeadline() =>
        Models.Find(headline => headline.Schedule.IsActive()) is { } active
        && game.m_levelGates.IsUnlocked(GetResourceType())
            ? active
            : null;

    protected override Headline Build(RDHeadline record) => new(record, game);
}
