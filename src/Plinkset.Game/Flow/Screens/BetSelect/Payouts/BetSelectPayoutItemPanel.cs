/*
 * Draws one prize tile as a panel that can take three forms. Build makes the parts of all three,
 * hidden on top of one another, and SetupTile picks one from the tile's data, resets what an
 * earlier tile may have left, and calls the set-up method for that form. Those methods and their
 * helpers read the tile from m_tileDistributionData, so it has to be stored before they run. A
 * tile that is no prize hides the whole panel.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One kind of prize: tiles on the cards, a reward for a bingo, or a reward for every card.</summary>
public sealed class BetSelectPayoutItemPanel : Behaviour
{
    /// <summary>
    /// BetSelectPayoutView also works out the height and width of its scrolling area from this, so
    /// a change here moves that area too.
    /// </summary>
    public static readonly Vector2 Size = new(146, 168);

    private PXText m_title = null!;
    private Group m_darkMode = null!;
    private Surface m_highlight = null!;
    private Node m_glow = null!;
    private Node m_cellRewardElements = null!;
    private ItemVis m_cellRewardItemVis = null!;
    private PXText m_cellRewardAmountPerTile = null!;
    private PXText m_cellRewardQuantityPerCard = null!;
    private Meter m_cellRewardProgress = null!;
    private Node m_bingoRewardElements = null!;
    private PXDynamicImage m_bingoRewardIcon = null!;
    private PXText m_bingoRewardPointsQuantity = null!;
    private PXText m_bingoRewardName = null!;
    private Node m_cardRewardElements = null!;
    private Node m_cardRewardDaubIcon = null!;
    private PXDynamicImage m_cardRewardIcon = null!;
    private PXText m_cardRewardPointsQuantity = null!;
    /// <summary>
    /// Starts as blank data so that it is never null, and is replaced by each call of SetupTile.
    /// </summary>
    private TileDistributionData m_tileDistributionData = new();

    public enum PanelType
    {
        CellReward,
        BingoReward,
        CardReward,
    }

    /// <summary>
    /// Keeps its former value when SetupTile gets a tile that is no prize, since that path returns
    /// before the type is worked out.
    /// </summary>
    public PanelType m_panelType { get; private set; }

    /// <summary>A room's list names a bingo's or card's amount even when it is one.</summary>
    public bool NamesEveryRewardAmount { get; set; }

    /// <summary>A room's list also holds its level and its countdown.</summary>
    public static bool IsPrize(TileDistributionData tile) => tile is { m_stageTimeEnd: < 0, m_stageLevel: < 1 };

    /// <summary>
    /// The order of the cases matters: a tile with bingo number 2 and tile count -1 is a bingo
    /// reward, because that case is tested first. A count of 0 falls through to the cell reward,
    /// which then shows it greyed.
    /// </summary>
    public static PanelType TypeOf(TileDistributionData tile) =>
        tile switch
        {
            { m_bingoNumber: >= 1 } => PanelType.BingoReward,
            { m_tileCount: < 0 } => PanelType.CardReward,
            _ => PanelType.CellReward,
        };

    public static Node Build(TileDistributionData tile, bool namesEveryRewardAmount = false)
    {
        var node = Build();
        var panel = node.Get<BetSelectPayoutItemPanel>()!;
        // Has to precede SetupTile, which reads it through ShowPoints when it decides whether to
        // show an amount of one.
        panel.NamesEveryRewardAmount = namesEveryRewardAmount;
        panel.SetupTile(tile);
        return node;
    }

    /// <summary>
    /// Gives a panel with no prize in it: all three reward groups are hidden until SetupTile is
    /// called.
    /// </summary>
    public static Node Build()
    {
        var view = new BetSelectPayoutItemPanel();
        // Each call makes a label of its own, hidden until the set-up finds an amount worth
        // showing.
        Node Amount(out PXText label) => Kit.Number("", 24).On(Anchor.Bottom, 22, 10).Hidden().Into(out label);
        // A bingo's and a card's reward: its picture with its amount, over what tells them apart.
        Node Reward(out PXDynamicImage icon, out PXText points, Node foot) =>
            Ui.Column(2, Ui.Box(84, 76, Kit.Icon(size: 68).Into(out icon), Amount(out points)), foot);
        var cell = Ui.Column(
            2,
            Ui.Box(
                84,
                76,
                ItemVis.Build(68).Into(out view.m_cellRewardItemVis),
                Amount(out view.m_cellRewardAmountPerTile)
            ),
            Ui.Row(Space.Tiny, Kit.Heading().Into(out view.m_cellRewardQuantityPerCard), Kit.Caption("PX#per card")),
            Kit.ProgressBar(110, height: 14).Into(out view.m_cellRewardProgress)
        );
        var bingo = Reward(
            out view.m_bingoRewardIcon,
            out view.m_bingoRewardPointsQuantity,
            Kit.Tag().Into(out view.m_bingoRewardName)
        );
        var card = Reward(
            out view.m_cardRewardIcon,
            out view.m_cardRewardPointsQuantity,
            Kit.Icon("Sprites/CardSelect/card", 34).Into(out view.m_cardRewardDaubIcon)
        );
        // The three groups share one place above the glow's box, which stays empty until SetupTile
        // puts a glow of the right colour in it.
        return Ui.Column(
                2,
                Kit.Tag().Into(out view.m_title),
                Ui.Layers(
                    Ui.Box(84, 76).At(Anchor.Top).Into(out view.m_glow),
                    cell.Hidden().Into(out view.m_cellRewardElements),
                    bingo.Hidden().Into(out view.m_bingoRewardElements),
                    card.Hidden().Into(out view.m_cardRewardElements)
                )
            )
            .Padded(Space.Tiny, Space.Small)
            .Aligned(Anchor.Top)
            .Sized(Size.X, Size.Y)
            .OnSurface(Looks.Card)
            .Into(out view.m_highlight)
            .With(new Group(), out view.m_darkMode)
            .With(view);
    }

    /// <summary>
    /// May be called again on the same panel, as each part that a former tile could have changed is
    /// reset or overwritten.
    /// </summary>
    public void SetupTile(TileDistributionData tileDistributionData)
    {
        m_tileDistributionData = tileDistributionData;
        if (!IsPrize(tileDistributionData))
        {
            Node.Active = false;
            return;
        }

        m_panelType = TypeOf(tileDistributionData);
        // Clears the grey that a cell reward without tiles may have left; the other two forms
        // never set it themselves.
        m_darkMode.Desaturation = 0;
        m_highlight.Look = tileDistributionData.m_highlight
            ? Looks.Card with
            {
                Edge = Palette.Gold,
                EdgeBottom = Palette.Gold,
            }
            : Looks.Card;
        // The glow is made anew for each tile, so the old one has to go or the glows would pile
        // up.
        m_glow.DestroyChildren();
        m_glow.AddChild(Kit.Glow(110, GlowOf(tileDistributionData.m_rarity)));
        // All three groups go off first, since each set-up method turns on its own group and
        // leaves the others alone.
        m_cellRewardElements.Active = m_bingoRewardElements.Active = m_cardRewardElements.Active = false;
        m_cardRewardDaubIcon.Active = false;
        switch (m_panelType)
        {
            case PanelType.BingoReward:
                SetupBingoRewardTile();
                break;
            case PanelType.CardReward:
                SetupCardRewardTile();
                break;
            default:
                SetupCellRewardTile();
                break;
        }
        // Undoes the hiding by an earlier tile that was no prize.
        Node.Active = true;
    }

    /// <summary>
    /// Works on the stored tile and takes for granted that SetupTile has already hidden the other
    /// groups.
    /// </summary>
    public void SetupCellRewardTile()
    {
        var tile = m_tileDistributionData;
        m_cellRewardElements.Active = true;
        // No tiles per card greys the whole panel. A negative count does not get here through
        // SetupTile, because TypeOf makes it a card reward.
        m_darkMode.Desaturation = tile.m_tileCount == 0 ? 1 : 0;
        // A rarity below zero is raised to 0 before the cast, so -1 is drawn as rarity 0.
        m_cellRewardItemVis.InternalSetupRewardItemView(
            tile.m_icon,
            "",
            "",
            (RDItem.ItemRarity)Math.Max(0, tile.m_rarity),
            "",
            isActive: true,
            isNew: false
        );
        // No amount, so no line for one.
        m_cellRewardItemVis.AmountText.Node.Active = false;
        m_cellRewardQuantityPerCard.SetText($"{tile.m_tileCount:N0}", true);
        m_cellRewardAmountPerTile.SetText($"{tile.m_pointsPerTile:N0}", true);
        // An amount of 1 is left unsaid and 5 is shown. NamesEveryRewardAmount has no effect on
        // this form.
        m_cellRewardAmountPerTile.Node.Active = tile.m_pointsPerTile > 1;
        // Progress is a fraction, held between 0 and 1, so 1.2 shows as a full bar.
        m_cellRewardProgress.Fraction = Math.Clamp(tile.m_progress, 0, 1);
        m_title.SetText(tile.m_title, false);
    }

    /// <summary>
    /// Relies on the stored tile, as the other forms do; the subtitle goes on the tag under the
    /// picture, where a card reward has its card icon.
    /// </summary>
    public void SetupBingoRewardTile()
    {
        var tile = m_tileDistributionData;
        m_bingoRewardElements.Active = true;
        LoadIcon(m_bingoRewardIcon);
        ShowPoints(m_bingoRewardPointsQuantity);
        m_bingoRewardName.SetText(tile.m_subTitle, true);
        m_title.SetText(tile.m_title, false);
    }

    public void SetupCardRewardTile()
    {
        // The card icon lies inside the group but is switched off separately by SetupTile, so both
        // have to be turned on.
        m_cardRewardElements.Active = m_cardRewardDaubIcon.Active = true;
        LoadIcon(m_cardRewardIcon);
        ShowPoints(m_cardRewardPointsQuantity);
        m_title.SetText(m_tileDistributionData.m_title, true);
    }

    // A picture that fails to load leaves the one of the template.
    private void LoadIcon(PXDynamicImage icon) =>
        Plinkset
            .Get()
            .Resources.LoadSprite(
                m_tileDistributionData.m_icon,
                (loaded, sprite) =>
                {
                    if (loaded && sprite is not null)
                        icon.SetSprite(sprite);
                }
            );

    /// <summary>
    /// Shows an amount of 1 or less only if NamesEveryRewardAmount is set: 1 is hidden by default,
    /// while 25 shows either way. The text is written even when the label stays hidden.
    /// </summary>
    private void ShowPoints(PXText label)
    {
        var points = m_tileDistributionData.m_pointsPerTile;
        label.SetText($"{points:N0}", false);
        label.Node.Active = points > 1 || NamesEveryRewardAmount;
    }

    /// <summary>
    /// Rarities from 1 up take their own colour; 0 and below fall back to gold. The same
    /// transparency applies to both.
    /// </summary>
    private static Color GlowOf(int rarity) =>
        (rarity > 0 ? Palette.Of(RarityLooks.Of((SpecialObjectRarity)rarity).Color).Top : Palette.GoldTop).WithAlpha(
            0.6f
        );
}
