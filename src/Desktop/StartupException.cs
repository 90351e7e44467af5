namespace Desktop;

/// <summary>A reason why the program cannot run here, worded as one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);
