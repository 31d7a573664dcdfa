using Plinkset.Engine.Drawing;

namespace Plinkset.Game.Net.Social;

/// <param name="m_expiration">Unix seconds.</param>
internal sealed record FacebookImageCacheEntry(Sprite m_imageSprite, int m_expiration);
