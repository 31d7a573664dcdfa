using System.Collections.Immutable;

namespace Plinkset.Game.Round.Logic;

/// <summary>The opponents. They have no cards, only the times at which they win.</summary>
public sealed class GameBotController
{
    /// <summary>Bot times count this much for every call, so that the bots keep pace with a faster caller.</summary>
    public const float TimeUnitsPerCall = 5;
    public const int ProfilesToFetch = 33;

    private static readonly ImmutableArray<string> m_botDauberSprites =
    [
        DauberItems.DefaultDauber,
        DauberItems.DefaultDauber,
        DauberItems.DefaultDauber,
        DauberItems.DefaultDauber,
        "dauber_cat",
        "dauber_mushroom",
        "dauber_heart",
        "dauber_flower",
        "dauber_smiley",
    ];

    private readonly Plinkset m_game = Plinkset.Get();
    private readonly PXGameLogic m_gameLogic;
    private readonly List<double> botBingoTimes;
    private readonly float botTimeScale;
    private readonly Queue<WinnerData> bingoProfiles = [];

    /// <param name="bingoTimes">The configuration's own list: a bot that wins leaves it.</param>
    /// <param name="webInterfaceCB">The root's way to the backend; the bots play offline and keep it only.</param>
    public GameBotController(
        PXGameLogic gameLogic,
        List<double> bingoTimes,
        float callInterval,
        Action<WebRequest> webInterfaceCB
    )
    {
        m_gameLogic = gameLogic;
        botBingoTimes = bingoTimes;
        botTimeScale = TimeUnitsPerCall / callInterval;
        m_webInterfaceCB = webInterfaceCB;
        GetFacebookProfiles();
    }

    public Action<WebRequest> m_webInterfaceCB { get; }

    public void CheckForWinners(float currentGameTime)
    {
        var now = botTimeScale * currentGameTime;
        for (var bot = botBingoTimes.Count - 1; bot >= 0; bot--)
        {
            if (now <= botBingoTimes[bot])
                continue;
            botBingoTimes.RemoveAt(bot);
            var winner = bingoProfiles.TryDequeue(out var profile)
                ? profile
                : new(-1, "guest", "", DrawDauber(ownershipRequired: true), false);
            m_gameLogic.AddWinner(winner, firstBingo: true);
        }
    }

    /// <summary>Uses the faces fetched during the last round, and asks for the next round's.</summary>
    public void GetFacebookProfiles()
    {
        if (!m_game.IsOnlineAndTimeValid())
            return;
        foreach (var profile in m_game.m_facebookProfilesController.GetFacebookProfiles())
        {
            var id = string.IsNullOrEmpty(profile) ? "N/A" : profile;
            m_game.m_facebook.QueryFacebookImage(id, (_, _) => { });
            bingoProfiles.Enqueue(new(-1, "", id, DrawDauber(ownershipRequired: false), false));
        }
        m_game.m_facebookProfilesController.QueryFacebookProfiles(ProfilesToFetch);
    }

    // How many faces there are differs between a round and its resume, and must not shift the seeded draws.
    private DauberStyle DrawDauber(bool ownershipRequired) =>
        m_game.m_dauberItems.GetStyleByName(Rng.Decor.Pick(m_botDauberSprites), ownershipRequired);
}
