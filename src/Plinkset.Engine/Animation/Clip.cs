using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Animation;

/// <summary>
/// An animation as data, bound to its nodes where the template is built:
/// <c>new Clip("pop", 0.4f).Scale(star, (0, 0), (0.4f, 1, Ease.Back)).Event(0.2f, view.OnLanded)</c>.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(Key[] Keys, Action<float> Apply)> m_tracks = [];
    private readonly List<(float Time, Action Raise)> m_events = [];

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => m_events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Track(Action<float> apply, params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        m_tracks.Add((keys, apply));
        return this;
    }

    public Clip Scale(Node node, params Key[] keys) => Track(value => node.Scale = new Vector2(value), keys);

    public Clip ScaleX(Node node, params Key[] keys) =>
        Track(value => node.Scale = node.Scale with { X = value }, keys);

    public Clip ScaleY(Node node, params Key[] keys) =>
        Track(value => node.Scale = node.Scale with { Y = value }, keys);

    public Clip Rotate(Node node, params Key[] keys) => Track(value => node.Rotation = value, keys);

    /// <summary>Values are offsets from where the node is when the clip is written.</summary>
    public Clip MoveX(Node node, params Key[] keys)
    {
        var home = node.Position.X;
        return Track(value => node.Position = node.Position with { X = home + value }, keys);
    }

    /// <inheritdoc cref="MoveX"/>
    public Clip MoveY(Node node, params Key[] keys)
    {
        var home = node.Position.Y;
        return Track(value => node.Position = node.Position with { Y = home + value }, keys);
    }

    /// <summary>The alpha of the node and all below it.</summary>
    public Clip Fade(Node node, params Key[] keys)
    {
        var group = node.GetOrAdd<Group>();
        return Track(value => group.Alpha = Maths.Clamp01(value), keys);
    }

    /// <summary>Values blend from the first colour at 0 to the second at 1.</summary>
    public Clip Tint(Graphic graphic, Color from, Color to, params Key[] keys) =>
        Track(value => graphic.Color = Color.Lerp(from, to, value), keys);

    /// <summary>The node is active from one time on, and inactive again from the other if it is given.</summary>
    public Clip Show(Node node, float from = 0, float until = float.PositiveInfinity) =>
        Track(value => node.Active = value > 0, (-1, 0), (from, 1, Ease.Step), (until, 0, Ease.Step));

    public Clip Event(float time, Action raise)
    {
        m_events.Insert(m_events.FindLastIndex(other => other.Time <= time) + 1, (MathF.Min(time, Length), raise));
        return this;
    }

    /// <summary>Poses the nodes, without raising events.</summary>
    public void Sample(float time)
    {
        foreach (var (keys, apply) in m_tracks)
            apply(Key.Evaluate(keys, time));
    }
}
