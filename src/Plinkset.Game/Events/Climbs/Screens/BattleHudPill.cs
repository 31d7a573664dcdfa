namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>The rounded plate that each figure of the battle's HUD sits on.</summary>
public static class BattleHudPill
{
    public static Node Build(string name, Behaviour item, Node picture, Node text) =>
        Ui.Row(Space.Small, picture, text).Padded(14, 4).OnSurface(Looks.Pill).Named(name).With(item);
}
