using Plinkset.Engine;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Text;
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Tests.Events.Climbs.BuyoutBoxes;
using Plinkset.Game.UI;
using Plinkset.Testing;

namespace Plinkset.Tools;

/// <summary>The prize box's help film: the real screen played by a player, with a line of words at each step.</summary>
internal static class BuyoutBoxFilm
{
    public static void Act(GameDriver game, Action<float> shoot)
    {
        game.Start();
        game.OpenLobbyAtLevel(5);
        game.OpenToyBox(keys: 2);
        // Under the prize list, where the box leaves room; the film is drawn at one size only.
        game.Host.Scenes.Persistent.AddChild(
            Ui.Page(Kit.Title().Into(out Label caption).Wide(560).On(Anchor.BottomLeft, 318, 118))
        );

        caption.Text = "Win Box Keys in events and prizes";
        shoot(2.4f);
        for (var pull = 0; pull < 2; pull++)
        {
            caption.Text = pull == 0 ? "Each key opens the box once..." : "Every prize comes out of the box";
            shoot(1.2f);
            game.TapNamed("OpenBox");
            if (pull == 0)
                caption.Text = "...and takes out one prize";
            while (game.Find<RewardScreenView>() is null)
                shoot(1f / FilmVerb.FramesPerSecond);
            caption.Text = "";
            shoot(1.6f);
            game.Tap("Collect");
            while (game.Find<RewardScreenView>() is not null)
                shoot(1f / FilmVerb.FramesPerSecond);
            caption.Text = pull == 0 ? "What is left is always on show" : "Empty the box to win the bonus prize!";
            shoot(2.6f);
        }
    }
}
