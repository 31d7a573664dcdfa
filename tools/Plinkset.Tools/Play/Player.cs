using Plinkset.Game.Lobby;
using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.Round.Rooms;

namespace Plinkset.Tools.Play;

/// <summary>Somebody who sits down once a day, takes what is free, and tries each new room as it opens.</summary>
/// <param name="stakePercent">The most of the cherries in hand that goes on one round.</param>
internal sealed partial class Player(GameDriver game, Random whim, int stakePercent, Ledger ledger, Diary diary)
{
    private const int MostDaysWithoutARound = 3;

    private bool m_hasShopped;

    public const string StoreTestConcluded = "store test concluded";

    // Halfway through, once the player has shopped, the store's A/B test is concluded for the upgraded store, and the
    // player shops again after the next start, so that one run meets both stores.
    private bool m_isStoreUpgraded;
    private bool m_mustRestart;

    private int Cherries => game.Root.userController.Tokens;

    public void Play(int rounds)
    {
        game.Start();
        for (var idleDays = 0; ; Sleep())
        {
            var before = diary.Rounds;
            PlaySitting(Math.Min(rounds, before + whim.Next(12, 29)));
            if (diary.Rounds == rounds)
                return;
            idleDays = diary.Rounds == before ? idleDays + 1 : 0;
            if (idleDays == MostDaysWithoutARound)
                throw new DriverException($"No round was affordable for {idleDays} days.");
            if (!m_isStoreUpgraded && diary.HasDone(UpdatedStoreVisit) && diary.Rounds * 2 >= rounds)
            {
                game.World.PinGroup(TestWorld.StoreTest, TestWorld.UpgradedStoreGroup);
                diary.NoteDeed(StoreTestConcluded);
                (m_isStoreUpgraded, m_mustRestart, m_hasShopped) = (true, true, false);
            }
        }
    }

    private void PlaySitting(int lastRound)
    {
        CollectInLobby();
        while (diary.Rounds < lastRound && ChooseRoom() is { } room)
        {
            Enter(room);
            var leaveAfter = Math.Min(lastRound, diary.Rounds + whim.Next(2, 6));
            do PlayRound(room);
            while (diary.Rounds < leaveAfter && IsAtBetScreen && CanAfford(room) && NewRoom() is null);
            CollectInLobby();
        }
        DoErrands(ranOut: diary.Rounds < lastRound);
        diary.NoteDay(game, ranOut: diary.Rounds < lastRound);
    }

    /// <summary>What the player does between rounds once a day, when the lobby has opened its doors.</summary>
    private void DoErrands(bool ranOut)
    {
        // The first-time lobby has no dock: its club, inbox and events wait until it is over.
        if (game.Root.m_tutorialController.IsLobbyLocked() || game.Root.m_customLobbyFTUE.IsInTutorial())
            return;
        diary.NoteDeed("day of errands");
        if (ranOut || !m_hasShopped || OnceIn(4))
        {
            Shop();
            m_hasShopped = true;
            CollectInLobby();
        }
        VisitClub();
        VisitInbox();
        CollectInLobby();
        PlayHubEvents(PlayEvents());
        PlayDockGames();
        CollectInLobby();
    }

    /// <summary>Overnight the game is closed, minimised or simply left open.</summary>
    private void Sleep()
    {
        var night = TimeSpan.FromMinutes(whim.Next(18 * 60, 30 * 60));
        var way = whim.Next(4);
        // A new group reaches a player at the next start.
        if (m_mustRestart)
            (way, m_mustRestart) = (3, false);
        switch (way)
        {
            case 0:
                game.Skip(night);
                break;
            case 1:
                game.Minimise();
                game.World.Time.Advance(night);
                game.Restore();
                GoOnUntil(() => game.SceneName != LobbyController.defaultSceneName, "a fresh start");
                game.FinishLoading();
                break;
            default:
                game.Quit();
                game.World.Time.Advance(night);
                game.Start();
                break;
        }
    }

    private Stage? ChooseRoom()
    {
        var rooms = OpenRooms();
        var comfortable = rooms.FindAll(room => LowestPrice(room) * 2 <= Cherries * stakePercent / 100);
        return NewRoom() ?? (comfortable.Count > 0 ? OneOf(comfortable) : rooms.MinBy(LowestPrice));
    }

    private Stage? NewRoom() => OpenRooms().Find(room => !diary.HasPlayedIn(room) && LowestPrice(room) * 5 <= Cherries);

    // Rooms of the lobby menu's lobbies and the season's; the daily scratcher's opens from its own icon. The
    // first-time lobby shows the common lobby's rooms only, and has no way to another.
    private List<Stage> OpenRooms()
    {
        var hasSeason = IsSeasonOpen;
        var isFirstTime = game.Root.m_customLobbyFTUE.IsInTutorial();
        var rooms = game
            .Root.stages.AllStages()
            .FindAll(room =>
                (
                    isFirstTime
                        ? room.lobbyKey == RDStage.LobbyKey.CommonLobby
                        : s_lobbyTitles.ContainsKey(room.lobbyKey)
                            || hasSeason && room.lobbyKey == RDStage.LobbyKey.Seasonal
                )
                && room.IsStageUnlocked()
                && CanAfford(room)
            );
        rooms.ForEach(diary.NoteOpen);
        return rooms;
    }

    private bool CanAfford(Stage room) => LowestPrice(room) <= Cherries;

    private static int LowestPrice(Stage room) => room.GetMinCards() * room.CostPerCard(0);

    private T OneOf<T>(List<T> choices) => choices[whim.Next(choices.Count)];

    private bool OnceIn(int times) => whim.Next(times) == 0;
}
