using Game.Popups.MiniGames;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>The slider game as the player meets it: painting a nail, with the polish bottle as its picture.</summary>
public sealed class NailGame : TestMiniGame
{
    public Sprite? picture;

    public override Sprite? Icon => picture;
}
