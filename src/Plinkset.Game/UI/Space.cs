namespace Plinkset.Game.UI;

/// <summary>The gaps and paddings of every screen, in units.</summary>
public static class Space
{
    public const float None = 0;
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 14;
    public const float Large = 22;
    public const float Huge = 36;
}
