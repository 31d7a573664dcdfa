using Plinkset.Game.Lobby;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Lobby.Screens.StartUp;
using Plinkset.Game.RefData.Records.Targeting;

namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    public bool IsWindowOpen => Root.overlayManager.TopDialog is not null;

    /// <summary>Whether loading answers a new player's age question, as an adult would; a test of it turns this off.</summary>
    public bool AnswersAgeGate { get; set; } = true;

    /// <summary>Whether the terms window is agreed to when it is the window in front; a test of it turns this off.</summary>
    public bool AgreesToTerms { get; set; } = true;

    /// <summary>
    /// Takes a game that was just launched, or has logged out, past the title screen and into the lobby. It stops early
    /// at a window that bars the way, such as an update notice. A request for consent is denied, the age question
    /// answered and the terms agreed to.
    /// </summary>
    public void FinishLoading()
    {
        WaitForScene(SplashSceneController.sceneName);
        if (CanTap("Deny"))
            Tap("Deny");
        WaitUntil(() => HasLeftTitle() || IsWindowOpen || CanTap("Play"));
        if (!HasLeftTitle() && !IsWindowOpen)
            Tap("Play");
        WaitUntil(() => IsWindowOpen || Root.m_sceneManager.m_ActiveSceneController is LobbySceneController);
        AnswerAgeGateIfAsked();
        AgreeToTermsIfAsked();

        bool HasLeftTitle() => Root.splashScreenController.state == SplashScreenController.State.EnteringGame;
    }

    /// <summary>Confirms the forced-logout window and takes the new game through loading.</summary>
    public void ConfirmForcedLogout()
    {
        var before = Root;
        WaitForText("New Login Found");
        Tap("OK");
        WaitUntil(() =>
        {
            Host.MakeCurrent();
            return Game.Plinkset.Find() is { } now && now != before;
        });
        FinishLoading();
    }

    /// <summary>Picks an age from the age window's list and presses ready.</summary>
    public void ChooseAge(int age = 30)
    {
        Tap(WaitFor<UserAgeWindowController>().Node.Find<DropDown>()!.Node);
        var label = $"{age}";
        WaitUntil(
            () =>
            {
                if (CanTap(label))
                    return true;
                var lowest = VisibleText.On(Host).Last(text => int.TryParse(text.Text, out _));
                TurnWheel(lowest.Area.Center, -1);
                return false;
            },
            20,
            $"the age {age} in the list"
        );
        Tap(label);
        Tap("Ready");
        WaitUntil(() => Find<UserAgeWindowController>() is null, 20, "the age window to close");
    }

    /// <returns>Whether the age window was up and has been answered.</returns>
    public bool AnswerAgeGateIfAsked()
    {
        if (!AnswersAgeGate || Find<UserAgeWindowController>() is null)
            return false;
        ChooseAge();
        return true;
    }

    /// <returns>Whether the terms window was in front and has been agreed to.</returns>
    public bool AgreeToTermsIfAsked()
    {
        if (
            !AgreesToTerms
            || Find<TermsOfServiceWindowController>() is not { } window
            || Game.Plinkset.Find()?.overlayManager.TopDialog?.parentController != window
        )
            return false;
        Tap("I agree");
        WaitUntil(() => Find<TermsOfServiceWindowController>() is null, 20, "the terms window to close");
        return true;
    }

    /// <summary>
    /// Runs frames until no bundle download waits or runs. The game fetches one bundle at a time, a step a frame, so
    /// what a room or event asked for is there only some frames later; no frame runs when nothing is under way, nor
    /// before loading has let downloads start (an offline start never does).
    /// </summary>
    public void WaitForBundles(float timeout = 60) =>
        WaitUntil(
            () =>
                Root.m_assetController is var bundles
                && (!bundles.bReadyToLoadPackages || !bundles.IsDownloadInProgress()),
            timeout,
            "the bundle downloads"
        );

    /// <summary>Runs the network load again, which brings in the records that a test has changed.</summary>
    public void Reload()
    {
        Root.UpdateRemoteData();
        WaitUntil(Root.IsGameReady);
    }

    /// <summary>Changes a game setting on the server, for the next load.</summary>
    public void PutSetting(string key, object value) =>
        this.PutRecords(new RDGameSetting { reference = key, value = $"{value}" });

    /// <summary>Turns a feature switch on the server, for the next load.</summary>
    public void PutFeature(string key, bool isOn = true) =>
        this.PutRecords(new RDFeature { reference = key, enabled = isOn });

    private const double OnlinePingSeconds = 61;

    /// <summary>Lets the failures of a load without a backend pass.</summary>
    public void ExpectOfflineErrors()
    {
        ExpectError("Not Authenticated");
        ExpectError("No server time");
        ExpectError("loading function failed");
    }

    /// <summary>The backend goes down while the game runs, and the game looks at the connection again at once.</summary>
    public void LoseConnection()
    {
        // A refresh asks at once only once the online ping interval has passed since the start; a young game is
        // moved past it first, in one long frame, as a computer that slept a little.
        var sinceStart = Host.Clock.RealTime;
        if (sinceStart < OnlinePingSeconds)
            Skip(TimeSpan.FromSeconds(OnlinePingSeconds - sinceStart));
        ExpectOfflineErrors();
        Backend.Faults.Set(Plinkset.Backend.Hosting.Fault.Down);
        Root.RequestNetworkRefresh();
    }
}
