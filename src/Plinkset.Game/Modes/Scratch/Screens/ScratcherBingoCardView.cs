/*
 * Shows a five by five bingo card, places its rewards one by one and sends them off as cells are
 * daubed. Setup must run first and can run again for a new card, as it rebuilds the grid and
 * clears the records. The owner then calls UpdateStagger with the elapsed time and passes on cell
 * and card changes. m_rewards holds the rewards now sitting on cells, while m_shown remembers
 * those placed or paid, so that none is placed twice.
 */
using Plinkset.Game.Round.Screens;
using Plinkset.Game.Round.Screens.Cards;
using Plinkset.Game.Round.Screens.Effects;

namespace Plinkset.Game.Modes.Scratch.Screens;

/// <summary>The daily scratcher's bingo card, which the opened numbers daub by themselves.</summary>
public sealed class ScratcherBingoCardView : Behaviour
{
    private const float CellSize = 52;

    /// <summary>
    /// Keyed column first, while CardData is asked row first; mixing the two would address the
    /// mirrored cell.
    /// </summary>
    private readonly Dictionary<(int Column, int Row), (Surface Face, PXText Number)> m_cells = [];
    private readonly Dictionary<(int Column, int Row), List<(PXCardCellReward Reward, RewardView View)>> m_rewards = [];
    private Node m_grid = null!;
    private ParticleGameViewController? m_particleStreams;
    private readonly HashSet<PXCardCellReward> m_shown = [];
    private CardData? m_card;
    private float m_staggerTime;
    private int m_bingosShown;
    private const float StaggerSeconds = 0.12f;

    public static Node Build(out ScratcherBingoCardView view)
    {
        view = new ScratcherBingoCardView();
        var letters = Ui.Row(4);
        // The tiles are as wide as the cells and spaced alike, which keeps each letter over its
        // column.
        for (var column = 0; column < BingoColumns.Count; column++)
            letters.AddChild(BingoColumns.Tile(column, 28, 10).Sized(CellSize, 40));
        return Ui.Column(Space.Small, letters, Ui.Grid(5, 4).Into(out view.m_grid))
            .Padded(Space.Medium, Space.Medium)
            .OnSurface(Looks.GoldFrame)
            .With(view)
            .Named("ScratcherBingoCard");
    }

    public void Setup(CardData card, ParticleGameViewController? particleStreams = null)
    {
        m_particleStreams = particleStreams;
        m_grid.DestroyChildren();
        m_cells.Clear();
        m_rewards.Clear();
        m_shown.Clear();
        for (var row = 0; row < 5; row++)
        for (var column = 0; column < 5; column++)
        {
            var number = Kit.Text($"{card.GetCellNumber(row, column)}", TextStyles.Ink with { Size = 24 }).Fill();
            var face = new Surface(Looks.Cell);
            m_grid.AddChild(Ui.Box(CellSize, CellSize, number).With(face));
            m_cells[(column, row)] = (face, number.Get<PXText>()!);
        }
        m_card = card;
        m_staggerTime = 0;
        m_bingosShown = 0;
    }

    /// <summary>Each new bingo makes the card jump, as a round's card does.</summary>
    public void OnCardStateChanged(CardData card)
    {
        // Compares with the count last shown, so a repeated report does nothing and a rise from 0
        // to 2 gives one jump.
        if (card.GetBingoCount() <= m_bingosShown)
            return;
        m_bingosShown = card.GetBingoCount();
        TovanAnim.Get().BounceScale(Node, Vector2.One, Vector2.One * 1.06f, 0.12f, 0.25f);
    }

    /// <summary>
    /// Puts the card's rewards on their cells one after another as the round deals them; true once every dealt
    /// reward shows.
    /// </summary>
    public bool UpdateStagger(float deltaTime)
    {
        if (m_card is null)
            return false;
        // The timer starts at 0, so the first reward is placed at once and sets it to 0.12. With
        // frames of 0.05 s it then reads 0.07, 0.02 and -0.03, and the next reward appears on that
        // third frame.
        m_staggerTime -= deltaTime;
        var dealt = false;
        for (var row = 0; row < 5; row++)
        for (var column = 0; column < 5; column++)
        {
            var cell = m_card.GetCell(row, column);
            foreach (var reward in cell.GetCellRewards().OfType<PXCardCellReward>())
            {
                // Set before the skips below, so rewards that are daubed or not visible still
                // count as dealt. A card with no rewards yet returns false, which tells the caller
                // to go on asking.
                dealt = true;
                if (cell.IsDaubed || !reward.IsVisibleOnCard() || m_shown.Contains(reward))
                    continue;
                // Placing a reward refills the timer, so the next waiting one ends the call here:
                // at most one is placed per call, however long the frame.
                if (m_staggerTime > 0)
                    return false;
                m_staggerTime = StaggerSeconds;
                m_shown.Add(reward);
                AddRewardView((column, row), reward);
            }
        }
        return dealt;
    }

    /// <summary>What a cell pays sits in its corner until the cell is daubed, then streams off the card.</summary>
    private void AddRewardView((int Column, int Row) place, PXCardCellReward reward)
    {
        if (!m_rewards.TryGetValue(place, out var views))
            m_rewards[place] = views = [];
        // The first reward takes the right corner and the second the left; the offset then pulls
        // each in from the edge towards the middle.
        var corner = views.Count % 2 == 0 ? Anchor.TopRight : Anchor.TopLeft;
        var inward = (Anchor.Center - corner) * 8;
        var box = m_cells[place].Face.Node;
        box.AddChild(RewardView.Build().Sized(26, 26).On(corner, inward.X, inward.Y).Into(out RewardView view));
        view.Setup(reward);
        views.Add((reward, view));
        TovanAnim.Get().PopAndJiggle(view.Node, 0.3f);
    }

    public void OnCellStateChanged(CardCellData cell)
    {
        // State 0 is an undaubed cell with nothing to show. Before Setup the dictionary is empty,
        // so early changes end here too.
        if (!m_cells.TryGetValue((cell.m_column, cell.m_row), out var view) || cell.m_cellState == 0)
            return;
        view.Face.Look =
            cell.m_cellState == CardCellData.CellState.Bingo
                ? Looks.Glossy(ButtonColor.Green, 12)
                : Looks.Glossy(ButtonColor.Red, 12);
        view.Number.SetColor(Color.White);
        TovanAnim.Get().BounceScale(view.Face.Node, Vector2.One, Vector2.One * 1.15f, 0.1f, 0.2f);
        // Taking the entry out also lowers PendingRewardCells. views is null when no reward had
        // been placed on the cell, and then there is no splash.
        m_rewards.Remove((cell.m_column, cell.m_row), out var views);
        if (views is not null)
            m_particleStreams?.Splash(view.Face.Node);
        foreach (
            var reward in cell.GetCellRewards().OfType<PXCardCellReward>().Where(reward => reward.IsVisibleOnCard())
        )
        {
            // A cell can be daubed before its reward's turn in the stagger. The reward is still
            // paid, and noting it here keeps UpdateStagger from placing it afterwards.
            m_shown.Add(reward);
            // With no match, Find returns a default pair whose View is null, and the picture is
            // then loaded from the reward's icon path instead.
            var shown = views?.Find(entry => entry.Reward == reward).View;
            shown?.Node.Active = false;
            var picture = shown?.Picture ?? Art.Load(reward.m_IconPath);
            m_particleStreams?.SpawnRewardStream(picture, reward.FirstLine.QuantityMin, view.Face.Node);
        }
    }

    /// <summary>
    /// Counts cells, not rewards: two on one cell make 1. Rewards still waiting for their turn in
    /// the stagger are not included.
    /// </summary>
    public int PendingRewardCells => m_rewards.Count;
}
