namespace Plinkset.Game.Store.Gamified.Screens.MouseHunt;

/// <summary>One space of the mouse's run: a crumb on a plate that shakes as the mouse scurries off it.</summary>
public sealed class MouseHuntPathNode : Behaviour
{
    private Image m_nodeIcon = null!;

    /// <summary>Only its sign counts: whether the run goes right or left from here.</summary>
    public float m_direction { get; set; }

    public string IconPath { get; private set; } = "";

    public static Node Build(string plate, string? icon, float size = 44)
    {
        var view = new MouseHuntPathNode { IconPath = icon ?? "" };
        return Kit.Icon(plate, size)
            .Holding(Kit.Icon(icon, size * 0.66f).At(Anchor.Center, 0, 2).Into(out view.m_nodeIcon))
            .Named("MouseHuntNode")
            .With(view);
    }

    public void SetNodeIcon(string path)
    {
        IconPath = path;
        m_nodeIcon.Sprite = Art.Load(path);
    }

    public void ShakeNode()
    {
        var anim = TovanAnim.Get();
        Node.Rotation = 0;
        anim.Rotate(
            Node,
            12,
            0.06f,
            () => anim.Rotate(Node, -24, 0.12f, () => anim.Rotate(Node, 12, 0.06f, () => Node.Rotation = 0))
        );
    }
}
