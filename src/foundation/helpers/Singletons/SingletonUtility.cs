using GlossAvenue.Engine;

namespace Tallowen.Helpers.Singletons;

/// <summary>The quit flag shared by all singletons: once set, no singleton is loaded or created any more.</summary>
public static class SingletonUtility
{
    private static readonly RunLocal<bool[]> quit = new(() => [false]);

    public static bool IsApplicationQuit
    {
        get => quit.Value[0];
        set => quit.Value[0] = value;
    }
}
