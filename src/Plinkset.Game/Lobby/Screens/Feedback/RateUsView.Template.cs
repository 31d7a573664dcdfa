namespace Plinkset.Game.Lobby.Screens.Feedback;

public sealed partial class RateUsView
{
    private Node m_ratingForm = null!;
    private Node m_starButtons = null!;
    private Node m_feedbackQuestion = null!;

    [Template(PrefabPath)]
    private static Node Build(RateUsView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Rate Us");
        var stars = Enumerable
            .Range(0, 5)
            .Select(i => Ui.Layers(Kit.Icon("icon/star", 104 - 14 * Math.Abs(i - 2)).PoppingIn(0.2f + 0.1f * i)));
        var buttons = Ui.Row(
            Space.Large,
            Kit.Button("PX#1-4 Stars", ButtonColor.Blue, view.DisplayFeedbackForm).Wide(200),
            Kit.Button("PX#5 Stars", ButtonColor.Green, view.OnRatingRequest).Wide(200)
        );
        return Ui.Layers(
            Ui.Column(
                    Space.Medium,
                    Kit.Title("PX#Enjoying Plinkset?"),
                    Ui.Layers(Kit.Glow(240), Ui.Row(Space.Tiny, [.. stars]), Kit.Sparkles()),
                    Kit.Body("PX#How many stars would you give us?", 24),
                    Ui.Box(480, 64, buttons.PoppingIn().Into(out view.m_starButtons))
                )
                .Into(out view.m_ratingForm),
            Ui.Column(
                    Space.Large,
                    Kit.Icon("icon/thinking-face", 116).Bobbing(4),
                    Kit.Body("PX#Would you like to tell us\nwhat we could do better?", 24),
                    Ui.Row(
                        Space.Large,
                        Kit.Button("PX#No", ButtonColor.Blue, view.DisplayRatingForm),
                        Kit.Button("PX#Yes", ButtonColor.Green, view.OnFeedbackRequest)
                    )
                )
                .Hidden()
                .Into(out view.m_feedbackQuestion)
        );
    }
}
