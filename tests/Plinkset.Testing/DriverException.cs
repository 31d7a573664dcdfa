namespace Plinkset.Testing;

/// <summary>The game did not do what a player expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);
