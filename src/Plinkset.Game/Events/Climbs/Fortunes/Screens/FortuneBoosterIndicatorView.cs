namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>What the boosters held multiply the prizes by.</summary>
public sealed class FortuneBoosterIndicatorView : FortuneItemIndicatorView
{
    public const string BOOSTER_VALUE_TEXT_FORMAT = "x{0}";

    public static Node Build(out FortuneBoosterIndicatorView view) =>
        Build(view = new FortuneBoosterIndicatorView(), "Booster", 110);

    public void Setup(string boosterItemReference, float boosterValue) =>
        Show(boosterItemReference, string.Format(BOOSTER_VALUE_TEXT_FORMAT, boosterValue.AsString()));
}
