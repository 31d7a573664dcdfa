namespace Plinkset.Game.UI.Sequencing;

/// <summary>Plays the clip of its node that is named for the screen's resolution.</summary>
public sealed class PXAnimator(string animStateName) : Behaviour
{
    public string currentResolutionExtension { get; private set; } = "@2x";

    public void Play() => Node.Get<ClipPlayer>()?.Play(animStateName + currentResolutionExtension);

    public void SetResolutionExtension(string ext)
    {
        currentResolutionExtension = ext;
        Play();
    }

    protected override void OnStart() => Play();
}
