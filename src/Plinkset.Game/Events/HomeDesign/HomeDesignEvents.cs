/*
 * Builds an event from each record whose art and balance data are both found, and answers lookups
 * against whichever event is active. The constructor registers the two ingredient message types
 * with the inbox, so asks and answers between friends can be read from it. The furniture crate is
 * registered as an event item and given out only while an active event is still unfinished.
 */
namespace Plinkset.Game.Events.HomeDesign;

/// <summary>The home design events. An event needs its art and its balance data; one missing either is left out.</summary>
public sealed class HomeDesignEvents : EventDepotController<RDHomeDesignEvent, HomeDesignEvent>
{
    public const string CRATE_ITEM = "furniture_crate";

    public HomeDesignEvents(EventKit kit, CasualInbox inbox)
        : base(kit)
    {
        inbox.RegisterMessageType<HomeDesignIngredientRequestMessage, HomeDesignIngredientRequestMessageData>();
        inbox.RegisterMessageType<HomeDesignIngredientSendMessage, HomeDesignIngredientSendMessageData>();
    }

    public HomeDesignEvent? GetEvent(string? reference) => Get(reference);

    public string GetIngredientImage(RDHomeDesignData.IngredientID id) =>
        GetActiveEvent()?.GetIngredient(id)?.Image ?? "";

    protected override HomeDesignEvent? Build(RDHomeDesignEvent record) =>
        Find<RDHomeDesignArt>(record.art) is { } art && Find<RDHomeDesignData>(record.data) is { } data
            ? new(record, art, data, GetDepot<RDHomeDesignRecipe>(), this)
            : null;

    protected override void RegisterEventItems()
    {
        RegisterEventItem(CRATE_ITEM);
        base.RegisterEventItems();
    }

    /// <summary>
    /// An item other than the crate goes straight to the base rule. The crate needs an active,
    /// incomplete event first, and then has to pass the base rule as well.
    /// </summary>
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) =>
        (itemReference != CRATE_ITEM || GetActiveEvent() is { } active && !active.IsEventComplete())
        && base.AllowItemDistribution(itemReference, filter);

    public override void LeaderboardResultsReceived(List<LeaderboardResult> results) =>
        ProcessLeaderboardResultsReceived(results, HomeDesignEvent.USER_LEADERBOARD_SOURCE);
}
