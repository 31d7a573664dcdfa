/*
 * Builds the node tree of the power-up screen and fills the fields that the rest of the class
 * works with. Build places the rarity lists on the left and, on the right, Table above Buttons,
 * with the top bar over them. The lists and the draw row start without their entries, which
 * FillLists and SetUpControls add once the draws are known, so Build has to run before Setup.
 */
using Plinkset.Game.Store.Screens;
using CostType = Plinkset.Game.RefData.Records.Rounds.PowerupCardSlotMachineCostType;
using Rarity = Plinkset.Game.Round.Powerups.PXPowerupData.PowerupRarity;

namespace Plinkset.Game.Flow.Screens.Powerups;

public sealed partial class PowerCardsView
{
    /// <summary>
    /// The order here is the order of the buttons in the row. AutoSpin is missing because
    /// OnShowComplete draws it without a button, and AdReward because AdOffer builds its own.
    /// </summary>
    private static readonly (CostType Type, string Title, ButtonColor Color)[] s_paidDraws =
    [
        (CostType.Single, "PX#Draw", ButtonColor.Blue),
        (CostType.Standard, "PX#New Draw", ButtonColor.Blue),
        (CostType.Scaled, "PX#Draw Again", ButtonColor.Purple),
        (CostType.Premium, "PX#Epic Draw", ButtonColor.Amber),
    ];

    /// <summary>
    /// Filled by Table, one reel per slot. The clips, Reveal and ShowCards share this array.
    /// </summary>
    private readonly PowerupCardReel[] powerupCardReels = new PowerupCardReel[PowerupDraws.SlotCount];
    private ClipPlayer CardAnimator = null!;
    private Node m_powerupLists = null!;
    private Node m_wallet = null!;
    private Node m_drawRow = null!;
    private Node hintText = null!;
    private Node tutorialText = null!;
    private PXUIButton arrowLeftButton = null!;
    private PXUIButton arrowRightButton = null!;
    private PowerCardsDrawCount cardDrawDisplay = null!;
    private HudTimer m_powerupBoosterTimer = null!;
    private Node m_powerupBoosterParent = null!;
    private PXDynamicImage m_powerupBoosterVisual = null!;

    [Template(Path)]
    private static Node Build(PowerCardsView view)
    {
        // The frame has no close button of its own, so leaving goes through OnBackButtonClicked,
        // which can ask first.
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        // Setup turns the overlay on again when the window opens over the lobby.
        view.showOverlay = ConditionalBool.False;
        var body = Ui.Row(
            Space.Medium,
            Ui.Column(Space.Small, Kit.Heading("PX#In the deck", 24))
                .Padded(Space.Small + 2, Space.Medium)
                .Wide(264)
                .FillHeight()
                .OnSurface(Looks.Panel)
                .Into(out view.m_powerupLists),
            Ui.Column(Space.Medium, view.Table().FillWidth().Growing(), view.Buttons().FillWidth())
                .Wide(820)
                .FillHeight()
        );
        return Ui.Page(
            ScreenBody.Around(body),
            TopDocking.Around(
                Kit.TopBar(
                    Kit.BackButton(view.OnBackButtonClicked),
                    Kit.Title("PX#Power-Ups"),
                    Ui.Spacer(),
                    StoreIconView.Build().Into(out view.m_wallet),
                    Kit.HelpButton(view.OnHelpButtonClicked)
                )
            )
        );
    }

    /// <summary>
    /// Builds one group of the deck list, with a heading chip above its power-ups.
    /// </summary>
    private static Node RarityList(Rarity rarity, IEnumerable<PowerupConfig> powerups)
    {
        // The headings do not follow the enum's names: Rare gets the uncommon text and Epic gets
        // the rare one. Any value without a case of its own is listed as common.
        var (title, color) = rarity switch
        {
            Rarity.Rare => (PowerupSimpleListItem.uncommonPowerupText, ButtonColor.Purple),
            Rarity.Epic => (PowerupSimpleListItem.rarePowerupText, ButtonColor.Amber),
            Rarity.Event => ("PX#Event", ButtonColor.Pink),
            _ => (PowerupSimpleListItem.commonPowerupText, ButtonColor.Blue),
        };
        // All items stand in a single row that is scaled to fit a box of 236 by 92, so a long
        // group gets smaller instead of wrapping.
        var items = Ui.Row(
                0,
                [
                    .. powerups.Select(powerup =>
                        PowerupSimpleListItem.Build().Set<PowerupSimpleListItem>(item => item.Initialize(powerup))
                    ),
                ]
            )
            .Aligned(Anchor.Top);
        return Kit.Well(Kit.Chip(title, color), Ui.Box(236, 92, items.ScaledToFit()))
            .Padded(Space.Tiny)
            .FillWidth()
            .Growing();
    }

    /// <summary>
    /// Shared by the paid draws and the video, so they look alike. Title and button sit in one
    /// node, which lets UpdateAdRewardButton hide both together.
    /// </summary>
    private static Node DrawOffer(string title, Node button) => Ui.Column(Space.Tiny, Kit.Tag(title), button);

    private Node Table()
    {
        var cards = Ui.Row(Space.Large);
        // The reels must be in the array before CreatePlayer is called below, because it reads
        // their cards while building the clips.
        for (var slot = 0; slot < powerupCardReels.Length; slot++)
            cards.AddChild(PowerupCardReel.Build().Into(out powerupCardReels[slot]));
        // CardThreeRevealed gives the controls back after a turn, and Hide closes the window when
        // a leaving clip ends.
        CardAnimator = cards.Add(
            new PowerCardsAnimationEventHandler(powerupCardReels, CardThreeRevealed, Hide).CreatePlayer()
        );

        return Ui.Column(
                Space.Medium,
                Kit.Cover(radius: 20).Set<Image>(image => image.Sprite = Looks.Backdrop).Fill(5.5f),
                PowerCardsDrawCount.Build().Into(out cardDrawDisplay),
                Ui.Row(
                    Space.Large,
                    Arrow(Signs.Left, isForward: false).Named("PreviousDraw").Into(out arrowLeftButton),
                    cards,
                    Arrow(Signs.Right, isForward: true).Named("NextDraw").Into(out arrowRightButton)
                ),
                Kit.Tag("PX#An Epic Draw deals the strongest power-ups!").Into(out hintText),
                Kit.Chip("PX#Go back to any earlier draw!", ButtonColor.Pink)
                    .At(Anchor.TopLeft, Space.Large, -Space.Large)
                    .Hidden()
                    .Into(out tutorialText),
                Ui.Row(
                        Space.Medium,
                        Kit.Icon(size: 44).Into(out m_powerupBoosterVisual),
                        HudTimer.Build().Into(out m_powerupBoosterTimer)
                    )
                    .At(Anchor.TopRight, -Space.Medium, -Space.Medium)
                    .Hidden()
                    .Into(out m_powerupBoosterParent)
            )
            .OnSurface(Looks.GoldFrame);
    }

    /// <summary>
    /// Back means an earlier roll and forward a later one; HandleCardScroll picks the clip to
    /// match.
    /// </summary>
    private Node Arrow(Symbol sign, bool isForward) =>
        Kit.IconButton(sign, ButtonColor.Blue, () => HandleCardScroll(isForward));

    /// <summary>
    /// The draw row is scaled to fit a box that takes the width PLAY leaves over, so the number of
    /// offers can vary without pushing PLAY aside.
    /// </summary>
    private Node Buttons() =>
        Ui.Row(
                Space.Medium,
                Ui.Box(0, 96, Ui.Row(Space.Large).ScaledToFit().Into(out m_drawRow)).Growing(),
                Kit.Button("PX#PLAY", ButtonColor.Green, PlayButtonClicked, height: 80).Pulsing(0.03f)
            )
            .Padded(Space.Large, 0)
            .High(118)
            .OnSurface(Looks.Panel);
}
