using System.Numerics;
using Game.UI.Effects;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.World.EffectLooks;

namespace GlossAvenue.Content.World;

/// <summary>The looks of the pooled feedback: rising money labels, the coin burst, sparkles and confetti.</summary>
public static class WorldEffects
{
    public const string MoneyLabelPath = "Effects/MoneyIncomeObject";
    public const string MoneyLabelUIPath = "Effects/MoneyIncomeObjectUI";
    public const string CoinBurstPath = "Effects/MoneyExplosion";
    public const string SparklePath = "Effects/Sparkle";
    public const string ConfettiPath = "Effects/Confetti";

    /// <summary>"+value" and a coin, rising over a salon in the world and turned to the camera.</summary>
    public static readonly Template<MoneyIncomeObject> MoneyLabel = new("MoneyIncomeObject", () =>
    {
        var root = new SceneObject("MoneyIncomeObject");
        // The canvas stands out towards the viewer, so the wall of a room the label rises from does not cut
        // into it; the view is orthographic, so the lift does not move it on screen.
        var face = SceneObject.Create<RectTransform>("Face", root.Transform);
        var rect = (RectTransform)face.Transform;
        rect.SizeDelta = new Vector2(400, 110);
        rect.LocalScale = new Vector3(WorldLabelScale);
        rect.LocalPosition = new Vector3(0, 0, -WorldLabelLift);
        var canvas = face.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.WorldPixelsPerUnit = 1.5f;
        var label = root.AddComponent<MoneyIncomeObject>();
        (label.showTime, label.holdTime, label.hideTime, label.distance) = (0.25f, 0.7f, 0.55f, 1.6f);
        label.defaultColor = MoneyGold;
        (label.icon, label.text) = PriceLine(rect, WorldLabelIcon, WorldLabelFont);
        return label;
    });

    /// <summary>The same label on the interface, rising from a button of a popup.</summary>
    public static readonly Template<MoneyIncomeObjectUI> MoneyLabelUI = new("MoneyIncomeObjectUI", () =>
    {
        var root = SceneObject.Create<RectTransform>("MoneyIncomeObjectUI");
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(320, 80);
        var label = root.AddComponent<MoneyIncomeObjectUI>();
        (label.showTime, label.holdTime, label.hideTime, label.distance) = (0.2f, 0.6f, 0.5f, 90f);
        label.canvasGroup = root.AddComponent<CanvasGroup>();
        label.canvasGroup.BlocksRaycasts = false;
        var (icon, value) = PriceLine(rect, ScreenLabelIcon, ScreenLabelFont);
        icon.Sprite = Icons.Get("coins");
        (label.icon, label.value) = (icon, value);
        return label;
    });

    /// <summary>One coin of a burst; built from its own template, so the burst can clone more.</summary>
    public static readonly Template<Image> Coin = new("Coin", () =>
    {
        var image = SceneObject.Create<RectTransform>("Coin").AddComponent<Image>();
        image.Sprite = Icons.Get("coins");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.SizeDelta = new Vector2(CoinSize, CoinSize);
        return image;
    });

    /// <summary>Coins that burst from a point and stream into the wallet.</summary>
    public static readonly Template<MoneyExplosion> CoinBurst = new("MoneyExplosion", () =>
    {
        var root = SceneObject.Create<RectTransform>("MoneyExplosion");
        var burst = root.AddComponent<MoneyExplosion>();
        (burst.speed, burst.acceleration) = (1.8f, 1.5f);
        Coin.Instantiate(root.Transform);
        return burst;
    });

    /// <summary>A puff of golden stars, for an upgrade or a reward picked up in the world.</summary>
    public static readonly Template<Effect> Sparkle = new("Sparkle", () =>
    {
        var effect = new SceneObject("Sparkle").AddComponent<Effect>();
        var stars = Emitter(effect, "Stars", EffectSprites.Sparkle, 18);
        stars.Shape = EmitterShape.Sphere(0.4f);
        stars.StartSpeed = new(1.2f, 2.6f);
        stars.StartLifetime = new(0.5f, 0.9f);
        stars.StartSize = new(0.45f, 0.85f);
        stars.StartColor = new ColorRange(SparkleGold, SparkleWhite);
        stars.Gravity = new Vector3(0, -1.5f, 0);
        stars.SpinSpeed = new(-90, 90);
        stars.SizeOverLife = new Curve((0f, 0.4f), (0.2f, 1f), (1f, 0f));
        var glow = Emitter(effect, "Glow", EffectSprites.Glow, 1);
        glow.Shape = EmitterShape.Point();
        glow.StartSpeed = 0f;
        glow.StartLifetime = 0.45f;
        glow.StartSize = 1.6f;
        glow.StartColor = SparkleGold.WithAlpha(0.8f);
        glow.SizeOverLife = new Curve((0f, 0.5f), (1f, 1.2f));
        return effect;
    });

    /// <summary>A cheerful spray of tumbling paper, for a new building or a finished quest.</summary>
    public static readonly Template<Effect> Confetti = new("Confetti", () =>
    {
        var effect = new SceneObject("Confetti").AddComponent<Effect>();
        foreach (var (a, b) in ConfettiPairs)
        {
            var paper = Emitter(effect, "Paper", EffectSprites.Confetti, 16);
            paper.Transform.LocalRotation = Rotations.FromEuler(-90, 0, 0);
            paper.Shape = EmitterShape.Cone(30f, 0.3f);
            paper.StartSpeed = new(4.5f, 7.5f);
            paper.StartLifetime = new(1.4f, 2.1f);
            paper.StartSize = new(0.35f, 0.55f);
            paper.StartColor = new ColorRange(a, b);
            paper.StartSpin = new(0, 360);
            paper.SpinSpeed = new(-400, 400);
            paper.Gravity = new Vector3(0, -7f, 0);
            paper.Space = SimulationSpace.World;
        }
        return effect;
    });

    public static void Register(ResourceLibrary resources)
    {
        resources.AddTemplate(MoneyLabelPath, MoneyLabel);
        resources.AddTemplate(MoneyLabelUIPath, MoneyLabelUI);
        resources.AddTemplate(CoinBurstPath, CoinBurst);
        resources.AddTemplate(SparklePath, Sparkle);
        resources.AddTemplate(ConfettiPath, Confetti);
    }

    /// <summary>A coin and an amount side by side, centred: the one line every money label shows.</summary>
    private static (Image Icon, TextLabel Text) PriceLine(RectTransform root, float iconSize, float fontSize)
    {
        var icon = SceneObject.Create<RectTransform>("Icon", root).AddComponent<Image>();
        icon.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(iconSize, iconSize), new Vector2(iconSize / 2, 0));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = SceneObject.Create<RectTransform>("Value", root).AddComponent<TextLabel>();
        text.RectTransform.Fill(left: iconSize + 8);
        text.FontSize = fontSize;
        text.Weight = FontWeight.Bold;
        text.Alignment = Alignment.Left;
        text.Color = MoneyGold;
        text.OutlineColor = MoneyRim;
        text.OutlineWidth = 5;
        text.RaycastTarget = false;
        return (icon, text);
    }

    /// <summary>A one-shot burst of particles under the effect, unlit and glowing.</summary>
    private static ParticleEmitter Emitter(Effect effect, string name, Texture2D picture, int count)
    {
        var emitter = new SceneObject(name, effect.Transform).AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.Duration = 0.3f;
        emitter.Rate = 0f;
        emitter.Bursts.Add(new Burst(0f, count));
        emitter.ColorOverLife = new Gradient((0f, Color.White), (0.7f, Color.White), (1f, Color.White.WithAlpha(0)));
        emitter.Material = new Material(name) { Texture = picture, Unlit = true, Blend = BlendMode.Transparent };
        return emitter;
    }
}
