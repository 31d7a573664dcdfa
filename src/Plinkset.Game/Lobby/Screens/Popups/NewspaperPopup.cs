namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>News as a front page.</summary>
public sealed partial class NewspaperPopup : BasePopupView
{
    public const string TemplatePath = "Prefabs/LobbyView/NewspaperPopup";

    private const float Width = 700;

    private Node m_largeIconParent = null!;
    private Node m_footerParent = null!;

    public override void Setup(Popup popupEvent)
    {
        base.Setup(popupEvent);
        m_largeIconParent.Active = popupEvent.LargeIconPath.Length > 0;
        m_footerParent.Active = popupEvent.FooterIconPath.Length > 0 || popupEvent.FooterText.Length > 0;
        m_footerParent.AddChild(Footer(popupEvent, TextStyles.Strong with { Color = Palette.Ink }));
    }

    [Template(TemplatePath)]
    private static Node Build(NewspaperPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#The Plinkset Post");
        return Ui.Column(
                Space.Small,
                Ui.Row(
                        Space.Medium,
                        Kit.Icon(size: 52).Into(out view.m_smallIcon),
                        Kit.Text("", TextStyles.Ink with { Size = 44 })
                            .AtMostWide(Width - 70)
                            .Into(out view.m_titleText)
                    )
                    .PoppingIn(0.2f),
                Rule(),
                Ui.Row(
                        Space.Large,
                        Kit.Poster(
                                "Sprites/Lobby/newsPhoto",
                                240,
                                240,
                                Kit.Icon(size: 170).Swaying().Into(out view.m_largeIcon)
                            )
                            .PoppingIn(0.3f)
                            .Into(out view.m_largeIconParent),
                        Ui.Box(0, 240, view.Body(Palette.Ink)).Growing()
                    )
                    .Wide(Width),
                Ui.Column(Space.Small, Rule()).Into(out view.m_footerParent)
            )
            .Padded(Space.Large, Space.Medium)
            .OnSurface(Looks.Cell);

        static Node Rule() => Kit.Shape(new Plate(Palette.Ink)).Sized(Width, 3);
    }
}
