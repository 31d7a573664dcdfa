namespace Plinkset.Game.Store.Screens;

/// <summary>On the state in which a stamp lands; leaving it lets the next stamp come.</summary>
public sealed class LoyaltyCardStampInStateBehaviour(ClipMachine animator)
    : LoyaltyCardStampStateBehaviour(animator, LoyaltyCardStampView.StampState);
