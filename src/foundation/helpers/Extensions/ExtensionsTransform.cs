using GlossAvenue.Engine.Scenes;

namespace Tallowen.Helpers.Extensions;

/// <summary>Lookups along the object tree: children by path, ancestors, depth and the scene path.</summary>
public static class ExtensionsTransform
{
    public static T? Find<T>(this Transform self, string name) where T : class => self.Find(name)?.SceneObject.GetComponent<T>();

    public static int GetNestingDepth(this Transform self)
    {
        var depth = 0;
        for (var t = self.Parent; t is not null; t = t.Parent) depth++;
        return depth;
    }

    /// <summary>The transform, its parent and so on up to the root, walked afresh at each enumeration.</summary>
    public static IEnumerable<Transform> GetAscending(this Transform self)
    {
        for (var t = self; t is not null; t = t.Parent) yield return t;
    }

    /// <summary>"/" and the names from the root down, such as /Canvas/Popup/Title.</summary>
    public static string GetScenePath(this Transform self) =>
        "/" + string.Join("/", self.GetAscending().Reverse().Select(t => t.SceneObject.Name));
}
