namespace Plinkset.Game.RefData;

/// <summary>Something a screen does while a tutorial runs. The screens give the codes their meaning.</summary>
public sealed record TutorialAction(int m_action, string? m_parameter);
