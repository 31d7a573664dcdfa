namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>One reward cell of a tiered sale's box: while the box can be bought, it floats in a turning burst.</summary>
public sealed class TieredSaleRewardItemView : Behaviour
{
    private const float FloatHeight = 4;
    private const float FloatPeriod = 2.4f;

    private Node m_burst = null!;
    private Node m_floater = null!;
    private ClipPlayer m_floating = null!;

    public bool IsLively => m_burst.Active;

    public static Node Build(Node content)
    {
        var view = new TieredSaleRewardItemView();
        var floater = Ui.Layers(content);
        // Played only while lively, so that a locked box stays still from its first frame.
        view.m_floating = new ClipPlayer(
            new Clip("float", FloatPeriod)
                .MoveY(floater, (0, 0), (FloatPeriod / 2, FloatHeight), (FloatPeriod, 0))
                .Looping()
        );
        view.m_floater = floater.With(view.m_floating);
        return Ui.Layers(Kit.Sunburst(110, Color.White.WithAlpha(0.7f)).Hidden().Into(out view.m_burst), floater)
            .With(view);
    }

    public void SetLively(bool lively)
    {
        m_burst.Active = lively;
        if (lively)
        {
            if (!m_floating.IsPlaying)
                m_floating.Play("float");
            return;
        }
        m_floating.Stop();
        m_floater.Position = Vector2.Zero;
    }
}
