/*
 * Checks what happens around the game's start: parsing the command line, handing links to a copy
 * that already runs, keeping a second copy out of a folder, and bounding the log. The link, lock
 * and log tests work on real files in a temporary folder that each test has to itself, while the
 * parsing tests touch no files. LinkDrop passes links through the folder, so the order of Hand,
 * Watch and Take matters in its tests.
 */
using Plinkset.Engine;

namespace Plinkset.Desktop.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-desktop-");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Fact]
    public void OptionsNameTheFolderAndTheBackend() =>
        Assert.Equal(
            new CommandLine("saves", new Uri("http://host:81"), HasSimulatedPlayers: false),
            CommandLine.Parse(["--backend", "http://host:81", "--no-simulated-players", "--data-dir", "saves"])
        );

    /// <summary>
    /// Each line is split at its spaces into arguments. In the third row another option follows
    /// --data-dir, which counts as a missing value and not as a folder named --backend.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option --fullscreen")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--data-dir --backend http://host", "needs a value")]
    [InlineData("--backend file:///etc", "http or https")]
    [InlineData("--open-url", "needs a value")]
    [InlineData("--open-url not-a-link", "takes a link")]
    public void ABadCommandLineIsRefused(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<StartUpException>(() => CommandLine.Parse(line.Split(' '))).Message);

    [Fact]
    public void ALinkOpensTheGame() =>
        Assert.Equal(
            "qzrPlinkset://deep/link/WELCOME-GIFT",
            CommandLine.Parse(["--open-url", "qzrPlinkset://deep/link/WELCOME-GIFT"]).OpenUrl
        );

    [Fact]
    public void ALaterStartHandsItsLinksToTheRunningCopyInOrderAndEachOnce()
    {
        var folder = m_folder.FullName;
        List<string> taken = [];
        LinkDrop.Hand(folder, "https://links.plinkset.test/link/A");
        LinkDrop.Hand(folder, "https://links.plinkset.test/link/B");

        Assert.Equal(
            ["https://links.plinkset.test/link/A", "https://links.plinkset.test/link/B"],
            LinkDrop.Take(LinkDrop.FolderOf(folder), taken.Add)
        );
        // The callback has received both links as well, and the second Take finds nothing because
        // the first used them up.
        Assert.Equal(2, taken.Count);
        Assert.Empty(LinkDrop.Take(LinkDrop.FolderOf(folder)));
    }

    [Fact]
    public void ARunningCopyHearsOfALinkHandedOverAndForgetsThoseLeftFromBefore()
    {
        var folder = m_folder.FullName;
        LinkDrop.Hand(folder, "https://links.plinkset.test/link/OLD");
        var heard = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using (LinkDrop.Watch(folder, heard.Enqueue))
        {
            LinkDrop.Hand(folder, "https://links.plinkset.test/link/NEW");
            // The wait ends early once a link arrives and gives up after ten seconds without
            // failing; the comparison below then fails on an empty queue.
            SpinWait.SpinUntil(() => !heard.IsEmpty, TimeSpan.FromSeconds(10));
        }
        Assert.Equal(["https://links.plinkset.test/link/NEW"], heard);
    }

    [Fact]
    public void AFolderServesOneCopyAtATime()
    {
        using (FolderLock.Take(m_folder.FullName))
            Assert.Contains(
                "already running",
                Assert.Throws<CopyRunningException>(() => FolderLock.Take(m_folder.FullName)).Message
            );
        // Taking the folder again succeeds only if the using above let go of it.
        FolderLock.Take(m_folder.FullName).Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestErrors()
    {
        var path = Path.Combine(m_folder.FullName, "log");
        var log = new LogFile(path, limit: 1000);
        for (var number = 1; number <= 200; number++)
            log.Write(new LogEntry(LogLevel.Error, $"fault {number}"));

        // The 200 messages alone come to 1692 characters, well over the limit of 1000. The sum
        // covers all files in the folder, so anything kept beside the log counts too, and the
        // lower bound catches a log that drops too much.
        Assert.InRange(m_folder.GetFiles().Sum(file => file.Length), 900, 2000);
        Assert.EndsWith("fault 200", File.ReadLines(path).Last());
    }
}
