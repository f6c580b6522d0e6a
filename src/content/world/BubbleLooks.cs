using System.Numerics;
using Game.Customers;
using Game.Popups.MiniGames;
using GlossAvenue.Content.Art;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.World;

/// <summary>
/// The bubbles that pop up over people: a puffy speech bubble with a sad face, the worker's timer with its
/// filling ring, and the wish bubble. Each turns to the camera and stands out towards it, so no wall cuts it.
/// </summary>
public static class BubbleLooks
{
    public const string EmotionPath = "Bubbles/CreaturesBubble", TimerPath = "Bubbles/WorkerBubble", WishPath = "Bubbles/WorkerWishBubble";

    private const float Radius = 0.5f;

    /// <summary>How far the bubble stands out towards the camera; the view is orthographic, so it does not move on screen.</summary>
    private const float Lift = 1.2f;

    /// <summary>Canvas units of a centimetre, as the world's labels use.</summary>
    private const float CanvasScale = 0.01f;

    private static readonly Vector3 FaceAt = new(0, Radius + 0.2f, Lift);

    public static readonly Template<WorldBubbleWithEmotion> Emotion = new("CreaturesBubble", () =>
    {
        var (bubble, face) = Body<WorldBubbleWithEmotion>("CreaturesBubble", Palette.SkyBlue, tail: true);
        bubble.iconSpriteRenderer = Picture(face, "Icon", 64f, new Vector2(0, 4));
        bubble.emotionSpriteRenderer = Picture(face, "Emotion", 90f, Vector2.Zero);
        return bubble;
    });

    public static readonly Template<WorldBubbleWithProgress> Timer = new("WorkerBubble", () =>
    {
        var (bubble, face) = Body<WorldBubbleWithProgress>("WorkerBubble", Palette.PalePink, tail: false);
        var ringRoot = SceneObject.Create<RectTransform>("Ring", face);
        ((RectTransform)ringRoot.Transform).Fill();
        // The pale track lies under the fill, and both show and hide together.
        var track = Picture((RectTransform)ringRoot.Transform, "Track", 120f, Vector2.Zero);
        track.Sprite = BubbleSprites.Ring;
        track.Color = Palette.ToColor(Palette.Mix(Palette.PalePink, Palette.White, 0.3f));
        var ring = Picture((RectTransform)ringRoot.Transform, "Fill", 120f, Vector2.Zero);
        ring.Sprite = BubbleSprites.Ring;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial;
        ring.Color = Palette.ToColor(Palette.Hex("#4CC46B"));
        bubble.ringRoot = ringRoot;
        bubble.shadowSpriteRenderer = ring;
        bubble.iconSpriteRenderer = Picture(face, "Icon", 68f, Vector2.Zero);
        return bubble;
    });

    public static readonly Template<WorldBubble> Wish = new("WorkerWishBubble", () =>
    {
        var (bubble, face) = Body<WorldBubble>("WorkerWishBubble", Palette.Butter, tail: true);
        bubble.iconSpriteRenderer = Picture(face, "Icon", 78f, Vector2.Zero);
        return bubble;
    });

    /// <summary>A pink bubble with a game's picture, offering a free game where it floats.</summary>
    public const string MiniGamePath = "Bubbles/MiniGameBubble";

    public static readonly Template<MiniGameBubble> MiniGame = new(nameof(MiniGameBubble), () =>
    {
        var (bubble, face) = Body<MiniGameBubble>(nameof(MiniGameBubble), Palette.BrandPink, tail: true);
        bubble.icon = Picture(face, "Icon", 96f, Vector2.Zero);
        return bubble;
    });

    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.AddTemplate(EmotionPath, Emotion);
        resources.AddTemplate(TimerPath, Timer);
        resources.AddTemplate(WishPath, Wish);
        resources.AddTemplate(MiniGamePath, MiniGame);
    }

    // The root follows its target and turns to the camera; the face is the root's back, as the body's front looks down -z.
    private static (T Bubble, RectTransform Face) Body<T>(string name, Vector4 rim, bool tail) where T : Behaviour, new()
    {
        var root = new SceneObject(name);
        var bubble = root.AddComponent<T>();
        root.AddComponent<LookToCamera>();
        var tap = root.AddComponent<SphereCollider>();
        (tap.Center, tap.Radius) = (FaceAt, Radius + 0.12f);
        var body = Point(root.Transform, "Body", FaceAt, 180f);
        Draw(body.Transform, "Puff", BubbleMesh(rim, tail), material: WorldMaterials.Current.Glow, shadows: false);

        var canvasObject = SceneObject.Create<RectTransform>("Face", body.Transform);
        var rect = (RectTransform)canvasObject.Transform;
        rect.SizeDelta = new Vector2(140, 140);
        rect.LocalScale = new Vector3(CanvasScale);
        rect.LocalPosition = new Vector3(0, 0, -Radius * 0.4f - 0.03f);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.WorldPixelsPerUnit = 2.5f;
        root.SetActive(false);
        return (bubble, rect);
    }

    private static Image Picture(RectTransform parent, string name, float size, Vector2 at)
    {
        var image = SceneObject.Create<RectTransform>(name, parent).AddComponent<Image>();
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(size, size), at);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A white, puffed-up disc on a coloured rim, with a little tail down to the head when it speaks.</summary>
    // The bubble always faces the camera, so its outline is the rings' and the stand-in's fewer sides only shade its puff.
    private static Mesh BubbleMesh(Vector4 rim, bool tail) =>
        ArtMeshes.WithStandIn($"bubble {rim} {tail}", (b, full) => BubbleMesh(b, rim, tail, full ? 16 : 8));

    private static void BubbleMesh(MeshBuilder b, Vector4 rim, bool tail, int sides)
    {
        b.Part(Pose.At(Vector3.Zero, Vector3.Zero, new Vector3(1f, 1f, 0.4f)), Shades.TopLit(Palette.White, 0.06f)).SpherePart(Radius, sides, 8);
        b.Part(Pose.At(new Vector3(0, 0, 0.04f), Vector3.Zero, new Vector3(1f, 1f, 0.3f)), rim).SpherePart(Radius + 0.035f, sides, 6);
        if (!tail) return;
        var tailSides = Math.Min(6, sides / 2);
        b.Part(Pose.At(new Vector3(-0.1f, -Radius - 0.02f, 0.01f), new Vector3(0, 0, -28f), new Vector3(1f, 1f, 0.5f)), Palette.White).PebblePart(0.07f, 0.2f, tailSides);
        b.Part(Pose.At(new Vector3(-0.1f, -Radius - 0.02f, 0.04f), new Vector3(0, 0, -28f), new Vector3(1.3f, 1.1f, 0.4f)), rim).PebblePart(0.07f, 0.2f, tailSides);
    }
}
