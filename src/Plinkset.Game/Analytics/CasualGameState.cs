/*
 * Supplies the callbacks that CVAnalytics.Init registers: player state, balances and identifiers.
 * Each of them goes through the static Root, and the balances also through ReadyInventory, so
 * nothing about the player is stored here. The other virtual methods return fixed or empty answers
 * that a subclass can override.
 */
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

/// <summary>
/// Answers the analytics SDK's questions about the player. The SDK outlives a logout, so every answer comes from the
/// root of the moment, and is empty while there is none.
/// </summary>
public class CasualGameState
{
    /// <summary>
    /// Worked out anew on every read. A game that is still starting or has already ended counts as
    /// absent, the same as no game at all.
    /// </summary>
    protected static CasualGame? Root =>
        TovanCore.Current is CasualGame game && game.IsInitialized() && !game.HasEnded() ? game : null;

    /// <summary>
    /// Null without a usable game, and also while the inventory is not ready, so callers need only
    /// one check.
    /// </summary>
    protected static InventoryController? ReadyInventory =>
        Root?.m_inventory is { } inventory && inventory.IsReadyForUse() ? inventory : null;

    /// <summary>
    /// Without a game the level is 0 and the scene null; the scene also stays null until the scene
    /// manager is initialized.
    /// </summary>
    public virtual PlayerState CurrentPlayerState() =>
        new(
            location: Root?.m_sceneManager is { m_bInitialized: true } scenes ? scenes.GetActiveSceneName() : null,
            maxProgress: 0,
            levelId: Root?.GetUserLevel() ?? 0,
            customStates: new Dictionary<string, string>()
        );

    /// <summary>
    /// The list stays empty until both game and inventory are ready, so missing data is not
    /// reported as a balance of zero.
    /// </summary>
    public virtual GameBalances CurrentGameBalances()
    {
        var balances = new GameBalances(UUID.Create(), []);
        // Captured once, so both currency names come from the same game even if Root changes
        // meanwhile.
        if (Root is { } game && ReadyInventory is { } inventory)
        {
            balances.allBalances.Add(
                CreateResourceBalance(game.HardCurrencyName(), ResourceClass.HardCurrency, inventory)
            );
            balances.allBalances.Add(
                CreateResourceBalance(game.SoftCurrencyName(), ResourceClass.HardCurrency, inventory)
            );
        }
        return balances;
    }

    public virtual Dictionary<string, string> SessionStartCustomData() => [];

    public virtual Dictionary<string, string> SessionEndCustomData() => [];

    /// <summary>
    /// The user id is listed under two types, so one login can yield two entries.
    /// </summary>
    public virtual Dictionary<IdType, string?> Identifiers()
    {
        if (Root is not { } game)
            return [];

        (IdType Type, string? Id)[] accounts =
        [
            (IdType.ThirdPartyUserIdentifier, game.GetUserID()),
            (IdType.BackendId, game.GetUserID()),
            (IdType.FacebookId, game.m_facebook.GetFacebookId()),
            (IdType.Zuli, game.GetZuli()),
            (IdType.SignInWithAppleUserId, game.GetSiwaID()),
        ];
        (string Key, IdType Type)[] devices =
        [
            ("idfv", IdType.AppleIdfv),
            ("idfa", IdType.AppleIdfa),
            ("android_id", IdType.AndroidId),
            ("adid", IdType.GoogleAdvertisingId),
        ];
        // ToDictionary throws on a repeated key, so an IdType may appear only once among the
        // accounts. Accounts without an id are left out.
        var identifiers = accounts.Where(account => !string.IsNullOrEmpty(account.Id)).ToDictionary();
        foreach (var (key, type) in devices)
        {
            // Only keys that the device holds are added. The indexer replaces an existing entry
            // where Add would throw.
            if (game.m_tovanDevice.Identifiers.TryGetValue(key, out var id))
                identifiers[type] = id;
        }
        return identifiers;
    }

    public virtual string? PushNotificationsToken() => null;

    public virtual ConnectionType CurrentConnectionType() => ConnectionType.Mobile;

    public virtual AppOpenMethod CurrentAppOpenMethod() => AppOpenMethod.standard;

    public virtual string? OpenInfo() => null;

    protected static ResourceBalance CreateResourceBalance(
        string itemName,
        ResourceClass resourceClass,
        InventoryController inventory
    ) => new(new Resource(itemName, resourceClass, ResourceUsageType.Immediate), inventory.QuantityOfItem(itemName));
}
