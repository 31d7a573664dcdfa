namespace Plinkset.Game.Flow.Screens.PostRoundAd;

public sealed class PostRoundAdView : CasualView
{
    private PXText m_roundRewardLabel = null!;
    private PXText m_adRewardLabel = null!;

    public static Node Build(Action onClaim, Action onSkip)
    {
        var view = new PostRoundAdView { StartPosition = Offscreen.Bottom, ShowAnimationDuration = 0.35f };
        return Ui.Page(
                Kit.Window(
                    "PX#Bonus Cherries!",
                    null,
                    Ui.Row(
                        Space.Small,
                        Kit.Body("PX#This round won you", 22),
                        Kit.Number(size: 26).Into(out view.m_roundRewardLabel)
                    ),
                    Ui.Row(
                            Space.Large,
                            Kit.Hero("icon/cherries count=3", 150),
                            Kit.Banner("+", 72),
                            Kit.Banner(size: 84).Into(out view.m_adRewardLabel)
                        )
                        .Padded(Space.Large),
                    Kit.Body("PX#Watch a short video to get these on top."),
                    Ui.Row(
                        Space.Large,
                        Kit.Button("PX#No thanks", ButtonColor.Blue, onSkip),
                        Kit.Button("PX#Claim", ButtonColor.Green, onClaim, "icon/television")
                    )
                )
            )
            .With(view);
    }

    public void Setup(int roundReward, int adReward)
    {
        m_roundRewardLabel.SetText(roundReward + (roundReward == 1 ? " Cherry" : " Cherries"));
        m_adRewardLabel.SetText($"{Math.Max(1, adReward)}");
    }
}
