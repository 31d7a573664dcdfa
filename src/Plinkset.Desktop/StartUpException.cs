namespace Plinkset.Desktop;

/// <summary>Why the program cannot start, in one line for the player.</summary>
public class StartUpException(string message) : Exception(message);
