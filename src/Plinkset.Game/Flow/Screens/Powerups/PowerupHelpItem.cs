/*
 * Builds one row of the help window, with the icon on the left and the title above the
 * description, and fills it afterwards. Build creates the row with empty texts and a placeholder
 * icon, and SetupData puts the real content into the same widgets.
 */
namespace Plinkset.Game.Flow.Screens.Powerups;

/// <summary>One power-up in the help window: its picture, name and what it does.</summary>
public sealed class PowerupHelpItem : Behaviour
{
    private PXText m_Title = null!;
    private PXText m_Description = null!;
    private PXDynamicImage m_Icon = null!;

    /// <param name="isEvent">An event power-up stands out on its own plate.</param>
    public static Node Build(bool isEvent)
    {
        var view = new PowerupHelpItem();
        return Ui.Row(
                Space.Small,
                Kit.Icon("icon/sparkles", 68).Into(out view.m_Icon),
                Ui.Column(
                        2,
                        Kit.Number("", 21).Into(out view.m_Title),
                        Kit.Body("", 16).LeftAligned().Into(out view.m_Description)
                    )
                    .Aligned(Anchor.Left)
                    .Wide(192)
            )
            .Sized(292, 100)
            .OnSurface(isEvent ? Looks.Highlight : Looks.Well)
            .With(view);
    }

    /// <summary>
    /// A null icon leaves the "icon/sparkles" picture from Build in place, so the row is not left
    /// without one; the two texts are replaced in either case.
    /// </summary>
    public void SetupData(Sprite? icon, string? name, string? description)
    {
        if (icon is not null)
            m_Icon.SetSprite(icon);
        m_Title.SetText(name, true);
        m_Description.SetText(description, true);
    }
}
