/*
 * Holds a cell's rewards and their pictures until a daub pays them out. UpdateRewards queues what
 * is new, and SpawnReward gives it a hidden view, revealed at once or when its flight lands.
 * VisualizeRewards then takes the views out of the dictionary, lets Collect send their pictures
 * off, reports the rewards to the grid and empties the list. A reward can be in the list without a
 * view, so the two collections need not match. On a special cell this also starts the timer that
 * Tick counts down to ShowSpecialTile.
 */
namespace Plinkset.Game.Round.Screens.Cards;

public sealed partial class CardCellView
{
    private const float PopSeconds = 0.3f;

    private readonly List<PXCardCellReward> m_cardCellRewards = [];
    private readonly Dictionary<PXCardCellReward, RewardView> m_RewardViews = [];
    /// <summary>
    /// Until this is set, QueueReward only lists rewards; SpawnInitialRewards then makes the views
    /// for the whole list.
    /// </summary>
    private bool m_initialRewardsSpawned;
    private static readonly Plate s_petTile = Looks.Cell with
    {
        Top = Color.Hex(0xFFE6EF),
        Bottom = Color.Hex(0xFFB8CF),
        Lip = Color.Hex(0xE0789A),
    };

    private Node? m_cherryMultiplierTab;
    private Node? m_PetTile;
    private float m_showSpecialItemsDelay;

    /// <summary>The values of the sound event for collected rewards.</summary>
    private enum RewardSound
    {
        /// <summary>
        /// Passed to the sound event as an integer, so the order counts: Cherries is 0 and Puzzle
        /// is 4.
        /// </summary>
        Cherries,
        Coins,
        Other,
        Special,
        Puzzle,
    }

    private float m_specialItemsDelayLength => m_gameMode == RDMode.GameMode.Assembly ? 0.1f : 2;

    public void SpawnInitialRewards()
    {
        m_initialRewardsSpawned = true;
        m_cardCellRewards.ForEach(SpawnReward);
    }

    /// <summary>Plays what the cell held and reports it, once.</summary>
    public void VisualizeRewards()
    {
        if (currentState == CardCellData.CellState.Blank)
            return;

        var shown = m_cardCellRewards.FindAll(reward => reward.IsVisibleAtDaub());
        RewardSound? sound = null;
        // A reward daubed before the card revealed it has no picture to play; it is still counted below.
        foreach (var reward in shown)
        {
            // Taking the view out of the dictionary also keeps a late Reveal from showing it. The
            // last reward with a sound of its own decides the sound.
            if (m_RewardViews.Remove(reward, out var view))
                sound = Collect(reward, view) ?? sound;
        }

        // One sound plays for the whole cell. If Collect named none, the first visible reward's
        // item decides: Cash gives Coins, which is 1.
        if (shown is [var first, ..])
            Sfx.Play(
                PXSoundEvents.EventKey.OnCellRewardsCollected,
                (int)(sound ?? SoundOf(first.FirstLine.ItemName ?? ""))
            );
        // The texts add up the list, so they must come before it is cleared.
        if (Card.ShowsRewardTexts)
            SpawnRewardTexts();
        grid.OnCellRewardsVisualized(m_cardCellRewards);
        m_cardCellRewards.Clear();

        if (!m_isSpecialBingoCell)
            return;
        var waitsForCollection = shown.Exists(reward => reward.Kind == EPXRewardType.CollectionTile);
        // Zero means that no timer runs, so even the case without a wait needs a positive value
        // for Tick to act on.
        m_showSpecialItemsDelay = waitsForCollection ? m_specialItemsDelayLength : float.Epsilon;
        grid.Wake(this);
    }

    private static RewardSound SoundOf(string item) =>
        item switch
        {
            ItemConstants.Tokens => RewardSound.Cherries,
            ItemConstants.Cash => RewardSound.Coins,
            _ => RewardSound.Other,
        };

    // The round takes a daubed cell's rewards at once, while the view holds them until its mark lands.
    private void UpdateRewards()
    {
        var rewards = data.GetCellRewards();
        if (currentState == CardCellData.CellState.Blank)
            m_cardCellRewards.RemoveAll(held => !rewards.Contains(held));
        // The filter runs between the additions, so a reward listed twice in the data is still
        // queued once.
        foreach (var reward in rewards.Where(reward => !m_cardCellRewards.Contains(reward)))
            QueueReward(reward);
    }

    private void QueueReward(PXCardCellReward reward)
    {
        m_cardCellRewards.Add(reward);
        if (m_initialRewardsSpawned)
            SpawnReward(reward);
    }

    private void SpawnReward(PXCardCellReward reward)
    {
        // A reward that is not visible at the daub gets no view, but stays in the list and still
        // counts in the texts and the report.
        if (m_RewardViews.ContainsKey(reward) || !reward.IsVisibleAtDaub())
            return;
        var view = AddRewardView(reward);
        m_RewardViews[reward] = view;
        // The pet marks the whole cell instead of a corner; its picture still flies off at the daub.
        if (reward.Kind == EPXRewardType.PetTile && reward.IsVisibleOnCard())
        {
            ShowPetTile(reward.m_IconPath);
            return;
        }
        if (reward.Kind == EPXRewardType.RoundCherryMultiplier && reward.IsVisibleOnCard())
            ShowCherryMultiplierTab();
        if (reward.animateToCell || reward.Kind == EPXRewardType.PowerupTile)
            m_particleStreams.AnimateObjectFromPowerupMeter(Node, view.Picture, Land);
        else
            Reveal();

        // A cell daubed while the picture was on its way keeps it hidden.
        void Land()
        {
            if (currentState == CardCellData.CellState.Blank)
                Reveal();
        }

        void Reveal()
        {
            // A flight can end after the cell is gone or after the reward was collected; the
            // picture must not come back then.
            if (!Exists || !reward.IsVisibleOnCard() || !m_RewardViews.ContainsKey(reward))
                return;
            view.Node.Active = true;
            TovanAnim.Get().PopAndJiggle(view.Node, PopSeconds);
        }
    }

    private RewardView AddRewardView(PXCardCellReward reward)
    {
        ReadOnlySpan<Vector2> corners = [Anchor.TopRight, Anchor.TopLeft, Anchor.BottomRight, Anchor.BottomLeft];
        // The new reward is not in the dictionary yet, so the count covers those before it: the
        // third visible one finds 2 and takes BottomRight, the fifth finds 4 and shares TopRight.
        var corner = corners[m_RewardViews.Keys.Count(other => other.IsVisibleOnCard()) % corners.Length];
        var inward = (Anchor.Center - corner) * 20;
        Node.AddChild(RewardView.Build().On(corner, inward.X, inward.Y).Hidden().Into(out RewardView view));
        // Under the number, which has to stay readable.
        view.Node.SiblingIndex = labelText.Node.SiblingIndex;
        view.Setup(reward);
        return view;
    }

    private void ShowPetTile(string picture)
    {
        ShowTile(s_petTile);
        if (m_PetTile is not null)
            return;
        m_PetTile = Node.AddChild(Kit.Icon(picture, 40).On(Anchor.TopLeft, 10, -10));
        m_PetTile.SiblingIndex = labelText.Node.SiblingIndex;
    }

    private void ShowCherryMultiplierTab()
    {
        // Without a multiplier in the stage data there is no tab, and a second reward of this kind
        // keeps the first tab.
        if (Card.m_gameConfig.StageData.GetRoundCherryMultiplier() is { } multiplier)
            m_cherryMultiplierTab ??= Node.AddChild(
                Kit.Chip("x" + multiplier.m_cherryMultiplier).At(Anchor.BottomLeft, -2, -4)
            );
    }

    private RewardSound? Collect(PXCardCellReward reward, RewardView view)
    {
        // These two kinds animate the view itself; for the others just the picture is handed on,
        // so the view is hidden.
        view.Node.Active = reward.Kind is EPXRewardType.CollectionTile or EPXRewardType.JackpotEnergy;
        switch (reward.Kind)
        {
            case EPXRewardType.SpecialTile:
                grid.SocketItem(view.Picture, Node);
                return RewardSound.Special;
            case EPXRewardType.CollectionTile:
                view.AnimateCollectionReward(grid.GetCollectionRewardContainer());
                return RewardSound.Special;
            case EPXRewardType.JackpotEnergy:
                Sfx.Play(PXSoundEvents.EventKey.JackpotMatch, 5);
                view.AnimateJackpotEnergyReward(grid.GetJackpotRewardContainer(), reward.FirstLine.QuantityMin);
                // Its own sound has just played, so the shared sound is left to the other rewards.
                return null;
            default:
                if (reward.Kind == EPXRewardType.RoundCherryMultiplier)
                    m_cherryMultiplierTab?.Active = false;
                m_particleStreams.SpawnRewardStream(view.Picture, reward.FirstLine.QuantityMin, Node);
                return ItemConstants.Puzzle.IsPuzzlePiece(reward.FirstLine.ItemName ?? "") ? RewardSound.Puzzle : null;
        }
    }

    private void SpawnRewardTexts()
    {
        // Moves on only when a text is shown: with 10 XP, no Cash and 3 Tokens, "+10 XP" gets 0
        // and "+3 Cherries" gets 1.
        var offsetIndex = 0;
        Rise(ItemConstants.Xp, "XP", "XP", PXColor.GreenOutline);
        Rise(ItemConstants.Cash, "Coin", "Coins", PXColor.Orange);
        Rise(ItemConstants.Tokens, "Cherry", "Cherries", PXColor.RedOutline);

        void Rise(string item, string one, string many, Color outline)
        {
            var sum = m_cardCellRewards
                .Select(reward => reward.FirstLine)
                .Where(line => line.ItemName == item)
                .Sum(line => line.QuantityMin);
            if (sum > 0)
                m_particleStreams.AnimateRewardText(Node, $"+{sum} {(sum == 1 ? one : many)}", outline, offsetIndex++);
        }
    }
}
