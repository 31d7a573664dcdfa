namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>A row of lit arrows along which a dark gap runs, a step every tenth of a second.</summary>
public sealed class BoardGameSaleArrowFlicker : Behaviour
{
    private const float m_nextUpdate = 0.1f;

    private readonly List<Node> m_arrows = [];
    private Node m_arrowsAnchor = null!;
    private string m_arrowTemplate = "";
    private Color m_arrowColor = Color.White;
    private Color m_dimmedColor = Color.White;
    private float m_currentInterval;
    private int m_currentArrowIndex = -1;
    private bool m_setupComplete;

    public IReadOnlyList<Node> Arrows => m_arrows;

    public static Node Build(string arrow)
    {
        var view = new BoardGameSaleArrowFlicker { m_arrowTemplate = arrow };
        // The row keeps its height without arrows, so that every pack of a board stands as tall.
        return Ui.Box(100, 24, Ui.Row(Space.None).At(Anchor.Center).Into(out view.m_arrowsAnchor)).With(view);
    }

    public void Setup(Color arrowColor, Color dimmedColor, int numArrows)
    {
        m_arrowsAnchor.Active = false;
        m_arrowsAnchor.DestroyChildren();
        m_arrows.Clear();
        // Each new arrow goes first in the row, so the gap runs from the far end back.
        for (var i = 0; i < numArrows; i++)
        {
            var arrow = m_arrowsAnchor.AddChild(Kit.Icon(m_arrowTemplate, 22));
            arrow.SendToBack();
            m_arrows.Add(arrow);
        }
        SetColours(arrowColor, dimmedColor);
        m_currentArrowIndex = -1;
        m_currentInterval = 0;
        m_setupComplete = true;
        m_arrowsAnchor.Active = true;
    }

    /// <summary>A style without arrows shows none.</summary>
    public void Hide() => m_arrowsAnchor.Active = false;

    public void SetColours(Color arrowColor, Color dimmedColor)
    {
        (m_arrowColor, m_dimmedColor) = (arrowColor, dimmedColor);
        foreach (var arrow in m_arrows)
            arrow.Graphic?.Color = m_arrowColor;
    }

    protected override void OnUpdate()
    {
        if (!m_setupComplete || m_arrows.Count == 0)
            return;
        m_currentInterval += Clock.Delta;
        if (m_currentInterval <= m_nextUpdate)
            return;
        m_currentInterval = 0;
        m_currentArrowIndex = (m_currentArrowIndex + 1) % m_arrows.Count;
        for (var i = 0; i < m_arrows.Count; i++)
            m_arrows[i].Graphic?.Color = i == m_currentArrowIndex ? m_dimmedColor : m_arrowColor;
    }
}
