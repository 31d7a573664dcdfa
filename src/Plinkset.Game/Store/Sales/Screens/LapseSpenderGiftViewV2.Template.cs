/*
 * Builds the listed gift's page and stores the prize list and claim button in the fields that
 * Setup fills; the button's handler is bound to the view here, but needs the controller that Setup
 * supplies.
 */
namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class LapseSpenderGiftViewV2
{
    private LapseSpenderGiftPrizesViewV2 m_prizesView = null!;
    private PXUIButton m_claimButton = null!;

    public static Node Build()
    {
        var view = new LapseSpenderGiftViewV2().SlidingFromTop();
        return Ui.Page(
                Kit.Frame(
                        Kit.Banner("PX#We Missed You!", 40),
                        Kit.Body("PX#Here is a gift to welcome you back.").AtMostWide(520),
                        Kit.Hero("icon/wrapped-gift", 80),
                        LapseSpenderGiftPrizesViewV2.Build().Into(out view.m_prizesView),
                        Kit.Button("PX#Claim", ButtonColor.Green, view.OnClaim, height: 64)
                            .Wide(300)
                            .Named("Claim")
                            .Into(out view.m_claimButton)
                    )
                    .Wide(640)
                    .At(Anchor.Center, 0, 0)
            )
            .With(view);
    }
}
