/*
 * Builds a card with a land's icon, name and lock mark, and keeps its locked look in step with a
 * flag. Lock and Unlock share the colour change methods, which hold one earlier colour to go back
 * to.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One land on the world map.</summary>
public sealed class BingoBattlePlazomundLevel : Behaviour
{
    private static readonly Color m_lockedLevelColor = new(0.39f, 0.39f, 0.39f, 0.6f);

    private Image m_level = null!;
    private PXText m_name = null!;
    private Node m_lock = null!;
    private Color m_cachedLevelColor = Color.White;
    private bool m_isLocked;

    public bool IsLocked => m_isLocked;

    public static Node Build()
    {
        var view = new BingoBattlePlazomundLevel();
        var lockMark = Kit.Icon("icon/locked", 56).At(Anchor.Center, 0, 10).Into(out view.m_lock);
        lockMark.Active = false;
        return Kit.Card(
                Ui.Layers(Kit.Icon("", 150).Into(out view.m_level), lockMark).Sized(160),
                Kit.Heading("", 20).AtMostWide(170).Into(out view.m_name)
            )
            .Sized(200, 250)
            .With(view);
    }

    public void Lock()
    {
        m_lock.Active = true;
        ChangeLevelColor(m_lockedLevelColor);
        m_isLocked = true;
    }

    /// <summary>
    /// A card that isn't locked returns early, so a tint set through ChangeLevelColor isn't
    /// replaced by the cached colour.
    /// </summary>
    public void Unlock()
    {
        if (!m_isLocked)
            return;
        m_lock.Active = false;
        ResetLevelColor();
        m_isLocked = false;
    }

    public void ChangeDisplayName(string newName) => m_name.SetText(newName, false);

    public void ChangeSprite(Sprite newSprite) => m_level.Sprite = newSprite;

    /// <summary>
    /// Remembers the icon's colour before replacing it; after Lock on a fresh card, that is the
    /// colour Unlock puts back.
    /// </summary>
    public void ChangeLevelColor(Color desiredColor)
    {
        m_cachedLevelColor = m_level.Color;
        m_level.Color = desiredColor;
    }

    public void ResetLevelColor() => m_level.Color = m_cachedLevelColor;
}
