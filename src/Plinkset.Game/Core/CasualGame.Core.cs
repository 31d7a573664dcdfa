/*
 * Holds the device, the environment, attribution, and the settings and profile objects that other
 * controllers are built on. AddCoreRows enters them in the creation table under row numbers. A
 * factory reads the fields it passes on when it runs, not when its row is added, so the row that
 * fills a field has to run first: here each such field comes from a lower number.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public Device m_tovanDevice { get; set; } = null!;
    public CasualEnvironment m_environment { get; set; } = null!;

    /// <summary>The attribution component; none when the environment names no attribution account.</summary>
    public TovanAdjust? m_adjust { get; set; }
    public Features m_features { get; set; } = null!;
    public GameSettings m_gameSettings { get; set; } = null!;
    public AIDController m_aid { get; set; } = null!;
    public UserProfileFields m_userProfileFields { get; set; } = null!;
    public UserProfiler m_userProfiler { get; set; } = null!;
    public UserSegments m_userSegments { get; set; } = null!;
    public LevelGates m_levelGates { get; set; } = null!;

    /// <summary>
    /// Empty both without an attribution component and while the component has no id to give.
    /// </summary>
    public string GetAdjustAdid() => m_adjust?.GetAdid() ?? "";

    /// <summary>Null when the named environment has no settings of this kind; start-up cannot go on then.</summary>
    protected virtual CasualEnvironment CreateEnvironment() =>
        TovanEnvironment.LoadCurrent<CasualEnvironment>(Backend)!;

    protected abstract TovanAdjust? CreateAdjust();

    protected virtual UserProfiler CreateUserProfiler() => new(this);

    private void AddCoreRows(CreationTable table)
    {
        table.Build(2, () => m_tovanDevice = new Device(Services.Device));
        table.Build(
            3,
            () =>
            {
                // The environment is set first, so that CreateAdjust can read it. Without an
                // attribution component nothing is subscribed. The handler reads m_cvAnalytics
                // only when the event is raised, because row 9 has not filled it yet.
                m_environment = CreateEnvironment();
                m_adjust = CreateAdjust();
                m_adjust?.InitCompleted += () => m_cvAnalytics.LogAdjustInit();
            }
        );
        table.Build(
            16,
            () => m_aid = new AIDController(m_environment.aidURL, GameName(), GetVersion(), GetUserID, WebSend)
        );
        table.Register(20, () => m_userProfileFields = new UserProfileFields(m_dataStoreController));
        table.Register(36, () => m_features = new Features(m_dataStoreController));
        table.Register(37, () => m_userProfiler = CreateUserProfiler());
        table.Register(38, () => m_userSegments = new UserSegments(m_dataStoreController, m_userProfiler));
        table.Register(60, () => m_gameSettings = new GameSettings(m_dataStoreController));
        // Needs the profiler of row 37 and the inventory of row 28.
        table.Register(93, () => m_levelGates = new LevelGates(m_dataStoreController, m_userProfiler, m_inventory));
    }
}
