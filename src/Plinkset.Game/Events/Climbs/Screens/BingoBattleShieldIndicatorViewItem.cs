namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>A land's shields, of how many it may hold; the icon greys without one.</summary>
/// <remarks>The battle keeps no shields, so no screen sets this up yet.</remarks>
public sealed class BingoBattleShieldIndicatorViewItem : CasualViewItem
{
    private Image m_icon = null!;
    private PXText m_countText = null!;

    public float IconDesaturation => m_icon.Desaturation;

    public static Node Build()
    {
        var item = new BingoBattleShieldIndicatorViewItem();
        return BattleHudPill.Build(
            "ShieldIndicator",
            item,
            Kit.Icon("icon/shield", 40).Into(out item.m_icon),
            Kit.Number("", 26).Into(out item.m_countText)
        );
    }

    public void Setup(int count, int maximum)
    {
        m_countText.SetText(string.Format("{0}/{1}", count.AsString(), maximum.AsString()), false);
        m_icon.Desaturation = count < 1 ? 1 : 0;
    }
}
