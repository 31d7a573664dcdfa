/*
 * Creates the ref data store and gives typed access to it; the cast relies on
 * CreateDataStoreController returning a PXDataStoreController.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public PXDataStoreController dataStoreController => (PXDataStoreController)m_dataStoreController;

    /// <summary>
    /// A build that is not for Amazon is given the android platform. A build version that
    /// Version.Parse cannot read throws here.
    /// </summary>
    protected override CasualDataStoreController CreateDataStoreController() =>
        new PXDataStoreController(
            m_environment.refDataServiceURL,
            m_environment.EnableRefdsChecksum,
            enableMessagePack: true,
            WebSend,
            TovanSettings.BuildPlatformAmazon ? VersionPlatform.amazon : VersionPlatform.android,
            Version.Parse(TovanSettings.BuildVersion)
        )
        {
            DebugUseLocalRefData = m_environment.DebugUseLocalRefData,
        };
}
