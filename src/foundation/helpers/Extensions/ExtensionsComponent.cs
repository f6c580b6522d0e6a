using GlossAvenue.Engine.Scenes;

namespace Tallowen.Helpers.Extensions;

/// <summary>Fills list views: row 0 is the template of every further row.</summary>
public static class ExtensionsComponent
{
    /// <summary>The row at the index among the rows under the component, cloning row 0 until it exists.</summary>
    public static T? GetChildOrClone<T>(this Component self, int index, ref List<T>? cachedChildren) where T : Component
    {
        cachedChildren ??= new List<T>();
        if (cachedChildren.Count == 0) self.SceneObject.GetComponentsInChildren(cachedChildren);
        if (index < 0 || cachedChildren.Count == 0) return null;
        if (index < cachedChildren.Count) return cachedChildren[index];
        var template = cachedChildren[0];
        T? last = null;
        while (cachedChildren.Count <= index)
        {
            last = Template.Clone(template, template.Transform.Parent);
            if (last is null) return null;
            cachedChildren.Add(last);
        }
        return last;
    }
}
