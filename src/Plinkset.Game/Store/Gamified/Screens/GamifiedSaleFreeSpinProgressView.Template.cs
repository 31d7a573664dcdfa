namespace Plinkset.Game.Store.Gamified.Screens;

public sealed partial class GamifiedSaleFreeSpinProgressView
{
    /// <param name="currency">The picture of the sale's free-spin currency.</param>
    public static Node Build(string currency)
    {
        var view = new GamifiedSaleFreeSpinProgressView();
        // The bar alone reads as a score; it fills with what packs bring, towards a spin of the player's own.
        return Ui.Row(
                Space.Small,
                Kit.Heading("PX#Next free spin", 16),
                // The bar's picture stands out over its left end.
                Ui.Gap(Space.Medium),
                Ui.Layers(
                    Kit.ProgressBar(170, ButtonColor.Green, currency, 28).Into(out view.m_SpinCurrencyFill),
                    Kit.Heading("", 18).Fill().Into(out view.m_SpinCurrencyDisplay)
                ),
                Kit.Chip("", ButtonColor.Red).Into(out view.m_FreeSpinCountObject).Into(out view.m_FreeSpinCountDisplay)
            )
            .Named("FreeSpinProgress")
            .With(view);
    }
}
