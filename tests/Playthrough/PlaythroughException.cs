namespace GlossAvenue.Playthrough;

/// <summary>A scenario could not do what a player would: a button covered or unwired, an unexpected error logged.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
