using GlossAvenue.Engine.Scenes;

namespace Tallowen.Helpers.Extensions;

/// <summary>Naming of scene objects.</summary>
public static class ExtensionsObject
{
    /// <summary>Replaces a trailing "(…)" of the name by the postfix; an empty postfix only removes it.</summary>
    public static void SetNamePostfix(this SceneObject self, string postfix)
    {
        var name = self.Name;
        var open = name.LastIndexOf('(');
        if (name.EndsWith(')') && open > 0) name = name[..open];
        self.Name = string.IsNullOrEmpty(postfix) ? name : $"{name}({postfix})";
    }
}
