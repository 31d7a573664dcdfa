namespace Plinkset.Game;

/// <summary>The root of the running game, through which every feature reaches the others. A logout builds a new one.</summary>
public sealed partial class Plinkset(Func<Uri> backend, PlatformServices services) : CasualGame(backend, services)
{
    /// <summary>The root; null before start-up, and when the framework's root is not the game's.</summary>
    public static new Plinkset Get() => (CasualGame.Get() as Plinkset)!;

    /// <inheritdoc cref="CasualGame.Find"/>
    public static new Plinkset? Find() => CasualGame.Find() as Plinkset;

    public override void Create()
    {
        // Ahead of the framework's controllers, so that it is initialised and ticked first.
        RegisterController(userController = new UserController(this, WebSend));
        base.Create();

        var table = new CreationTable(this);
        AddCoreRows(table);
        AddAnalyticsRows(table);
        AddNetRows(table);
        AddRoomRows(table);
        AddRoundRows(table);
        AddEconomyRows(table);
        AddEventRows(table);
        AddLobbyRows(table);
        AddHudRows(table);
        AddPlatformRows(table);
        AddJackpotRows(table);
        AddUiRows(table);
        table.Run();
    }

    public override bool Initialize()
    {
        bLoadingFailure = false;
        TovanSettings.LoadFromDisk();
        Host.Current.LeastLogLevel = BingoEnvironment?.LeastLogLevel ?? LogLevel.Error;
        if (m_bDebugStartup)
            Log.Info("Initializing Plinkset...");
        m_isFirstBoot = false;
        if (!base.Initialize())
        {
            Log.Error("Fatal error initializing CasualGame!");
            return false;
        }
        audioManager.Initialize(Resources);
        offlineWarningHelper.Initialize();
        dialogManager.Initialize();
        PXCursor.CheckPlatform();
        return true;
    }

    public override bool LoadContent(Action? onLoadComplete)
    {
        if (m_bDebugStartup)
            Log.Info("Loading Plinkset Content...");
        if (!base.LoadContent(onLoadComplete))
            return false;
        audioManager.LoadContent();
        offlineWarningHelper.LoadContent();
        dialogManager.LoadContent();
        m_analyticsAV2.LogDebugProgressRevert(Host.Current.Folders.Data, FileEncryption.PrivatePersistentPath());
        return true;
    }

    public override string GetCVRTSGameName() => "com.tovan.plinkset";

    public override string SoftCurrencyName() => "cash";

    public override string HardCurrencyName() => "tokens";

    public override bool IsNewUser() => false;

    public override int GetScreenSleepTimeInSeconds() => 30;
}
