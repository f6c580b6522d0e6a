namespace GlossAvenue.Desktop;

/// <summary>A reason the game cannot start, told to the player as one clear line; the process then exits non-zero.</summary>
public sealed class StartupException(string message) : Exception(message);
