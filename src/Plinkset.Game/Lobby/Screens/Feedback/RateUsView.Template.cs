/*
 * Builds the rating window as two pages in one place: the stars with their two buttons, and a
 * question whether the player wants to give feedback. The nodes go into the view's fields, and the
 * view moves between the pages by switching those nodes on and off.
 */
namespace Plinkset.Game.Lobby.Screens.Feedback;

public sealed partial class RateUsView
{
    private Node m_title = null!;
    private Node m_slogan = null!;
    private Node m_starContainer = null!;
    private Node m_oneToFourStar = null!;
    private Node m_fiveStar = null!;
    private Node m_feedbackText = null!;
    private Node m_yes = null!;
    private Node m_no = null!;

    [Template(PrefabPath)]
    private static Node Build(RateUsView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Rate Us");
        // The middle star is the largest and each step away takes off 14, which gives 76, 90, 104,
        // 90, 76. The value passed to PoppingIn rises from 0.2 for the first star to 0.6 for the
        // last.
        var stars = Enumerable
            .Range(0, 5)
            .Select(i => Ui.Layers(Kit.Icon("icon/star", 104 - 14 * Math.Abs(i - 2)).PoppingIn(0.2f + 0.1f * i)));
        var buttons = Ui.Row(
            Space.Large,
            Kit.Button("PX#1-4 Stars", ButtonColor.Blue, view.DisplayFeedbackForm)
                .Wide(200)
                .PoppingIn()
                .Into(out view.m_oneToFourStar),
            Kit.Button("PX#5 Stars", ButtonColor.Green, view.OnRatingRequest)
                .Wide(200)
                .PoppingIn()
                .Into(out view.m_fiveStar)
        );
        // The second page starts hidden. Its text and its two buttons are hidden one by one, not
        // through their shared column, because ShowRatingForm switches exactly those nodes.
        return Ui.Layers(
            Ui.Column(
                Space.Medium,
                Kit.Title("PX#Enjoying Plinkset?").Into(out view.m_title),
                Ui.Layers(Kit.Glow(240), Ui.Row(Space.Tiny, [.. stars]), Kit.Sparkles()).Into(out view.m_starContainer),
                Kit.Body("PX#How many stars would you give us?", 24).Into(out view.m_slogan),
                Ui.Box(480, 64, buttons)
            ),
            Ui.Column(
                Space.Large,
                Ui.Column(
                        Space.Large,
                        Kit.Icon("icon/thinking-face", 116).Bobbing(4),
                        Kit.Body("PX#Would you like to tell us\nwhat we could do better?", 24)
                    )
                    .Hidden()
                    .Into(out view.m_feedbackText),
                Ui.Row(
                    Space.Large,
                    Kit.Button("PX#No", ButtonColor.Blue, view.DisplayRatingForm).Hidden().Into(out view.m_no),
                    Kit.Button("PX#Yes", ButtonColor.Green, view.OnFeedbackRequest).Hidden().Into(out view.m_yes)
                )
            )
        );
    }
}
