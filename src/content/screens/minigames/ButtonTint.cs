using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>Lets rules that colour a kit button's face choose its whole style, so the lip and words match the face.</summary>
public sealed class ButtonTint : Behaviour
{
    public ChunkyButton? look;
    public Theme.ButtonStyle active = Theme.ConfirmButton;
    public Theme.ButtonStyle inactive = Theme.DisabledButton;

    protected override void OnLateFrame()
    {
        if (look?.face is not { } face) return;
        var wanted = face.Color == inactive.Face ? inactive : face.Color == active.Face ? active : look.style;
        if (wanted != look.style) look.Restyle(wanted);
    }
}
