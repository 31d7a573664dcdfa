/*
 * Builds a rules panel from a column of icons and a column of texts. A derived class calls
 * BuildForCurrentRoom from its template, which lays out the columns and then calls InitializeView,
 * where the class adds its rows. Each row has its own TransitionView with delays, and m_rows
 * gathers them for the WindowState.
 */
namespace Plinkset.Game.Round.Screens.Rules;

/// <summary>Icons beside lines of text, which slide in by turns from the top and leave from the bottom.</summary>
public abstract class GameRulesPanel : Behaviour
{
    public const float RowHeight = 88;

    protected const float transitionInterval = 0.07f;

    private readonly List<TransitionView> m_rows = [];
    private Node RuleIconListContainer = null!;
    private Node RuleLabelListContainer = null!;
    private WindowState windowState = null!;

    public abstract void InitializeView(Stage stageData);

    protected Node BuildForCurrentRoom()
    {
        var columns = Ui.Row(
                Space.Medium,
                Ui.Column(Space.Small).Into(out RuleIconListContainer),
                Ui.Column(Space.Small).Into(out RuleLabelListContainer)
            )
            .Aligned(Anchor.Top)
            .With(new WindowState { transitionableViews = m_rows }, out windowState);
        // Must follow the layout, because adding rows uses the containers and windowState. Without
        // a current stage the columns stay empty.
        if (Plinkset.Get().GameFlow.m_currentStage is { } stage)
            InitializeView(stage);
        return columns;
    }

    protected void AddRules(IReadOnlyList<string> icons, IReadOnlyList<string> texts)
    {
        // Icon and text of a row alternate in steps of T. With three of each, icons enter at 1, 3
        // and 5 T and texts at 2, 4 and 6 T. The exit runs backwards, from the last text at 1 T to
        // the first icon at 6 T.
        const float T = transitionInterval;
        foreach (var (i, icon) in icons.Index())
            CreateRulesIcon(icon, T * (2 * i + 1), T * 2 * (icons.Count - i));
        foreach (var (j, text) in texts.Index())
            CreateRulesText(text, T * (2 * j + 2), T * (2 * (icons.Count - j) - 1));
        // One step more than the longest delay: 7 T, or 0.49, for three icons and three texts.
        windowState.transitionInTime = windowState.transitionOutTime = T * (1 + icons.Count + texts.Count);
    }

    public TransitionView CreateRulesIcon(string spritePath, float inDelay, float outDelay) =>
        AddRow(RuleIconListContainer, RuleIconListViewItem.Build(spritePath), inDelay, outDelay);

    public TransitionView CreateRulesText(string text, float inDelay, float outDelay) =>
        AddRow(RuleLabelListContainer, RuleLabelListViewItem.Build(text), inDelay, outDelay);

    private TransitionView AddRow(Node container, Node row, float inDelay, float outDelay)
    {
        row.Into(out TransitionView transition);
        (transition.inDelay, transition.outDelay, transition.fadeImageComponent) = (inDelay, outDelay, true);
        // A row needs both lists: m_rows for its transition and the container for its place on
        // screen.
        m_rows.Add(transition);
        container.AddChild(row);
        return transition;
    }
}
