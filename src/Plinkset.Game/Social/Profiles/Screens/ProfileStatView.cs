namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>One statistic: its name over its picture on coloured rays, and its number on the foot of the card.</summary>
public sealed class ProfileStatView : Behaviour
{
    public const float Width = 172;
    public const float Height = 172;
    private const float FootHeight = 50;

    private PXText m_title = null!;
    private PXText m_value = null!;

    public static Node Build(string icon, ButtonColor color, out ProfileStatView stat)
    {
        var view = new ProfileStatView();
        stat = view;
        return Ui.Box(
                Width,
                Height,
                Kit.Heading("", 19)
                    .FillWidth(Space.Medium)
                    .High(30)
                    .At(Anchor.Top, 0, -Space.Small)
                    .Into(out view.m_title),
                Ui.Box(72, 72, Kit.Glow(110, Color.White.WithAlpha(0.55f)), Kit.Icon(icon, 72))
                    .Moved(0, (FootHeight - 30) / 2f),
                Ui.Page(Kit.Number("", 30).Into(out view.m_value).Fill(new Insets(Space.Small, 0)))
                    .OnSurface(new Plate(Palette.PanelBottom, Palette.Hollow) { Radius = 13 })
                    .FillWidth(3)
                    .High(FootHeight)
                    .At(Anchor.Bottom, 0, 3)
            )
            .OnBurst(color, 16)
            .With(view);
    }

    public void SetText(string title, string value)
    {
        m_title.SetText(title, true);
        m_value.SetText(value, true);
    }
}
