/*
 * Builds the row of pot views and stands between them and GardeningViewController. Clicks,
 * finished animations and state queries go up to the controller, mostly with the pot's index; its
 * answers come down to one pot by that index, or to the whole row for growth refreshes, feed mode
 * and event changes. The row itself handles what concerns several pots together: counting
 * sequences under way, updating the other pots' buttons when seeds or cans run out, and holding
 * back other claims during one. Initialize must come first, as nearly everything here goes through
 * the controller.
 */
using static Plinkset.Game.Events.Gardening.GardeningEvent;
using State = Plinkset.Game.Events.Gardening.Screens.GardeningSceneController.EventState;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>The row of pots. Counts the plantings and waterings under way, which gate the watering-can button.</summary>
public sealed class GardeningPotsView : Behaviour
{
    private Node m_potParent = null!;
    private readonly List<GardeningPotView> m_pots = [];
    /// <summary>
    /// Counts rather than flags, as several pots can be busy together. Each start must be matched
    /// by one end, or the button they gate would stay shut.
    /// </summary>
    private int m_seedsBeingPlantedCount;
    private int m_potsBeingWateredCount;
    private GardeningViewController m_viewController = null!;

    public static Node Build()
    {
        var view = new GardeningPotsView();
        return Ui.Row(Space.Medium).Into(out view.m_potParent).With(view);
    }

    public void Initialize(GardeningViewController viewController)
    {
        m_viewController = viewController;
        SetupPots();
    }

    /// <summary>
    /// Can be run again: the old nodes are destroyed and the list emptied first, so that positions
    /// in the list still equal pot indices.
    /// </summary>
    public void SetupPots()
    {
        foreach (var pot in m_pots)
            pot.Node.Destroy();
        m_pots.Clear();
        // Without the purchasable pot the last index is not built, which shifts none of the
        // others.
        var count = m_viewController.IsIapPotAvailable() ? MAX_POTS : MAX_POTS - 1;
        for (var index = 0; index < count; index++)
        {
            var node = GardeningPotView.Build(out var pot);
            m_potParent.AddChild(node);
            m_pots.Add(pot);
            pot.Initialize(this, index);
        }
    }

    /// <summary>
    /// Null for an index outside the row, in which case the callers drop the request.
    /// </summary>
    private GardeningPotView? Pot(int potIndex) => potIndex >= 0 && potIndex < m_pots.Count ? m_pots[potIndex] : null;

    public IReadOnlyList<GardeningPotView> Pots => m_pots;

    public void OnPotButtonClick(int potIndex) => m_viewController.OnPotButtonClick(potIndex);

    public void OnFeedButtonClick(int potIndex) => m_viewController.OnFeedButtonClick(potIndex);

    public void OnIapButtonClick() => m_viewController.OnIapButtonClick();

    public void OnPotInteractionFail(int potIndex) => Pot(potIndex)?.OnPotInteractionFail();

    public void OnFeedFail(int potIndex) => Pot(potIndex)?.OnFeedFail();

    public void OnIapFail(int potIndex) => Pot(potIndex)?.OnIapFail();

    public void PlantSeed(int potIndex)
    {
        if (Pot(potIndex) is not { } pot)
            return;
        // Raised before the pot starts and lowered before the controller is told, so the
        // controller sees the new count. With two seeds going in, the first to finish takes it
        // from 2 to 1 and IsSeedBeingPlanted still holds.
        m_seedsBeingPlantedCount++;
        pot.PlantSeed(() =>
        {
            m_seedsBeingPlantedCount--;
            m_viewController.OnPlantSeedComplete();
        });
        // The refresh reads the seeds left at this moment, so the planted seed must already be off
        // that number for the others to be disabled in time.
        foreach (var other in m_pots.Where(other => other != pot))
            other.RefreshPlantButton();
    }

    public void OnPlantSeedComplete() => m_viewController.OnPlantSeedComplete();

    public void FeedPot(int potIndex)
    {
        if (Pot(potIndex) is not { } pot)
            return;
        // Lowered in OnFeedPotComplete, which the pot calls at the end of its watering.
        m_potsBeingWateredCount++;
        pot.Feed();
        // With the last can used, the other pots lose their watering buttons at once; the pot
        // being fed hides its own in Feed.
        if (GetWateringCanQuantity() < 1)
            foreach (var other in m_pots.Where(other => other != pot))
                other.HideFeedButton();
    }

    public Node? GetWateringCanTransform(int potIndex) => Pot(potIndex)?.WateringCanTargetTransform;

    public void OnFeedGrowthAnimationComplete(int potIndex) => m_viewController.OnFeedGrowthAnimationComplete(potIndex);

    public void OnStopWaterAnimationComplete(int potIndex) => Pot(potIndex)?.OnStopWaterAnimationComplete();

    public void OnFeedPotComplete()
    {
        m_potsBeingWateredCount--;
        m_viewController.OnFeedPotComplete();
    }

    public void ClaimFlower(int potIndex)
    {
        // Blocks the ready pots so that a second claim can't begin; OnFlowerRewardScreenHidden
        // turns them on again.
        foreach (var pot in m_pots.Where(pot => pot.GetPotState() == PotState.Claim))
            pot.SetClaimButtonState(false);
        Pot(potIndex)?.ClaimFlower();
    }

    public void OnClaimFlowerComplete(int potIndex) => m_viewController.OnClaimFlowerComplete(potIndex);

    public void OnFlowerRewardScreenHidden(int potIndex)
    {
        // The claimed pot gets its plant button back first; the loop then picks out the pots still
        // ready by asking their state again.
        Pot(potIndex)?.OnFlowerRewardScreenHidden();
        foreach (var pot in m_pots.Where(pot => pot.GetPotState() == PotState.Claim))
            pot.SetClaimButtonState(true);
    }

    public void PurchasePot() => Pot(m_viewController.GetIapPotIndex())?.PurchasePot();

    public void OnPotGrowthUpdate()
    {
        foreach (var pot in m_pots)
            pot.UpdateGrowth();
    }

    public void OnPotGrowthCompleteOnUpdate() => m_viewController.OnPotGrowthCompleteOnUpdate();

    public void OnPotGrowthComplete() => m_viewController.OnPotGrowthComplete();

    // The last pot's change carries the completion that gives the watering-can button back.
    public void OnFeedStateChange()
    {
        // The pots change side by side, and only the last one's animation is waited for.
        for (var index = 0; index < m_pots.Count; index++)
            m_pots[index]
                .OnFeedStateChange(index == m_pots.Count - 1 ? m_viewController.OnFeedStateChangeComplete : null);
        // An empty row has no last pot to carry the completion, so it is given here.
        if (m_pots.Count == 0)
            m_viewController.OnFeedStateChangeComplete();
    }

    /// <summary>
    /// Becoming active needs no step here; only grace and completion take buttons away.
    /// </summary>
    public void OnEventStateChange(State eventState)
    {
        foreach (var pot in m_pots)
        {
            if (eventState == State.Grace)
                pot.OnGracePeriodStart();
            else if (eventState == State.Complete)
                pot.OnEventComplete();
        }
    }

    public bool IsSeedBeingPlanted() => m_seedsBeingPlantedCount > 0;

    public bool IsPotBeingFed() => m_potsBeingWateredCount > 0;

    public bool IsInFeedState() => m_viewController.IsInFeedState;

    public State GetEventState() => m_viewController.GetEventState();

    public PotState GetPotState(int potIndex) => m_viewController.GetPotState(potIndex);

    public int GetSeedQuantity() => m_viewController.GetSeedQuantity();

    public int GetWateringCanQuantity() => m_viewController.GetWateringCanQuantity();

    public int GetRemainingGrowTime(int potIndex) => m_viewController.GetRemainingGrowTime(potIndex);

    public float GetGrowthPercentage(int potIndex) => m_viewController.GetGrowthPercentage(potIndex);

    public string GetPotIapString() => m_viewController.GetPotIapString();

    public string GetPotSpritePath() => m_viewController.GetPotSpritePath();

    public string GetCollarSpritePath() => m_viewController.GetCollarSpritePath();

    public string GetFlowerSpritePath(int potIndex) => m_viewController.GetFlowerSpritePath(potIndex);

    public RewardGroup? GetPotRewardGroup(int potIndex) => m_viewController.GetPotRewardGroup(potIndex);
}
