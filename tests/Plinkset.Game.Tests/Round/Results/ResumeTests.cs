/*
 * Checks when a round that was cut off by a killed app can be taken up again. The game writes an
 * encrypted save while a round runs, reads it at the next Start, and a RoundPlayer made after
 * LoadDataIntoCurrentGameLogicConfig continues from it. The tests kill and restart the game around
 * damaged, foreign, stale or deleted saves, and look at the cards, the seed and the balance that
 * result.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Round.Results;

public sealed class ResumeTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    private ResumeGameController Resume => m_game.Root.resumeGameController;

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(RDMode.GameMode.MultiBingo)]
    [InlineData(RDMode.GameMode.Assembly)]
    [InlineData(RDMode.GameMode.NinetyBall)]
    public void AKilledRoundResumesOnceWithTheSameCardsAndBallsAndNoSecondCharge(RDMode.GameMode rules)
    {
        var first = RoundPlayer.Start(
            m_game,
            new(m_game.RoomOf(rules).reference, Cards: 2, BetTier: 1) { Powerups = ["coin_tile", "double_daub"] }
        );
        // Taken before the ten balls, so the resumed round must match the deal itself.
        var dealt = DealtRound.Fingerprint(first.Data);
        first.PlayBalls(10);
        // The balance is read after the first round was charged. If resuming charged again, the
        // comparison below would fail.
        var afterCharge = m_game.Cherries();
        m_game.Kill();
        m_game.Start();

        Assert.True(Resume.SavedDataLoadedSuccessfully());
        Resume.LoadDataIntoCurrentGameLogicConfig(m_game.Root);
        var second = new RoundPlayer(m_game);
        Assert.Equal(dealt, DealtRound.Fingerprint(second.Data));
        Assert.Equal(first.Session.m_gameConfig.m_roundIdentifier, second.Session.m_gameConfig.m_roundIdentifier);
        Assert.Equal(afterCharge, m_game.Cherries());
        // Resuming uses the save up, so the same round cannot be taken up a second time.
        Assert.False(Resume.SavedDataExists());

        Assert.True(second.PlayToExit().WasPaid);
        Assert.All(second.Winners, entry => Assert.True(entry.Winner.m_isLocalPlayer));
        Assert.DoesNotContain(1, second.Summary.GetMedalsList());
    }

    /// <summary>
    /// The first case breaks the JSON itself. The others leave it readable but lengthen one value,
    /// so that the round, stage, build or user no longer matches.
    /// </summary>
    [Theory]
    [InlineData("{", "{{")]
    [InlineData("\"roundIdentifier\":\"", "\"roundIdentifier\":\"x")]
    [InlineData("\"stageRef\":\"", "\"stageRef\":\"x")]
    [InlineData("\"buildVersion\":\"", "\"buildVersion\":\"1")]
    [InlineData("\"userId\":\"", "\"userId\":\"1")]
    public void ADamagedOrForeignSaveIsNotOffered(string sound, string damaged) =>
        AssertDroppedAfter(path =>
            FileEncryption.SaveEncrypted(path, FileEncryption.LoadEncrypted(path)!.Replace(sound, damaged))
        );

    /// <summary>
    /// This text is written as it is, without encryption, so the failure comes before there is any
    /// JSON to read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    public void AnUnreadableSaveIsNotOffered(string content) =>
        AssertDroppedAfter(path => File.WriteAllText(path, content));

    [Fact]
    public void ARoundEndedInTheBackgroundIsNotOffered() =>
        AssertDroppedAfter(_ =>
        {
            m_game.Root.hasCheckedCrashInfo = true;
            m_game.Minimise();
        });

    [Fact]
    public void AStaleSaveDoesNotKeepANewRoundFromItsOwnSeedAndSave()
    {
        Resume.SaveGameLogicConfig(new RoundChoice().ApplyTo(m_game.Root));
        m_game.Wait(1);
        var seed = RoundPlayer.Start(m_game).Session.m_gameConfig.randomSeed;
        Assert.NotEqual(0, seed);
        // Finding the new seed in the file shows that the stale save was replaced. The closing
        // comma keeps a seed from matching a longer one that begins with the same digits.
        Assert.Contains(
            $"\"randomSeed\":{seed},",
            FileEncryption.LoadEncrypted(ResumeGameController.GetResumeDataFilePath())
        );
    }

    [Fact]
    public void AResumeWhoseSaveWasDeletedMeanwhileIsDealtAndSavedAfresh()
    {
        var first = RoundPlayer.Start(m_game);
        var oldSeed = first.Session.m_gameConfig.randomSeed;
        m_game.Kill();
        m_game.Start();
        // Start has already read the save, so deleting the file here does not stop the load below.
        // The round still counts as resumed, but it gets a new seed and writes a new save.
        Resume.ClearSavedData();
        m_game.Wait(1);

        Resume.LoadDataIntoCurrentGameLogicConfig(m_game.Root);
        var second = new RoundPlayer(m_game);
        var config = second.Session.m_gameConfig;
        Assert.True(config.isResumedGame);
        Assert.NotEqual(oldSeed, config.randomSeed);
        Assert.Contains(
            $"\"randomSeed\":{config.randomSeed},",
            FileEncryption.LoadEncrypted(ResumeGameController.GetResumeDataFilePath())
        );
    }

    /// <summary>
    /// Runs the mishap while a round is in progress, after its save exists and before the kill. The
    /// save is read during Start, so damage done later would not be noticed.
    /// </summary>
    private void AssertDroppedAfter(Action<string> mishap)
    {
        m_game.ExpectError("Error finding stage");
        RoundPlayer.Start(m_game);
        mishap(ResumeGameController.GetResumeDataFilePath());
        m_game.Kill();
        m_game.Start();
        Assert.False(Resume.SavedDataLoadedSuccessfully());
    }
}
