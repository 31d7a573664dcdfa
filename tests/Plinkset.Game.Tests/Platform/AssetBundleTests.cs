using System.IO.Compression;
using Plinkset.Engine.Audio;

namespace Plinkset.Game.Tests.Platform;

public sealed class AssetBundleTests : IDisposable
{
    private const string Name = "party";
    private const string ShippedName = "room_big_top";

    private readonly GameDriver m_game = new();
    private int m_downloads;

    public AssetBundleTests() =>
        m_game.Backend.RequestReceived += path =>
            Interlocked.Add(ref m_downloads, path.StartsWith("/bundles/") ? 1 : 0);

    private AssetBundleController Bundles => m_game.Root.m_assetController;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_bundle_is_downloaded_once_for_each_version()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg", "../../escaped.ogg"));
        m_game.Start();
        Bundles.DownloadAssetBundle(Name);
        Bundles.DownloadAssetBundle(Name);
        Assert.InRange(Bundles.GetTotalDownloadProgress(Bundles.totalRequestedPackages), 0, 0.99f);
        AwaitDownloads();
        Assert.Equal(1, Bundles.GetBundle(Name).downloadProgress);
        Assert.NotNull(Load("Audio/horn.mp3"));

        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        AwaitDownloads();
        Assert.NotNull(Load("Assets/Bundles/Auto/Audio/Horn"));
        Assert.Equal(1, m_downloads);

        Publish(Name, 2, Zip("Audio/drum.ogg"));
        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        AwaitDownloads();
        Assert.NotNull(Load("Audio/drum"));
        Assert.Equal(2, m_downloads);
        Assert.Empty(Disk.List(m_game.World.Folder, "escaped*", recursive: true));
    }

    [Fact]
    public void A_bundle_asked_for_while_it_downloads_is_read_again_from_the_cache()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        m_game.Start();
        Bundles.DownloadAssetBundle(Name);
        m_game.WaitUntil(() => Bundles.GetBundle(Name).status == AssetBundleData.Status.DownloadingFromServer);
        var asked = Bundles.totalRequestedPackages;

        Bundles.DownloadAssetBundle(Name);

        Assert.Equal(asked + 1, Bundles.totalRequestedPackages);
        AwaitDownloads();
        Assert.True(Bundles.IsBundleDownloaded(Name));
        Assert.Equal(1, m_downloads);
    }

    [Fact]
    public void A_corrupt_update_falls_back_on_the_shipped_copy_and_is_tried_again()
    {
        m_game.ExpectError("Error downloading bundle");
        Publish(ShippedName, 2, [1, 2, 3], isShipped: true);
        m_game.Start();
        AwaitDownloads();
        Assert.NotNull(Load("Audio/Music/big_top"));
        Assert.Empty(Disk.List(Path.Combine(m_game.Host.Folders.Cache, "bundles")));

        Publish(ShippedName, 2, Zip("Audio/horn.ogg"), isShipped: true);
        m_game.Restart();
        AwaitDownloads();
        Assert.NotNull(Load("Audio/horn"));
    }

    [Fact]
    public void A_name_that_is_a_path_is_never_fetched()
    {
        m_game.ExpectError("not a usable bundle name");
        m_game.Start();

        Bundles.DownloadAssetBundle("../../preferences.json");
        AwaitDownloads();

        Assert.False(Bundles.IsBundleDownloaded("../../preferences.json"));
        Assert.Equal(0, m_downloads);
    }

    [Fact]
    public void A_completion_that_throws_does_not_starve_the_others()
    {
        m_game.ExpectError("first caller");
        m_game.Start();
        AwaitDownloads();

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
        AwaitDownloads();
        var answers = new List<string>();
        foreach (var caller in new[] { "first", "second", "third" })
            m_game.Root.Resources.LoadAudioClip("Audio/horn", (success, _) => answers.Add($"{caller} {success}"));

        m_game.Wait(0.2f);

        Assert.Equal(["second True", "third True", "first True"], answers);
        Assert.False(m_game.Root.Resources.Exists<AudioClip>("Audio/horn"));
        Assert.True(m_game.Root.Resources.Exists<AudioClip>("Assets/Bundles/Auto/Audio/horn.mp3"));
    }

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
        m_game.Start();
        Publish(Name, 1, Zip(Renderer.CapturePng(m_game.Host), "Themes/day/star.png", "Themes/night/star.png"));
        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        AwaitDownloads();
        var star = m_game.Host.Scenes.Persistent.AddChild(Kit.Icon(Looks.Cell with { Name = "Plain/star" }));
        var themed = star.Add(new ThemedAnimation("Themes", "star"));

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
        const string OldPath = "Sprites/Themes/party/stageBubble";
        const string Shipped = "Sprites/Icons/iconNoConnection";
        m_game.Start();
        Publish(Name, 1, Zip(Renderer.CapturePng(m_game.Host), "Sprites/Lobby/StageBubbles/partyBubble.png"));
        m_game.Restart();
        Bundles.DownloadAssetBundle(Name);
        AwaitDownloads();
        var picture = m_game.Host.Scenes.Persistent.AddChild(Kit.Icon(Looks.Cell)).GetOrAdd<PXDynamicImage>();

        picture.SetBaseSprite(OldPath);
        Assert.Null(picture.resourcePath);
        picture.SetBaseSprite(Shipped);
        m_game.Wait(0.2f);
        Assert.Equal(Shipped, picture.resourcePath);

        picture.SetBaseSprite(OldPath);
        Assert.Equal(OldPath, picture.resourcePath);
    }

    [Fact]
    public void A_sound_that_was_missing_plays_once_its_bundle_has_arrived()
    {
        Publish(Name, 1, Zip("Audio/horn.ogg"));
        m_game.Start();
        Sfx.Play("Audio/horn");
        m_game.Step();
        Assert.False(IsHornPlaying());

        Bundles.DownloadAssetBundle(Name);
        AwaitDownloads();
        Sfx.Play("Audio/horn");

        m_game.WaitUntil(IsHornPlaying);

        bool IsHornPlaying() => m_game.Host.Mixer.Voices.Any(voice => voice.Clip?.Name.EndsWith("horn") == true);
    }

    private static byte[] Zip(params string[] entries) =>
        Zip(Disk.ReadBytes(Path.Combine(AppContext.BaseDirectory, "content/audio/Effects/coin.ogg"))!, entries);

    private static byte[] Zip(byte[] content, params string[] entries)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var entry in entries)
            {
                using var stream = archive.CreateEntry(entry).Open();
                stream.Write(content);
            }
        }
        return bytes.ToArray();
    }

    private void Publish(string name, int version, byte[] zip, bool isShipped = false)
    {
        Disk.WriteBytes(Path.Combine(m_game.World.Folder, "backend", "bundles", $"{version}", name), zip);
        m_game.PutRecords(
            new RDRemoteBundle
            {
                reference = name,
                name = name,
                bundleVersion = version,
                isShippedWithBuild = isShipped,
            }
        );
    }

    private void AwaitDownloads() => m_game.WaitUntil(() => !Bundles.IsDownloadInProgress());

    private AudioClip? Load(string path)
    {
        var answers = new List<AudioClip?>();
        m_game.Root.Resources.LoadAudioClip(path, (_, clip) => answers.Add(clip));
        m_game.Wait(0.2f);
        return Assert.Single(answers);
    }
}
