namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>One statistic: its picture, its name and its number on a cream card.</summary>
public sealed class ProfileStatView : Behaviour
{
    private PXText m_title = null!;
    private PXText m_value = null!;

    public static Node Build(string icon, out ProfileStatView stat)
    {
        var view = new ProfileStatView();
        stat = view;
        return Kit.Card(
                Ui.Row(
                    Space.Small,
                    Kit.Icon(icon, 44),
                    Ui.Column(
                            0,
                            Kit.Caption("").LeftAligned().Into(out view.m_title),
                            Kit.Number("", 26).LeftAligned().Into(out view.m_value)
                        )
                        .Growing()
                )
            )
            .Sized(220, 76)
            .With(view);
    }

    public void SetText(string title, string value)
    {
        m_title.SetText(title, true);
        m_value.SetText(value, true);
    }
}
