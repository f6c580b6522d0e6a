using System.Globalization;
using Game;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>Shows the strip's reward button only while rewards wait, with how many.</summary>
public sealed class QuestRewardsWaiting : Behaviour
{
    public QuestsController? strip;
    public SceneObject? button;
    public TextLabel? count;
    private int shown = -1;

    // The queue changes from the strip and the reward popup; one comparison a frame follows it.
    protected override void OnFrame()
    {
        var waiting = strip?.worldController?.UserInfo?.Quests.RewardQueue ?? 0;
        if (waiting == shown) return;
        shown = waiting;
        button?.SetActive(waiting > 0);
        if (count is not null) count.Text = waiting.ToString(CultureInfo.InvariantCulture);
    }
}
