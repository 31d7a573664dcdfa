namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>What a finished card won, when it made no bingo and earned no cherries; its button pays the rest.</summary>
public sealed partial class ScratcherPrizeScreen : WindowController
{
    public const string TemplatePath = "Prefabs/Scratchers/CardCompleted";

    private PXText m_title = null!;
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
        Sfx.Play(
            totalBingos > 0 ? PXSoundEvents.EventKey.OnCellStateChangeBingo : PXSoundEvents.EventKey.OnButtonClick
        );
        return window;
    }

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
        var won = totalBingos > 0 || cherriesFromRewardTiles > 0;
        m_title.SetText(won ? "You won!" : "No bingo this time", false);
        m_button.SetText(totalBingos > 0 ? "Collect" : "Try again", false);
        m_coinText.SetText($"{bingoCoins:N0}", false);
        m_cherryText.SetText($"{cherriesFromRewardTiles + bingoCherries:N0}", false);
        m_puzzleText.SetText($"{pieces:N0}", false);
        m_coinContainer.Active = bingoCoins > 0;
        m_cherryContainer.Active = cherriesFromRewardTiles + bingoCherries > 0;
        m_puzzleContainer.Active = true;
        Setup();
    }

    /// <summary>
    /// Pays once, in one change, and hides when the coins and cherries have flown to the wallet; any later press only
    /// closes the screen.
    /// </summary>
    public void CollectPrize()
    {
        if (m_prizeClaimed || m_stage is null)
        {
            HideOnce();
            return;
        }
        m_prizeClaimed = true;
        var game = Plinkset.Get();
        var from = m_button.Node.WorldRect.Center;
        Dictionary<string, int> prize = [];
        var cherries = m_cherriesFromTiles + m_cherriesFromBingos;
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
        if (m_puzzlePieces > 0)
            prize[m_stage.UnmergedPuzzleName] = m_puzzlePieces;
        if (prize.Count > 0)
            game.m_inventory.Transaction(prize, "scratch_card", "collect_prize");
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

    private void HideOnce()
    {
        if (m_hiding)
            return;
        m_hiding = true;
        var callback = onHideCallback;
        onHideCallback = null;
        callback?.Invoke();
        CloseDialog();
    }

    [Template(TemplatePath)]
    private static Node Build(ScratcherPrizeScreen view)
    {
        view.UseFrame(WindowView.Style.Normal, "Daily Scratcher", canClose: false);
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/admission-tickets", 110),
            Kit.Heading("", 30).Into(out view.m_title),
            Ui.Row(
                Space.Large,
                Kit.Amount("Sprites/Icons/iconcash", "0", 34).Into(out view.m_coinText).Into(out view.m_coinContainer),
                Kit.Amount("Sprites/Icons/icontokens", "0", 34)
                    .Into(out view.m_cherryText)
                    .Into(out view.m_cherryContainer),
                Kit.Amount("icon/puzzle-piece", "0", 34).Into(out view.m_puzzleText).Into(out view.m_puzzleContainer)
            ),
            Kit.Button("", ButtonColor.Green, view.CollectPrize).Named("CollectPrize").Into(out view.m_button)
        );
    }
}
