/*
 * Stacks one picture for each bingo level and shows one at a time. Build wires a SpriteSwapView,
 * which picks the visible picture, and a ClipMachine, which spins and grows the whole stack.
 * SetBingoLevel plays a random sound, swaps the picture and triggers the clip.
 */
namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>A daub mark that grows finer with each bingo.</summary>
public sealed class HighStakesDaub : Behaviour
{
    private static readonly string[] daubTransformSounds =
    [
        "Audio/Game/Daubers/highStakesDaubTransform1",
        "Audio/Game/Daubers/highStakesDaubTransform2",
        "Audio/Game/Daubers/highStakesDaubTransform3",
    ];

    private ClipMachine animator = null!;
    private SpriteSwapView spriteSwapView = null!;

    /// <param name="pictures">One for each bingo level, from none.</param>
    public static Node Build(float size, params string[] pictures)
    {
        var view = new HighStakesDaub();
        // Only the first picture starts visible, to match the swap view's starting index of 0.
        var levels = pictures
            .Select((path, level) => level == 0 ? Kit.Icon(path, size) : Kit.Icon(path, size).Hidden())
            .ToArray();
        var mark = Ui.Layers(levels);
        var bingo = new Clip("bingo", 0.5f)
            .Scale(mark, (0, 0.4f), (0.5f, 1, Ease.Back))
            .Rotate(mark, (0, 180), (0.5f, 0, Ease.Out));
        return Ui.Layers(mark)
            .With(new SpriteSwapView([.. levels.Select(level => level.Get<Image>()!)]), out view.spriteSwapView)
            .With(new ClipMachine(new Clip("idle", 0), bingo), out view.animator)
            .With(view);
    }

    public void SetBingoLevel(int level)
    {
        Sfx.Play(daubTransformSounds[Rng.Decor.Range(0, daubTransformSounds.Length)]);
        // A level without a picture leaves the old one showing, while the sound and the clip still
        // play.
        spriteSwapView.SwapImage(level);
        animator.SetTrigger("bingo");
    }
}
