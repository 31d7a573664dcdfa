namespace Plinkset.Game.Modes.RushBingo;

/// <param name="m_callIndex">Its place in the call order, from 0.</param>
public sealed record RBBallData(int m_callNumber, int m_callIndex);
