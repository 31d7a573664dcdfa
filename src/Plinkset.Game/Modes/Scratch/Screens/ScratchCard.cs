/*
 * Puts the daily scratcher's ticket on screen and runs it from purchase to prize. Build lays out
 * the nodes; Setup must follow, as it stores the controllers and draws the numbers, and until then
 * OnUpdate does nothing. From there OnUpdate drives the card: it watches the pointer and the
 * foils, spends the ticket at the first stroke and opens the prize screen once all foils are off.
 * Called balls arrive through OnBallCalled and bingo totals through OnBingo, which can end the
 * card sooner. Ticket counts and prices are read from Stages whenever they are needed.
 */
using System.Globalization;

namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>
/// The daily scratcher's card: 35 foil cells over 33 different numbers and two power-ups. A ticket, free or bought
/// for coins, unlocks the foil; the first stroke uses it.
/// </summary>
public sealed class ScratchCard : Behaviour
{
    public const float mc_fFinishDelay = 0.5f;
    public const int mc_nNumberCount = 35;
    public const int mc_nPowerUpCount = 2;
    private const int Columns = 7;
    /// <summary>
    /// 35 / 7 gives 5 rows. The division drops any remainder, so the count has to stay a multiple
    /// of the columns for the grid to hold all cells.
    /// </summary>
    private const int Rows = mc_nNumberCount / Columns;
    private const float CellSpacing = 4;
    private const int HighestNumber = 75;
    private const int DifferentNumbers = mc_nNumberCount - mc_nPowerUpCount;
    private const string buyText = "Buy";
    private const string coinIconPath = "Resources/Sprites/Currency/iconCoin";

    private Node PlayArea = null!;
    private AdjustGridToCellSize m_gridFitter = null!;
    private ScratchFeedback scratcherSound = null!;
    private Node PendingPurchaseScreen = null!;
    private PXUIButton BuyMoreButton = null!;
    private PXText buyMorePrice = null!;
    private Image costIcon = null!;
    private Node m_buyControls = null!;
    private Node OutOfPlaysPanel = null!;
    private HudTimer OutOfPlaysTimeDisplay = null!;
    private PXText ScratcherCountText = null!;
    private Node ScratcherCountObject = null!;
    private ScratcherViewController? m_gameViewController;
    private ScratcherSceneController? m_gameSceneController;
    private HackScratcherController? m_gameController;
    /// <summary>
    /// Zero until the last foil is off, then the time since; -1 once the prize screen has been
    /// asked for, which stops the count.
    /// </summary>
    private float finishTimer;
    private float timeSinceUIUpdate;
    private bool isHiding;
    private bool isInit;
    private bool bIsCardPurchased;

    // Once a card, unlike the mark that leaving reads, which the finished card clears.
    private bool m_ticketUsed;

    public List<Scratchable> scratchableNumbers { get; } = [];
    public int acceptedBingos { get; private set; }
    public bool prizeScreenActive { get; set; }
    public bool helpScreenActive { get; private set; }
    public bool BuyState { get; private set; }
    public bool bCardScratched { get; private set; }
    private ScratcherExitMenu? m_exitMenu;

    /// <summary>Read from the window itself, so that however it closes the card may ask again.</summary>
    public bool bExitWindowActive => m_exitMenu is { Exists: true, isHiding: false };
    public string currency => rewardCurrency;
    private string rewardCurrency = ItemConstants.Tokens;

    private static Stages Stages => Plinkset.Get().stages;

    public static Node Build(out ScratchCard card)
    {
        card = new ScratchCard();
        var buy = Ui.Row(
                Space.Medium,
                Kit.Button(buyText, ButtonColor.Green, card.BuyMore, icon: "Sprites/Icons/iconcash", height: 56)
                    .Named("BuyScratcher")
                    .Into(out card.BuyMoreButton),
                Ui.Row(
                    Space.Tiny,
                    Kit.Picture(null, 35, 35).Into(out card.costIcon),
                    Kit.Heading("", 26).Into(out card.buyMorePrice)
                )
            )
            .Into(out card.m_buyControls);
        var outOfPlays = Ui.Row(
                Space.Small,
                Kit.Tag("New tickets in"),
                HudTimer.Build().Into(out card.OutOfPlaysTimeDisplay)
            )
            .Hidden()
            .Into(out card.OutOfPlaysPanel);
        var count = Ui.Row(
                Space.Small,
                Kit.Icon("icon/admission-tickets", 32),
                Kit.Number("0", 24).Into(out card.ScratcherCountText)
            )
            .Hidden()
            .Into(out card.ScratcherCountObject);
        return Ui.Column(
                Space.Small,
                Ui.Row(Space.Medium, Kit.Heading("Daily Scratcher", 28), count),
                // A tap opens nothing: say how the foil comes off.
                Kit.Tag("PX#Rub each foil until its number shows"),
                Ui.Grid(Columns, CellSpacing)
                    .Sized(
                        Columns * ScratchableCell.Size + (Columns - 1) * CellSpacing,
                        Rows * ScratchableCell.Size + (Rows - 1) * CellSpacing
                    )
                    .With(card.m_gridFitter = new AdjustGridToCellSize(Rows, Columns))
                    .Into(out card.PlayArea),
                Ui.Layers(buy, outOfPlays).High(60),
                ScratchFeedback.Build(out card.scratcherSound),
                Ui.Page(
                        Ui.Column(
                            Space.Small,
                            Kit.Icon("icon/hourglass-not-done", 64).Bobbing(),
                            Kit.Heading("Buying your ticket...", 24)
                        )
                    )
                    .OnSurface(Looks.Well with { Top = Palette.Dim, Bottom = Palette.Dim })
                    .With(new PointerBlocker())
                    .Floating()
                    .Hidden()
                    .Named("PendingPurchase")
                    .Into(out card.PendingPurchaseScreen)
            )
            .Padded(Space.Medium, Space.Small)
            .OnSurface(Looks.GoldFrame)
            .With(card)
            .Named("ScratchCard");
    }

    /// <summary>
    /// The controllers are stored first because drawing the cells passes m_gameController to each,
    /// and isInit is set last so that OnUpdate and Hide leave a half-built card alone.
    /// </summary>
    public void Setup(ScratcherViewController view, ScratcherSceneController scene, HackScratcherController controller)
    {
        (m_gameViewController, m_gameSceneController, m_gameController) = (view, scene, controller);
        rewardCurrency = ItemConstants.Cash;
        InitScratchCard();
        RefreshScratcherUI();
        UpdateUI();
        isInit = true;
    }

    public bool CanUserBuyMoreScratchers() => !Stages.HasHitDailyScratcherLimit() && !Stages.HasBoughtScratcherTicket();

    public bool CanUserAffordMoreScratchers() => Stages.CanAffordScratcherTicket();

    /// <summary>
    /// The last condition keeps the foil usable after the first stroke, when the ticket that opened
    /// it has already been spent.
    /// </summary>
    public bool IsCardScratchable() =>
        Stages.HasBoughtScratcherTicket() || Stages.GetNumberOfOldScratcherTickets() > 0 || bCardScratched;

    public void SetBuyState(bool state)
    {
        BuyState = state;
        BuyMoreButton.SetBackgroundColor(
            state ? PXButtonColor.PXButtonColors.Blue : PXButtonColor.PXButtonColors.Green
        );
        BuyMoreButton.SetText(state ? "Confirm Purchase" : buyText, false);
        RefreshScratcherUI();
    }

    /// <summary>The first tap asks to confirm; the second buys, and unlocks the foil only when it was paid for.</summary>
    public void BuyMore()
    {
        var game = Plinkset.Get();
        if (BuyState)
        {
            // Checked on the confirming tap only. BuyState stays true, so the next tap tries the
            // purchase again without a second confirmation.
            if (!game.IsOnlineAndTimeValid())
            {
                OfflineWarningHelper.ShowInternetRequiredMessage();
                return;
            }
            if (CanUserAffordMoreScratchers())
            {
                PendingPurchaseScreen.Active = true;
                if (Stages.BuyScratcherTicket())
                    OnPurchaseSuccess();
                else
                    PendingPurchaseScreen.Active = false;
                // Done after either outcome: it puts the button back to its first state and
                // refreshes the panels, which hides the buy controls once a ticket is held.
                SetBuyState(false);
                return;
            }
        }
        else if (CanUserAffordMoreScratchers())
        {
            SetBuyState(true);
            return;
        }
        game.lobbyController.ShowImpulseCashStore(Stages.GetCostOfScratcherTicket());
    }

    /// <summary>A tap on the locked foil offers a ticket.</summary>
    public void ShowPurchaseConfirmationPopup()
    {
        if (!CanUserBuyMoreScratchers())
            return;
        var cost = Stages.GetCostOfScratcherTicket();
        var coins = LM.Text(Plinkset.Get().m_items.Get(ItemConstants.Cash).GetName(cost));
        var window = GenericWindowView.Create(
            string.Format(
                CultureInfo.InvariantCulture,
                "Would you like to purchase a Scratcher for {0} {1}?",
                cost,
                coins
            ),
            "Sprites/Dialogs/Modals/success",
            "Buy",
            BuyCardsFromPopup,
            "No Thanks"
        );
        window.localizedMessage = false;
        window.Show();
    }

    /// <summary>
    /// The popup has already asked, so BuyState is set by hand to take BuyMore straight to its
    /// buying branch.
    /// </summary>
    public void BuyCardsFromPopup()
    {
        SetBuyState(true);
        BuyMore();
    }

    /// <summary>The setting that holds the help picture's address; one that starts with "/" is the backend's.</summary>
    public const string HelpSetting = "scratcher_help_image";

    private const string DefaultHelpPicture = "/videos/scratcher_help.webp";

    public void ShowHelpView()
    {
        // While this is set, OnUpdate skips its rubbing branch; the window's hidden callback
        // clears it.
        helpScreenActive = true;
        var game = Plinkset.Get();
        var address = game.m_gameSettings.GetString(HelpSetting) is { Length: > 0 } set ? set : DefaultHelpPicture;
        if (address.StartsWith('/'))
            address = game.BingoEnvironment.serverBaseUrl + address;
        var window = WindowController.InstantiateWindowController<URLWindowController>(
            URLWindowController.TemplatePath
        )!;
        window.Setup(address);
        window.SetOnHidden(() => helpScreenActive = false);
        window.Show();
    }

    public void OnPurchaseSuccess()
    {
        PendingPurchaseScreen.Active = false;
        scratchableNumbers.ForEach(cell => cell.SetLocked(false));
    }

    public void OnBallCalled(int number)
    {
        // A number that no cell carries is ignored, as is any call before Setup. Whether it hit is
        // asked of the dealt card, not of the foil that showed it.
        if (scratchableNumbers.Find(cell => cell.number == number) is { } cell && m_gameController is not null)
            cell.OnNumberCalled(m_gameController.IsGoodDaub(number));
    }

    public void OnBingo(int totalBingos)
    {
        // Repeated or lower totals change nothing, so acceptedBingos only rises until new numbers
        // are drawn.
        if (totalBingos <= acceptedBingos)
            return;
        acceptedBingos = totalBingos;
        // The fourth bingo ends the card at once: a total of 3 waits for the remaining foils, a
        // total of 4 opens the prize screen even with foils still on.
        if (totalBingos > 3 && !prizeScreenActive)
            ShowCardCompleted();
    }

    /// <summary>The room's multiplier for the bingos, times 100, rounded to even.</summary>
    public int GetBingoRewardForCoins()
    {
        // Outside 1 to 4 bingos, or without a room, nothing is paid; the guard is also what lets
        // the switch below treat its default as exactly 4.
        if (
            rewardCurrency != ItemConstants.Cash
            || acceptedBingos is < 1 or > 4
            || m_gameSceneController?.Room is not { } room
        )
            return 0;
        var multiplier = acceptedBingos switch
        {
            1 => room.m_singleBingoMultiplier,
            2 => room.m_doubleBingoMultiplier,
            3 => room.m_tripleBingoMultiplier,
            _ => room.m_quadrupleBingoMultiplier,
        };
        return CoinsFor(multiplier);
    }

    /// <summary>Halves go to the even neighbour, so 0.125 pays 12 and 0.375 pays 38.</summary>
    public static int CoinsFor(float multiplier) => (int)Math.Round((decimal)multiplier * 100, MidpointRounding.ToEven);

    /// <summary>Only a card that never started pays in cherries, which no card does; kept as the rule stands.</summary>
    public int GetBingoRewardForCherries() =>
        rewardCurrency != ItemConstants.Tokens
            ? 0
            : acceptedBingos switch
            {
                1 => 5,
                2 => 15,
                3 => 25,
                4 => 50,
                _ => 0,
            };

    public void ShowCardCompleted()
    {
        m_buyControls.Active = false;
        var summary = m_gameController?.m_gameSummaryData;
        var flat = summary?.GetFlattenGameRewards() ?? [];
        var puzzle = m_gameSceneController?.Room?.UnmergedPuzzleName;
        var tileCherries = (flat.GetValueOrDefault(EPXRewardType.StageTile) ?? [])
            .Where(reward => reward.itemName == ItemConstants.Tokens)
            .Sum(reward => reward.totalCount);
        var pieces = (flat.GetValueOrDefault(EPXRewardType.PuzzleTile) ?? [])
            .Where(reward => reward.itemName == puzzle)
            .Sum(reward => reward.totalCount);
        // Set before the view is told: OnBingo and OnUpdate both test it, so whichever comes first
        // opens the prize screen and the other stays quiet.
        prizeScreenActive = true;
        m_gameViewController?.ShowCardCompleted(
            acceptedBingos,
            tileCherries,
            GetBingoRewardForCoins(),
            GetBingoRewardForCherries(),
            pieces
        );
        RefreshScratcherUI();
    }

    /// <summary>
    /// A card whose foil has been started asks first; with bCardScratched false it leaves at once,
    /// and isHiding keeps a second press from quitting twice. While the exit window is open,
    /// further presses do nothing.
    /// </summary>
    public void Hide()
    {
        if (!isInit || bExitWindowActive)
            return;
        if (bCardScratched)
            m_exitMenu = ScratcherExitMenu.Open(this);
        else if (!isHiding)
            OnHide();
    }

    public void OnHide()
    {
        isHiding = true;
        m_gameController?.QuitGame();
    }

    public void OnExitWindowHidden() => m_exitMenu = null;

    protected override void OnUpdate()
    {
        if (!isInit || m_gameController is null)
            return;
        if ((timeSinceUIUpdate += Clock.Delta) > 0.5f)
            UpdateUI();

        // The buy controls are shown only while the card has no ticket, so a press on the foil
        // then means the player wants one.
        if (Host.Current.Input.PointerPressed && m_buyControls.Active && IsTouchOverPlayArea())
            ShowPurchaseConfirmationPopup();

        var allRevealed = scratchableNumbers.TrueForAll(cell => cell.IsRevealed());
        var scratching = scratchableNumbers.Exists(cell => cell.IsBeingScratched());
        if (!scratching)
            scratcherSound.NotScratching();
        else if (IsTouchOverPlayArea() && IsCardScratchable() && !prizeScreenActive && !helpScreenActive)
        {
            if (!m_ticketUsed)
                StartScratchFromTouch();
            scratcherSound.Scratching(Host.Current.Input.Pointer.Position);
        }
        // However a foil came off, the card is in use from then on and its ticket with it.
        if (!m_ticketUsed && IsCardScratchable() && scratchableNumbers.Exists(IsStarted))
            StartScratchFromTouch();

        if (!allRevealed || prizeScreenActive || finishTimer < 0)
            return;
        // Strictly more than the delay: with frames of 0.25 the timer reads 0.25, then 0.5, and
        // fires at 0.75. Frames before the last foil comes off are not counted.
        if ((finishTimer += Clock.Delta) > mc_fFinishDelay)
        {
            finishTimer = -1;
            bCardScratched = false;
            ShowCardCompleted();
        }
    }

    /// <summary>
    /// Tests for a foil under the pointer, not for the grid's rectangle, so the gaps between cells
    /// do not count.
    /// </summary>
    public bool IsTouchOverPlayArea() =>
        Host.Current.Input.NodeAt(Host.Current.Input.Pointer.Position)?.Get<ScratchableImage>() is not null;

    private static bool IsStarted(Scratchable cell) => cell.IsRevealed() || cell.FoilImage.revealedPixels > 0;

    private void StartScratchFromTouch()
    {
        // Set before anything else, because OnUpdate can reach this method from two places in one
        // frame and must spend one ticket only.
        m_ticketUsed = true;
        // With a free ticket in hand, that one is spent and the purchase branch is not entered.
        if (Stages.GetNumberOfOldScratcherTickets() < 1)
        {
            // Refused, and so free, when the ticket of this card was bought before the stroke.
            Stages.BuyScratcherTicket();
            Stages.UseScratcherTicket();
        }
        else
            Stages.UseOldScratcherTicket();
        bCardScratched = true;
    }

    private void SetProductCost()
    {
        costIcon.Node.Active = false;
        buyMorePrice.SetText($"{Stages.GetCostOfScratcherTicket():N0}", false);
        // The sprite may arrive after this screen is gone, so the callback holds the icon itself
        // and checks that its node still exists.
        var icon = costIcon;
        Plinkset
            .Get()
            .Resources.LoadSprite(
                coinIconPath,
                (loaded, sprite) =>
                {
                    if (!loaded || !icon.Node.Exists)
                        return;
                    icon.Sprite = sprite;
                    icon.Node.Active = true;
                }
            );
    }

    private void RefreshScratcherUI()
    {
        var canBuy = CanUserBuyMoreScratchers();
        var free = Stages.GetNumberOfOldScratcherTickets();
        var open = IsCardScratchable();
        // At most one of these two panels shows, as they differ in canBuy alone and share one
        // layer. With 0 free tickets and none bought, canBuy decides between them; after buying,
        // open is true and both are hidden; with 2 free tickets only the count shows.
        m_buyControls.Active = free < 1 && canBuy && !open;
        OutOfPlaysPanel.Active = free < 1 && !canBuy && !open;
        ScratcherCountObject.Active = free > 0;
        if (!canBuy)
            OutOfPlaysTimeDisplay.Initialize(
                Stages.GetDailyScratcherLimitResetTime(),
                showsTimer: true,
                defaultText: ""
            );
    }

    private void UpdateUI()
    {
        timeSinceUIUpdate = 0;
        OnScratcherCountChange(Stages.GetNumberOfOldScratcherTickets());
        m_gridFitter.ForceAdjustGrid();
    }

    private void OnScratcherCountChange(int quantity)
    {
        // The label itself is the memory of the last count. It starts at "0", so a first count of
        // 0 triggers no refresh here, and Setup's own call to RefreshScratcherUI is needed.
        if (ScratcherCountText.GetTextComponent().Text == $"{quantity}")
            return;
        ScratcherCountText.SetText($"{quantity}", false);
        RefreshScratcherUI();
    }

    private void InitScratchCard()
    {
        InitCallNumbers();
        SetProductCost();
    }

    private void InitCallNumbers()
    {
        // Old cells are destroyed before the list is cleared, as the list is what reaches them;
        // otherwise they would stay in the grid beside the new 35.
        scratchableNumbers.ForEach(cell => cell.Node.Destroy());
        scratchableNumbers.Clear();
        bIsCardPurchased = Stages.HasBoughtScratcherTicket() || Stages.GetNumberOfOldScratcherTickets() > 0;
        acceptedBingos = 0;

        var random = Rng.Game;
        HashSet<int> drawn = [];
        // A repeated draw leaves the set unchanged and the loop goes on, so it ends with exactly
        // 33 different numbers from 1 to 75; the upper bound is exclusive, hence the + 1.
        while (drawn.Count < DifferentNumbers)
            drawn.Add(random.Range(1, HighestNumber + 1));
        // The 42 numbers left over (75 - 33), from which the power-ups take theirs, so they cannot
        // repeat a number drawn for the card.
        List<int> dummies = [.. Enumerable.Range(1, HighestNumber).Where(number => !drawn.Contains(number))];
        List<int> entries = [.. drawn];
        // Power-ups travel in the same list as negative entries, -1 or -2, which sets them apart
        // from the numbers, all 1 or more.
        for (var i = 0; i < mc_nPowerUpCount; i++)
            entries.Add(random.Range(0, 2) == 0 ? -1 : -2);
        dummies.Shuffle();
        entries.Shuffle();

        foreach (var entry in entries)
        {
            PlayArea.AddChild(Scratchable.Build(out var cell));
            scratchableNumbers.Add(cell);
            cell.Reset(m_gameController!);
            cell.SetLocked(!bIsCardPurchased);
            if (entry >= 0)
                cell.SetNumber(entry);
            else
            {
                // Entry -2 becomes 2, DoubleDaub. The number comes off the end of the shuffled
                // leftovers and is removed next, so the two power-ups get different ones.
                cell.SetPowerup((HackScratcherController.PowerupType)(-entry), dummies[^1]);
                dummies.RemoveAt(dummies.Count - 1);
            }
        }
    }
}
