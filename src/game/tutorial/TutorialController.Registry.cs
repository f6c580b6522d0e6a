using GlossAvenue.Engine;
using Tallowen.Helpers.Events;

namespace Game.Tutorial;

/// <summary>What the rest of the game asks of the tutorials: whether one holds the game, how far one got, and when they change.</summary>
public abstract partial class TutorialController
{
    private static readonly RunLocal<Registry> state = new(() => new Registry());

    /// <summary>The initialised tutorials; none before the first <see cref="Init"/>.</summary>
    public static List<TutorialController>? tutorials => state.Value.Tutorials;

    // The name is what other systems listen to; tutorials take no engine start step of their own.
    public static new TypedEvent<TutorialController> OnStart => state.Value.OnStart;

    public static TypedEvent<TutorialController> OnChangeStep => state.Value.OnChangeStep;

    public static TypedEvent<TutorialController> OnComplete => state.Value.OnComplete;

    /// <summary>Raised when a tutorial starts, starts waiting or is killed.</summary>
    public static TypedEvent<TutorialController> OnChange => state.Value.OnChange;

    /// <summary>True while a running tutorial holds back whatever would interrupt the player.</summary>
    public static bool LockedGame => Scan(lockingOnly: true);

    public static bool IsAnyActive => Scan(lockingOnly: false);

    /// <summary>True until the tutorial whose step key this is has reached step <paramref name="id"/>.</summary>
    public static bool IsCompleteStep(int id, string key) => Data.DataController.SystemPreferences.GetInt(key, 0) < id;

    private static void Register(TutorialController tutorial)
    {
        var registry = state.Value;
        registry.Tutorials ??= new List<TutorialController>();
        if (!registry.Tutorials.Contains(tutorial)) registry.Tutorials.Add(tutorial);
    }

    private static void Unregister(TutorialController tutorial) => state.Value.Tutorials?.Remove(tutorial);

    private static bool Scan(bool lockingOnly)
    {
        if (state.Value.Tutorials is not { } list) return false;
        for (var i = 0; i < list.Count;)
        {
            var tutorial = list[i];
            // Tutorials of an earlier world scene go with it; they are dropped here, where they are met.
            if (tutorial.IsDestroyed)
            {
                list.RemoveAt(i);
                continue;
            }
            if (tutorial.isActive && (tutorial.lockGame || !lockingOnly)) return true;
            i++;
        }
        return false;
    }

    private sealed class Registry
    {
        public readonly TypedEvent<TutorialController> OnStart = new();
        public readonly TypedEvent<TutorialController> OnChangeStep = new();
        public readonly TypedEvent<TutorialController> OnComplete = new();
        public readonly TypedEvent<TutorialController> OnChange = new();
        public List<TutorialController>? Tutorials;
    }
}
