/*
 * Leads from the wheels to the prize and then out of the scene. Build creates both views and gives
 * the wheel view ShowFinalResults as its callback. When the last wheel has landed, that callback
 * hides the wheels and passes control to ShowPrize, which picks a screen by the final wedge. Each
 * branch has its own way to ExitScene, without which the game flow would stay on this step.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.Minigames.Jackpots.JackpotV3Set.GenericWedge;

namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>Shows the wheels, then what they paid.</summary>
public sealed class JackpotWheelViewController(JackpotWheelSceneController scene) : CasualViewController
{
    private JackpotWheelView m_jackpotWheelView = null!;
    private JackpotWheelRewardView m_jackpotRewardView = null!;

    public static Node Build(JackpotWheelSceneController scene)
    {
        // Created before the page because the wheel view needs its method as a callback and the
        // views are stored in its fields.
        var view = new JackpotWheelViewController(scene);
        var page = Ui.Page(
            JackpotWheelView.Build(scene, view.ShowFinalResults).Into(out view.m_jackpotWheelView),
            JackpotWheelRewardView.Build(scene).Into(out view.m_jackpotRewardView)
        );
        view.m_startingView = view.m_jackpotWheelView;
        return page.With(view);
    }

    public override void Initialize(CasualSceneController parentController)
    {
        // These checks log and carry on; they do not stop the setup.
        if (parentController is not JackpotWheelSceneController)
            Log.Error("Jackpot wheel scene controller is null");
        if (m_startingView is not JackpotWheelView)
            Log.Error("Jackpot wheel view is null");
        // The reward view is not the starting view, so it is initialized here by hand, ready for
        // ShowPrize.
        m_jackpotRewardView.Initialize(this);
        base.Initialize(parentController);
    }

    public void ShowFinalResults() => m_jackpotWheelView.Hide(ShowPrize);

    private void ShowPrize()
    {
        switch (scene.GetFinalWedge())
        {
            case { m_wedgeType: WedgeType.Cherry } wedge:
                RewardScreenView
                    .InstantiateWindowView(ItemConstants.Tokens, wedge.m_cherriesWon, onHideComplete: scene.ExitScene)
                    .Show();
                Sfx.Play(PXSoundEvents.EventKey.JackpotWheelWinCherry);
                break;
            case { m_wedgeType: WedgeType.Jackpot } wedge:
                var fanfare =
                    wedge.m_jackpotType == JackpotV3Type.Epic
                        ? PXSoundEvents.EventKey.JackpotWheelWinEpic
                        : PXSoundEvents.EventKey.JackpotWheelWinJackpot;
                // Fill the view before showing it; its Collect button is what leaves the scene in
                // this branch.
                m_jackpotRewardView.Setup(wedge.m_jackpotType, wedge.m_cherriesWon);
                m_jackpotRewardView.Show(() => Sfx.Play(fanfare));
                break;
            // A key as the last result, or no result at all, has no prize to show.
            default:
                scene.ExitScene();
                break;
        }
    }
}
