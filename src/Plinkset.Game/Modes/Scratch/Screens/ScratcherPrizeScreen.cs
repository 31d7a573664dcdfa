/*
 * Shows what a finished scratch card won and pays it out when its button is pressed. Open builds
 * the window, hands the card's figures to Setup and only then shows it, because Show picks its
 * sound from the fields that Setup fills. CollectPrize sends coins and cherries flying to the
 * wallet and books the whole prize in one inventory transaction. Each flight reports back through
 * its own count-up method, and whichever finishes last closes the screen through HideOnce.
 * HideOnce runs the caller's callback a single time, and with ScratcherViewController as the
 * caller that callback deals the next card.
 */
using Plinkset.Game.Round.Screens.Effects;

namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>What a finished card won, when it made no bingo and earned no cherries; its button pays the rest.</summary>
public sealed partial class ScratcherPrizeScreen : WindowController
{
    public const string TemplatePath = "Prefabs/Scratchers/CardCompleted";

    // One heading a variant: none won, tile cherries only, then one to four bingos.
    private static readonly string[] s_variantTitles =
    [
        "No bingo this time",
        "Cherries from your tiles!",
        "Bingo!",
        "Double bingo!",
        "Triple bingo!",
        "Four bingos!",
    ];

    // One sound a variant, in the same order.
    private static readonly string[] openingSounds =
    [
        "Audio/Effects/wrong",
        "Audio/Effects/cherry",
        "Audio/Effects/win1",
        "Audio/Effects/win2",
        "Audio/Effects/win3",
        "Audio/Effects/win4",
    ];

    private const string buttonTextCollect = "Collect";
    private const string buttonTextTryAgain = "Try again";

    /// <summary>
    /// Build assigns the view fields from here to m_button through its out parameters and the swap
    /// view. Setup uses them without a null check, so the window must be built before Setup runs.
    /// </summary>
    private ObjectSwapView swapView = null!;
    private PXText m_coinText = null!;
    private PXText m_cherryText = null!;
    private PXText m_puzzleText = null!;
    private Node m_coinContainer = null!;
    private Node m_cherryContainer = null!;
    private Node m_puzzleContainer = null!;
    private PXUIButton m_button = null!;
    private ScratchCard? scratchCard;
    private Stage? m_stage;
    private int m_bingoCount;
    private int m_cherriesFromTiles;
    private int m_cherriesFromBingos;
    private int m_coinsFromBingos;
    private int m_puzzlePieces;
    private bool m_prizeClaimed;
    /// <summary>
    /// CollectPrize waits for two independent flights. Each flag turns true when its flight lands,
    /// or at once when there is nothing of that kind to fly, and the screen hides when both are
    /// true.
    /// </summary>
    private bool m_coinsComplete;
    private bool m_cherryComplete;
    private bool m_hiding;
    private Action? onHideCallback;

    public static ScratcherPrizeScreen Open(
        ScratchCard card,
        Stage stage,
        int totalBingos,
        int cherriesFromRewardTiles,
        int bingoCoins,
        int bingoCherries,
        int pieces,
        Action callback
    )
    {
        var window = InstantiateWindowController<ScratcherPrizeScreen>(TemplatePath)!;
        window.Setup(card, stage, totalBingos, cherriesFromRewardTiles, bingoCoins, bingoCherries, pieces, callback);
        window.Show();
        return window;
    }

    /// <summary>The variant a card's figures show: a bingo count picks its own, above the two without one.</summary>
    public static int VariantIndex(int totalBingos, int cherriesFromRewardTiles) =>
        totalBingos > 0 ? totalBingos + 1
        : cherriesFromRewardTiles > 0 ? 1
        : 0;

    /// <summary>Only what the bingos paid gives a bingo's sound; bingos that paid nothing sound like the rest.</summary>
    public static int OpeningSoundIndex(int totalBingos, int cherriesFromTiles, int bingoCoins, int bingoCherries) =>
        bingoCherries != 0 || bingoCoins != 0 ? totalBingos + 1
        : cherriesFromTiles != 0 ? 1
        : 0;

    /// <summary>
    /// The sound index is worked out from the fields, so Setup must have run. The clamp keeps a
    /// count above four on the last sound: five paid bingos give index 6, which becomes 5.
    /// </summary>
    public override void Show(float delay)
    {
        base.Show(delay);
        var index = OpeningSoundIndex(m_bingoCount, m_cherriesFromTiles, m_coinsFromBingos, m_cherriesFromBingos);
        Sfx.Play(openingSounds[Math.Clamp(index, 0, openingSounds.Length - 1)]);
    }

    /// <summary>
    /// Stores the figures, clears the flags of any earlier payout and fills the view, ending with
    /// the base window's own Setup. Nothing is paid here.
    /// </summary>
    public void Setup(
        ScratchCard card,
        Stage stage,
        int totalBingos,
        int cherriesFromRewardTiles,
        int bingoCoins,
        int bingoCherries,
        int pieces,
        Action callback
    )
    {
        (scratchCard, m_stage, m_bingoCount, m_cherriesFromTiles) = (card, stage, totalBingos, cherriesFromRewardTiles);
        (m_coinsFromBingos, m_cherriesFromBingos, m_puzzlePieces, onHideCallback) = (
            bingoCoins,
            bingoCherries,
            pieces,
            callback
        );
        (m_prizeClaimed, m_coinsComplete, m_cherryComplete, m_hiding) = (false, false, false, false);
        // VariantIndex has no upper bound, so the index is capped at the last heading: two bingos
        // give 3, "Double bingo!", while five give 6 and are capped to 5, "Four bingos!".
        swapView.SwapObject(Math.Min(VariantIndex(totalBingos, cherriesFromRewardTiles), s_variantTitles.Length - 1));
        // With tile cherries alone the label stays as the template has it.
        if (totalBingos > 0)
            m_button.SetText(buttonTextCollect, false);
        else if (cherriesFromRewardTiles < 1)
            m_button.SetText(buttonTextTryAgain, false);
        m_coinText.SetText($"{bingoCoins:N0}", false);
        // Tile and bingo cherries are shown as one sum, the same sum that CollectPrize pays.
        m_cherryText.SetText($"{cherriesFromRewardTiles + bingoCherries:N0}", false);
        m_puzzleText.SetText($"{pieces:N0}", false);
        m_coinContainer.Active = bingoCoins > 0;
        m_cherryContainer.Active = cherriesFromRewardTiles + bingoCherries > 0;
        // Unlike coins and cherries, which are hidden at zero, the puzzle amount stays visible
        // even when it reads 0.
        m_puzzleContainer.Active = true;
        Setup();
    }

    /// <summary>
    /// Pays once, in one change, and hides when the coins and cherries have flown to the wallet; any later press only
    /// closes the screen.
    /// </summary>
    public void CollectPrize()
    {
        // A second press during the flights lands here and closes the screen early. That loses
        // nothing, since the transaction was made in the first press. Without a stage the screen
        // closes unpaid, because the puzzle pieces take their item name from the stage.
        if (m_prizeClaimed || m_stage is null)
        {
            HideOnce();
            return;
        }
        // Set before any flight starts, so that no later press can reach the transaction again.
        m_prizeClaimed = true;
        var game = Plinkset.Get();
        var from = m_button.Node.WorldRect.Center;
        Dictionary<string, int> prize = [];
        var cherries = m_cherriesFromTiles + m_cherriesFromBingos;
        // With 5 cherries and no coins, the flight starts here and the coin flag is set below;
        // CherryCountUpComplete then finds the coins done and hides the screen. The coin flag is
        // still false at this point, so a cherry callback that came at once could not close the
        // screen before the coins are handled.
        if (cherries >= 1)
        {
            prize[ItemConstants.Tokens] = cherries;
            game.rewardWalletController.AnimateToRewardWallet(
                ItemConstants.Tokens,
                cherries,
                from,
                true,
                CherryCountUpComplete
            );
        }
        else
            m_cherryComplete = true;
        if (m_coinsFromBingos > 0)
        {
            prize[ItemConstants.Cash] = m_coinsFromBingos;
            game.rewardWalletController.AnimateToRewardWallet(
                ItemConstants.Cash,
                m_coinsFromBingos,
                from,
                true,
                CoinCountUpComplete
            );
        }
        else
            m_coinsComplete = true;
        // Puzzle pieces have no flight of their own, so they set no flag and never delay the
        // closing.
        if (m_puzzlePieces > 0)
            prize[m_stage.UnmergedPuzzleName] = m_puzzlePieces;
        // The transaction does not wait for the flights, which are only for show. An empty prize
        // books nothing.
        if (prize.Count > 0)
            game.m_inventory.Transaction(prize, "scratch_card", "collect_prize");
        // Both flags are already true here when there were neither coins nor cherries. No count-up
        // callback would come in that case, so the screen has to be hidden from here.
        if (m_cherryComplete && m_coinsComplete)
            HideOnce();
    }

    public void CherryCountUpComplete()
    {
        m_cherryComplete = true;
        if (m_coinsComplete)
            HideOnce();
    }

    public void CoinCountUpComplete()
    {
        m_coinsComplete = true;
        if (m_cherryComplete)
            HideOnce();
    }

    /// <summary>
    /// Reached from a repeated press, from either count-up and from the end of CollectPrize,
    /// possibly more than once for one card; the flag lets the first call through and drops the
    /// others.
    /// </summary>
    private void HideOnce()
    {
        if (m_hiding)
            return;
        m_hiding = true;
        // The callback is taken out of its field before it runs, and it runs before the dialog
        // closes, so the next card is already in place behind the screen when it goes.
        var callback = onHideCallback;
        onHideCallback = null;
        callback?.Invoke();
        CloseDialog();
    }

    [Template(TemplatePath)]
    private static Node Build(ScratcherPrizeScreen view)
    {
        // The frame is built with canClose set to false, which leaves the button as the way on: it
        // leads through CollectPrize, so the prize is paid before the callback deals another card.
        view.UseFrame(WindowView.Style.Normal, "Daily Scratcher", canClose: false);
        // The order of the headings must match VariantIndex, since the swap view is addressed by
        // that number. Only the first starts out active, and Setup swaps in the right one.
        Node[] titles = [.. s_variantTitles.Select(title => Kit.Heading(title, 30))];
        foreach (var title in titles.Skip(1))
            title.Active = false;
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/admission-tickets", 110),
            Ui.Layers(titles).With(view.swapView = new ObjectSwapView(titles)),
            Ui.Row(
                Space.Large,
                Kit.Amount("Sprites/Icons/iconcash", "0", 34).Into(out view.m_coinText).Into(out view.m_coinContainer),
                Kit.Amount("Sprites/Icons/icontokens", "0", 34)
                    .Into(out view.m_cherryText)
                    .Into(out view.m_cherryContainer),
                Kit.Amount("icon/puzzle-piece", "0", 34).Into(out view.m_puzzleText).Into(out view.m_puzzleContainer)
            ),
            Kit.Button(buttonTextCollect, ButtonColor.Green, view.CollectPrize)
                .Named("CollectPrize")
                .Into(out view.m_button)
        );
    }
}
