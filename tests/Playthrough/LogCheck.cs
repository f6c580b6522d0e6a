/*
 * Sorts each logged error as it arrives against allowed and expected message parts, matched by
 * exact case, and keeps the rest until Check throws them together.
 */
using GlossAvenue.Engine;

namespace GlossAvenue.Playthrough;

/// <summary>Keeps the errors a scenario's runs log that it did not expect, across restarts.</summary>
internal sealed class LogCheck
{
    private readonly List<string> unexpected = new();
    private readonly List<string> expected = new();
    private readonly List<string> allowed = new();

    public event Action<LogEntry>? Logged;

    public IReadOnlyList<string> Unexpected => unexpected;

    public void Attach(Runtime runtime) => runtime.Log.Written += entry =>
    {
        Logged?.Invoke(entry);
        if (entry.Level != LogLevel.Error) return;
        // Allowed parts go first, so an error they cover does not use up an expectation.
        if (allowed.Exists(part => entry.Message.Contains(part, StringComparison.Ordinal))) return;
        var index = expected.FindIndex(part => entry.Message.Contains(part, StringComparison.Ordinal));
        // One expectation excuses one error: after two Expect calls with the same part, a third
        // match is unexpected.
        if (index >= 0) expected.RemoveAt(index);
        else unexpected.Add(entry.Message);
    };

    public void Expect(string part) => expected.Add(part);

    public void Allow(string part)
    {
        allowed.Add(part);
        // Unlike Expect, this also forgives matching errors already recorded.
        unexpected.RemoveAll(message => message.Contains(part, StringComparison.Ordinal));
    }

    public void Check()
    {
        if (unexpected.Count > 0)
            throw new PlaythroughException("Unexpected errors in the log:\n" + string.Join("\n", unexpected));
    }
}
