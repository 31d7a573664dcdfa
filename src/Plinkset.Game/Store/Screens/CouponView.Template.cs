/*
 * Builds the coupon in two sizes over the same behaviour. Each builder has to fill the percent
 * text, the timer and the ticket's animation, because Setup and OnUpdate use all three without a
 * null check. Only the full-size one is pressable and opens the coupon's help; the compact one has
 * no press handler of its own, as it sits on another button.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class CouponView
{
    private PXText m_couponPercentText = null!;
    private HudTimer m_couponTimer = null!;
    private ClipMachine m_sheenAnimation = null!;

    /// <summary>The coupon's bonus alone, small enough to sit on the wallet's store button.</summary>
    public static Node BuildCompact()
    {
        var view = new CouponView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
        return Ui.Row(
                Space.Tiny,
                Sheen(Kit.Icon("icon/ticket", 22), out view.m_sheenAnimation),
                Kit.Number("", 16).Into(out view.m_couponPercentText),
                HudTimer
                    .Build(Kit.Text("", TextStyles.Strong with { Size = 13, Wraps = false }))
                    .Into(out view.m_couponTimer)
            )
            .Padded(Space.Small, 0)
            .OnSurface(Looks.Glossy(ButtonColor.Purple, 12))
            .Sized(190, 24)
            .Named("WalletCoupon")
            .With(view);
    }

    public static Node Build()
    {
        // The view comes first because the press callback and the out fields below belong to it.
        var view = new CouponView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
        return Kit.Pressable(
                Ui.Row(
                        Space.Small,
                        Sheen(Kit.Icon("icon/ticket", 40), out view.m_sheenAnimation),
                        Ui.Column(
                            Space.None,
                            Kit.Tag("PX#Coupon"),
                            Kit.Number("", 26).Into(out view.m_couponPercentText)
                        ),
                        HudTimer.Build(Kit.Timer()).Into(out view.m_couponTimer)
                    )
                    .Padded(Space.Medium, Space.Tiny)
                    .OnSurface(Looks.Glossy(ButtonColor.Purple, 16)),
                view.OnHelpClicked
            )
            .Named("Coupon")
            .With(view);
    }

    // The ticket swells and settles each time the animator is told to.
    private static Node Sheen(Node ticket, out ClipMachine animator)
    {
        // Idle has no length and moves nothing. The swell goes from 0.9 through 1.08 at 0.15
        // seconds to exactly 1 at 0.3, so the ticket is back at its normal size when Then returns
        // to Idle.
        animator = new ClipMachine(
            new Clip("Idle", 0),
            new Clip(SheenTrigger, 0.3f).Scale(ticket, (0, 0.9f), (0.15f, 1.08f), (0.3f, 1))
        ).Then(SheenTrigger, "Idle");
        return ticket.With(animator);
    }
}
