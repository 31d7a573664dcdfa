namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The player's token, which warps out at the end of a level and in at the start of the next.</summary>
public class BoardGameSalePlayer : Behaviour
{
    public const float WarpDuration = 0.45f;

    public static Node Build(string token) => Kit.Icon(token, 64).Named("BoardToken").With(new BoardGameSalePlayer());

    public virtual float m_showRewardScreenDelay => WarpDuration;

    public virtual void PlayWarpInAnimation() =>
        TovanAnim.Get().Scale(Node, Vector2.Zero, Vector2.One, WarpDuration, curveType: TovanAnimEaseType.EaseOutBack);

    public virtual void PlayWarpOutAnimation() =>
        TovanAnim.Get().Scale(Node, Node.Scale, Vector2.Zero, WarpDuration, curveType: TovanAnimEaseType.EaseInBack);

    public void TogglePlayerAvatar(bool isVisible) => Node.Active = isVisible;

    /// <summary>Mirrored to face left, and once more when walking backwards.</summary>
    public void SetFacing(float direction, bool movingBackwards)
    {
        var facesLeft = direction < 0 != movingBackwards;
        var x = MathF.Abs(Node.Scale.X) * (facesLeft ? -1 : 1);
        TovanAnim
            .Get()
            .Scale(Node, Node.Scale, new Vector2(x, Node.Scale.Y), 0.2f, curveType: TovanAnimEaseType.Linear);
    }
}
