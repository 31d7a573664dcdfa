namespace Plinkset.Testing;

/// <summary>The step that most screen scripts end on: press something, wait for what it opens, let it settle.</summary>
public static class ShotSteps
{
    /// <summary>Taps the control showing <paramref name="text"/>, waits for <paramref name="shows"/> if given, then settles.</summary>
    public static void TapAndSettle(this GameDriver game, string text, string? shows = null, float settle = 1)
    {
        game.Tap(text);
        Settle(game, shows, settle);
    }

    /// <summary>As <see cref="TapAndSettle"/>, for a control known by its node's name.</summary>
    public static void TapNamedAndSettle(this GameDriver game, string name, string? shows = null, float settle = 1)
    {
        game.TapNamed(name);
        Settle(game, shows, settle);
    }

    /// <summary>Waits for the reward window, then for it to slide in and spell out its whole title.</summary>
    public static void WaitForRewardsSettled(this GameDriver game)
    {
        game.WaitFor<Plinkset.Game.Economy.Screens.RewardScreenView>();
        game.Wait(2.5f);
    }

    /// <summary>
    /// Lets a scene's notices come and taps each away, as a player would, so the picture shows the scene itself;
    /// left alone each stays for many seconds.
    /// </summary>
    public static void DismissToasters(this GameDriver game)
    {
        game.Wait(1);
        for (
            var shown = 0;
            shown < 5 && game.Find<Plinkset.Game.Lobby.Stack.ToasterNotificationView>() is { } toaster;
            shown++
        )
        {
            toaster.NotificationTapped();
            game.Wait(1);
        }
    }

    private static void Settle(GameDriver game, string? shows, float settle)
    {
        if (shows is not null)
            game.WaitForText(shows);
        game.Wait(settle);
    }
}
