namespace Plinkset.Game.Core;

/// <summary>
/// The framework's root: builds, holds and loads the controllers that any casual game has. Each area keeps its
/// properties and creation rows in a partial file of its own; the properties are set from <see cref="Create"/> on.
/// </summary>
public abstract partial class CasualGame(Func<Uri> backend, PlatformServices services) : TovanCore
{
    public PlatformServices Services { get; } = services;

    protected Uri Backend => backend();

    /// <summary>The root; none before start-up, after the missing root has been logged once.</summary>
    public static CasualGame Get() => Find()!;

    /// <summary>The root, or null before start-up and between a logout and the next start-up.</summary>
    public static CasualGame? Find() =>
        (Current ?? ReportMissing("Error CasualGame has not been created yet!")) as CasualGame;

    public override void Create()
    {
        base.Create();

        var table = new CreationTable(this);
        AddCoreRows(table);
        AddAnalyticsRows(table);
        AddNetRows(table);
        AddDataRows(table);
        AddAssetRows(table);
        AddUiRows(table);
        AddEconomyRows(table);
        AddRewardRows(table);
        AddEventRows(table);
        AddSocialRows(table);
        AddPlatformRows(table);
        AddMinigameRows(table);
        table.Run();
    }

    public override void RegisterController(TovanController controller)
    {
        base.RegisterController(controller);
        FileEventDepot(controller);
        m_casualContentLoader.RegisterLoadingEvent(
            controller.GetType().ToString(),
            onComplete => onComplete(controller.LoadContent()),
            isCritical: true
        );
    }

    public virtual string GameName() => "CasualCore";

    public abstract string GetCVRTSGameName();

    public abstract string SoftCurrencyName();

    public abstract string HardCurrencyName();

    public abstract bool IsNewUser();

    public virtual string GetVersion() => TovanSettings.BuildVersion;

    public virtual string GetPlatform() => TovanSettings.Platform;

    public virtual string GetZarnCredentialPath() =>
        FileEncryption.PrivatePersistentPath() + "/TovanAuthCredential.px2";

    /// <summary>The country of a locale such as en_US, or empty.</summary>
    public string GetUserRegion() => m_tovanDevice?.Native.LocaleIdentifier is { Length: 5 } locale ? locale[3..] : "";
}
