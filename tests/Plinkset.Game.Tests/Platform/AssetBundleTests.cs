/*
 * Exercises asset bundles end to end, from a zip published on the test backend to a clip or
 * picture loaded out of it. A test usually publishes an archive and its record, starts or restarts
 * the game so that the record is read, asks for the bundle, waits for the queue to empty and then
 * loads from it. The tests share one game driver and a counter of bundle requests, which tells a
 * download from the server apart from a read of a cached copy. Publishing comes before the start
 * or restart that is meant to see it.
 */
using System.IO.Compression;
using Plinkset.Engine.Audio;
using Plinkset.Game.Lobby.Screens.StartUp;

namespace Plinkset.Game.Tests.Platform;

public sealed class AssetBundleTests : IDisposable
{
    private const string Name = "party";
    private const string ShippedName = "room_big_top";

    private readonly GameDriver m_game = new();
    /// <summary>
    /// Interlocked keeps the count right if the backend raises requests on another thread. xUnit
    /// builds a new instance of the class for each test, so the count starts at zero each time.
    /// </summary>
    private int m_downloads;

    public AssetBundleTests() =>
        m_game.Backend.RequestReceived += path =>
            Interlocked.Add(ref m_downloads, path.StartsWith("/bundles/") ? 1 : 0);

    /// <summary>
    /// Looked up through the root on each use, so that a test which restarts the game goes on with
    /// the controller of the current root.
    /// </summary>
    private AssetBundleController Bundles => m_game.Root.m_assetController;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_bundle_is_downloaded_once_for_each_version()
    {
        // The second entry's name climbs two folders. The check at the end of the test shows that
        // nothing called escaped* was written anywhere under the world's folder.
        Publish(Name, 1, Zip("Audio/horn.ogg", "../../escaped.ogg"));
        m_game.Start();
        Bundles.DownloadAssetBundle(Name);
        Bundles.DownloadAssetBundle(Name);
        // The two requests are still pending here, so the progress must stay below 1; 0.99 is the
        // highest value accepted.
        Assert.InRange(Bundles.GetTotalDownloadProgress(Bundles.totalRequestedPackages), 0, 0.99f);
        m_game.WaitForBundles();
        Assert.Equal(1, Bundles.GetBundle(Name).downloadProgress);
        // The archive holds horn.ogg and the load asks for horn.mp3, so the match cannot depend on
        // the extension.
        Assert.NotNull(Load("Audio/horn.mp3"));

        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        m_game.WaitForBundles();
        // Asks by the full folder path and with a capital H this time. The count is still 1 after
        // the restart, so the clip came from the copy kept by the first run.
        Assert.NotNull(Load("Assets/Bundles/Auto/Audio/Horn.mp3"));
        Assert.Equal(1, m_downloads);

        // A higher version in the record makes the kept copy stale, so the count goes from 1 to 2.
        // The restart is what brings the new record to the game.
        Publish(Name, 2, Zip("Audio/drum.ogg"));
        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        m_game.WaitForBundles();
        Assert.NotNull(Load("Audio/drum"));
        Assert.Equal(2, m_downloads);
        Assert.Empty(Disk.List(m_game.World.Folder, "escaped*", recursive: true));
    }

    [Fact]
    public void Global_and_recommended_bundles_come_unasked_and_only_a_global_one_stays_in_memory()
    {
        Publish("drums", 1, Zip("Audio/drums.ogg"), isRecommended: true);
        Publish("bells", 1, Zip("Audio/bells.ogg"), isGlobal: true);
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        m_game.Start();
        m_game.WaitForBundles();

        // Two requests account for drums and bells. The third bundle is published without either
        // flag and stays on the server, since nobody asks for it.
        Assert.Equal(
            (true, true, false, 2),
            (
                Bundles.IsBundleDownloaded("drums"),
                Bundles.IsBundleDownloaded("bells"),
                Bundles.IsBundleDownloaded(Name),
                m_downloads
            )
        );
        // Being downloaded and being held are separate states: drums is on the device, yet its
        // assetBundle is null until something loads from it.
        Assert.Equal((false, true), (IsHeld("drums"), IsHeld("bells")));
        // The shipped ninety-ball voice is global and the first room recommended.
        Assert.Equal((true, true), (IsHeld("caller_ninetyball_en"), Bundles.IsBundleDownloaded("room_coconut_cove")));

        Assert.NotNull(Load("Audio/drums"));
        Assert.True(IsHeld("drums"));
        // The load above brought drums into memory. A wait of 31 is long enough for it to be let
        // go again, while the two global bundles stay.
        m_game.Wait(31);
        Assert.Equal((false, true, true), (IsHeld("drums"), IsHeld("bells"), IsHeld("caller_ninetyball_en")));

        bool IsHeld(string bundle) => Bundles.GetBundle(bundle).assetBundle is not null;
    }

    // The first room is recommended, so the load reads it before the server's data comes, and the server's data
    // queues it once more while that read is under way.
    [Fact]
    public void A_bundle_read_as_the_content_loads_is_queued_once_more_by_the_server_data()
    {
        m_game.Start();
        m_game.WaitForBundles();

        Assert.True(Bundles.IsBundleDownloaded("room_coconut_cove"));
        // The count is exact for the first room, because a second message would mean that it was
        // queued twice. For room_big_top one appearance or more is enough.
        Assert.Equal(
            (1, true),
            (
                m_game.Log.Entries.Count(entry => entry.Message.Contains("Queuing room_coconut_cove for download.")),
                m_game.Log.Contains("Queuing room_big_top for download.")
            )
        );
    }

    [Fact]
    public void Downloads_run_one_at_a_time_in_the_order_asked_for_and_each_start_takes_a_frame()
    {
        string[] names = ["drums", Name, "bells"];
        foreach (var name in names)
            Publish(name, 1, Zip($"Audio/{name}.ogg"));
        m_game.Start();
        // Lets the bundles that the start itself asks for finish, so that the total of 3 below
        // counts just the names asked for here.
        m_game.WaitForBundles();
        var finished = new List<string>();
        var frames = 0;

        foreach (var name in names)
            Bundles.DownloadAssetBundle(name);
        Assert.Equal(3, Bundles.GetTotalPackageDownloads());
        while (Bundles.IsDownloadInProgress())
        {
            m_game.Step();
            frames++;
            var running = names.Where(name =>
                Bundles.GetBundle(name).status == AssetBundleData.Status.DownloadingFromServer
            );
            Assert.True(running.Count() <= 1);
            // Except drops the names already noted, so each is added once, in the frame where it
            // is first seen complete. The list therefore records the order of completion.
            finished.AddRange(names.Where(name => Bundles.IsBundleDownloaded(name)).Except(finished));
            // A bundle counts as queued until it is complete, even during its own download.
            Assert.All(names.Except(finished), name => Assert.True(Bundles.IsBundleQueued(name)));
        }

        Assert.Equal(names, finished);
        // Three bundles need at least six frames: one to start each download and at least one more
        // to finish it.
        Assert.True(frames >= 2 * names.Length);
        Assert.Equal(1, Bundles.GetTotalDownloadProgress(Bundles.totalRequestedPackages));
    }

    [Fact]
    public void Loading_hurries_the_frames_that_take_bundles_on_and_the_lobby_keeps_its_pace()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        var hurried = new List<string>();
        // Notes the scene of each hurried frame, so the test can tell where the hurry happened as
        // well as how often.
        m_game.Stepped += () =>
        {
            if (m_game.Host.IsHurried)
                hurried.Add(m_game.SceneName);
        };

        m_game.Start();
        Assert.All(hurried, scene => Assert.Equal(LoadingSceneController.sceneName, scene));
        // Assert.All above also passes on an empty list. This range closes that gap: with no
        // hurried frames its upper end would be 0 and the check would fail. It also asks for at
        // least one hurried frame for each requested bundle.
        Assert.InRange(Bundles.totalRequestedPackages, 1, hurried.Count);

        hurried.Clear();
        Bundles.DownloadAssetBundle(Name);
        m_game.WaitForBundles();
        Assert.True(Bundles.IsBundleDownloaded(Name));
        Assert.Empty(hurried);
    }

    [Fact]
    public void Until_the_network_may_be_used_a_server_download_waits_in_the_queue()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        m_game.Start();
        m_game.WaitForBundles();
        // Set after the start-up bundles are through; otherwise their own downloads could be held
        // back too, and the counts below would include them.
        Bundles.bReadyToNetworkDownload = false;

        Bundles.DownloadAssetBundle(Name);
        m_game.Wait(0.5f);

        Assert.Equal(AssetBundleData.Status.NotInitialized, Bundles.GetBundle(Name).status);
        Assert.True(Bundles.IsBundleQueued(Name));
        // The waiting bundle is counted as a remote download and not as a local one.
        Assert.Equal((1, 0), (Bundles.GetTotalDownloads(isRemote: true), Bundles.GetTotalDownloads(isRemote: false)));
        Assert.Equal(0, m_downloads);

        // Setting the flag is enough to release the queue; the bundle is not asked for a second
        // time.
        Bundles.bReadyToNetworkDownload = true;
        m_game.WaitForBundles();
        Assert.True(Bundles.IsBundleDownloaded(Name));
    }

    [Fact]
    public void A_bundle_asked_for_while_it_downloads_is_read_again_from_the_cache()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        m_game.Start();
        Bundles.DownloadAssetBundle(Name);
        // The second request has to arrive during the transfer, so the test steps the game until
        // the status says that the download is under way.
        m_game.WaitUntil(() => Bundles.GetBundle(Name).status == AssetBundleData.Status.DownloadingFromServer);
        var asked = Bundles.totalRequestedPackages;

        Bundles.DownloadAssetBundle(Name);

        // The repeated request is counted as a package of its own, though the single server
        // request checked below shows that it costs no second download.
        Assert.Equal(asked + 1, Bundles.totalRequestedPackages);
        m_game.WaitForBundles();
        Assert.True(Bundles.IsBundleDownloaded(Name));
        Assert.Equal(1, m_downloads);
    }

    [Fact]
    public void A_corrupt_update_falls_back_on_the_shipped_copy_and_is_tried_again()
    {
        m_game.ExpectError("Error downloading bundle");
        // Three bytes cannot be opened as a zip archive, so the update fails after it has been
        // fetched.
        Publish(ShippedName, 2, [1, 2, 3], isShipped: true);
        m_game.Start();
        m_game.WaitForBundles();
        Assert.NotNull(Load("Audio/Music/big_top"));
        // Nothing of the failed update may stay in the cache, or the next start could take it for
        // a good copy of version 2.
        Assert.Empty(Disk.List(Path.Combine(m_game.Host.Folders.Cache, "bundles")));

        // The version is still 2. The good archive is picked up after the restart, so the failed
        // attempt was not recorded as having that version.
        Publish(ShippedName, 2, Zip("Audio/horn.ogg"), isShipped: true);
        m_game.Restart();
        m_game.WaitForBundles();
        Assert.NotNull(Load("Audio/horn"));
    }

    [Fact]
    public void A_name_that_is_a_path_is_never_fetched()
    {
        m_game.ExpectError("not a usable bundle name");
        m_game.Start();

        Bundles.DownloadAssetBundle("../../preferences.json");
        m_game.WaitForBundles();

        Assert.False(Bundles.IsBundleDownloaded("../../preferences.json"));
        Assert.Equal(0, m_downloads);
    }

    [Fact]
    public void A_completion_that_throws_does_not_starve_the_others()
    {
        m_game.ExpectError("first caller");
        m_game.Start();
        m_game.WaitForBundles();

        // This load starts the work, and the two after it wait for the same bundle. Waiting loads
        // are answered in order before the one that started the work, so the throwing callback
        // runs ahead of the one inside Load and could cut it off.
        m_game.Root.Resources.LoadAudioClip("Audio/Music/big_top", (_, _) => { });
        m_game.Root.Resources.LoadAudioClip(
            "Audio/Music/big_top",
            (_, _) => throw new InvalidOperationException("first caller")
        );

        Assert.NotNull(Load("Audio/Music/big_top"));
    }

    [Fact]
    public void Loads_that_wait_for_a_bundle_finish_before_the_one_that_started_it()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        m_game.Start();
        Bundles.DownloadAssetBundle(Name);
        m_game.WaitForBundles();
        var answers = new List<string>();
        foreach (var caller in new[] { "first", "second", "third" })
            m_game.Root.Resources.LoadAudioClip("Audio/horn", (success, _) => answers.Add($"{caller} {success}"));

        m_game.Wait(0.2f);

        // The first caller opens the bundle and gets its answer last; the second and third wait on
        // it and are answered in the order they came.
        Assert.Equal(["second True", "third True", "first True"], answers);
        // Exists is stricter than a load: the short path that has just loaded is not found, and
        // the full path needs its extension.
        Assert.False(m_game.Root.Resources.Exists<AudioClip>("Audio/horn"));
        Assert.True(m_game.Root.Resources.Exists<AudioClip>("Assets/Bundles/Auto/Audio/horn.mp3"));
        Assert.False(m_game.Root.Resources.Exists<AudioClip>("Assets/Bundles/Auto/Audio/horn"));
    }

    /// <summary>
    /// The theme row moves the theme's name from the folder into the file name: stage2/stageBubble
    /// becomes stage2Bubble. The last rows pin the edges: an empty extension leaves a trailing dot,
    /// a path under Assets/Resources comes back unchanged and without an extension, a path in an
    /// unknown folder shrinks to the bare extension, and an empty path stays empty.
    /// </summary>
    [Theory]
    [InlineData(
        "Sprites/Themes/stage2/stageBubble",
        "png",
        "Assets/Bundles/Auto/Sprites/Lobby/StageBubbles/stage2Bubble.png"
    )]
    [InlineData("Sprites/Lobby/banner", "png", "Assets/Bundles/Auto/Sprites/Lobby/banner.png")]
    [InlineData("Audio/Music/big_top", "mp3", "Assets/Bundles/Auto/Audio/Music/big_top.mp3")]
    [InlineData("Sprites/Lobby/banner", "", "Assets/Bundles/Auto/Sprites/Lobby/banner.")]
    [InlineData("Assets/Resources/Sprites/icon", "png", "Assets/Resources/Sprites/icon")]
    [InlineData("Plain/star", "png", ".png")]
    [InlineData("", "png", "")]
    public void Old_paths_convert_to_the_bundle_folders(string path, string extension, string converted) =>
        Assert.Equal(converted, TovanResourceManager.ConvertLegacyPath(path, extension));

    [Fact]
    public void A_second_theme_from_a_bundle_replaces_the_first()
    {
        // The picture is captured from the host, so the game has to run once before the archive
        // can be made. The restart then brings in the new record.
        m_game.Start();
        Publish(Name, 1, Zip(Renderer.CapturePng(m_game.Host), "Themes/day/star.png", "Themes/night/star.png"));
        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        m_game.WaitForBundles();
        var star = m_game.Host.Scenes.Persistent.AddChild(Kit.Icon(Looks.Cell with { Name = "Plain/star" }));
        var themed = star.Add(new ThemedAnimation("Themes", "star"));

        // The second pass is the real check: by then the icon already shows the day sprite and has
        // to give it up for the night one.
        foreach (var theme in new[] { "day", "night" })
        {
            themed.SetSpriteSheetName(theme);
            m_game.Wait(0.2f);
            Assert.EndsWith($"/{theme}/star", star.Get<Image>()!.Sprite!.Name);
        }
    }

    [Fact]
    public void An_old_path_finds_its_picture_and_a_slow_load_does_not_overtake_a_later_one()
    {
        // Converts to the StageBubbles folder with the theme in the file name, partyBubble.png,
        // which is the entry packed below.
        const string OldPath = "Sprites/Themes/party/stageBubble";
        const string Shipped = "Sprites/Icons/iconNoConnection";
        m_game.Start();
        Publish(Name, 1, Zip(Renderer.CapturePng(m_game.Host), "Sprites/Lobby/StageBubbles/partyBubble.png"));
        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        m_game.WaitForBundles();
        var picture = m_game.Host.Scenes.Persistent.AddChild(Kit.Icon(Looks.Cell)).GetOrAdd<PXDynamicImage>();

        picture.SetBaseSprite(OldPath);
        // The bundle is not in memory yet, so the path stays null until the load answers. The
        // shipped picture is asked for in that gap and must win, even if the older load answers
        // later.
        Assert.Null(picture.resourcePath);
        picture.SetBaseSprite(Shipped);
        m_game.Wait(0.2f);
        Assert.Equal(Shipped, picture.resourcePath);

        // The earlier load has brought the bundle into memory, so the same path now takes effect
        // at once, with no frame in between.
        picture.SetBaseSprite(OldPath);
        Assert.Equal(OldPath, picture.resourcePath);
    }

    [Fact]
    public void A_sound_that_was_missing_plays_once_its_bundle_has_arrived()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        m_game.Start();
        // Played before the bundle is there, so the lookup fails. That failure must not be
        // remembered, or the second call below would stay silent.
        Sfx.Play("Audio/horn");
        m_game.Step();
        Assert.False(IsHornPlaying());

        Bundles.DownloadAssetBundle(Name);
        m_game.WaitForBundles();
        Sfx.Play("Audio/horn");

        m_game.WaitUntil(IsHornPlaying);

        bool IsHornPlaying() => m_game.Host.Mixer.Voices.Any(voice => voice.Clip?.Name.EndsWith("horn") == true);
    }

    /// <summary>
    /// Each entry gets the bytes of a real sound, so a clip can be decoded whatever the entry is
    /// called.
    /// </summary>
    private static byte[] Zip(params string[] entries) =>
        Zip(Disk.ReadBytes(Path.Combine(AppContext.BaseDirectory, "content/audio/Effects/coin.ogg"))!, entries);

    private static byte[] Zip(byte[] content, params string[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory of entries when it is disposed, so this block must end
        // before the bytes are taken. Disposing it closes the memory stream too, but ToArray still
        // works on a closed one.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                // In create mode an archive allows one open entry at a time. The stream is
                // disposed at the end of each pass, before the next entry is made.
                using var stream = archive.CreateEntry(entry).Open();
                stream.Write(content);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Puts the archive in the backend's folder for that version and writes the matching record.
    /// The name and version in the path must agree with those in the record, as a bundle is found
    /// by both.
    /// </summary>
    private void Publish(
        string name,
        int version,
        byte[] zip,
        bool isShipped = false,
        bool isGlobal = false,
        bool isRecommended = false
    )
    {
        Disk.WriteBytes(Path.Combine(m_game.World.Folder, "backend", "bundles", $"{version}", name), zip);
        m_game.PutRecords(
            new RDRemoteBundle
            {
                reference = name,
                name = name,
                bundleVersion = version,
                isShippedWithBuild = isShipped,
                isGlobal = isGlobal,
                isRecommended = isRecommended,
            }
        );
    }

    /// <summary>
    /// Returns null when the load gives no clip, which callers rule out with Assert.NotNull.
    /// Assert.Single also fails if the callback has not come within the wait or comes more than
    /// once.
    /// </summary>
    private AudioClip? Load(string path)
    {
        var answers = new List<AudioClip?>();
        m_game.Root.Resources.LoadAudioClip(path, (_, clip) => answers.Add(clip));
        m_game.Wait(0.2f);
        return Assert.Single(answers);
    }
}
