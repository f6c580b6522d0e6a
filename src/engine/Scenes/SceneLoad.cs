namespace GlossAvenue.Engine.Scenes;

/// <summary>Something a routine can wait for until it is done.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}

/// <summary>A scene load in progress: it advances over a few frames and switches scenes when allowed.</summary>
public sealed class SceneLoad : IAsyncOperation
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 to 0.9 while preparing, 1 once the new scene is awake.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Raised once the new scene is awake.</summary>
    public event Action<SceneLoad>? Completed;

    internal int FramesWaited { get; set; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
