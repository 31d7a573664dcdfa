/*
 * Answers for a room's jackpots, wheels, tile settings and background, and spins the wheels. The
 * getters ask for the active event at each call and prefer its overrides to the record's data.
 * SpinWheels lays the wheels out for the screen, draws until something other than an upgrade
 * lands, and on a jackpot restarts its cycle and publishes the win. Start times live in the set's
 * inventory item, so they outlast wheels that are rebuilt for an event.
 */
namespace Plinkset.Game.Minigames.Jackpots;

/// <summary>The jackpots of a room, and the wheels on which they are won.</summary>
public sealed partial class JackpotV3Set
{
    private readonly RDJackpotV3Set m_referenceData;
    private readonly JackpotV3Sets m_parent;
    private readonly InventoryController m_inventory;
    private readonly string m_itemReference;
    private readonly List<Wheel> m_wheels;

    public JackpotV3Set(RDJackpotV3Set record, JackpotV3Sets parent, InventoryController inventory)
    {
        (m_referenceData, m_parent, m_inventory) = (record, parent, inventory);
        m_itemReference = record.reference + "_jackpot_v3_set";
        // Has to come last: building the wheels looks jackpots up through m_parent, and the wheel
        // data comes from m_referenceData.
        m_wheels = BuildWheels(m_wheelData);
    }

    public string m_reference => m_referenceData.reference ?? "";
    public string m_backgroundImageData => m_referenceData.backgroundImage ?? "";
    public IReadOnlyList<RDJackpotV3Set.WheelData> m_wheelData => m_referenceData.wheels ?? [];
    public IReadOnlyList<RDJackpotV3Set.TileConfig> m_tileConfigData => m_referenceData.tileConfigs ?? [];

    /// <summary>What the last <see cref="SpinWheels"/> left for the wheel screen.</summary>
    public JackpotWheelSceneDisplayData? m_displayData { get; private set; }

    private JackpotV3Event? ActiveEvent => m_parent.GetActiveEventForJackpotSet(m_reference);

    /// <summary>
    /// With an override the wheels and their jackpots are built anew at each call, so do not
    /// compare instances between calls. An empty override falls back to the record's wheels.
    /// </summary>
    public IReadOnlyList<Wheel> GetWheels() =>
        ActiveEvent?.m_wheelsOverride is { Count: > 0 } wheels ? BuildWheels(wheels) : m_wheels;

    public IReadOnlyList<RDJackpotV3Set.TileConfig> GetTileConfigs() =>
        ActiveEvent?.m_tileConfigsOverride is { Count: > 0 } configs ? configs : m_tileConfigData;

    public string GetBackgroundImage() =>
        ActiveEvent?.m_backgroundImageOverride is { Length: > 0 } image ? image : m_backgroundImageData;

    /// <summary>The jackpots on all wheels, smallest type first.</summary>
    public List<JackpotV3> GetJackpots() =>
        [
            .. GetWheels()
                .SelectMany(wheel => wheel.m_jackpotWedges)
                .Select(wedge => wedge.m_jackpot)
                .OrderBy(jackpot => jackpot.m_type),
        ];

    /// <summary>
    /// A type may sit on several wedges, and the first one found stands for it. Null when no wheel
    /// carries the type.
    /// </summary>
    public JackpotV3? GetJackpot(JackpotV3Type jackpotType) =>
        GetJackpots().Find(jackpot => jackpot.m_type == jackpotType);

    public int GetJackpotTileCount(int totalBet) => TileConfigFor(totalBet)?.tiles ?? 0;

    public float GetJackpotWinRate(int totalBet) => TileConfigFor(totalBet)?.winRate ?? 0;

    public JackpotV3SetItem? GetInventoryItem() => m_inventory.GetItem<JackpotV3SetItem>(m_itemReference);

    /// <summary>
    /// Without the inventory item the start time reads as 0, and a change is dropped without an
    /// error.
    /// </summary>
    public int GetJackpotStartTime(JackpotV3Type jackpotType) =>
        GetInventoryItem()?.GetJackpotStartTime(jackpotType) ?? 0;

    public void ChangeJackpotStartTime(JackpotV3Type jackpotType, int startTime) =>
        GetInventoryItem()?.SetJackpotStartTime(jackpotType, startTime);

    /// <summary>
    /// Spins wheel after wheel while upgrades land, and returns the landed wedges. The caller pays the last one; a
    /// jackpot that was won has restarted by then, here and for every other player.
    /// </summary>
    public List<GenericWedge> SpinWheels()
    {
        // One time serves the whole spin, so the prizes shown, the prize won and the new start
        // time agree.
        var now = CasualGame.Get().GetTime();
        var wheels = GetWheels();
        m_displayData = new([.. wheels.Select(wheel => wheel.GenerateWedgeList(now))], [], []);
        // Read before a win restarts a jackpot, so the screen gets the prizes that were at stake.
        // Assigning by key lets a type that sits on several wedges repeat without throwing.
        foreach (var jackpot in GetJackpots())
            m_displayData.m_jackpotValues[jackpot.m_type] = jackpot.GetCurrentCherryPrize(now);

        // The same list as in the display data: what is added below reaches the screen as well as
        // the caller.
        var results = m_displayData.m_spinResults;
        foreach (var wheel in wheels)
        {
            // A wheel that weighs nothing ends the run. If it is the first one, the result is
            // empty.
            if (wheel.SpinWheel(now) is not { } landed)
                break;
            results.Add(landed);
            // An upgrade leads on to the next wheel. Upgrade then cherry gives two results, and a
            // third wheel is not spun.
            if (landed.m_wedgeType != GenericWedge.WedgeType.Upgrade)
                break;
        }

        // Only the last wedge needs a look, since the loop goes on after upgrades alone. Its prize
        // is already fixed in the wedge, so restarting the jackpot does not change what was won.
        if (results is [.., { m_wedgeType: GenericWedge.WedgeType.Jackpot, m_jackpotType: var won }])
        {
            ChangeJackpotStartTime(won, now);
            m_parent.m_jackpotMessages.SendMessage(won, m_reference, now);
        }
        return results;
    }

    private List<Wheel> BuildWheels(IEnumerable<RDJackpotV3Set.WheelData> wheels) =>
        [.. wheels.Select(wheel => new Wheel(wheel, FindJackpot))];

    /// <summary>
    /// Null for an unknown reference or an undefined type, which makes the wheel leave the wedge
    /// out. The type's number later serves as an index into the start time traits.
    /// </summary>
    private JackpotV3? FindJackpot(string? reference) =>
        m_parent.m_jackpotV3Data.Get(reference) is { } record && Enum.IsDefined(record.jackpotType)
            ? new JackpotV3(record, this)
            : null;

    /// <summary>
    /// Both ends of a bet range count as inside, and the first match wins if ranges overlap. Null
    /// when no range holds the bet, which the callers turn into 0.
    /// </summary>
    private RDJackpotV3Set.TileConfig? TileConfigFor(int totalBet) =>
        GetTileConfigs().FirstOrDefault(config => config.minBet <= totalBet && totalBet <= config.maxBet);

    /// <param name="m_listIndex">The wedge's slot on its wheel.</param>
    public sealed record GenericWedge(
        GenericWedge.WedgeType m_wedgeType,
        int m_weight,
        int m_cherriesWon = 0,
        JackpotV3Type m_jackpotType = default,
        int m_listIndex = 0
    )
    {
        public enum WedgeType
        {
            Upgrade,
            Cherry,
            Jackpot,
        }
    }

    /// <param name="m_wheels">The wedges of each wheel, in slot order.</param>
    /// <param name="m_spinResults">One landed wedge for each wheel that was reached.</param>
    public sealed record JackpotWheelSceneDisplayData(
        List<List<GenericWedge>> m_wheels,
        Dictionary<JackpotV3Type, int> m_jackpotValues,
        List<GenericWedge> m_spinResults
    );
}
