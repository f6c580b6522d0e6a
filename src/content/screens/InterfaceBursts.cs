/*
 * Builds the UI effects controller's template in code: Install registers Build under the
 * controller's asset path, and Build hangs a ring, a star and a glint under one root. The three
 * come from Particle, which makes the shared picture and key, and then set their own life, size,
 * speed and colour. Shapes are painted in white and tinted by the gradients; Sprite paints a shape
 * the first time its name is asked for and takes it from the atlas after that. Runtime.Current
 * must therefore hold a SpriteAtlas before Build runs.
 */
using System.Numerics;
using Game.UI.Effects;
using GlossAvenue.Content.World;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Particles;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using SkiaSharp;

namespace GlossAvenue.Content.Screens;

/// <summary>
/// The sparkles that burst over a purchase button and run along an upgrade bar: a gold ring that widens and fades,
/// stars that fly out trailing glitter, and a glint on the bar.
/// </summary>
public static class InterfaceBursts
{
    /// <summary>
    /// Each string is at once the template's name, the picture's node name and the particle's key,
    /// so changing one changes all three.
    /// </summary>
    public const string Ring = "upgrade_buy_button", Sparks = "upgrade_buy_button_sparks", Bar = "upgrade_buy_bar";

    /// <summary>
    /// Pixel side of the painted bitmaps, not the size on screen, which Particle is given. The
    /// star's path is written for 64, centred on 32, so it must be redrawn if this changes; the
    /// gradients scale by themselves.
    /// </summary>
    private const int Side = 64;

    public static void Install(Runtime runtime) =>
        runtime.Resources.AddTemplate(UIEffectsController.AssetPath, new Template<UIEffectsController>(nameof(UIEffectsController), Build));

    public static UIEffectsController Build()
    {
        var root = SceneObject.Create<RectTransform>(nameof(UIEffectsController));
        // Each sparkle is a template of its own, so the pool can clone one more when all are flying.
        new Template<ParticleObject>(Ring, RingBurst).Instantiate(root.Transform);
        new Template<ParticleObject>(Sparks, Star).Instantiate(root.Transform);
        new Template<ParticleObject>(Bar, Glint).Instantiate(root.Transform);
        // Added last, when the three particles already hang under the root.
        return root.AddComponent<UIEffectsController>();
    }

    /// <summary>
    /// Sets no speed or direction, unlike the star and the glint, so only its size and colour are
    /// animated here.
    /// </summary>
    private static ParticleObject RingBurst()
    {
        var particle = Particle(Ring, Sprite("ui-fx/ring", PaintRing), 230);
        particle.LifeTime = new Vector2(0.38f, 0.46f);
        particle.BaseSize = new Vector2(0.95f, 1.05f);
        particle.BaseColor = Gradient.Between(EffectLooks.SparkleGold, EffectLooks.SparkleWhite);
        particle.UseSizeOverTime = true;
        particle.SizeOverTime = new Curve((0, 0.35f), (1, 1.5f));
        particle.UseColorOverTime = true;
        // Loses a quarter of its opacity in the first half and the rest in the second, so the ring
        // stays bright while it widens.
        particle.ColorOverTime = new Gradient((0, Color.White), (0.5f, Color.White.WithAlpha(0.75f)), (1, Color.White.WithAlpha(0)));
        return particle;
    }

    private static ParticleObject Star()
    {
        var particle = Particle(Sparks, Sprite("ui-fx/star", PaintStar), 64);
        particle.LifeTime = new Vector2(0.5f, 0.8f);
        particle.BaseSize = new Vector2(0.8f, 1.3f);
        particle.BaseSpeed = new Vector2(260, 420);
        particle.RandomDirection = true;
        particle.RandomRotation = true;
        // The range spans zero, so stars can spin either way.
        particle.RotationSpeed = new Vector2(-260, 260);
        particle.BaseColor = Gradient.Between(EffectLooks.SparkleGold, EffectLooks.SparkleWhite);
        particle.UseSpeedOverTime = true;
        particle.SpeedOverTime = new Curve((0, 1), (1, 0.15f));
        particle.UseSizeOverTime = true;
        // Swells until a quarter of the way, then shrinks to nothing, so the star needs no fade.
        particle.SizeOverTime = new Curve((0, 0.6f), (0.25f, 1.1f), (1, 0));
        // Glitter twinkles round each star as it flies.
        var glitter = Node("Glitter");
        // The emitter is a child of the star, so it travels with it.
        glitter.Transform.SetParent(particle.Transform, keepWorld: false);
        var emitter = glitter.SceneObject.AddComponent<UIParticleSystem>();
        emitter.Shape = UIParticleSystem.ShapeType.Circle;
        emitter.CircleRadius = 26;
        emitter.EmissionOverTime = 24;
        emitter.LifeTime = new Vector2(0.18f, 0.32f);
        emitter.BaseSize = new Vector2(0.5f, 1f);
        emitter.BaseSpeed = new Vector2(10, 40);
        emitter.Direction = UIParticleSystem.DirectionType.FromCenter;
        emitter.RandomRotation = true;
        emitter.BaseColor = Gradient.Between(EffectLooks.SparkleWhite, EffectLooks.SparkleGold);
        emitter.UseSizeOverTime = true;
        emitter.SizeOverTime = new Curve((0, 1), (1, 0));
        // Templates too, so the emitter can clone one more while all are twinkling.
        var speck = new Template<Image>("Speck", () =>
        {
            var picture = Kit.Picture(Sprite("ui-fx/star", PaintStar), name: "Speck");
            picture.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(22, 22));
            picture.RaycastTarget = false;
            return picture;
        });
        // Eight specks cover the steady rate: 24 a second times the longest life of 0.32 is about
        // 7.7 alive at once. Raise the count along with either number.
        for (var i = 0; i < 8; i++) speck.Instantiate(glitter);
        return particle;
    }

    /// <summary>
    /// Its size starts and ends at zero, so it neither pops in nor cuts off, and its rotation range
    /// stays above zero, so it turns one way only.
    /// </summary>
    private static ParticleObject Glint()
    {
        var particle = Particle(Bar, Sprite("ui-fx/star", PaintStar), 96);
        particle.LifeTime = new Vector2(0.55f, 0.7f);
        particle.BaseSize = new Vector2(0.9f, 1.1f);
        particle.BaseSpeed = new Vector2(20, 40);
        particle.RotationSpeed = new Vector2(90, 140);
        particle.BaseColor = Gradient.Between(EffectLooks.SparkleWhite, EffectLooks.SparkleGold);
        particle.UseSizeOverTime = true;
        particle.SizeOverTime = new Curve((0, 0), (0.3f, 1.2f), (1, 0));
        return particle;
    }

    private static ParticleObject Particle(string key, Sprite sprite, float size)
    {
        var picture = Kit.Picture(sprite, name: key);
        picture.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
        // Sparkles lie over buttons, so they must not take the press.
        picture.RaycastTarget = false;
        var particle = picture.SceneObject.AddComponent<ParticleObject>();
        particle.key = key;
        return particle;
    }

    private static RectTransform Node(string name) => Kit.Node(name);

    /// <summary>The four-pointed glowing star that all the sparkles are made of.</summary>
    internal static Sprite StarSprite() => Sprite("ui-fx/star", PaintStar);

    /// <summary>
    /// On the 32 pixel radius the band is faint at about 20, solid at 25.6 and clear again at 32,
    /// so the bitmap's edge never cuts it.
    /// </summary>
    private static void PaintRing(SKCanvas canvas)
    {
        using var halo = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Side / 2f, Side / 2f), Side * 0.5f,
                [SKColors.Transparent, new SKColor(255, 255, 255, 90), SKColors.White, SKColors.Transparent], [0f, 0.62f, 0.8f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(Side / 2f, Side / 2f, Side * 0.5f, halo);
    }

    private static void PaintStar(SKCanvas canvas)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Side / 2f, Side / 2f), Side * 0.4f,
                [new SKColor(255, 255, 255, 160), SKColors.Transparent], [0f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(Side / 2f, Side / 2f, Side * 0.4f, glow);
        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Four curves join tips 1.3 pixels inside the bitmap. Their control points lie only 5.8
        // from the centre on each axis, which pulls the sides in to make sharp points.
        using var path = SKPath.ParseSvgPathData("M32 1.3 Q37.8 26.2 62.7 32 Q37.8 37.8 32 62.7 Q26.2 37.8 1.3 32 Q26.2 26.2 32 1.3 Z");
        canvas.DrawPath(path, star);
    }

    /// <summary>
    /// The name alone is the cache key: a second painter under a used name is never run, and the
    /// first picture comes back.
    /// </summary>
    private static Sprite Sprite(string name, Action<SKCanvas> paint)
    {
        var atlas = Runtime.Current.Get<SpriteAtlas>();
        if (atlas.Find(name) is { } made) return made;
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The inner block closes the canvas before the atlas is given the bitmap.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        return atlas.Add(name, bitmap);
    }
}
