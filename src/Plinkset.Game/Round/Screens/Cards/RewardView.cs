using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>The picture of a reward that lies on a cell.</summary>
public sealed class RewardView : Behaviour
{
    private const string PuzzleEntry = "puzzle";
    private const float Size = 35;
    private const float BurstDelay = 0.2f;

    private static readonly Vector2 s_small = new(0.1f);
    private static readonly Vector2 s_large = new(1.55f);
    private static readonly RewardToSprite[] rewardImages =
    [
        new(PuzzleEntry, "icon/puzzle-piece shadow"),
        new(ItemConstants.Tokens, "icon/cherries shadow"),
        new(ItemConstants.Cash, "icon/coin shadow"),
        new(ItemConstants.Xp, "icon/glowing-star", "orb color=#1B7FE8"),
        new("instant_bingo", "Sprites/Powerups/instant_bingo"),
        new("jackpot_energy", "icon/high-voltage", "orb color=#E0244A ring=#FFD84D"),
    ];

    private Image image = null!;
    private Image imageBg = null!;

    public Sprite? Picture => image.Sprite;

    public static Node Build()
    {
        // The box draws the backing itself: twelve cards carry a hundred of these, and each node costs every frame.
        var view = new RewardView();
        return Ui.Box(Size, Size, new Node("Picture").Fill().With(new Image(), out view.image))
            .With(new Image(), out view.imageBg)
            .Named(nameof(RewardView))
            .With(view);
    }

    public void Setup(PXCardCellReward reward)
    {
        var item = reward.FirstLine.ItemName ?? "";
        var puzzle = ItemConstants.Puzzle.IsPuzzlePiece(item);
        // The first entry in table order that fits wins, whether by the item's own name or as a puzzle piece.
        if (
            Array.Find(rewardImages, entry => entry.ItemName == item || (puzzle && entry.ItemName == PuzzleEntry)) is
            { } match
        )
        {
            image.Load(match.Sprite);
            imageBg.Load(match.SpriteBg);
            image.Node.Fill(match.SpriteBg is null ? 0 : 4);
            return;
        }

        // What a special cell hides is first seen in its socket.
        if (reward.Kind == EPXRewardType.SpecialTile)
            image.Color = Color.Clear;
        var path = reward.m_IconPath;
        if (path.Length == 0)
        {
            image.Load("icon/wrapped-gift");
            return;
        }

        Plinkset
            .Get()
            .Resources.LoadSprite(
                path,
                (loaded, sprite) =>
                {
                    if (loaded)
                        image.Sprite = sprite;
                    else
                        Log.Info("Couldn't load reward sprite: " + path);
                }
            );
    }

    public void AnimateCollectionReward(Node parent)
    {
        var SparkleImage = Node.AddChild(Kit.Shape(new Sunburst(Palette.GoldTop)).Sized(Size * 2.4f));
        SparkleImage.SendToBack();
        var anim = TovanAnim.Get();
        anim.Fade(Node.Faded(0), 1, 1, null, BurstDelay, EaseOutExp);
        anim.Rotate(SparkleImage, 180, 2, null, BurstDelay);
        Burst(parent, () => HideCollectionRewardAnimation(SparkleImage));
    }

    public void AnimateJackpotEnergyReward(Node parent, int quantity)
    {
        Burst(parent, HideJackpotRewardAnimation);
        Node.FindAbove<GameViewController>()?.m_sidePanelController.SendJackpotEnergy(Node, Picture, quantity);
    }

    private void Burst(Node parent, Action close)
    {
        var cell = Node.Parent!.WorldPosition;
        Node.SetParent(parent, keepWorldPosition: true);
        Node.WorldPosition = cell;
        TovanAnim.Get().Scale(Node, s_small, s_large, 1.5f, close, BurstDelay, EaseOutElastic);
    }

    private void HideCollectionRewardAnimation(Node sparkle)
    {
        TovanAnim.Get().Scale(sparkle, Vector2.One, Vector2.Zero, 0.1f);
        TovanAnim.Get().Fade(Node, 0, 0.3f, null, BurstDelay, EaseInExp);
        Shrink();
    }

    public void HideJackpotRewardAnimation() => Shrink();

    private void Shrink() =>
        TovanAnim.Get().Scale(Node, s_large, s_small, 0.3f, () => Node.Active = false, BurstDelay, EaseInExp);
}
