namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>How the event works, with the theme's collector; its rays turn while it is open.</summary>
public class TimePressureEventBaseHelpPopup : Behaviour
{
    protected PXDynamicImage m_collector = null!;
    protected PXDynamicImage m_collectible = null!;
    protected Node m_godrays = null!;
    protected TimePressureEventViewBase m_parentView = null!;

    public static Node Build(out TimePressureEventBaseHelpPopup popup, TimePressureEventViewBase view)
    {
        popup = new TimePressureEventBaseHelpPopup();
        var window = Kit.Window(
            "PX#How to play",
            view.HideHelpPopup,
            Ui.Layers(
                Kit.Sunburst(220, Palette.GoldTop.WithAlpha(0.5f)).Into(out popup.m_godrays),
                Kit.Icon("", 120).Into(out popup.m_collector),
                Kit.Icon("", 56).At(Anchor.BottomRight).Into(out popup.m_collectible)
            ),
            Kit.Body("PX#Each tier asks for cherries, won in bingo rounds, before its timer runs out.").AtMostWide(400),
            Kit.Body("PX#Fill the tier, claim its prize, and the next tier starts at once.").AtMostWide(400),
            Kit.Body("PX#Run out of time and you may keep your cherries for a price, or start the tier again.")
                .AtMostWide(400)
        );
        return Ui.Page(Kit.Dim(), window).With(popup);
    }

    public virtual void Setup(TimePressureEventViewBase parentView)
    {
        m_parentView = parentView;
        m_collector.SetBaseSprite(parentView.Scene.GetCollectorImage());
        m_collectible.SetBaseSprite(parentView.Scene.GetCollectibleImage());
    }

    public virtual void Appear()
    {
        Node.Active = true;
        TovanAnim.Get().Scale(Node, new Vector2(0.9f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    public virtual void Disappear() => Node.Active = false;

    protected override void OnUpdate()
    {
        if (Node.Active)
            m_godrays.Rotation += 20 * Clock.Delta;
    }
}
