using Game.Tutorial;

namespace Game;

/// <summary>While a tutorial holds the game the strip stays hidden and tries again at each tutorial change.</summary>
public sealed partial class QuestsController
{
    private static bool TutorialLocked() => TutorialController.LockedGame;

    private void ListenTutorials() => TutorialController.OnChange.AddListener(RetryInit);

    private void StopListeningTutorials() => TutorialController.OnChange.RemoveListener(RetryInit);

    private void RetryInit(TutorialController _)
    {
        if (worldController is not null) Init(worldController);
    }
}
