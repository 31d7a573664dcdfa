/*
 * A plain notice with an OK button that hides it, opened in place of the season's scene when no
 * season is active.
 */
namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>Says that no season runs just now.</summary>
public sealed partial class SeasonalStageEventsNoActiveEventWindow : WindowController
{
    public static readonly string PrefabPath = "Prefabs/SeasonalStageEvents/SeasonalStageEventsNoActiveEventWindow";

    public static void Open() => OpenWindow<SeasonalStageEventsNoActiveEventWindow>(PrefabPath);

    /// <summary>
    /// The path is written out again because an attribute needs a constant and PrefabPath is a
    /// readonly field. The two must stay equal, or Open would ask for a path that this template is
    /// not registered under.
    /// </summary>
    [Template("Prefabs/SeasonalStageEvents/SeasonalStageEventsNoActiveEventWindow")]
    private static Node Build(SeasonalStageEventsNoActiveEventWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Seasons");
        return Ui.Column(
            Space.Large,
            Kit.Hero("icon/spiral-calendar"),
            Kit.Body("PX#No season is running just now.\nCome back soon for new rooms and pets!", 22),
            Kit.Button("PX#OK", ButtonColor.Green, view.Hide)
        );
    }
}
