namespace Plinkset.Game.Store.Screens;

/// <summary>On the state in which a landed stamp bounces.</summary>
public sealed class LoyaltyCardStampBounceStateBehaviour(ClipMachine animator)
    : LoyaltyCardStampStateBehaviour(animator, LoyaltyCardStampView.BounceState);
