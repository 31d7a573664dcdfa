/*
 * Opens minigame scenes and runs their start and end. Open packs the minigame with a ticket or a
 * bet into scene parameters; Initialize reads them back, builds the logic and hands it to the view
 * controller. When the play is over, HandleBackButtonPress leads to Leave, which resumes the game
 * flow or returns to an earlier scene. A scene that could not be set up has no logic, and leaves
 * as soon as it has loaded.
 */
namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>The scene of every minigame: builds the logic from the parameters, and leads back when it is over.</summary>
public partial class MinigameSceneController : PXSceneController
{
    public const string PARAM_MINIGAME_DATA = FlowSceneParameters.MinigameData;
    public const string PARAM_MINIGAME_STAGE_BET = FlowSceneParameters.MinigameStageBet;
    public const string PARAM_MINIGAME_TICKET = "minigameTicket";

    private MinigameViewController? m_viewController;

    public Minigame? m_minigame { get; private set; }
    public MinigameLogic? m_minigameLogic { get; private set; }

    /// <summary>Opens a minigame's scene; false when it cannot open now.</summary>
    public static bool Open(
        Minigame minigame,
        EventTicket? ticket = null,
        int? betPerCard = null,
        string? previous = null
    )
    {
        // Optional values are added only when given, because Initialize chooses between ticket and
        // bet by whether the ticket key is present.
        var parameters = new Dictionary<string, object?> { [PARAM_MINIGAME_DATA] = minigame };
        if (ticket is not null)
            parameters[PARAM_MINIGAME_TICKET] = ticket;
        if (betPerCard is { } bet)
            parameters[PARAM_MINIGAME_STAGE_BET] = bet;
        if (previous is not null)
            parameters[PARAM_PREV_SCENE] = previous;
        // The bundle is checked first, so no load is tried for a scene whose assets are not there.
        return minigame.IsBundleDownloaded()
            && Plinkset.Get().m_sceneManager.LoadScene(minigame.SceneName, null, parameters);
    }

    /// <summary>The scene of the first minigame ticket held, if any.</summary>
    public static bool OpenFirstTicket(string? previous = null, string? minigameReference = null)
    {
        var game = Plinkset.Get();
        var ticket = game
            .m_minigames.GetActiveTickets()
            .Find(candidate => minigameReference is null || candidate.ItemReference == minigameReference);
        // With no matching ticket, or no minigame built for it, this returns false and no scene is
        // loaded.
        return ticket is not null
            && game.m_minigames.Get(ticket.ItemReference) is { } minigame
            && Open(minigame, ticket, previous: previous);
    }

    public override void Initialize()
    {
        m_minigame = Parameter<Minigame>(PARAM_MINIGAME_DATA);
        m_viewController = m_uiController as MinigameViewController;
        if (m_minigame is null || m_viewController is null)
        {
            Log.Error($"Minigame scene {Name} opened without its minigame");
            // Cleared before the base runs, so that it does not go on with a view controller that
            // has no logic.
            m_uiController = null;
            base.Initialize();
            return;
        }

        // A ticket wins over a bet when both are passed. With neither, the error is logged and the
        // game is priced from a bet of 1.
        EventTicket? ticket = null;
        int betPerCard = 1;
        if (m_parameters.ContainsKey(PARAM_MINIGAME_TICKET))
            ticket = Parameter<EventTicket>(PARAM_MINIGAME_TICKET);
        else if (Parameter<object>(PARAM_MINIGAME_STAGE_BET) is int bet)
            betPerCard = bet;
        else
            Log.Error("Error stage bet not set for Minigame!");

        m_minigameLogic = new MinigameLogic(m_minigame, ticket, betPerCard, this);
        // Setup must come before base.Initialize: the view controller's own Initialize may start a
        // ticket game at once, and that needs the logic.
        m_viewController.Setup(m_minigameLogic, Game);
        base.Initialize();
    }

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (m_minigameLogic is null)
            Leave();
    }

    /// <summary>Also how the minigame leaves once it has nothing more to play.</summary>
    public override void HandleBackButtonPress()
    {
        // A running game blocks leaving until the screen has reported its end through
        // OnRoundEnded.
        if (m_minigameLogic?.IsGameStarted() == true)
        {
            Log.Warning("A minigame is currently in progress!");
            return;
        }
        Leave();
    }

    protected void Leave()
    {
        var flow = Game.GameFlow;
        // A minigame opened by the flow step hands control back to that flow, and the next step
        // decides where to go.
        if (flow.CurrentGameFlowExists())
        {
            flow.GoToNextStep();
            return;
        }
        // Outside a flow, the previous scene is used if one was passed, otherwise the last lobby.
        GoToScene(Parameter<string>(PARAM_PREV_SCENE) ?? Game.lobbyController.GetLastLobbyScene());
        flow.ExitFlow();
    }
}
