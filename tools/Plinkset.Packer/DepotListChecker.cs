using System.Reflection;

namespace Plinkset.Packer;

/// <summary>
/// A depot is declared as a field and registered by name, in files of their own; one that misses the registration is
/// never loaded, and nothing else says so. Content for a depot that is not registered is found by
/// <see cref="ContentSet"/>. The request sets may name depots that are yet to come, and any other depot goes with the
/// default set, so they need no check.
/// </summary>
public sealed class DepotListChecker : IContentCheck
{
    private const string Declared = "src/Plinkset.Game/RefData/PXDataStoreModel.Depots.cs";
    private const string Registered = "src/Plinkset.Game/RefData/PXDataStoreModel.RegistrationOrder.cs";

    public IEnumerable<ContentProblem> Check(ContentCheckContext context) => FindGaps();

    public static IEnumerable<ContentProblem> FindGaps() =>
        FindGaps(
            typeof(PXDataStoreModel)
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.FieldType.IsGenericType)
                .Where(field => field.FieldType.GetGenericTypeDefinition() == typeof(DepotEntity<>))
                .Select(field => field.Name),
            PXDataStoreModel.RegistrationOrder
        );

    public static IEnumerable<ContentProblem> FindGaps(IEnumerable<string> declared, IEnumerable<string> registered)
    {
        var fields = declared.ToHashSet();
        var order = registered.ToList();
        foreach (var name in fields.Except(order))
            yield return Problem(Declared, $"the depot \"{name}\" is not registered, so it is never loaded");
        foreach (var name in order.Except(fields))
            yield return Problem(Registered, $"\"{name}\" is registered, but no field declares it");
        foreach (var name in order.GroupBy(name => name).Where(names => names.Count() > 1).Select(names => names.Key))
            yield return Problem(Registered, $"\"{name}\" is registered twice");
    }

    private static ContentProblem Problem(string file, string message) => new(new(file), message);
}
