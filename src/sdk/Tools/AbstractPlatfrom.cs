namespace TallowenSDK;

/// <summary>One platform's step of installing the SDK into a project; the game itself runs none.</summary>
public abstract class AbstractPlatfrom
{
    public List<string> PluginsList { get; } = new();

    public List<string> ClassesFilesList { get; } = new();

    public abstract bool SetParameters();

    public abstract bool InstallPlugins();

    public abstract bool InstallClasses();

    public abstract bool RemovePlugins();

    public abstract bool RemoveClasses();

    public abstract bool SetDefines(bool remove);

    public abstract bool Check();
}
