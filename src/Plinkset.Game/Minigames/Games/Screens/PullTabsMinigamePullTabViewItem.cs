namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>A tab as it is dealt and as it opens; its clips call the sounds.</summary>
public sealed class PullTabsMinigamePullTabViewItem : PXAnimatedViewItem
{
    public void PlayLandSoundEffect() => Sfx.Play(PXSoundEvents.EventKey.PlaceCard);

    public void PlayWinSoundEffect() => Sfx.Play(PXSoundEvents.EventKey.PullTabsWinningTab);
}
