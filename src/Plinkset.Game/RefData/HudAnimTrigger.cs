namespace Plinkset.Game.RefData;

/// <summary>How a HUD icon moves; icon records carry it as a number.</summary>
public enum HudAnimTrigger
{
    Invalid = 0,
    None = 1,
    Bounce = 2,
    Hover = 3,
}
