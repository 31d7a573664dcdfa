namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The farm's help: the collector with the crop it harvests, before rays that turn while it is open.</summary>
public sealed class FarmingHelpPopup : TimePressureEventBaseHelpPopup
{
    private PXDynamicImage m_collectible = null!;
    private PinwheelRotate m_godrays = null!;

    public static new Node Build(out TimePressureEventBaseHelpPopup popup, TimePressureEventViewBase view)
    {
        var farm = new FarmingHelpPopup();
        popup = farm;
        return Compose(
            farm,
            view,
            Godrays(out farm.m_godrays),
            Kit.Icon("", 56).At(Anchor.BottomRight).Into(out farm.m_collectible)
        );
    }

    // The shared frame loads the event's collectible into it.
    internal PXDynamicImage CollectibleImage => m_collectible;

    public override void Appear()
    {
        base.Appear();
        m_godrays.StartRotation();
    }

    public override void Disappear()
    {
        m_godrays.StopRotation();
        base.Disappear();
    }
}
