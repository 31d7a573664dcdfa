using Plinkset.Game.Flow;
using Plinkset.Game.Minigames.Jackpots;
using Plinkset.Game.Minigames.Jackpots.Screens;

namespace Plinkset.Testing.Rounds;

public static class JackpotWheelPlay
{
    /// <summary>Spins each wheel that is offered. Returns the wedges that stopped under the paddle.</summary>
    public static List<JackpotV3Set.GenericWedge> SpinJackpotWheels(this GameDriver game)
    {
        var view = game.WaitFor<JackpotWheelView>();
        List<JackpotV3Set.GenericWedge> landed = [];
        while (true)
        {
            game.WaitUntil(() => !view.IsRunning || view.m_viewState == JackpotWheelView.JackpotWheelViewState.Idle);
            if (!view.IsRunning)
                return landed;
            var wheel = view.CurrentWheel;
            game.TapNamed("Spin");
            game.Wait(3.7f);
            landed.Add(wheel.TopWedge.Data);
        }
    }

    /// <summary>Spins and collects, if the round has earned the wheel.</summary>
    public static void PassJackpotWheel(this GameDriver game)
    {
        if (game.SceneName != FlowScenes.JackpotWheel)
            return;
        game.SpinJackpotWheels();
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName != FlowScenes.JackpotWheel);
    }
}
