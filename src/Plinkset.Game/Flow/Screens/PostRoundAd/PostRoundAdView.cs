/*
 * Lays out the offer of a video for extra cherries and shows the round's winnings beside the
 * reward. Build creates the labels and buttons, Setup fills them once the view has its controller,
 * and both buttons only pass the answer on to that controller.
 */
namespace Plinkset.Game.Flow.Screens.PostRoundAd;

public sealed class PostRoundAdView : CasualView
{
    private PXText m_roundRewardLabel = null!;
    private PXText m_adRewardLabel = null!;
    private PostRoundAdViewController? m_viewController;

    /// <summary>Never below 1, so the offer always promises something.</summary>
    public int m_adReward { get; private set; }

    public static Node Build()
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
                        Kit.Button("PX#No thanks", ButtonColor.Blue, view.OnSkip),
                        Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaim, "icon/television")
                    )
                )
            )
            .With(view);
    }

    public void Setup(int roundReward, int adReward, string roundID)
    {
        // 0 and negative numbers become 1, while 2 and above stay as they are, so a payout of 5
        // shows "5".
        m_adReward = adReward < 2 ? 1 : adReward;
        // Setup has to run after the view got its parent controller. If that is missing or of
        // another type, the field stays null and both buttons do nothing.
        m_viewController = m_parentController as PostRoundAdViewController;
        // Only exactly 1 takes the singular: 0 gives "0 Cherries" and 1 gives "1 Cherry".
        m_roundRewardLabel.SetText(roundReward + (roundReward == 1 ? " Cherry" : " Cherries"));
        m_adRewardLabel.SetText($"{m_adReward}");
    }

    public void OnClaim() => m_viewController?.OnClaim();

    public void OnSkip() => m_viewController?.OnSkip();
}
