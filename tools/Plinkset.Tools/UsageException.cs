/*
 * Thrown for wrong arguments; Program prints the message and the verbs.
 */
namespace Plinkset.Tools;

internal sealed class UsageException(string message) : Exception(message);
