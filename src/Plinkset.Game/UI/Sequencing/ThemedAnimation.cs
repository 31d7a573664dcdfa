namespace Plinkset.Game.UI.Sequencing;

/// <summary>Replaces the pictures on and below its node with a theme's pictures of the same names, whatever a clip sets.</summary>
public sealed class ThemedAnimation(string spriteSheetThemesPath, string spriteSheetName) : Behaviour
{
    private List<Sprite> subSprites = [];

    public void ThemeChanged(object? sender, string key, string theme, string? oldTheme) => SetSpriteSheetName(theme);

    public void SetSpriteSheetName(string theme)
    {
        // A new list, so that a late picture of the last theme lands in the old one.
        var sprites = subSprites = [];

        // The paths of bundled assets are listed in lower case.
        var resources = Plinkset.Get().Resources;
        foreach (
            var path in resources.GetAssetPathsMatching(
                $"{spriteSheetThemesPath.TrimEnd('/')}/{theme}/{spriteSheetName}".ToLowerInvariant()
            )
        )
            resources.LoadSprite(path, Keep);

        void Keep(bool success, Sprite? sprite)
        {
            if (success && sprite is not null)
                sprites.Add(sprite);
        }
    }

    protected override void OnLateUpdate() => Apply(Node);

    private static ReadOnlySpan<char> NameOf(Sprite sprite) => sprite.Name.AsSpan(sprite.Name.LastIndexOf('/') + 1);

    private void Apply(Node node)
    {
        if (!node.Active)
            return;
        foreach (var themed in subSprites)
        {
            if (
                node.Graphic is Image { Sprite: { } shown } image
                && NameOf(themed).Equals(NameOf(shown), StringComparison.OrdinalIgnoreCase)
            )
            {
                image.Sprite = themed;
                break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            Apply(node.Children[i]);
    }
}
