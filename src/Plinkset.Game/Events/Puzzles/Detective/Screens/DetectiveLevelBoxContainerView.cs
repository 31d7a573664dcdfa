/*
 * Builds a row of three level boxes and gives them consecutive levels, starting one below the
 * event's current level. Setup stores the home view, initializes once and passes the starting
 * index to GenerateLevelBoxes, which sets up each box with a longer delay than the one before. The
 * boxes hold no event data: they ask this container, which forwards each question to the home
 * view. Setup therefore has to run before a box asks anything.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>The inspection before the current one, the current one and the next, coming in one after another.</summary>
public sealed class DetectiveLevelBoxContainerView : CasualViewItem
{
    private readonly List<DetectiveLevelBoxView> m_levels = [];
    private DetectiveHomeView m_parentView = null!;

    public float m_dectectiveLevelBoxStaggerDelay { get; set; } = 0.33f;

    public static Node Build()
    {
        var view = new DetectiveLevelBoxContainerView();
        var row = Ui.Row(Space.Large);
        for (var i = 0; i < 3; i++)
        {
            row.AddChild(DetectiveLevelBoxView.Build(out var box).Named("LevelBox" + i.AsString()));
            view.m_levels.Add(box);
        }
        return row.With(view);
    }

    public IReadOnlyList<DetectiveLevelBoxView> Boxes => m_levels;

    public void Setup(DetectiveHomeView parentView)
    {
        m_parentView = parentView;
        if (!bInitialized)
            Initialize(parentView);
        // At event level 4 the boxes get 3, 4 and 5. At level 0 the first gets -1, which still
        // counts as below the current level, so that box stays visible only if a previous reward
        // exists.
        GenerateLevelBoxes(parentView.GetEventLevel() - 1);
    }

    public void GenerateLevelBoxes(int startingIndex)
    {
        for (var i = 0; i < m_levels.Count; i++)
        {
            m_levels[i].Initialize(this);
            // With the default 0.33 the boxes wait 0.33, 0.66 and 0.99; the i + 1 makes even the
            // first one wait.
            m_levels[i].Setup(this, startingIndex + i, m_dectectiveLevelBoxStaggerDelay * (i + 1));
            m_levels[i].Show();
        }
    }

    public void Refresh() => m_levels.ForEach(box => box.Refresh());

    public void OnPlayButtonPress() => m_parentView.OnPlayButtonPress();

    public int GetEventLevel() => m_parentView.GetEventLevel();

    public int GetDetectiveEnergy() => m_parentView.GetDetectiveEnergy();

    public int GetLevelEnergyCost() => m_parentView.GetLevelEnergyCost();

    public bool HasLevelIAP() => m_parentView.HasLevelIAP();

    public string GetLevelIAPPrice() => m_parentView.GetLevelIAPPrice();

    public RewardGroup? GetPrevLevelCompletionReward() => m_parentView.GetPrevLevelCompletionReward();

    public RewardGroup? GetCurrentLevelCompletionReward() => m_parentView.GetCurrentLevelCompletionReward();

    public RewardGroup? GetNextLevelCompletionReward() => m_parentView.GetNextLevelCompletionReward();

    public List<DetectiveEvent.DetectiveObject> GetAllGlobalObjects() => m_parentView.GetAllGlobalObjects();

    public bool IsEventComplete() => m_parentView.IsEventComplete();
}
