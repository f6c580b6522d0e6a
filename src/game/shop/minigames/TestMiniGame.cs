using GlossAvenue.Engine.UI;

namespace Game.Popups.MiniGames;

/// <summary>The slider game: how far the player moves the slider is the result.</summary>
public class TestMiniGame : MiniGameBase
{
    public Slider? slider;

    public override Sprite? Icon => null;

    public override void Show()
    {
        base.Show();
        if (slider is not null) slider.Value = slider.Min;
    }

    /// <summary>Bound to the control that ends the game: the slider's position is the result.</summary>
    public void Finish() => Complete(slider?.Normalized ?? 0);
}
