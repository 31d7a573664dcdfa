namespace Plinkset.Game.Store.Screens;

public sealed partial class CouponView
{
    private PXText m_couponPercentText = null!;
    private HudTimer m_couponTimer = null!;
    private Node m_sheen = null!;

    /// <summary>The coupon's bonus alone, small enough to sit on the wallet's store button.</summary>
    public static Node BuildCompact()
    {
        var view = new CouponView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
        return Ui.Row(
                Space.Tiny,
                Kit.Icon("icon/ticket", 22).Into(out view.m_sheen),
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
        var view = new CouponView { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
        return Kit.Pressable(
                Ui.Row(
                        Space.Small,
                        Kit.Icon("icon/ticket", 40).Into(out view.m_sheen),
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
}
