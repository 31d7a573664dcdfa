/*
 * Builds the node tree of the race scene and hands its views to the controller. The page stacks
 * the backgrounds, the overlay and position indicators above the track, and then the intro,
 * countdown and reward views; only the column with the track is scaled to fit.
 */
using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens.Horses;

public sealed partial class HorseRaceMinigameViewController
{
    [Template("Scenes/" + SCENE_NAME)]
    private static Node BuildScene(HorseRaceMinigameSceneController scene)
    {
        // Created before the tree, because each Into below writes a view into one of its fields
        // while the tree is being built.
        var view = new HorseRaceMinigameViewController();
        return Ui.Page(
            CasualSceneBackgroundController.Build(),
            Kit.Cover("Sprites/Minigames/Horses/Background"),
            Ui.Page(
                    Ui.Column(
                            Space.Medium,
                            Ui.Layers(
                                HorseRaceOverlayView.Build().Into(out view.m_overlayView),
                                HorsePositionIndicatorController.Build().Into(out view.m_positionIndicatorController)
                            ),
                            HorseRaceEnvironmentView.Build().Into(out view.m_environmentView)
                        )
                        .Padded(Space.Large)
                        .ScaledToFit(),
                    HorseRaceIntroView.Build().Into(out view.m_introView),
                    HorseCountdownView.Build().Into(out view.m_countdownView),
                    HorseRaceRewardView.Build().Into(out view.m_rewardView),
                    MinigameIAPReplayView.Build()
                )
                .With(view)
        );
    }
}
