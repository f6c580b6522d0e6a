using System.Globalization;
using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats.Tools;

/// <summary>The frame-rate tracker and its graph tab; nothing samples the rate yet, so it switches itself off.</summary>
public sealed class FPSTracker : Behaviour
{
    public const string TabName = "fps";

    public bool isActiveOnStart = true;
    public TextLabel? fpsText;
    public int historyLength = 10;
    public float historyInterval = 2;
    public int counter;
    public float[]? fps;
    public float lastFpsCheck;
    public float[]? history;
    public float historyTimer;
    public int historyCounter;

    /// <summary>The mean of the samples; 0 before any were taken.</summary>
    public float AvgFPS => fps is { Length: > 0 } ? fps.Average() : 0;

    public float[]? History => history;

    public bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public bool TextIsActive
    {
        get => fpsText.IsAlive() && fpsText!.SceneObject.ActiveInHierarchy && fpsText.Enabled;
        set => fpsText?.SceneObject.SetActive(value);
    }

    /// <summary>One red point per history entry, labelled with its value rounded half to even; none before the history exists.</summary>
    public GraphField.NodeData[] Nodes => history is null ? [] : history.Select((value, i) => new GraphField.NodeData
    {
        Position = new Vector2(i, value),
        Comment = Math.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture),
        Color = new Color(1, 0, 0, 1),
    }).ToArray();

    /// <summary>The graph's comment: the average, and the lowest and highest of the history (0 without one).</summary>
    public string Comment() => string.Format(CultureInfo.InvariantCulture, "{0:F0}fps\nMin:{1:F0}\nMax:{2:F0}",
        AvgFPS, history is { Length: > 0 } ? history.Min() : 0, history is { Length: > 0 } ? history.Max() : 0);

    // Whatever isActiveOnStart says: no sampling exists to feed the tracker.
    protected override void OnStart() => SceneObject.SetActive(false);

    public void AddCheatField() =>
        CheatsPopup.AddField(new GraphField.GraphFieldData { Name = TabName, Nodes = () => Nodes, Comment = Comment });
}
