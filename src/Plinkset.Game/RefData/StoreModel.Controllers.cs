/*
 * Keeps the depot controllers by the class name of their records, so that a name found in data
 * leads to its controller. It also takes the app's platform and version from the data store
 * controller.
 */
namespace Plinkset.Game.RefData;

public abstract partial class StoreModel
{
    private readonly Dictionary<string, DepotController> m_registeredDepotControllers = [];

    public void RegisterController(DataStoreController controller) =>
        App = new(controller.m_currentPlatform, controller.m_currentVersion);

    /// <summary>
    /// A second registration under the same name replaces the first without an error.
    /// </summary>
    public void RegisterDepotController(string className, DepotController controller) =>
        m_registeredDepotControllers[className] = controller;

    /// <summary>The controller that serves a record type, for data that names one.</summary>
    public DepotController? GetDepotController(string? primaryClassName) =>
        m_registeredDepotControllers.GetValueOrDefault(primaryClassName ?? "");
}
