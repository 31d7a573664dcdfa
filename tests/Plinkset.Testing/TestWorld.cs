using Microsoft.Extensions.Time.Testing;
using Plinkset.Backend;
using Plinkset.Backend.Metrics;
using Plinkset.Game.RefData.Records.Store;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Testing;

/// <summary>What games share: a real backend, a virtual calendar and a scratch folder.</summary>
public sealed class TestWorld : IGameWorld, IDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-");
    private readonly BackendOptions m_options;
    private int m_installations;

    /// <param name="firstTimeLobby">Whether a new player meets the first-time lobby, as the shipped content has it.</param>
    public TestWorld(
        DateTimeOffset? start = null,
        Func<BackendOptions, BackendOptions>? configure = null,
        bool firstTimeLobby = false
    )
    {
        Time = new FakeTimeProvider(start ?? DefaultStart);
        var ids = new SeededIds(Time.GetUtcNow().UtcTicks);
        var options = new BackendOptions(Path.Combine(m_folder.FullName, "backend"))
        {
            Time = Time,
            NewId = ids.Next,
            OnError = exception => BackendFailed?.Invoke(exception),
        };
        m_options = configure?.Invoke(options) ?? options;
        Backend = BackendServer.Start(m_options);
        PinGroup(StoreTest, UpdatedStoreGroup);
        PinGroup(RushFreeBallTest, RushFreeBallOffGroup);
        PinGroup(DailiesEntryTest, DailiesEntryCombinedGroup);
        PinGroup(GachaAnimationTest, GachaAnimationFancyGroup);
        PinGroup(LapsedGiftsTest, LapsedGiftsListGroup);
        PinGroup(LobbyEventsTest, LobbyEventsHubGroup);
        PinGroup(ProfilePictureTest, ProfilePicturePageGroup);
        HasFirstTimeLobby = firstTimeLobby;
        HasSaleAlerts = firstTimeLobby;
    }

    // The limits at which the first-time lobby ends; at 0 it is over before it starts.
    private static readonly string[] s_firstTimeLimits =
    [
        "custom_lobby_ftue_bingo_rounds_autocomplete",
        "custom_lobby_ftue_user_level_autocomplete",
    ];

    private readonly Dictionary<string, string?> m_shippedFirstTimeLimits = [];

    /// <summary>
    /// Whether a new player of this world, from the next load, meets the first-time lobby with its challenges. A world
    /// starts without it, as a player who has been through it, since most tests are about the whole lobby.
    /// </summary>
    public bool HasFirstTimeLobby
    {
        get;
        set
        {
            field = value;
            Backend.EditRecords<RDGameSetting>(settings =>
            {
                foreach (var key in s_firstTimeLimits)
                {
                    var setting =
                        settings.Find(record => record.reference == key)
                        ?? throw new InvalidOperationException($"The content has no setting {key}.");
                    m_shippedFirstTimeLimits.TryAdd(key, setting.value);
                    setting.value = value ? m_shippedFirstTimeLimits[key] : "0";
                }
            });
        }
    }

    // By ordered sale, the alert that the content gives it.
    private readonly Dictionary<string, string?> m_shippedSaleAlerts = [];

    /// <summary>
    /// Whether the ordered sales, which run all the time, open their alerts on each start's first lobby, from the next
    /// load. A world keeps them only when it keeps the first-time lobby, as a new player meets the shipped game.
    /// </summary>
    public bool HasSaleAlerts
    {
        get;
        set
        {
            field = value;
            Backend.EditRecords<RDOrderedSale>(sales =>
            {
                foreach (var sale in sales)
                {
                    m_shippedSaleAlerts.TryAdd(sale.reference!, sale.alert);
                    sale.alert = value ? m_shippedSaleAlerts[sale.reference!] : "";
                }
            });
        }
    }

    /// <summary>The A/B test whose second group is offered a Rush Bingo ball that can win nothing, for free.</summary>
    public const string RushFreeBallTest = "rush_free_ball";

    public const string RushFreeBallOffGroup = "rush_free_ball_off";
    public const string RushFreeBallOnGroup = "rush_free_ball_on";

    /// <summary>The A/B test whose pot groups meet the cherry pot in place of the dailies button, with or without its popup.</summary>
    public const string DailiesEntryTest = "dailies_entry";

    public const string DailiesEntryCombinedGroup = "dailies_entry_combined";
    public const string DailiesEntryPotGroup = "dailies_entry_pot";
    public const string DailiesEntryInstantPotGroup = "dailies_entry_pot_instant";

    /// <summary>The A/B test whose plain group opens a gacha pull's rewards without the machine.</summary>
    public const string GachaAnimationTest = "gacha_animation";

    public const string GachaAnimationFancyGroup = "gacha_animation_fancy";
    public const string GachaAnimationPlainGroup = "gacha_animation_plain";

    /// <summary>The A/B test whose list group is handed a lapsed spender's gift to claim, where the others spin for it.</summary>
    public const string LapsedGiftsTest = "lapsed_gifts";

    public const string LapsedGiftsSpinGroup = "lapsed_gifts_spin";
    public const string LapsedGiftsListGroup = "lapsed_gifts_list";

    /// <summary>The A/B test whose icons group meets a strip of event icons in the lobby in place of the event hub's button.</summary>
    public const string LobbyEventsTest = "lobby_events";

    public const string LobbyEventsHubGroup = "lobby_events_hub";
    public const string LobbyEventsIconsGroup = "lobby_events_icons";

    /// <summary>The A/B test whose tooltip group sees its name and experience on tapping its lobby picture, not its profile.</summary>
    public const string ProfilePictureTest = "profile_picture";

    public const string ProfilePicturePageGroup = "profile_picture_page";
    public const string ProfilePictureTooltipGroup = "profile_picture_tooltip";

    /// <summary>The A/B test that gives its upgraded group the upgraded store in place of the updated one.</summary>
    public const string StoreTest = "new_store";

    public const string UpdatedStoreGroup = "new_store_CONTROL";
    public const string UpgradedStoreGroup = "new_store_upgraded";

    // By test, the group that every player is dealt, and the winner that the content gave the test before.
    private readonly Dictionary<string, (string Group, string? Shipped)> m_pins = [];

    /// <summary>Raised on a server thread.</summary>
    public event Action<Exception>? BackendFailed;

    public string Folder => m_folder.FullName;
    public FakeTimeProvider Time { get; }
    public BackendServer Backend { get; private set; }

    public string BackendAddress => Backend.Address;
    public string MetricsApiKey => Backend.Service<MetricsService>().ApiKey;
    public int HangingRequests => Backend.Faults.HangingRequests;

    public void Advance(TimeSpan span) => Time.Advance(span);

    /// <summary>
    /// From their next load, deals every player of this world the group of an A/B test, as a test concluded with that
    /// winner does, or, with null, the group that the test draws for each. A world starts with the updated store's
    /// group, since a player's id, and so the drawn group, differs from run to run.
    /// </summary>
    public void PinGroup(string test, string? group)
    {
        Backend.EditRecords<RDQuindoTest>(tests =>
        {
            var record =
                tests.Find(record => record.reference == test)
                ?? throw new ArgumentException($"The content has no A/B test {test}.", nameof(test));
            var shipped = m_pins.TryGetValue(test, out var pin) ? pin.Shipped : record.winningAbGroup;
            if (group is not null && record.abGroups?.Exists(candidate => candidate?.name == group) != true)
                throw new ArgumentException($"The A/B test {test} has no group {group}.", nameof(group));
            record.winningAbGroup = group ?? shipped;
            if (group is null)
                m_pins.Remove(test);
            else
                m_pins[test] = (group, shipped);
        });
    }

    private void RepinGroups()
    {
        foreach (var (test, pin) in m_pins.ToList())
            PinGroup(test, pin.Group);
    }

    public string NewInstallation() => Path.Combine(m_folder.FullName, $"device{++m_installations}");

    /// <summary>A new server on the same database and address.</summary>
    public void RestartBackend()
    {
        Backend.Stop();
        Backend = BackendServer.Start(m_options with { Url = Backend.Address });
        RepinGroups();
        HasFirstTimeLobby = HasFirstTimeLobby;
        HasSaleAlerts = HasSaleAlerts;
    }

    /// <summary>A new server on the same address, whose database starts empty.</summary>
    public void RemoveBackendDatabase()
    {
        Backend.Stop();
        Directory.Delete(m_options.DataFolder, recursive: true);
        Backend = BackendServer.Start(m_options with { Url = Backend.Address });
        RepinGroups();
        HasFirstTimeLobby = HasFirstTimeLobby;
        HasSaleAlerts = HasSaleAlerts;
    }

    public void Dispose()
    {
        Backend.Stop();
        m_folder.Delete(recursive: true);
    }
}
