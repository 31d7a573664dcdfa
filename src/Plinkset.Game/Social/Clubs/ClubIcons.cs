/*
 * Joins each icon record to the item that holds its pictures, anew on each call, and leaves out
 * records without such an item.
 */
namespace Plinkset.Game.Social.Clubs;

/// <summary>The club icons whose item exists, in table order.</summary>
public sealed class ClubIcons(DataStoreController dataStore) : DepotController<RDClubIcon>(dataStore)
{
    public ClubIcon? Get(string? reference) =>
        GetDepot().Get(reference) is { } record && Wrap(record) is { } icon ? icon : null;

    public List<ClubIcon> GetAllClubIcons() => [.. GetDepot().GetDocuments().Select(Wrap).OfType<ClubIcon>()];

    /// <summary>
    /// Matches either the large or the small picture exactly; the first icon in table order wins.
    /// </summary>
    public ClubIcon? GetFromImage(string? assetPath) =>
        GetAllClubIcons()
            .Find(icon => icon.m_viewData.largeImage == assetPath || icon.m_viewData.smallImage == assetPath);

    private ClubIcon? Wrap(RDClubIcon record) =>
        GetDepot<RDItem>().Get(record.itemViewData) is { } item ? new ClubIcon(record, item) : null;
}
