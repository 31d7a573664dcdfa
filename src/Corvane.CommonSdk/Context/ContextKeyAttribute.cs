namespace Corvane.CommonSdk.Context;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ContextKeyAttribute(bool required) : Attribute
{
    public bool Required => required;
}
