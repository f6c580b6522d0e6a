using Data;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Ports;
using Tallowen.Persistence;

namespace GlossAvenue.Testing;

/// <summary>A test runtime with the game's design data and its saves: the rung for the game's rules without its content.</summary>
public class GameRuntime : TestRuntime
{
    /// <param name="dataPath">The folder to keep the saves in; when null a temporary one is made and removed.</param>
    /// <param name="plainSaves">Plain saves let a test read the member names; the shipped game enciphers them.</param>
    /// <param name="http">The network; when null every request fails in a later frame.</param>
    /// <param name="settings">The data folder's settings.</param>
    public GameRuntime(string? dataPath = null, bool plainSaves = true, IHttp? http = null, IReadOnlyDictionary<string, string>? settings = null)
        : base(dataPath: dataPath, http: http, settings: settings) =>
        AddDesignData(Runtime, plainSaves);

    /// <summary>A run over a headless host whose every runtime gets the design data before <paramref name="setup"/>.</summary>
    public GameRuntime(Action<Runtime> setup, HeadlessOptions? options = null, bool plainSaves = false, bool current = true)
        : base(runtime =>
        {
            AddDesignData(runtime, plainSaves);
            setup(runtime);
        }, options, current)
    {
    }

    private static void AddDesignData(Runtime runtime, bool plainSaves)
    {
        if (plainSaves) runtime.Resources.AddAsset(Storage.AssetPath, () => new Storage(security: SecurityBehaviour.Never));
        DesignData.Register(runtime.Resources);
    }
}
