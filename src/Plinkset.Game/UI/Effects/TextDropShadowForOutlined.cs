namespace Plinkset.Game.UI.Effects;

/// <summary>Drops a shadow of the outlined shape under its node's label.</summary>
/// <param name="drop">In units.</param>
public sealed class TextDropShadowForOutlined(float drop) : Behaviour
{
    public Color shadowColor { get; init; } = Color.Black;

    protected override void OnAttach() =>
        Node.Styled(style => style with { Shadow = drop / style.Size, ShadowColor = shadowColor });
}
