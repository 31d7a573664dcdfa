namespace Plinkset.Game.Store.Gamified.Screens;

public sealed partial class GamifiedSaleFreeSpinProgressView
{
    /// <param name="currency">The picture of the sale's free-spin currency.</param>
    public static Node Build(string currency)
    {
        var view = new GamifiedSaleFreeSpinProgressView();
        return Ui.Row(
                Space.Small,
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
