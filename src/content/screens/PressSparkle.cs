/*
 * Gives a button a burst of star particles. Add hangs a switched-off node on the button, holding
 * an emitter, its ready-made star images and a SparkleBurst, then hands the emitter to a ButtonFX
 * on the button itself. SparkleBurst raises the emission rate when the node is enabled and cuts it
 * to zero after its window, so a new burst needs the node to be switched off and on again.
 */
using System.Numerics;
using Game.UI;
using Game.UI.Effects;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace GlossAvenue.Content.Screens;

/// <summary>The little spray of stars that a confirm button throws out from under the finger when it is pressed.</summary>
public static class PressSparkle
{
    /// <summary>
    /// SparkleBurst emits at a rate of 100 for 0.15 seconds, about 15 stars, so 16 ready copies
    /// cover one burst.
    /// </summary>
    private const int Stars = 16;

    public static void Add(Button button)
    {
        var node = Kit.Node("PressSparkle");
        node.Place(new Vector2(0.5f, 0.5f), Vector2.Zero);
        Kit.Ignore(node).Transform.SetParent(button.Transform, keepWorld: false);
        var emitter = node.SceneObject.AddComponent<UIParticleSystem>();
        emitter.Shape = UIParticleSystem.ShapeType.Circle;
        emitter.CircleRadius = 40;
        emitter.LifeTime = new Vector2(0.45f, 0.7f);
        emitter.BaseSize = new Vector2(0.7f, 1.2f);
        emitter.BaseSpeed = new Vector2(420, 680);
        emitter.Direction = UIParticleSystem.DirectionType.FromCenter;
        emitter.RandomRotation = true;
        emitter.RotationSpeed = new Vector2(-240, 240);
        emitter.BaseColor = Gradient.Between(EffectLooks.SparkleGold, EffectLooks.SparkleWhite);
        emitter.UseSpeedOverTime = true;
        emitter.SpeedOverTime = new Curve((0, 1), (1, 0.2f));
        emitter.UseSizeOverTime = true;
        emitter.SizeOverTime = new Curve((0, 0.5f), (0.2f, 1.2f), (1, 0.1f));
        // A template, so the emitter can clone one more while all the stars are flying.
        var star = new Template<Image>("Star", () =>
        {
            var picture = Kit.Picture(InterfaceBursts.StarSprite(), name: "Star");
            picture.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(56, 56));
            // Stars fly over the button, so they must not catch the taps meant for it.
            picture.RaycastTarget = false;
            return picture;
        });
        for (var i = 0; i < Stars; i++) star.Instantiate(node);
        var burst = node.SceneObject.AddComponent<SparkleBurst>();
        burst.emitter = emitter;
        // Switched off only once the emitter is assigned, because SparkleBurst sets the rate on
        // enabling and skips that while its emitter is null.
        node.SceneObject.SetActive(false);
        var fx = button.SceneObject.AddComponent<ButtonFX>();
        fx.button = button.GetComponent<OverridedButton>();
        fx.particle = emitter;
    }
}
