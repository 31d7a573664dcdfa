/*
 * Shows a round bonus: its title, rewards, goal and time left. Create instantiates the window from
 * the template and passes the event to Setup, which fills the widgets that Build stored in the
 * view's fields. Setup therefore relies on Build having run.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>Says what a round must do to earn an event's bonus.</summary>
public sealed partial class RoundBonusPopup : WindowController
{
    public const string TemplatePath = "Prefabs/RoundBonusEvent/RoundBonusPopup";

    private PXDynamicImage m_background = null!;
    private ItemCycler m_rewards = null!;
    private PXText m_requirement = null!;
    private PrefixedHudTimer m_timer = null!;

    public static RoundBonusPopup Create(RoundBonus roundBonus)
    {
        var window = InstantiateWindowController<RoundBonusPopup>(TemplatePath)!;
        window.Setup(roundBonus);
        return window;
    }

    public void Setup(RoundBonus roundBonus)
    {
        // The base setup runs before the event's own title and content are put in.
        Setup();
        SetTitle(roundBonus.GetTitle(), true);
        // Without a background of its own the event keeps the poster's default sprite from Build.
        if (roundBonus.GetBackgroundImage() is { Length: > 0 } background)
            m_background.SetBaseSprite(background);
        // An event whose reward group can't be resolved shows an empty cycler rather than failing.
        m_rewards.Initialize(roundBonus.GetRewards()?.GetRewards() ?? []);
        // The text is looked up with {0} still in it and the number goes in afterwards, so one
        // entry serves every requirement. A requirement of 5 on Daub reads "Daub 5 or more numbers
        // in a round to win!".
        m_requirement.SetText(
            LM.Text(RequirementOf(roundBonus.m_roundAction)).Replace("{0}", $"{roundBonus.m_actionRequirement}"),
            false
        );
        m_timer.Initialize(roundBonus.End(), true, LM.Text("PX#Ends in"), LM.Text("PX#Event Ended"));
    }

    /// <summary>
    /// The default text covers RoundComplete and has no {0}, as that goal has no number to reach.
    /// </summary>
    private static string RequirementOf(RDRoundBonus.RoundAction action) =>
        action switch
        {
            RDRoundBonus.RoundAction.Daub => "PX#Daub {0} or more numbers in a round to win!",
            RDRoundBonus.RoundAction.SingleBingo => "PX#Get {0} or more bingos in a round to win!",
            RDRoundBonus.RoundAction.DoubleBingo => "PX#Get {0} or more double bingos in a round to win!",
            RDRoundBonus.RoundAction.TripleBingo => "PX#Get {0} or more triple bingos in a round to win!",
            RDRoundBonus.RoundAction.MegaBingo => "PX#Get {0} or more mega bingos in a round to win!",
            _ => "PX#Finish any round to win!",
        };

    [Template(TemplatePath)]
    private static Node Build(RoundBonusPopup view)
    {
        // Into stores each widget in the field that Setup fills later; a widget dropped from this
        // tree would leave its field null.
        view.UseFrame(WindowView.Style.Booster);
        return Ui.Column(
            Space.Medium,
            Kit.Poster(
                    "Sprites/Lobby/alertBackground",
                    580,
                    230,
                    Kit.Sunburst(220),
                    ItemCycler.Build(120).Into(out view.m_rewards)
                )
                .Into(out view.m_background),
            Kit.Body(size: 24).Into(out view.m_requirement),
            PrefixedHudTimer.Build().Into(out view.m_timer),
            Kit.Button("PX#Ok", ButtonColor.Green, view.CloseDialog)
        );
    }
}
