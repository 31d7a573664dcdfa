/*
 * Lays out the land's monuments and stands between them and the scene's controller. Monuments ask
 * this view for tiers, sprite paths and settings, and it forwards the questions to whichever
 * controller Initialize received. Build presses and finished builds travel the same way, but reach
 * a controller only in the build scene. A monument's id is its index in the list, which follows
 * the order of the spots.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The current land: its background and its five monuments.</summary>
public sealed class BingoBattleLandView : CasualView
{
    /// <summary>Where the five monuments stand, in units from the centre, clear of the HUD above and below.</summary>
    private static readonly Vector2[] Spots = [new(-430, 50), new(-215, -50), new(0, 85), new(215, -50), new(430, 50)];

    private const float m_overlayFadeDuration = 0.25f;
    private const float m_overlayActiveAlpha = 0.7f;

    private Node m_blackOverlayImage = null!;
    private readonly List<BingoBattleMonument> m_monuments = [];
    /// <summary>
    /// Typed as the base class because more than the build scene can use the land; build-only calls
    /// test for the derived type first.
    /// </summary>
    private BingoBattleViewControllerBase m_viewController = null!;

    public static Node Build()
    {
        var view = new BingoBattleLandView { ShowAnimationDuration = 0.3f };
        var land = Ui.Page();
        foreach (var spot in Spots)
        {
            land.AddChild(BingoBattleMonument.Build().Into(out BingoBattleMonument monument));
            monument.Node.At(Anchor.Center, spot.X, spot.Y);
            view.m_monuments.Add(monument);
        }
        // Comes after the land in the page so that it covers the monuments, and starts fully clear
        // until FadeBlackOverlay is called.
        view.m_blackOverlayImage = Kit.Shape(new Plate(Color.Black, Color.Black)).Fill().Floating().Faded(0);
        return Ui.Page(land, view.m_blackOverlayImage).Named("Land").With(view);
    }

    public void Initialize(BingoBattleViewControllerBase viewController, string backgroundImagePath, bool isBuildView)
    {
        // Must be stored before the loop below, because each monument asks for its tier through
        // this view while it initializes.
        m_viewController = viewController;
        Initialize(viewController, null, setPreviousView: false);
        for (var id = 0; id < m_monuments.Count; id++)
            m_monuments[id].Initialize(this, id, isBuildView);
        // The background comes with the land's bundle, which the scene waited for.
        CasualGame
            .Get()
            .Resources.LoadSprite(
                backgroundImagePath,
                (loaded, background) =>
                {
                    // The sprite may arrive after the scene has been left; then, or on a failed
                    // load, the background stays as it is.
                    if (loaded && background is not null && Exists)
                        viewController.SetActiveBackground(background);
                }
            );
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        // Monuments start their stars and effects before the base call receives the completion
        // callback.
        if (Exists)
            foreach (var monument in m_monuments)
                monument.OnLandViewShow();
        base.OnShowFinished(onShowComplete);
    }

    public void OnMonumentBuildButtonPress(int monumentId)
    {
        // Outside the build scene the press does nothing.
        if (m_viewController is BingoBattleBuildViewController build)
            build.ShowBuildMenuView(monumentId);
    }

    /// <summary>
    /// An id out of range does nothing at all: onComplete isn't called either, so callers that wait
    /// for it need a valid id.
    /// </summary>
    public void OnMonumentBuild(int monumentId, int newMonumentTier, Action? onComplete) =>
        GetMonument(monumentId)?.OnBuild(newMonumentTier, onComplete);

    public void OnMonumentBuildComplete(int monumentId)
    {
        if (m_viewController is BingoBattleBuildViewController build)
            build.OnMonumentBuildComplete(monumentId);
    }

    public void LockAllMonumentInteraction(bool isLocked)
    {
        // Unlocking doesn't bring back the button of a finished monument, which has no further
        // tier to build.
        foreach (var monument in m_monuments)
            monument.SetButtonParentActive(!isLocked && !monument.IsFinalTier());
    }

    /// <summary>
    /// Fades to 0.7 rather than full black, so the land stays faintly visible beneath.
    /// </summary>
    public void FadeBlackOverlay(bool isActive, Action? onComplete) =>
        TovanAnim
            .Get()
            .Fade(
                m_blackOverlayImage,
                isActive ? m_overlayActiveAlpha : 0,
                m_overlayFadeDuration,
                onComplete,
                curveType: TovanAnimEaseType.Linear
            );

    public bool IsMonumentIdOutOfRange(int monumentId) => monumentId < 0 || monumentId >= m_monuments.Count;

    public BingoBattleMonument? GetMonument(int monumentId) =>
        IsMonumentIdOutOfRange(monumentId) ? null : m_monuments[monumentId];

    /// <summary>
    /// An unknown id gives zero, which can't be told apart from a real position at the origin; test
    /// the id first if that matters.
    /// </summary>
    public Vector2 GetMonumentTierIndicatorPosition(int monumentId, int tier) =>
        GetMonument(monumentId)?.GetTierIndicatorPosition(tier) ?? Vector2.Zero;

    public Vector2 GetMonumentLocalPosition(int monumentId) =>
        GetMonument(monumentId)?.Node.LocalPosition ?? Vector2.Zero;

    /// <summary>
    /// Asks the controller for the battle's tier. A monument's own Tier is the one it shows or is
    /// animating towards.
    /// </summary>
    public int GetMonumentTier(int monumentId) => m_viewController.GetMonumentTier(monumentId);

    public bool IsUsingParticleSystems() => m_viewController.IsUsingParticleSystems();

    public bool CanUserAffordAction(int monumentId) => m_viewController.CanUserAffordAction(monumentId);

    public string? GetMonumentSpritePath(int monumentId, int tier) =>
        m_viewController.GetMonumentSpritePath(monumentId, tier);

    public int GetMaxNumberOfMonuments() => m_viewController.GetMaxNumberOfMonuments();

    public int GetMaxMonumentTier() => m_viewController.GetMaxMonumentTier();
}
