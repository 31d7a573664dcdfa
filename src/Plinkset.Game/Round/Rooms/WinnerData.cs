/*
 * Holds a winner's identity and dauber, fixed at creation, with a rank that can still be changed
 * afterwards.
 */
namespace Plinkset.Game.Round.Rooms;

/// <summary>One winner of a round, player or bot.</summary>
public sealed class WinnerData(int rank, string userId, string facebookId, DauberStyle dauberStyle, bool isLocalPlayer)
{
    public int m_rank { get; set; } = rank;
    public string m_userId { get; } = userId;
    public string m_facebookId { get; } = facebookId;
    public DauberStyle m_dauberStyle { get; } = dauberStyle;
    public bool m_isLocalPlayer { get; } = isLocalPlayer;
}
