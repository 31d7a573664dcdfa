/*
 * Checks the defaults of a dauber style: which images and sounds stand in when none are given, how
 * sound names become paths, and what a clone shares with its source.
 */
namespace Plinkset.Game.Tests.Round.Rooms;

public sealed class DauberStyleTests
{
    [Theory]
    [InlineData(null, "Audio/Game/Daubers/daubSelect1,Audio/Game/Daubers/daubSelect4")]
    [InlineData("", "Audio/Game/Daubers/daubSelect1,Audio/Game/Daubers/daubSelect4")]
    [InlineData("a.wav,pop.mid.ogg", "Audio/Game/Daubers/a,Audio/Game/Daubers/pop.mid")]
    public void SoundsLoseTheirExtensionAndNoneGiveTheClassicFour(string? sounds, string firstAndLast)
    {
        // A null text stays null while an empty one becomes an empty array, so both ways of giving
        // no sounds are covered. Just the last extension is cut: "pop.mid.ogg" keeps "pop.mid".
        var style = new DauberStyle(sounds: sounds?.Split(',', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(firstAndLast, $"{style.m_DauberSounds[0]},{style.m_DauberSounds[^1]}");
    }

    [Fact]
    public void MissingImagesFallBackToTheClassicDauberAndACloneSharesNothing()
    {
        var style = new DauberStyle("", []) { IsVisible = false };
        Assert.Equal(
            (
                "Assets/Bundles/Auto/Sprites/Daubs/dauberClassic.png",
                "Assets/Bundles/Auto/Sprites/Daubs/dauberClassicFree.png"
            ),
            (style.GetStandardImagePath(), style.GetPowerupImagePath())
        );

        var clone = style.Clone();
        clone.m_DauberImagePaths.Clear();
        clone.m_DauberSounds.Clear();
        // With its path list emptied, the clone falls back to a bare image name for both images.
        // It is visible although its source is not, so that flag is not carried over.
        Assert.Equal(
            ("dauberClassic", "dauberClassic", true),
            (clone.GetStandardImagePath(), clone.GetPowerupImagePath(), clone.IsVisible)
        );
        Assert.Equal((2, 4), (style.m_DauberImagePaths.Count, style.m_DauberSounds.Count));
    }
}
