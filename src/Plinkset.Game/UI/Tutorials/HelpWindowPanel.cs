/*
 * Builds and fills one step of the help window: a card with a picture above its text, and
 * optionally an arrow at its left edge. Build creates the nodes and stores the ones that change in
 * the panel's fields, so it must run before Setup or ShowPicture. The picture exists twice, once
 * as a dark, shifted copy that serves as its shadow, and both copies have to be given the same
 * sprite.
 */
namespace Plinkset.Game.UI.Tutorials;

public sealed class HelpWindowPanel : Behaviour
{
    private PXText m_Text = null!;
    private Node m_ImageContainer = null!;
    private PXDynamicImage m_Image = null!;
    private PXDynamicImage m_Shadow = null!;
    /// <summary>
    /// Null on a panel built without leadsIn, where the arrow setting of Setup has no effect.
    /// </summary>
    private Node? m_Arrow;

    /// <param name="leadsIn">Whether an arrow joins it to the step before; the first step has none.</param>
    public static Node Build(ButtonColor color, bool leadsIn = true)
    {
        var view = new HelpWindowPanel();
        var (top, bottom, _) = Palette.Of(color);
        // The shadow is listed before the picture and moved by (3, -6), so that it shows from
        // behind; only the picture bobs.
        var card = Kit.Card(
                Ui.Box(
                        176,
                        164,
                        Kit.Glow(160, Color.White.WithAlpha(0.7f)),
                        Kit.Icon(size: 116).Colored(Color.Black.WithAlpha(0.25f)).Moved(3, -6).Into(out view.m_Shadow),
                        Kit.Icon(size: 116).Bobbing(4).Into(out view.m_Image)
                    )
                    .OnSurface(new Plate(top, bottom) { Radius = 12 })
                    .Into(out view.m_ImageContainer),
                Kit.Text("", TextStyles.Strong).Sized(176, 130).Into(out view.m_Text)
            )
            .High(330)
            .With(view);
        // The arrow is placed half a Large gap, 11 units, outside the card's left edge, which is
        // the middle of the gap when cards stand a Large gap apart.
        if (leadsIn)
            card.AddChild(
                Ui.Box(46, 46, Kit.Shape(Signs.Right).Sized(26))
                    .OnSurface(Looks.Ball(ButtonColor.Purple) with { Ring = Orb.Gold })
                    .On(Anchor.Left, -Space.Large / 2, 66)
                    .Into(out view.m_Arrow)
            );
        return card;
    }

    public void Setup(string? text, string? imagePath, bool useArrow)
    {
        m_Text.SetText(text, false);
        m_Arrow?.Active = useArrow;
        // Without a path the whole picture box is hidden and only the text remains.
        m_ImageContainer.Active = !string.IsNullOrEmpty(imagePath);
        m_Image.SetBaseSprite(imagePath);
        m_Shadow.SetBaseSprite(imagePath);
    }

    /// <summary>A picture that came from elsewhere than the content, such as a download.</summary>
    public void ShowPicture(Sprite picture)
    {
        // Setup hides the box when the step has no picture path, so it has to be shown again here.
        m_ImageContainer.Active = true;
        foreach (var image in new[] { m_Image.image, m_Shadow.image })
            if (image is not null)
                image.Sprite = picture;
    }
}
