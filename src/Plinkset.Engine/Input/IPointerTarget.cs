namespace Plinkset.Engine.Input;

/// <summary>A behaviour that makes its node's rectangle catch the pointer. An event goes to the nearest node that takes its kind.</summary>
public interface IPointerTarget;
