namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>One statistic: its name over its picture on coloured rays, and its number on the foot of the card.</summary>
public sealed class ProfileStatView : Behaviour
{
    public const float Width = 172;
    public const float Height = 172;
    private const float FootHeight = 50;

    private PXText m_title = null!;
    private PXText m_value = null!;

    /// <param name="tall">A taller card with a larger picture, for a panel that holds only a few; as wide, so three fit a 4:3 window.</param>
    public static Node Build(string icon, ButtonColor color, out ProfileStatView stat, bool tall = false)
    {
        var view = new ProfileStatView();
        stat = view;
        var (width, height, picture, foot) = tall ? (Width, 330f, 120f, 62f) : (Width, Height, 72f, FootHeight);
        return Ui.Box(
                width,
                height,
                Kit.Heading("", tall ? 22 : 19)
                    .FillWidth(Space.Medium)
                    .High(tall ? 40 : 30)
                    .At(Anchor.Top, 0, -Space.Small)
                    .Into(out view.m_title),
                Ui.Box(
                        picture,
                        picture,
                        Kit.Glow(picture * 1.5f, Color.White.WithAlpha(0.55f)),
                        Kit.Icon(icon, picture)
                    )
                    .Moved(0, (foot - 30) / 2f),
                Ui.Page(Kit.Number("", tall ? 38 : 30).Into(out view.m_value).Fill(new Insets(Space.Small, 0)))
                    .OnSurface(new Plate(Palette.PanelBottom, Palette.Hollow) { Radius = 13 })
                    .FillWidth(3)
                    .High(foot)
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
