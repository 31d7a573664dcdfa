namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>A picture that keeps the size it is drawn at whatever picture it is given.</summary>
public sealed class TowerTiledSprite : Behaviour
{
    public void UpdateTiledSprite(string spritePath)
    {
        if (Node.Graphic is Image image)
            image.Sprite = Art.Load(spritePath);
    }
}
