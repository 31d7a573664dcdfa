/*
 * Builds the season's page and carries data and taps between the scene and three child views: the
 * title bar, the strip of rooms and the pets. Build creates the tree, Initialize supplies the
 * scene, and Setup then reads that scene to fill the children, so Initialize has to come before
 * Setup. Without a scene, Setup leaves the children unfilled and taps do nothing.
 */
namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>Lays out the season: its title and clock on top, its rooms in the middle, its pets below.</summary>
public sealed class SeasonalStageEventsViewController : CasualViewController
{
    private const float HideSeconds = 0.3f;

    private SeasonalStageEventsHudView m_hudView = null!;
    private SeasonalStageEventsStageViewController m_stageViewController = null!;
    private SeasonalStageEventsPetSetView m_petSetView = null!;
    private SeasonalStageEventsSceneController? m_parentController;

    public SeasonalStageEventsSceneController? Scene => m_parentController;

    public static Node Build(Action onBack)
    {
        var view = new SeasonalStageEventsViewController();
        // The Into calls fill the view's child fields while the tree is put together, so they are
        // set by the time the node is returned.
        return Ui.Page(
                Ui.Column(
                        Space.Small,
                        SeasonalStageEventsStageViewController.Build().Growing().Into(out view.m_stageViewController),
                        SeasonalStageEventsPetSetView.Build(view).Into(out view.m_petSetView)
                    )
                    .Fill(new Insets(Space.Medium, 96, Space.Medium, Space.Medium)),
                SeasonalStageEventsHudView.Build(onBack).Into(out view.m_hudView)
            )
            .With(view);
    }

    public void Initialize(SeasonalStageEventsSceneController parent) => m_parentController = parent;

    public void Setup()
    {
        if (m_parentController is not { } scene)
            return;
        m_hudView.Setup(scene.GetDisplayName(), scene.GetEndTime());
        m_stageViewController.Initialize(null);
        // The tiles are made before Show, whose finish scales them and puts the strip back at its
        // first room.
        m_stageViewController.Setup(this);
        m_stageViewController.Show();
        m_petSetView.Setup(scene.GetPetSet());
    }

    /// <summary>The title bar, the strip and the pets leave together as the scene goes.</summary>
    public void OnSceneExit()
    {
        // The strip goes through Hide and not a plain fade, because its own OnHideStart also takes
        // the arrows away.
        m_stageViewController.Hide();
        var anim = TovanAnim.Get();
        anim.Fade(m_hudView.Node, 0, HideSeconds);
        anim.Fade(m_petSetView.Node, 0, HideSeconds);
    }

    public void OnBackButtonClick() => m_parentController?.HandleBackButtonPress();

    public void OnPetItemViewItemClick(PetItem pet) => m_parentController?.GoToPetScene(pet);
}
