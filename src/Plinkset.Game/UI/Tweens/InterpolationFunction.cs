/*
 * Shapes an ease, where change is the distance from start, not the end value.
 */
namespace Plinkset.Game.UI.Tweens;

public delegate float InterpolationFunction(float time, float start, float change, float duration);
