/*
 * Lists the word styles that ToCase writes and StringCaseOf recognises.
 */
namespace Corvane.CommonSdk.Extensions;

public enum StringCase
{
    LowerSnakeCase,
    UpperSnakeCase,
    LowerCamelCase,
    UpperCamelCase,
    CamelSnakeCase,
}
