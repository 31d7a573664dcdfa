/*
 * Stacks a ribbon above a large number. Build creates both and stores them in the view through out
 * parameters, so Setup relies on Build having run; it then changes the words and the count
 * together, the count with thousands separators.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>A number under a ribbon that says what it counts.</summary>
public sealed class BannerCountLabel : Behaviour
{
    private DynamicBanner m_banner = null!;
    private PXText m_count = null!;

    public static Node Build(ButtonColor color = ButtonColor.Blue)
    {
        var view = new BannerCountLabel();
        return Ui.Column(
                Space.Tiny,
                DynamicBanner.Build("", color).Into(out view.m_banner),
                Kit.Number(size: 38).Into(out view.m_count)
            )
            .With(view);
    }

    public void Setup(string bannerText, int count)
    {
        m_banner.Setup(bannerText);
        m_count.SetText(TextHelper.AddThousandsSeperators(count));
    }
}
