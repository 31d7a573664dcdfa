/*
 * Reports Apple's answer; user can be null even when success is true.
 */
namespace Plinkset.Game.Net.SignIn;

public delegate void SIWACallback(bool success, int statusCode, SIWAUser? user);
