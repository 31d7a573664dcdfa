/*
 * Sets up the game's web access and holds the models for accounts, updates and remote profiles.
 * GetWebConfig draws its addresses from the environment, so that must be loaded first. AddNetRows
 * registers factories that set their properties when they run.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public UserController userController { get; set; } = null!;
    public EmailConfirmController emailConfirmController { get; set; } = null!;
    public AppleAccountDeletion m_appleAccountDeletion { get; set; } = null!;
    public UpdatesController updatesController { get; set; } = null!;
    public DeviceMutexController deviceMutexController { get; set; } = null!;
    public AtomicRouteController atomicRouteController { get; set; } = null!;
    public FacebookProfilesController m_facebookProfilesController { get; set; } = null!;

    /// <summary>
    /// Success is a callback that looks up m_networkStatus at each successful request, so the
    /// status model need not exist yet when the configuration is made. The base and status
    /// addresses come through BingoEnvironment, which is null for another kind of environment, and
    /// reading them would then throw.
    /// </summary>
    protected override TovanWebConfig GetWebConfig() =>
        new(
            BingoEnvironment.serverBaseUrl,
            BingoEnvironment.networkStatusUrl,
            SecondsBetweenAttempts: 10,
            Success: _ => m_networkStatus.ReportSuccessfulRequest()
        )
        {
            ServiceUrls =
            [
                m_environment.authServiceURL,
                m_environment.refDataServiceURL,
                m_environment.quindoURL,
                m_environment.userProfilesURL,
                m_environment.aidURL,
                m_environment.piiServiceURL,
                m_environment.deepLinkServiceURL,
            ],
        };

    private void AddNetRows(CreationTable table)
    {
        table.Register(21, () => updatesController = new UpdatesController(CreateUpdateScreens()));
        table.Register(22, () => deviceMutexController = new DeviceMutexController());
        table.Register(27, () => atomicRouteController = new AtomicRouteController(WebSend));
        table.Register(39, () => emailConfirmController = new EmailConfirmController());
        table.Register(59, () => m_facebookProfilesController = new FacebookProfilesController(this, m_facebook));
        // Takes the support desk as it stands when this runs, so the factory under 62 must have
        // run before, or null is passed in.
        table.Register(
            95,
            () =>
                m_appleAccountDeletion = new AppleAccountDeletion(
                    m_supportDesk,
                    m_localization,
                    m_siwa,
                    m_authenticator
                )
        );
    }
}
