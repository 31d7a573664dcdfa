namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>A counter of one of the lottery's items, under the picture that the catalogue gives that item.</summary>
public abstract class FortuneItemIndicatorView : PXAnimatedViewItem
{
    private Image m_itemImage = null!;
    private PXText m_valueText = null!;

    protected static Node Build(FortuneItemIndicatorView view, string name, float width)
    {
        var pill = Kit.Pill(null, "", width).Named(name);
        view.m_valueText = pill.Find<PXText>()!;
        view.m_itemImage = pill.SelfAndDescendants().Select(node => node.Graphic).OfType<Image>().First();
        return view.Popping(pill);
    }

    protected void Show(string itemReference, string value)
    {
        m_itemImage.Sprite = Art.Load(Plinkset.Get().m_items.Get(itemReference).GetSmallImage());
        m_valueText.SetText(value, false);
    }
}
