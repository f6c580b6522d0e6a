using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Playthrough;

/// <summary>A scenario could not do what a player would: a button covered or unwired, an unexpected error logged.</summary>
public class PlaythroughException(string message) : Exception(message);

/// <summary>A tap whose spot something else lies over: <see cref="Cover"/> is what took the tap.</summary>
public sealed class CoveredException(string message, Component cover) : PlaythroughException(message)
{
    public Component Cover { get; } = cover;
}
