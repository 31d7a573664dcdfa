using Plinkset.Engine.Input;
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    private const int DragSteps = 8;

    /// <summary>The one or topmost running behaviour of a type, once there is one.</summary>
    public T WaitFor<T>(float timeout = 60)
        where T : Behaviour
    {
        WaitUntil(() => Find<T>() is not null, timeout, $"a {typeof(T).Name}");
        return Find<T>()!;
    }

    public T? Find<T>()
        where T : Behaviour => FindAll<T>().LastOrDefault();

    /// <summary>The running behaviours of a type, in drawing order.</summary>
    public List<T> FindAll<T>()
        where T : Behaviour =>
        [.. Host.Scenes.Root.FindAll<T>().Where(found => found.IsRunning && !found.Node.IsBeingDestroyed)];

    /// <summary>Presses and releases at a point in world units, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        if (m_options.Mouse is { } click)
        {
            click(Host, point);
            return;
        }

        Host.Input.MovePointer(point);
        Host.Input.PressPointer();
        Step();
        Host.Input.ReleasePointer();
        Step();
    }

    public void Tap(Behaviour target, float timeout = 20) => Tap(target.Node, timeout);

    /// <summary>Waits until a press on the node would reach it, scrolling it into view, and taps it.</summary>
    public void Tap(Node node, float timeout = 20) => TapFirstReachable(() => [node], timeout, node.Path);

    /// <summary>Taps the node that a template has given this name, for controls that show no text.</summary>
    public void TapNamed(string name, float timeout = 20) =>
        TapFirstReachable(() => Host.Scenes.Root.SelfAndDescendants().Where(node => node.Name == name), timeout, name);

    /// <summary>Whether a press on the middle of the node would reach it or the control that it is part of.</summary>
    public bool IsReachable(Node node)
    {
        var middle = node.WorldRect.Center;
        if (!node.IsActiveInTree || !Screen.Bounds.Contains(middle) || Host.Input.NodeAt(middle) is not { } hit)
            return false;
        var target = HitTest.Nearest<IClickTarget>(hit) ?? HitTest.Nearest<IPressTarget>(hit);
        return target is not null && (target.IsInside(node) || node.IsInside(target)) && HitTest.IsInteractable(target);
    }

    /// <summary>More steps slide the finger over everything on the way.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = DragSteps)
    {
        Host.Input.MovePointer(from);
        Host.Input.PressPointer();
        for (var step = 1; step <= steps; step++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }
        Host.Input.ReleasePointer();
        Step();
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(Vector2 at, float notches)
    {
        if (m_options.Wheel is { } turn)
        {
            turn(Host, at, notches);
            return;
        }
        Host.Input.MovePointer(at);
        Host.Input.TurnWheel(new Vector2(0, notches));
        Step();
    }

    public void PressBack()
    {
        Host.Input.PressBack();
        Step();
    }

    public void Type(string text)
    {
        Host.Input.TypeText(text);
        Step();
    }

    private void TapFirstReachable(Func<IEnumerable<Node>> candidates, float timeout, string what)
    {
        Node? found = null;
        var lastPlace = new Vector2(float.NaN);
        WaitUntil(IsWithinReach, timeout, $"a chance to tap {what}");
        TapAt(found!.WorldRect.Center);

        // A control that is still sliding in would have left the pointer by the time of the release.
        bool IsWithinReach()
        {
            var nodes = candidates().Where(node => node.IsActiveInTree).ToList();
            found = nodes.LastOrDefault(IsReachable);
            if (found is null && nodes.Count > 0)
            {
                ScrollIntoView(nodes[^1]);
                PullUpDock(nodes[^1]);
            }
            var place = found?.WorldRect.Center ?? new Vector2(float.NaN);
            var isSteady = Vector2.Distance(place, lastPlace) < 2;
            lastPlace = place;
            return isSteady;
        }
    }

    // Icons past the dock's first row show only once its tab has pulled the others up.
    private void PullUpDock(Node node)
    {
        if (
            node.FindAbove<IconGridView>() is { curState: IconGridView.GridState.Retracted } dock
            && dock.Node.SelfAndDescendants().FirstOrDefault(found => found.Name == "MoreIcons") is { } tab
            && IsReachable(tab)
        )
            TapAt(tab.WorldRect.Center);
    }

    private static void ScrollIntoView(Node node)
    {
        if (
            node.FindAbove<ScrollView>() is { Interactable: true } view
            && !view.Node.WorldRect.Contains(node.WorldRect.Center)
        )
            view.JumpTo(view.OffsetOf(node));
    }
}
