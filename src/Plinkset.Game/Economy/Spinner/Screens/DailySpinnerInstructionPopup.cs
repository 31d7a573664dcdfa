/*
 * Shows the highest stage the player can play and a button that leads into it. Build creates the
 * controls, then Setup picks the stage and fills in its picture and name, and OnClick starts the
 * game flow for it. The caller must heed the result of Setup, since on false the picture and name
 * stay unfilled.
 */
namespace Plinkset.Game.Economy.Spinner.Screens;

/// <summary>Points the player to a room, where one round earns the free spin.</summary>
public sealed partial class DailySpinnerInstructionPopup : CasualView
{
    public const string Prefab = "Prefabs/DailySpinner/DailySpinnerInstructionPopup";

    private PXDynamicImage m_stageImage = null!;
    private PXText m_stageName = null!;
    /// <summary>
    /// Chosen by Setup and kept for OnClick, so the button opens the same room that the poster
    /// shows.
    /// </summary>
    private Stage? m_stage;

    /// <returns>False when there is no room to point to.</returns>
    public bool Setup()
    {
        m_stage = Plinkset.Get().stages.GetHighestPlayableStage();
        if (m_stage is null)
            return false;
        m_stageImage.SetBaseSprite(m_stage.StageViewSpritePath);
        m_stageName.SetText(m_stage.name);
        return true;
    }

    /// <summary>
    /// Whether the stage can be entered is asked at the moment of the click, because it may have
    /// changed since Setup. If it cannot, the click does nothing.
    /// </summary>
    public void OnClick()
    {
        if (m_stage is not null && StageDoor.CanEnter(m_stage))
            Plinkset.Get().GameFlow.StartStandardFlow(m_stage, false, eGameFlowID.UserDataStaleCheck);
    }

    [Template(Prefab)]
    private static Node Build(DailySpinnerInstructionPopup view)
    {
        // The view's own opening takes no time, because the window inside pops in by itself over
        // 0.3 seconds.
        view.ShowAnimationDuration = 0;
        var words = Ui.Column(
            Space.Large,
            Kit.Icon("Sprites/DailySpinner/Icon", 96).Swaying(),
            Kit.Body("PX#Play one round of bingo and your free spin is ready!", 24).AtMostWide(260),
            Kit.Button("PX#Play", ButtonColor.Green, view.OnClick, height: 64)
        );
        // Built without a picture; Setup supplies the sprite once the stage is known.
        var room = Kit.Poster(
                null,
                220,
                280,
                Kit.Heading()
                    .FillWidth(Space.Medium)
                    .High(40)
                    .At(Anchor.Top, 0, -Space.Medium)
                    .Into(out view.m_stageName)
            )
            .Into(out view.m_stageImage);
        return Ui.Page(
            Kit.Dim(),
            Ui.Page(Kit.Window("PX#Earn a Free Spin", view.OnCloseClicked, Ui.Row(Space.Huge, room, words)))
                .PoppingIn(0.3f)
        );
    }
}
