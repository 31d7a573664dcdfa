namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>One space of the board: dim until the token has passed it.</summary>
public sealed class BoardGamePathNode : Behaviour
{
    public float m_direction { get; set; }

    public static Node Build(string icon, float size = 40) =>
        Kit.Icon(icon, size).Named("BoardNode").With(new BoardGamePathNode());

    private float m_angle;

    /// <summary>Painted at its angle in whole degrees, so that spaces facing alike share a picture.</summary>
    public void ApplyRotation(float angle)
    {
        m_angle = angle;
        if (Node.Get<Image>() is { Sprite: { Border: 0 } sprite } image)
            image.Sprite = sprite.Turned(MathF.Round(angle));
    }

    /// <summary>Another picture, turned as the space already is.</summary>
    public void SetNodeIcon(string path)
    {
        Node.Get<Image>()?.Load(path);
        ApplyRotation(m_angle);
    }

    public void SetNodeAlpha(float alpha) => Node.GetOrAdd<Group>().Alpha = alpha;

    public void PulseNode()
    {
        var anim = TovanAnim.Get();
        anim.Scale(
            Node,
            Vector2.One,
            new Vector2(1.3f),
            0.12f,
            () => anim.Scale(Node, new Vector2(1.3f), Vector2.One, 0.15f)
        );
    }
}
