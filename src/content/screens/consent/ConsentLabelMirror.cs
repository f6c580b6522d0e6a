using System.Globalization;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen;

namespace GlossAvenue.Content.Screens.Consent;

/// <summary>Keeps drawn labels saying what the SDK's dialog labels say, which the SDK may change whenever a page appears.</summary>
public sealed class ConsentLabelMirror : Behaviour
{
    private readonly List<(Func<string> Source, TextLabel Target, bool Upper)> pairs = new();

    public void Clear() => pairs.Clear();

    public void Add(DialogLabel source, TextLabel target, bool upper = false) => Add(() => source.Text, target, upper);

    public void Add(Func<string> source, TextLabel target, bool upper = false)
    {
        pairs.Add((source, target, upper));
        Copy(pairs[^1]);
    }

    /// <summary>Called after the copies each late frame; the owner may take the screen down from here.</summary>
    public event Action? Synced;

    // Late, so a label the SDK set in this frame's steps is drawn in this frame's layout.
    protected override void OnLateFrame()
    {
        Sync();
        Synced?.Invoke();
    }

    public void Sync()
    {
        foreach (var pair in pairs) Copy(pair);
    }

    private static void Copy((Func<string> Source, TextLabel Target, bool Upper) pair) =>
        pair.Target.Text = pair.Upper ? pair.Source().ToUpper(CultureInfo.InvariantCulture) : pair.Source();
}
