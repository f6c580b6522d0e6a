using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>Where the game finds the SDK: the scene's facade, or a do-nothing stand-in, and the consent answers.</summary>
public static class TallowenLocator
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>The facade of the loaded scenes, or a <see cref="DummyPlugin"/>; looked up once and kept for the run.</summary>
    public static ITallowen getPlugin()
    {
        var state = Current.Value;
        if (state.Plugin is not null) return state.Plugin;
        var found = Runtime.Current.Scenes.FindFirst<TallowenPlugin>();
        if (found is null) Log.Warning("Tallowen SDK not configured properly at this scene. Create dummy.");
        state.Plugin = (ITallowen?)found ?? new DummyPlugin();
        return state.Plugin;
    }

    /// <summary>The player's consent answers, one holder for the run.</summary>
    public static UserPrivacy UserPrivacyData => Current.Value.Privacy ??= new UserPrivacy();

    private sealed class State
    {
        public ITallowen? Plugin;
        public UserPrivacy? Privacy;
    }
}
