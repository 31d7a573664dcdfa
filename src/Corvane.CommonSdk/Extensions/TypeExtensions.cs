namespace Corvane.CommonSdk.Extensions;

public static class TypeExtensions
{
    public static bool IsNullable(this Type type) => Nullable.GetUnderlyingType(type) is not null;
}
