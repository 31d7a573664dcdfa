namespace Plinkset.Game.Economy;

/// <summary>A depot whose items yield something other than themselves when granted.</summary>
public interface IRuntimeItemController
{
    RuntimeItem? GetRuntimeItem(string entityReference);
}
