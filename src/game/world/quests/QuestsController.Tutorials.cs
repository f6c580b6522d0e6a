using Game.Tutorial;

namespace Game;

/// <summary>While a tutorial holds the game the strip stays hidden and tries again at each tutorial change.</summary>
public sealed partial class QuestsController
{
    static partial void ReadTutorialLock(ref bool locked) => locked = TutorialController.LockedGame;

    partial void ListenTutorials() => TutorialController.OnChange.AddListener(RetryInit);

    partial void StopListeningTutorials() => TutorialController.OnChange.RemoveListener(RetryInit);

    private void RetryInit(TutorialController _)
    {
        if (worldController is not null) Init(worldController);
    }
}
