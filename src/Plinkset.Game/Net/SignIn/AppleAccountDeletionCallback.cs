/*
 * Tells how a deletion ended. The message is null on success and may be null on failure too.
 */
namespace Plinkset.Game.Net.SignIn;

public delegate void AppleAccountDeletionCallback(bool success, string? errorMessage);
