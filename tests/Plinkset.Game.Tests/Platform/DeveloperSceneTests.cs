/*
 * Opens the developer scenes by name and checks what they show, log and play. Open is shared by
 * the tests and the screenshots: it brings up the host if needed, shows that a scene is refused
 * until the developer setting is on, and then enters it. The panel test works in a normally
 * started game instead.
 */
using Plinkset.Game.Platform.Developer;

namespace Plinkset.Game.Tests.Platform;

public sealed class DeveloperSceneTests
{
    [Shot("developer-tweens", nameof(AnimTestScene), Boot = false)]
    [Shot("developer-bundle", nameof(BundleLoadTest), Boot = false)]
    [Shot("developer-packages", nameof(DownloadPackageTest), Boot = false)]
    internal static void Open(GameDriver game, string scene)
    {
        // The screenshots ask for a game that has not been booted, and the tests pass a new
        // driver, so the host is opened here.
        if (!game.IsRunning)
            game.OpenHost();
        // Has to come before the setting is switched on; it expects a refusal, so the setting must
        // be off on entry.
        Assert.False(DeveloperScenes.TryOpen(scene, () => new Uri(game.Backend.Address)));
        TovanSettings.DeveloperBuild = true;
        Assert.True(DeveloperScenes.TryOpen(scene, () => new Uri(game.Backend.Address)));
        game.Wait(1);
        // Not each scene has this button, so it is tapped just where it can be.
        if (game.CanTap("Load manifest"))
            game.Tap("Load manifest");
        game.Wait(0.5f);
    }

    [Fact]
    public void The_tween_scene_plays_the_chosen_tween()
    {
        using var game = new GameDriver();
        Open(game, nameof(AnimTestScene));
        game.Tap("ScaleTest");
        game.Tap("TranslateTo");
        game.Tap("Animate");
        game.Wait(1.2f);

        // The end position shows that the second choice, TranslateTo, is the one that ran.
        Assert.Equal(new Vector2(100), game.Find<AnimTestScene>()!.animatable.LocalPosition);
    }

    [Theory]
    [InlineData(nameof(BundleLoadTest), "of type AudioClip")]
    [InlineData(nameof(DownloadPackageTest), "next - file://")]
    public void The_bundle_scenes_open_the_shipped_copies(string scene, string logged)
    {
        using var game = new GameDriver();
        Open(game, scene);

        Assert.True(game.Log.Contains(logged) && game.Shows("Audio/"));
    }

    [Fact]
    public void A_listed_clip_names_the_copy_it_came_from_and_plays_from_it_when_tapped()
    {
        using var game = new GameDriver();
        Open(game, nameof(DownloadPackageTest));
        var clip = game.Texts.First(text => text.StartsWith("Audio/", StringComparison.Ordinal));
        const string Next = "next - ";
        var source = game.Log.Entries.Last(entry => entry.Message.StartsWith(Next, StringComparison.Ordinal)).Message;

        game.Tap(clip);

        // Tapping must log the source as the very last entry, which ties the clip to the copy that
        // was opened.
        Assert.Equal(source[Next.Length..], game.Log.Entries[^1].Message);
        Assert.Contains(
            game.Host.Mixer.Voices,
            voice => voice.Name == nameof(DownloadPackageTest) && voice.Clip is not null
        );
    }

    [Fact]
    public void The_bundle_panel_clears_the_rows_put_under_it_each_frame()
    {
        using var game = new GameDriver();
        game.Start();
        var list = game.Host.Scenes.Persistent.AddChild(Ui.Column(Space.Small));
        list.Add(new AssetBundleDebugPanel { assetListParent = list });
        var row = Templates.Create<AssetBundleInfo>(AssetBundleInfo.PrefabPath, list)!;
        row.Setup("room_big_top", 12.5f);
        // Seen before the step, so that the empty list afterwards proves the row was removed and
        // not that it never appeared.
        Assert.True(game.Shows("room_big_top") && game.Shows("12.5 s"));

        game.Step();

        Assert.Empty(list.Children);
    }
}
