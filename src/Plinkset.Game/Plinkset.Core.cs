/*
 * Builds the game's own kinds of the core objects: the Create overrides return the types that the
 * typed properties cast the base class's members back to. AddCoreRows adds factories to the
 * creation table, and each stores its model in a property when it runs, so those properties start
 * out null. The factories read their dependencies from this object when they run, not when they
 * are registered, so what they use must exist by then.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public TovanProfiler profiler { get; } = new();
    public LevelRequirements levelRequirements { get; set; } = null!;
    public LevelBonuses levelBonuses { get; set; } = null!;
    public PetController petController { get; set; } = null!;
    public TovanObjectPoolController tovanObjectPoolController { get; set; } = null!;
    public PXTimerController timerController { get; set; } = null!;
    public CVRatingPrompt m_ratingPrompt { get; set; } = null!;

    /// <summary>Null when the environment is not the game's own kind.</summary>
    public BingoEnvironment BingoEnvironment => (m_environment as BingoEnvironment)!;
    /// <summary>
    /// The cast throws for a profiler of another type; CreateUserProfiler returns the matching one.
    /// </summary>
    public PXUserProfiler userProfiler => (PXUserProfiler)m_userProfiler;
    public PXUserProfileLocal localProfile => (PXUserProfileLocal)m_userAnalytics.m_localProfile;

    /// <summary>
    /// Worked out from the XP on each call, so there is no stored level to keep in step.
    /// </summary>
    public override int GetUserLevel() => levelRequirements.GetLevelForXP(m_userProfiler.XP());

    public override string GetInventoryItemName(string reference, int quantity) =>
        m_items.Get(reference).GetName(quantity);

    public override string GetImageForItem(string reference) => m_items.Get(reference).SmallImage;

    public static void TriggerRateUsView() =>
        WindowController.OpenWindow<WindowController>(CVRatingPrompt.RateUsWindow);

    /// <summary>
    /// Throws rather than returning null, and names the environment whose settings did not load.
    /// </summary>
    protected override CasualEnvironment CreateEnvironment() =>
        TovanEnvironment.LoadCurrent<BingoEnvironment>(Backend)
        ?? throw new InvalidOperationException($"The environment '{TovanEnvironment.CurrentName()}' has no settings.");

    /// <summary>
    /// Without an attribution account the result is null, so code that uses it must allow for that.
    /// </summary>
    protected override TovanAdjust? CreateAdjust() =>
        BingoEnvironment.attribution is { } account ? new PXAdjust(Services.Attribution, account) : null;

    protected override ItemProfiler CreateItemProfiler() => new PXItemProfiler(this);

    protected override UserProfiler CreateUserProfiler() => new PXUserProfiler(this);

    /// <summary>
    /// IsOnlineAndTimeValid goes in as a method, not a value, so each call sees forced offline mode
    /// as it then stands.
    /// </summary>
    protected override EntityProfileController CreateEntityProfileController() =>
        new PXEntityProfileController(
            m_environment.userProfilesURL,
            GetUserID,
            IsOnlineAndTimeValid,
            GetTime,
            m_inventory,
            WebSend
        );

    private void AddCoreRows(CreationTable table)
    {
        table.Register(3, () => levelRequirements = new LevelRequirements(m_dataStoreController, m_goalEvents));
        table.Register(
            4,
            () => petController = new PetController(m_dataStoreController, m_inventory, m_rewardGroups, m_goalEvents)
        );
        table.Register(6, () => levelBonuses = new LevelBonuses(this));
        table.Register(24, () => tovanObjectPoolController = new TovanObjectPoolController());
        table.Register(25, () => timerController = new PXTimerController());
        table.Register(
            84,
            () =>
            {
                m_ratingPrompt = new CVRatingPrompt(this);
                m_ratingPrompt.PromptDue += TriggerRateUsView;
                return m_ratingPrompt;
            }
        );
    }
}
