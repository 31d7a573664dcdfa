/*
 * Shows and hides the window that explains the event's rules. Build makes the behaviour and hands
 * it to Compose, which creates the nodes, fills m_collector and attaches the popup to the page.
 * The view calls Setup after it has stored its controller, to give the collector its picture;
 * Appear and Disappear then switch the page on and off.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>How the event works, with the theme's collector.</summary>
public class TimePressureEventBaseHelpPopup : Behaviour
{
    protected PXDynamicImage m_collector = null!;
    protected TimePressureEventViewBase m_parentView = null!;

    public static Node Build(out TimePressureEventBaseHelpPopup popup, TimePressureEventViewBase view)
    {
        popup = new TimePressureEventBaseHelpPopup();
        return Compose(popup, view);
    }

    /// <summary>The window that every theme shares; a theme adds its own pictures behind and beside the collector.</summary>
    protected static Node Compose(
        TimePressureEventBaseHelpPopup popup,
        TimePressureEventViewBase view,
        Node? behind = null,
        Node? beside = null
    )
    {
        var window = Kit.Window(
            "PX#How to play",
            view.HideHelpPopup,
            Ui.Layers(behind, Kit.Icon("", 120).Into(out popup.m_collector), beside).Sized(220),
            Kit.Body("PX#Each tier asks for cherries, won in bingo rounds, before its timer runs out.").AtMostWide(400),
            Kit.Body("PX#Fill the tier, claim its prize, and the next tier starts at once.").AtMostWide(400),
            Kit.Body("PX#Run out of time and you may keep your cherries for a price, or start the tier again.")
                .AtMostWide(400)
        );
        return Ui.Page(Kit.Dim(), window).With(popup);
    }

    /// <summary>
    /// The view registers this image with its dynamic view before the art is loaded, so Compose
    /// must have filled it by then.
    /// </summary>
    internal PXDynamicImage Collector => m_collector;

    /// <summary>The rays behind a theme's collector, which turn while the popup shows.</summary>
    protected static Node Godrays(out PinwheelRotate rays)
    {
        rays = new PinwheelRotate { m_speed = 20 };
        rays.Initialize();
        return Kit.Pinwheel(rays, 220, Palette.GoldTop.WithAlpha(0.5f));
    }

    /// <summary>
    /// Reads the picture through parentView.Scene, so the view must hold its controller before this
    /// call. An override has to call the base, or the collector gets no sprite here.
    /// </summary>
    public virtual void Setup(TimePressureEventViewBase parentView)
    {
        m_parentView = parentView;
        m_collector.SetBaseSprite(parentView.Scene.GetCollectorImage());
    }

    public virtual void Appear()
    {
        Node.Active = true;
        TovanAnim.Get().Scale(Node, new Vector2(0.9f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    public virtual void Disappear() => Node.Active = false;
}
