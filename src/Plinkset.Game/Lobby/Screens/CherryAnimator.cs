/*
 * Sets up a path animation for cherry icons: three points, a delay between starts and an easing.
 * StartAnimation shifts the middle point at random on each call, so that one flight differs from
 * the next, while SetAnimationEndLocation replaces the last point alone.
 */
namespace Plinkset.Game.Lobby.Screens;

/// <summary>Cherries that fly to the wallet, each on a path of its own.</summary>
public sealed partial class CherryAnimator : PathAnimator
{
    public const string Prefab = "Prefabs/LobbyView/CherryAnimator";

    private const string CherryPrefab = "Prefabs/LobbyView/Cherry";

    // Paths are given in steps of this many units.
    private const float Step = 20;
    private const float Scatter = 5 * Step;

    public CherryAnimator()
    {
        iconTemplate = () => Cherry().Scaled(0.8f);
        // In units the bend lies at (-200, 80) and the default end at (0, 160).
        points = [Vector2.Zero, new Vector2(-10, 4) * Step, new Vector2(0, 8) * Step];
        durationBetweenStartOfAnimations = 0.2f;
        relative = true;
        easingType = TovanAnimEaseType.EaseInOutSin;
    }

    /// <param name="position">From the start point.</param>
    public void SetAnimationEndLocation(Vector2 position) => points = [points[0], points[1], position];

    public override Node? StartAnimation(IReadOnlyList<Vector2>? path = null, Action? completion = null)
    {
        // Up to 100 units either way on each axis. Start and end stay exact, and a path given by
        // the caller is used without the detour.
        var detour = new Vector2(Rng.Decor.Range(-Scatter, Scatter), Rng.Decor.Range(-Scatter, Scatter));
        return base.StartAnimation(
            path ?? [startPoint + points[0], startPoint + points[1] + detour, startPoint + points[2]],
            completion
        );
    }

    [Template(Prefab)]
    private static Node Build(CherryAnimator animator) => new Node().Floating();

    [Template(CherryPrefab)]
    private static Node Cherry() => Kit.Icon("icon/cherries", 56);
}
