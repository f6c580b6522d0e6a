namespace Game.UI;

/// <summary>The overlay binds the quest strip it carries to the world it shows.</summary>
public sealed partial class UIOverlay
{
    public QuestsController? questsController;

    // A strip hidden by the tutorial lock waits for the tutorial itself, so only an active one is bound here.
    private void InitChildren()
    {
        questsController = GetComponentInChildren<QuestsController>();
        questsController?.Init(worldController!);
        InitManagerButtons();
    }
}
