/*
 * Describes one run of sheet frames: where it starts, how many frames it has, how fast they change
 * and whether it repeats.
 */
namespace Plinkset.Game.UI.Sequencing;

public sealed record ImageSpriteSheetAnimationClip(
    bool IsLooping = true,
    int StartFrameIndex = 0,
    int TotalFrameCount = 1,
    int FramesPerSecond = 15
);
