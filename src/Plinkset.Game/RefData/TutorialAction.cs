namespace Plinkset.Game.RefData;

/// <summary>Something a screen does while a tutorial runs. The screens give the codes their meaning.</summary>
public sealed class TutorialAction(int action, string? parameter)
{
    public int m_action { get; set; } = action;
    public string? m_parameter { get; set; } = parameter;
}
