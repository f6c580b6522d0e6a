namespace GlossAvenue.Engine.Scenes;

/// <summary>An asset with a step of its own that runs when the resource library has made it, as a loaded asset wakes.</summary>
public interface IEnabledAsset
{
    void OnEnable();
}
