namespace Plinkset.Game.UI.Widgets;

/// <summary>Goes on the frame of a rarity, round an item's icon.</summary>
public sealed class RarityFrame : Behaviour
{
    public Image m_Icon = null!;

    public void Setup(Sprite? icon) => m_Icon.Sprite = icon;
}
