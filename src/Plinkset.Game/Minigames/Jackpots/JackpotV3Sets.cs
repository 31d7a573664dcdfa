/*
 * Builds the jackpot sets from their records and brings their start times in line with the wins
 * that JackpotV3Messages collects. Update looks at the feed at intervals, and ApplyWins goes
 * through the whole cache again, which does no harm because only a win later than the stored start
 * time counts. The player's own wins go out through m_jackpotMessages when a set is spun.
 */
namespace Plinkset.Game.Minigames.Jackpots;

/// <summary>The jackpot sets, kept in step with the wins of other players.</summary>
public sealed class JackpotV3Sets(
    DataStoreController dataStoreController,
    InventoryController inventory,
    Features features,
    GameSettings gameSettings,
    JackpotV3Messages jackpotMessages,
    JackpotV3Events jackpotEvents
) : DepotController<RDJackpotV3Set, JackpotV3Set>(dataStoreController)
{
    public const string JACKPOT_ENERGY_ITEM_NAME = "jackpot_energy";
    public const int TILES_REQUIRED_FOR_JACKPOT = 7;

    /// <summary>On means that these jackpots are active: it is their predecessor that the switch disables.</summary>
    public const string JACKPOT_V3_FEATURE = "disable_jackpot_v2";

    public const string JACKPOT_TILE_STACKING_CHANCE_SETTING = "jackpot_tile_stacking_chance";
    public const string JACKPOT_EPIC_TOASTER_REFERENCE = "epic_jackpot_won";

    public const float MESSAGE_CHECK_TIME = 10;

    // A start time in the future would pin a jackpot at its minimum, and could never be moved back.
    private const int MaxClockSkewSeconds = 5;

    private float m_timeElapsed;

    /// <summary>Raised when the feed restarts an epic jackpot.</summary>
    public event Action? EpicJackpotWon;

    public DepotEntity<RDJackpotV3Set> m_jackpotV3SetData => GetDepot();
    public DepotEntity<RDJackpotV3> m_jackpotV3Data => GetDepot<RDJackpotV3>();

    internal JackpotV3Messages m_jackpotMessages => jackpotMessages;

    public bool IsFeatureActive() => features.GetValue(JACKPOT_V3_FEATURE);

    public float GetStackingChance() => gameSettings.GetFloat(JACKPOT_TILE_STACKING_CHANCE_SETTING);

    /// <summary>
    /// If several active events name the same set, the first one listed takes effect.
    /// </summary>
    public JackpotV3Event? GetActiveEventForJackpotSet(string jackpotSetReference) =>
        jackpotEvents.GetActiveEvents().FirstOrDefault(active => active.m_jackpotSetToOverride == jackpotSetReference);

    public bool CanShareJackpot() =>
        Plinkset.Get().sharableActions.GetForType(RDSharableAction.ShareType.JackpotWin) is not null;

    public string GetShareJackpotTitle() =>
        gameSettings.GetString("jackpot_win_sharable_action_override_title")
        ?? "I just won a JACKPOT!!!! Get in there!";

    public string GetShareJackpotSubtitle() =>
        gameSettings.GetString("jackpot_win_sharable_action_override_subtitle")
        ?? "Jackpots are the biggest wins in Plinkset and, with it I can complete more collections than ever!";

    public override void Update(float deltaTime)
    {
        // The order matters: time is added only once the inventory is ready and the feature is on,
        // so waiting for them does not count towards the interval.
        if (!inventory.IsReadyForUse() || !IsFeatureActive() || (m_timeElapsed += deltaTime) < MESSAGE_CHECK_TIME)
            return;

        m_timeElapsed = 0;
        // Reading the cache in ApplyWins clears this flag, so an unchanged cache is not walked
        // again.
        if (jackpotMessages.m_hasNewMessages)
            ApplyWins();
    }

    protected override JackpotV3Set? Create(string reference) =>
        m_jackpotV3SetData.Get(reference) is { } record ? new JackpotV3Set(record, this, inventory) : null;

    private void ApplyWins()
    {
        // Widened to long before the addition, so that it cannot overflow.
        var latestPlausible = (long)CasualGame.Get().GetTime() + MaxClockSkewSeconds;
        var epicWon = false;
        foreach (var message in jackpotMessages.GetCachedMessages().SelectMany(channel => channel))
        {
            // The number is known to fit a jackpot type's channel, because JackpotV3Messages files
            // no win without one.
            var (number, setReference, wonAt) = message.data;
            var type = (JackpotV3Type)number;
            // With a stored start of 1000, wins at 990 and 1000 are skipped and one at 1020 moves
            // the start to 1020. The player's own win, coming back over the feed, equals the
            // stored time and is skipped too.
            if (wonAt > latestPlausible || Get(setReference) is not { } set || set.GetJackpotStartTime(type) >= wonAt)
                continue;
            set.ChangeJackpotStartTime(type, wonAt);
            epicWon |= type == JackpotV3Type.Epic;
        }
        // Raised once for the batch, after the start times have been moved, however many epic wins
        // it held.
        if (epicWon)
            EpicJackpotWon?.Invoke();
    }
}
