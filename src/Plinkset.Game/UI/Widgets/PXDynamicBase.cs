namespace Plinkset.Game.UI.Widgets;

/// <summary>A picture that is chosen by path, from a bundle or from what the game ships.</summary>
public abstract class PXDynamicBase : Behaviour
{
    private int m_requestCount;

    /// <summary>The path of the last picture that loaded.</summary>
    public string? resourcePath { get; private set; }

    /// <summary>A load that fails, or that a later request has overtaken, changes nothing.</summary>
    public void SetBaseSprite(string? path)
    {
        var request = ++m_requestCount;
        Plinkset.Find()?.m_assetController?.resourceManager.LoadSprite(path, Show);

        void Show(bool success, Sprite? sprite)
        {
            if (!success || request != m_requestCount || !Exists)
                return;
            resourcePath = path;
            AssignSpriteToRenderer(sprite);
        }
    }

    public void SetSprite(Sprite? sprite)
    {
        m_requestCount++;
        AssignSpriteToRenderer(sprite);
    }

    public virtual void SetRendererSpriteToNull() => SetSprite(null);

    public abstract Sprite? GetSpriteFromRenderer();

    protected abstract void AssignSpriteToRenderer(Sprite? sprite);
}
