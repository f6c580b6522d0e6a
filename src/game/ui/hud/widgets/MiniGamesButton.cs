/*
 * Polls the player's state about once a second and turns it into a badge and an animation. OnStart
 * reads whether the badge was dismissed before, OnFrame counts down to the next Refresh, and
 * ShowWindow opens the games and dismisses the badge.
 */
using GlossAvenue.Engine.Scenes;

namespace Game.UI;

/// <summary>The HUD's mini-games button: a badge until the player first looks at the games, and a wave while a free ticket waits.</summary>
public sealed partial class MiniGamesButton : Behaviour, IWorldPart
{
    public const string NoteShownKey = "minigames_button_note_shown";

    public SceneObject? note;
    public HudAnimation? animator;
    private float timer;
    private bool state;
    private bool noteState;

    private WorldContext? world;

    public void Bind(WorldContext world) => this.world = world;

    protected override void OnStart()
    {
        noteState = Data.DataController.SystemPreferences.HasKey(NoteShownKey);
        if (noteState) note?.SetActive(false);
        Refresh();
    }

    protected override void OnFrame()
    {
        timer -= GlossAvenue.Engine.Time.Delta;
        if (timer < 0) Refresh();
    }

    public void ShowWindow()
    {
        OpenMiniGames();
        // A press while no games are available leaves the badge undismissed, so it can still
        // appear later.
        if (!noteState && Available)
        {
            noteState = true;
            note?.SetActive(false);
            Data.DataController.SystemPreferences.SetInt(NoteShownKey, 1);
        }
        Refresh();
    }

    private void Refresh()
    {
        timer = 1;
        if (!noteState) note?.SetActive(Available);
        var free = FreeTicket;
        // Playing only on a change keeps the animation from restarting every second.
        if (free == state) return;
        state = free;
        animator?.Play(free ? "MiniGamesWave" : "MiniGamesActive");
    }
}
