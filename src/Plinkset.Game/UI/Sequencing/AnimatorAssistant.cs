namespace Plinkset.Game.UI.Sequencing;

/// <summary>Lets a clip's event switch its node's machine off, so that code can move what the clip moved.</summary>
public sealed class AnimatorAssistant : Behaviour
{
    public void DisableAnimator(string stateName)
    {
        if (Node.Get<ClipMachine>() is { } machine && machine.State == stateName)
            machine.Enabled = false;
    }
}
