/*
 * Shows a reward's picture on its cell and plays its exit when it is collected. Setup picks the
 * picture from a fixed table or loads the reward's own icon. The two Animate methods share Burst,
 * which moves the node to another parent and lets it grow, and each then ends in its Hide method,
 * which shrinks it and switches it off. Jackpot energy also raises the fill of the jackpot meter,
 * after a flight there if the meter can be seen.
 */
using Plinkset.Game.Minigames.Jackpots.Screens;
using static Plinkset.Game.UI.Tweens.TovanAnimEaseType;

namespace Plinkset.Game.Round.Screens.Cards;

/// <summary>The picture of a reward that lies on a cell.</summary>
public sealed class RewardView : Behaviour
{
    private const string PuzzleEntry = "puzzle";
    private const string TemplatePicture = "icon/wrapped-gift";
    private const float Size = 35;
    private const float BurstDelay = 0.2f;

    private static readonly Vector2 s_small = new(0.1f);
    private static readonly Vector2 s_large = new(1.55f);
    /// <summary>
    /// Matched by item name before a reward's own icon is considered. Entries with a third value
    /// also give a backing to lie behind the icon.
    /// </summary>
    private static readonly RewardToSprite[] rewardImages =
    [
        new(PuzzleEntry, "icon/puzzle-piece shadow"),
        new(ItemConstants.Tokens, "icon/cherries shadow"),
        new(ItemConstants.Cash, "icon/coin shadow"),
        new(ItemConstants.Xp, "icon/glowing-star", "orb color=#1B7FE8"),
        new("instant_bingo", "Sprites/Powerups/instant_bingo"),
        new("jackpot_energy", "icon/high-voltage", "orb color=#E0244A ring=#FFD84D"),
    ];

    // Copied into the reward for the flight to the jackpot meter.
    private static readonly Func<Node> m_jackpotEnergy = () => Kit.Icon("Sprites/Icons/iconjackpot_energy", Size);

    private Image image = null!;
    private Image imageBg = null!;
    private Node? m_animatedJackpotIcon;
    private Node? SparkleImage;

    /// <summary>The round's jackpot meter, found on the round screen when none is given; absent in rooms without one.</summary>
    public JackpotGameSceneBacklight? m_jackpotSign { get; set; }

    /// <summary>
    /// Holds the template picture until another is loaded. It returns the sprite even when the
    /// image is drawn clear.
    /// </summary>
    public Sprite? Picture => image.Sprite;

    public static Node Build()
    {
        // The box draws the backing itself: twelve cards carry a hundred of these, and each node costs every frame.
        var view = new RewardView();
        var picture = new Image { Sprite = Art.Load(TemplatePicture) };
        return Ui.Box(Size, Size, new Node("Picture").Fill().With(picture, out view.image))
            .With(new Image(), out view.imageBg)
            .Named(nameof(RewardView))
            .With(view);
    }

    public void Setup(PXCardCellReward reward)
    {
        imageBg.Node.Active = false;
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
            imageBg.Node.Active = match.SpriteBg is not null;
            // With a backing, the icon is drawn 4 units in from each edge so that the backing
            // shows around it.
            image.Node.Fill(match.SpriteBg is null ? 0 : 4);
            return;
        }

        // What a special cell hides is first seen in its socket.
        if (reward.Kind == EPXRewardType.SpecialTile)
            image.Color = Color.Clear;
        // Reached only when no table entry fits. With an empty path or a failed load, the template
        // picture stays.
        var path = reward.m_IconPath;
        if (path.Length == 0)
            return;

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
        SparkleImage = Node.AddChild(Kit.Shape(new Sunburst(Palette.GoldTop)).Sized(Size * 2.4f));
        // Behind the picture, which the rays would otherwise cover: they are 84 units wide against
        // its 35.
        SparkleImage.SendToBack();
        var anim = TovanAnim.Get();
        anim.Fade(Node.Faded(0), 1, 1, null, BurstDelay, EaseOutExp);
        anim.Rotate(SparkleImage, 180, 2, null, BurstDelay);
        // The growth ends after 0.2 + 1.5 = 1.7 seconds, and hiding takes another 0.2 + 0.3. That
        // makes 2.2 in all, just when the rays finish their turn.
        Burst(parent, HideCollectionRewardAnimation);
    }

    public void AnimateJackpotEnergyReward(Node parent, int quantity)
    {
        m_animatedJackpotIcon = Node.AddChild(m_jackpotEnergy());
        // Looked up before Burst, which gives the node another parent and so may change what lies
        // above it.
        var screen = Node.FindAbove<GameViewController>();
        m_jackpotSign ??= screen?.m_sidePanelController.JackpotSign;
        Burst(parent, HideJackpotRewardAnimation);
        // Without a meter the reward still bursts and shrinks, but no fill is added.
        if (m_jackpotSign is not { } sign)
            return;
        // No flight is possible without a screen or towards a hidden meter, so the quantity is
        // added at once. Otherwise it is added when the flight ends, so each call fills the meter
        // by one route only.
        if (!sign.Node.IsActiveInTree || screen is null)
        {
            sign.UpdateFill(quantity);
            return;
        }

        // The energy flies in the screen's top layer, so that no card covers it on the way.
        Sfx.Play(PXSoundEvents.EventKey.JackpotMeterFly);
        screen.m_ParticleStreamController.AnimateObject(
            Node,
            sign.Node,
            Picture,
            0.5f,
            () => sign.UpdateFill(quantity),
            seconds: 1,
            ease: EaseInOutQuad
        );
    }

    private void Burst(Node parent, Action close)
    {
        // Read before SetParent, after which Parent would be the new one. The node is then centred
        // on the cell it came from, wherever it lay within it.
        var cell = Node.Parent!.WorldPosition;
        Node.SetParent(parent, keepWorldPosition: true);
        Node.WorldPosition = cell;
        TovanAnim.Get().Scale(Node, s_small, s_large, 1.5f, close, BurstDelay, EaseOutElastic);
    }

    public void HideCollectionRewardAnimation()
    {
        var anim = TovanAnim.Get();
        // The rays exist only after AnimateCollectionReward. They are gone within 0.2 seconds,
        // just as the picture starts to fade.
        if (SparkleImage is { } sparkle)
        {
            anim.Fade(sparkle, 0, 0.2f, null, 0, EaseInExp);
            anim.Scale(sparkle, Vector2.One, Vector2.Zero, 0.1f);
        }
        anim.Fade(Node, 0, 0.3f, null, BurstDelay, EaseInExp);
        Shrink(null);
    }

    public void HideJackpotRewardAnimation() => Shrink(() => m_animatedJackpotIcon?.Destroy());

    /// <summary>
    /// Starts from the size at which Burst ends, so the two join without a jump. The node is
    /// switched off rather than destroyed, and only then does the hidden callback run, which for
    /// jackpot energy removes the added icon.
    /// </summary>
    private void Shrink(Action? hidden) =>
        TovanAnim
            .Get()
            .Scale(
                Node,
                s_large,
                s_small,
                0.3f,
                () =>
                {
                    Node.Active = false;
                    hidden?.Invoke();
                },
                BurstDelay,
                EaseInExp
            );
}
