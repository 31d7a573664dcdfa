namespace Plinkset.Game;

/// <summary>The root of the running game, through which every feature reaches the others. A logout builds a new one.</summary>
public sealed partial class Plinkset(Uri backend, PlatformServices services) : CasualGame(backend, services)
{
    public static new Plinkset Get() => (Plinkset)CasualGame.Get();

    /// <inheritdoc cref="CasualGame.Find"/>
    public static new Plinkset? Find() => CasualGame.Find() as Plinkset;

    public override void Create()
    {
        CreateUserController();
        base.Create();

        var table = new CreationTable(this);
        AddCoreRows(table);
        AddAnalyticsRows(table);
        AddNetRows(table);
        AddDataRows(table);
        AddRecordRows(table);
        AddRoomRows(table);
        AddRoundRows(table);
        AddEconomyRows(table);
        AddDailyRows(table);
        AddEventRows(table);
        AddLobbyRows(table);
        AddHudRows(table);
        AddUiRows(table);
        AddPlatformRows(table);
        AddJackpotRows(table);
        table.Run();
    }

    public override bool Initialize()
    {
        if (m_bDebugStartup)
            Log.Info("Initializing Plinkset...");
        var initialized = base.Initialize();
        audioManager.Initialize(Resources);
        return initialized;
    }

    public override bool LoadContent(Action? onLoadComplete)
    {
        if (m_bDebugStartup)
            Log.Info("Loading Plinkset Content...");
        m_analyticsAV2.LogDebugProgressRevert(Host.Current.Folders.Data, FileEncryption.PrivatePersistentPath());
        return base.LoadContent(onLoadComplete);
    }

    public override string GetCVRTSGameName() => "com.tovan.plinkset";

    public override string SoftCurrencyName() => "cash";

    public override string HardCurrencyName() => "tokens";

    public override bool IsNewUser() => false;

    // Ahead of the framework's controllers, so that it is initialised and ticked first.
    partial void CreateUserController();

    partial void AddAnalyticsRows(CreationTable table);

    partial void AddNetRows(CreationTable table);

    partial void AddDataRows(CreationTable table);

    partial void AddRoomRows(CreationTable table);

    partial void AddRoundRows(CreationTable table);

    partial void AddEconomyRows(CreationTable table);

    partial void AddDailyRows(CreationTable table);

    partial void AddEventRows(CreationTable table);

    partial void AddLobbyRows(CreationTable table);

    partial void AddUiRows(CreationTable table);

    partial void AddPlatformRows(CreationTable table);
}
