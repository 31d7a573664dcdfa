/*
 * Runs a chest through appearing, opening, closing and disappearing, and sends reward bursts into
 * or out of it. Each move goes through setAnimationState, which flips the state machine's flags
 * and can time a follow-up step. OnCreate bounces the chest in; EatReward then opens it, flies the
 * reward in and closes it, while RegurgitateRewards opens it and sends out what chestRewards
 * holds. The guards in OpenChest and CloseChest read currentState, the last flag set, not the clip
 * that is playing.
 */
namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>A chest that bounces in, swallows rewards and spits them all out again.</summary>
public sealed partial class TreasureChestController : Behaviour
{
    /// <summary>
    /// Both the template's key and the path AnimateChestParticle creates from, so the two stay in
    /// step.
    /// </summary>
    public const string BurstPath = "Prefabs/ParticleSystems/TreasureChestBurst";

    private const string OpenState = "TreasureChestOpen";
    /// <summary>
    /// How long AnimateChestParticle waits before it runs the completion.
    /// </summary>
    private const float BurstSeconds = 1;

    private ClipMachine treasureChestAnimator = null!;

    public enum ChestState
    {
        None,
        Eating,
        Regurgitating,
    }

    public enum ChestOrientation
    {
        Right,
        Left,
    }

    /// <summary>Named as the flags of the chest's state machine.</summary>
    public enum AnimationState
    {
        shouldAppear,
        shouldDisappear,
        shouldOpen,
        shouldClose,
    }

    /// <summary>
    /// Anything but None means busy, and CloseChest then refuses.
    /// </summary>
    public ChestState chestState { get; private set; }
    public ChestOrientation chestOrientation { get; private set; }
    public AnimationState currentState { get; private set; }
    public Node? currentTreasure { get; private set; }
    /// <summary>
    /// Initialize keeps the dictionary it is given, so EatReward writes into the caller's own.
    /// </summary>
    public Dictionary<Node, int> chestRewards { get; private set; } = [];

    /// <summary>Where spat-out rewards fly, in world units.</summary>
    public Vector2 animateOutTarget { get; set; }

    public static Node Build()
    {
        const float Move = 0.35f;
        var view = new TreasureChestController();
        // Pivoted at its bottom edge and laid over the box, so that the clips can lift it by
        // moving it in y.
        var lid = Kit.Picture("Sprites/GameView/TopBar/chestLid", 128, 56).Pivoted(Anchor.Bottom).Moved(0, 2);
        var chest = Ui.Box(128, 116, Kit.Picture("Sprites/GameView/TopBar/chestBox", 128, 84).At(Anchor.Bottom), lid);
        var appear = new Clip("TreasureChestAppear", Move).Scale(chest, (0, 0), (Move, 1, Ease.Back));
        // The single scale key holds the chest at full size while the lid rises by 22.
        var open = new Clip(OpenState, Move).Scale(chest, (0, 1)).MoveY(lid, (0, 0), (Move, 22, Ease.Back));
        var close = new Clip("TreasureChestClose", Move).MoveY(lid, (0, 22), (Move, 0, Ease.Bounce));
        var disappear = new Clip("TreasureChestDisappear", Move).Scale(chest, (0, 1), (Move, 0, Ease.In));
        view.treasureChestAnimator = new ClipMachine(appear, open, close, disappear);
        (AnimationState Flag, Clip Clip)[] states =
        [
            (AnimationState.shouldAppear, appear),
            (AnimationState.shouldOpen, open),
            (AnimationState.shouldClose, close),
            (AnimationState.shouldDisappear, disappear),
        ];
        // Lets each flag lead to its clip from any of the other three, which makes 4 × 3 = 12
        // transitions.
        foreach (var (flag, to) in states)
        foreach (var (_, from) in states.Where(state => state.Clip != to))
            view.treasureChestAnimator.When(flag.ToString(), true, from.Name, to.Name);
        return Ui.Layers(chest).With(view.treasureChestAnimator).With(view);
    }

    /// <param name="chestState">Not read: a chest always starts idle.</param>
    /// <param name="startPosition">Not read: the chest stays where its scene put it.</param>
    public void Initialize(
        ChestState chestState,
        ChestOrientation chestOrientation,
        Vector2? startPosition,
        Dictionary<Node, int>? chestRewards
    )
    {
        (this.chestOrientation, this.chestRewards) = (chestOrientation, chestRewards ?? []);
        // Mirrors the place across the parent's vertical axis: (-300, 200) becomes (300, 200).
        // OnCreate passes Right and so leaves it alone.
        if (chestOrientation == ChestOrientation.Left)
            Node.Position *= new Vector2(-1, 1);
        BounceInChest();
    }

    public void BounceInChest() => setAnimationState(AnimationState.shouldAppear);

    public void OpenChest(Action? completion = null)
    {
        // Only a chest whose last flag is shouldAppear opens; otherwise the call does nothing and
        // the completion isn't run.
        if (currentState == AnimationState.shouldAppear)
            setAnimationState(AnimationState.shouldOpen, completion);
    }

    /// <param name="waitForOtherItems">Not read: a busy chest never closes.</param>
    public void CloseChest(bool waitForOtherItems = false, Action? completion = null)
    {
        // The chest must be both idle and flagged open, or the completion is dropped along with
        // the call.
        if (chestState == ChestState.None && currentState == AnimationState.shouldOpen)
            setAnimationState(AnimationState.shouldClose, completion);
    }

    public void BounceOutChest()
    {
        if (currentState == AnimationState.shouldDisappear)
            return;
        // Asks the machine itself, which can lag behind the flag. An open chest goes through
        // CloseChest, so a busy one stays; from any other state the close flag is set directly,
        // and the chest leaves when the timer ends.
        if (treasureChestAnimator.State == OpenState)
            CloseChest(completion: Disappear);
        else
            setAnimationState(AnimationState.shouldClose, Disappear);

        void Disappear() => setAnimationState(AnimationState.shouldDisappear);
    }

    public void EatReward(Node rewardGO, int rewardQuantity)
    {
        (chestState, currentTreasure) = (ChestState.Eating, rewardGO);
        // A new reward is stored with its quantity, and the same node again adds one: 5 becomes 6.
        chestRewards[rewardGO] = chestRewards.TryGetValue(rewardGO, out var count) ? count + 1 : rewardQuantity;
        // One particle flies from the reward to the chest once the open timer has run out.
        OpenChest(() => AnimateChestParticle(rewardGO, 1, rewardGO.WorldPosition, Node.WorldPosition, Swallow));

        void Swallow()
        {
            // Must come before CloseChest, which refuses while the chest is eating.
            chestState = ChestState.None;
            CloseChest();
        }
    }

    /// <param name="delay">Not read: the rewards leave as soon as the lid is up.</param>
    public void RegurgitateRewards(float delay = 0)
    {
        chestState = ChestState.Regurgitating;
        OpenChest(() =>
        {
            // Each reward gets a burst of its own, with as many particles as its count.
            foreach (var (reward, count) in chestRewards)
                AnimateChestParticle(reward, count, Node.WorldPosition, animateOutTarget);
        });
    }

    public void AnimateChestParticle(
        Node particle,
        int particleCount,
        Vector2 startingPos,
        Vector2 endingPos,
        Action? onComplete = null
    )
    {
        // The count is checked first, so nothing is created for an empty reward. On either exit
        // the completion isn't run.
        if (particleCount < 1 || Templates.Create<PXParticleWell>(BurstPath, Node) is not { } burst)
            return;
        burst.Node.WorldPosition = startingPos;
        (burst.maxParticles, burst.particleSprite, burst.target) = (
            particleCount,
            particle.Find<Image>()?.Sprite,
            endingPos
        );
        if (onComplete is not null)
            Invoke(onComplete, BurstSeconds);
    }

    protected override void OnCreate() => Initialize(ChestState.None, ChestOrientation.Right, null, null);

    private void setAnimationState(AnimationState state, Action? completion = null)
    {
        // Clearing comes before setting, so that asking for the current state again leaves its
        // flag on; otherwise just one flag is on at a time.
        treasureChestAnimator.SetBool(currentState.ToString(), false);
        treasureChestAnimator.SetBool(state.ToString(), true);
        currentState = state;
        // Timed by the state that plays now, which the flags leave until the next update.
        if (completion is not null)
            PXTimerController.ScheduleTimer(treasureChestAnimator.StateLength, completion, label: "_timer");
    }

    /// <summary>
    /// Bursts are created anew for each flight rather than pooled, so they are built to remove
    /// themselves.
    /// </summary>
    [Template(BurstPath)]
    private static Node BuildBurst() => PXParticleWell.Build(autoDestroy: true);
}
