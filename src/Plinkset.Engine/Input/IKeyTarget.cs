namespace Plinkset.Engine.Input;

/// <summary>A behaviour that can hold the keyboard focus.</summary>
public interface IKeyTarget
{
    void OnText(string text);

    /// <param name="extend">Shift is held.</param>
    void OnKey(EditKey key, bool extend);

    void OnFocusLost();
}
