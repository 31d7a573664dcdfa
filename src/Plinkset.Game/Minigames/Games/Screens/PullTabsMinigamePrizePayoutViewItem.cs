namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>A prize of the table as it comes and goes; its clips call the sounds.</summary>
public sealed class PullTabsMinigamePrizePayoutViewItem : PXAnimatedViewItem
{
    // An entry holds its place in the row from the start, so that the table can size its entries before they show;
    // it stays unseen until its show clip grows it.
    protected override void OnCreate() { }

    public void PlayShowSoundEffect() => Sfx.Play(PXSoundEvents.EventKey.PullTabsPayoutShow);

    public void PlayHideSoundEffect() => Sfx.Play(PXSoundEvents.EventKey.PullTabsPayoutHide);
}
