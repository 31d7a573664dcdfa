/*
 * Draws a single vault and switches it from shut to open. Build creates the view with its node and
 * fills the image fields, Setup loads the art, and Open swaps the layers and shows the prize, so
 * they are to be called in that order. The raid scene opens its vaults one at a time and reads
 * IsOpen to pick the next.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>One vault of a raid: shut until it opens, then its prize or nothing.</summary>
public sealed class VaultView : Behaviour
{
    public const string EmptyText = "PX#Empty!";

    private Image m_vault = null!;
    private Node m_closed = null!;
    private Image m_closedDoor = null!;
    private Image m_crank = null!;
    private Node m_open = null!;
    private Image m_openDoor = null!;
    private Node m_prize = null!;
    private Image m_prizeIcon = null!;
    private PXText m_prizeAmount = null!;
    private Node m_empty = null!;

    /// <summary>
    /// Visibility of the open layer is the only record of the state, so hiding m_open would make
    /// the raid scene count this vault as shut again.
    /// </summary>
    public bool IsOpen => m_open.Active;

    public static Node Build(out VaultView view)
    {
        view = new VaultView();
        return Ui.Box(
                150,
                170,
                // The open door swings out to the left, behind the vault's frame.
                Kit.Icon("", 72).Moved(-76, 0).Hidden().Into(out view.m_openDoor),
                Kit.Icon("", 150).Into(out view.m_vault),
                Ui.Layers(
                        Kit.Icon("", 120).Into(out view.m_closedDoor),
                        Kit.Icon("", 56).Swaying(10, 1.6f).Into(out view.m_crank)
                    )
                    .Into(out view.m_closed),
                Ui.Layers(
                        Kit.Shape(new Plate(Palette.Ink) { Radius = 18 }).Sized(112, 112),
                        Ui.Column(
                                Space.Tiny,
                                Kit.Icon("", 64).Into(out view.m_prizeIcon),
                                Kit.Number("", 26).Into(out view.m_prizeAmount)
                            )
                            .PoppingIn()
                            .Into(out view.m_prize),
                        Kit.Heading(EmptyText, 24).PoppingIn().Into(out view.m_empty)
                    )
                    .Hidden()
                    .Into(out view.m_open)
            )
            .Named("Vault")
            .With(view);
    }

    public void Setup(RDVaultRaidEventArt art)
    {
        m_vault.Load(art.baseVault);
        m_closedDoor.Load(art.closedVaultDoor);
        m_crank.Load(art.vaultDoorCrank);
        m_openDoor.Load(art.openVaultDoor);
    }

    /// <param name="prize">What the vault held; null when it came up empty.</param>
    public void Open(List<FinalizedReward>? prize)
    {
        m_closed.Active = false;
        m_open.Active = true;
        // The open door sits outside the m_open layer so that it can be drawn behind the frame,
        // and has to be shown separately.
        m_openDoor.Node.Active = true;
        // One reward at most is shown: the first with a source item. A reward without an item
        // followed by 500 of an item shows 500; null, an empty list or a list without items shows
        // the empty text.
        var first = prize?.Find(reward => reward.sourceItem is not null);
        m_prize.Active = first is not null;
        m_empty.Active = first is null;
        if (first?.sourceItem is not { } item)
            return;
        m_prizeIcon.Load(item.SmallImage);
        m_prizeAmount.SetText($"{first.originalQuantity:N0}");
    }
}
