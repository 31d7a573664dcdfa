namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>How totems fill, level up and rest.</summary>
public sealed partial class TotemHelpViewWindow : EventHelpWindow
{
    public const string TemplatePath = "Prefabs/Totems/TotemHelpViewWindow";

    [Template(TemplatePath)]
    private static Node Build(TotemHelpViewWindow view) => BuildSteps(view, "PX#How to Play");
}
