using Plinkset.Engine.Input;
using Plinkset.Engine.Text;
using Plinkset.Game.Round.Screens.Cards;

namespace Plinkset.Tools.Chaos;

/// <summary>Chooses what to tap among the controls within reach, and prefers those that it has tapped least.</summary>
internal sealed class Aim(GameDriver game, Rng random)
{
    // There are hundreds of cells, which would otherwise leave no tap for the buttons round them.
    private const float CellWeight = 0.05f;

    private const float NoveltyWeight = 8;
    private const float AppearedWeight = 30;
    private const float RevealWeight = 10;

    private readonly Dictionary<string, int> m_taps = [];

    // What each control brought into reach on its scene when it was last tapped, as a drawer's tab does its icons.
    private readonly Dictionary<string, HashSet<string>> m_revealed = [];
    private string? m_lastTapped;
    private Node? m_sceneOfLastTap;

    // The controls that were within reach at the last aim.
    private HashSet<string> m_lastSeen = [];

    public Vector2 Anywhere() => Screen.Size * new Vector2(random.Value() - 0.5f, random.Value() - 0.5f);

    /// <summary>Null when nothing would take a tap.</summary>
    public (Vector2 Point, string Name)? AtControl()
    {
        var controls = game
            .Host.Scenes.Root.SelfAndDescendants()
            .Where(TakesTaps)
            .Select(node => (Node: node, Name: NameOf(node)))
            .ToList();
        var appeared = controls.Count(control => !m_lastSeen.Contains(control.Name));
        if (
            m_lastTapped is { } opener
            && m_sceneOfLastTap == game.Host.Scenes.Active
            && appeared > 0
            && appeared < controls.Count
        )
        {
            if (!m_revealed.TryGetValue(opener, out var revealed))
                m_revealed[opener] = revealed = [];
            revealed.UnionWith(controls.Select(control => control.Name).Except(m_lastSeen));
        }
        m_lastTapped = null;
        var candidates = controls
            .Select(control =>
                (control.Node, control.Name, Order: Draw(control.Node, control.Name, appeared < controls.Count))
            )
            .OrderBy(control => control.Order)
            .ToList();
        m_lastSeen = [.. controls.Select(control => control.Name)];
        foreach (var (node, name, _) in candidates)
        {
            if (PointOn(node) is not { } point)
                continue;
            m_taps[name] = m_taps.GetValueOrDefault(name) + 1;
            (m_lastTapped, m_sceneOfLastTap) = (name, game.Host.Scenes.Active);
            return (point, name);
        }
        return null;
    }

    /// <summary>A point in something that can be dragged, or anywhere when there is none.</summary>
    public Vector2 AtDraggable() =>
        game.FindAll<Behaviour>().FindAll(behaviour => behaviour is IDragTarget && IsOnScreen(behaviour.Node))
            is [_, ..] targets
            ? Within(random.Pick(targets).Node)
            : Anywhere();

    private static bool TakesTaps(Node node) =>
        node.IsActiveInTree
        && node.Behaviours.Any(behaviour => behaviour is { IsRunning: true } and (IClickTarget or IPressTarget))
        && IsOnScreen(node);

    private static bool IsOnScreen(Node node) => node.WorldRect.Overlaps(Screen.Bounds);

    private static string NameOf(Node node)
    {
        if (node.Get<CardCellView>() is not null)
            return "a cell";
        var words = node.FindAll<Label>()
            .FirstOrDefault(label => label.IsRunning && label.PlainText.Any(char.IsLetter));
        var owner = node.Parent?.FindAbove<Game.UI.Views.CasualViewBase>()?.GetType().Name;
        return $"{owner}/{node.Name} {string.Concat(words?.PlainText.Where(char.IsLetter).Take(20) ?? "")}";
    }

    // The smallest of exponential draws falls on each candidate in proportion to its weight. A control never tapped
    // weighs most, and so does one that has just come into reach beside others, such as what a drawer pulls up: else
    // a player would wander off before trying it.
    private float Draw(Node node, string name, bool mayHaveAppeared)
    {
        var taps = m_taps.GetValueOrDefault(name);
        var weight =
            node.Get<CardCellView>() is not null ? CellWeight
            : taps == 0 ? NoveltyWeight
            : 1 / MathF.Sqrt(1 + taps);
        if (m_revealed.TryGetValue(name, out var revealed))
            weight *= 1 + RevealWeight * revealed.Count(shown => !m_taps.ContainsKey(shown));
        if (mayHaveAppeared && !m_lastSeen.Contains(name))
            weight *= AppearedWeight;
        return -MathF.Log(random.Value()) / weight;
    }

    private Vector2? PointOn(Node node)
    {
        foreach (var point in (Vector2[])[node.WorldRect.Center, Within(node)])
        {
            if (!Screen.Bounds.Contains(point) || game.Host.Input.NodeAt(point) is not { } hit)
                continue;
            if (HitTest.Nearest<IClickTarget>(hit) == node || HitTest.Nearest<IPressTarget>(hit) == node)
                return point;
        }
        return null;
    }

    private Vector2 Within(Node node)
    {
        var area = node.WorldRect.Intersect(Screen.Bounds);
        return area.Center + area.Size * new Vector2(random.Value() - 0.5f, random.Value() - 0.5f);
    }
}
