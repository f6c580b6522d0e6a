namespace GlossAvenue.Engine.Scenes;

/// <summary>The runtime's resources: templates and assets by path, made on first use and kept for the run.</summary>
public sealed class ResourceLibrary
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Template> templates = new();
    private readonly Dictionary<string, Func<object>> factories = new();
    private readonly Dictionary<string, object> assets = new();

    internal ResourceLibrary(Runtime runtime) => this.runtime = runtime;

    public void AddTemplate(string path, Template template) => templates[path] = template;

    /// <summary>Names an asset; it is made the first time it is loaded.</summary>
    public void AddAsset<T>(string path, Func<T> create) where T : class => factories[path] = create;

    /// <summary>Adds a step that runs on the asset when it is made, so the looks can dress what the rules create.</summary>
    public void Decorate<T>(string path, Action<T> dress) where T : class
    {
        if (!factories.TryGetValue(path, out var create)) return;
        factories[path] = () =>
        {
            var asset = create();
            if (asset is T typed) dress(typed);
            return asset;
        };
    }

    public bool Contains(string path) => templates.ContainsKey(path) || factories.ContainsKey(path);

    public IEnumerable<string> Paths => templates.Keys.Concat(factories.Keys);

    public Template? GetTemplate(string path) => templates.GetValueOrDefault(path);

    /// <summary>The asset of type T at the path, or nothing when there is none of that type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Template) || typeof(T).IsSubclassOf(typeof(Template)))
            return GetTemplate(path) as T;
        if (!assets.TryGetValue(path, out var asset))
        {
            if (!factories.TryGetValue(path, out var create)) return null;
            asset = create();
            assets[path] = asset;
            // Kept first, so an asset that loads others while it wakes finds itself already made.
            if (asset is IEnabledAsset enabled) enabled.OnEnable();
        }
        return asset as T;
    }

    /// <summary>Every loaded-or-loadable asset of type T whose path starts with the folder.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        var found = new List<T>();
        foreach (var path in factories.Keys.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(p => p, StringComparer.Ordinal))
            if (Load<T>(path) is { } asset) found.Add(asset);
        return found;
    }

    public override string ToString() => $"{templates.Count} templates, {factories.Count} assets ({runtime.Scenes.Active})";
}

/// <summary>The static face of the current runtime's resources.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Runtime.Current.Resources.Load<T>(path);

    public static Template? GetTemplate(string path) => Runtime.Current.Resources.GetTemplate(path);
}
