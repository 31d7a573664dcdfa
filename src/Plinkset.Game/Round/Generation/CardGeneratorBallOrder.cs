/*
 * Pairs a called number with the zero-based slot it was given.
 */
namespace Plinkset.Game.Round.Generation;

public readonly record struct CardGeneratorBallOrder(int ballNumber, int callOrder);
