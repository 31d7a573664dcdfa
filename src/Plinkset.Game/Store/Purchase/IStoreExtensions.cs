namespace Plinkset.Game.Store.Purchase;

public interface IStoreExtensions
{
    /// <summary>The name of the store, for the logs.</summary>
    string Platform { get; }
}
