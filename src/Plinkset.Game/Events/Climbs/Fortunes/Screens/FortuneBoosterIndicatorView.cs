/*
 * Shows the booster item's picture beside its multiplier in a pill. Build finds the text and image
 * inside the finished pill and keeps them, so it has to run before Setup fills them.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>What the boosters held multiply the prizes by.</summary>
public sealed class FortuneBoosterIndicatorView : PXAnimatedViewItem
{
    public const string BOOSTER_VALUE_TEXT_FORMAT = "x{0}";

    private Image m_boosterImage = null!;
    private PXText m_boosterValueText = null!;

    public static Node Build(out FortuneBoosterIndicatorView view)
    {
        view = new FortuneBoosterIndicatorView();
        var pill = Kit.Pill(null, "", 110).Named("Booster");
        view.m_boosterValueText = pill.Find<PXText>()!;
        // Takes the first Image on the pill or below it; First throws if the pill has none.
        view.m_boosterImage = pill.SelfAndDescendants().Select(node => node.Graphic).OfType<Image>().First();
        return view.Popping(pill);
    }

    public void Setup(string boosterItemReference, float boosterValue)
    {
        m_boosterImage.Sprite = Art.Load(Plinkset.Get().m_items.Get(boosterItemReference).GetSmallImage());
        m_boosterValueText.SetText(string.Format(BOOSTER_VALUE_TEXT_FORMAT, boosterValue.AsString()), false);
    }
}
