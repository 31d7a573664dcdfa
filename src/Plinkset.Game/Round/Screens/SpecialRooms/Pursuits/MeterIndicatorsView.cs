namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

public sealed class MeterIndicatorsView : BingoIndicators
{
    private const float PopSeconds = 1;

    public static Node Build() => Build(new MeterIndicatorsView());

    /// <param name="onShown">Runs even when no lamp was left, since the meter waits for it.</param>
    public void SetNextActive(Action onShown)
    {
        if (FillNext() is { } lamp)
            TovanAnim
                .Get()
                .Scale(lamp, new(0.1f), Vector2.One, PopSeconds, curveType: TovanAnimEaseType.EaseOutElastic);
        Invoke(onShown, PopSeconds);
    }
}
