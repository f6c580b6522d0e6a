using Game.Tutorial;

namespace Default;

/// <summary>The scene's tutorials are woken before the world is shown, so that the first one can hold the game from its start.</summary>
public sealed partial class Initializer
{
    private void InitTutorials(Game.WorldContext world)
    {
        var tutorials = new List<TutorialController>();
        Runtime.Scenes.FindAll(tutorials);
        foreach (var tutorial in tutorials) tutorial.Init(world);
    }
}
