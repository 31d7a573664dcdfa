using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Animation;

/// <summary>Small movements that keep a screen alive, as words of a template. Periods are in seconds.</summary>
public static class Motions
{
    public static Node Pulsing(this Node node, float amount = 0.06f, float period = 1.2f) =>
        node.Playing(new Clip("pulse", period).Scale(node, (0, 1), (period / 2, 1 + amount), (period, 1)).Looping());

    public static Node Bobbing(this Node node, float height = 6, float period = 2.4f) =>
        node.Playing(new Clip("bob", period).MoveY(node, (0, 0), (period / 2, height), (period, 0)).Looping());

    public static Node Swaying(this Node node, float degrees = 5, float period = 2.4f) =>
        node.Playing(
            new Clip("sway", period).Rotate(node, (0, -degrees), (period / 2, degrees), (period, -degrees)).Looping()
        );

    /// <summary>Clockwise.</summary>
    public static Node Spinning(this Node node, float period = 20) =>
        node.Playing(new Clip("spin", period).Rotate(node, (0, 0), (period, -360, Ease.Linear)).Looping());

    /// <summary>Springs up from nothing each time the node becomes active.</summary>
    public static Node PoppingIn(this Node node, float delay = 0, float length = 0.35f) =>
        node.Playing(new Clip("pop", delay + length).Scale(node, (delay, 0), (delay + length, 1, Ease.Back)));

    /// <summary>Appears gradually each time the node becomes active.</summary>
    public static Node FadingIn(this Node node, float length = 0.3f) =>
        node.Playing(new Clip("fade", length).Fade(node, (0, 0), (length, 1)));

    /// <summary>Comes down to its place each time the node becomes active.</summary>
    public static Node DroppingIn(this Node node, float height, float length = 0.25f) =>
        node.Playing(new Clip("drop", length).MoveY(node, (0, height), (length, 0, Ease.Out)));

    /// <summary>Plays a clip whenever the node becomes active.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With(new ClipPlayer(clip) { AutoPlay = clip.Name });
}
