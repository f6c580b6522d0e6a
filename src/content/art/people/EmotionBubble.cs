using System.Numerics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Art.People;

/// <summary>The feelings a figure can show over its head.</summary>
public enum Emotion
{
    Happy,
    Sad,
    Angry,
    Love,
}

/// <summary>A small speech bubble with an emotion's face or heart, facing -z, to pop up at a head's effect point.</summary>
public static class EmotionBubble
{
    private const string Heart = "M12 21 C5 15 2 11.5 2 8 C2 5 4.5 3 7 3 C9 3 11 4.2 12 6 C13 4.2 15 3 17 3 C19.5 3 22 5 22 8 C22 11.5 19 15 12 21 Z";

    public static SceneObject Build(Emotion emotion, Transform parent)
    {
        var root = new SceneObject("Emotion " + emotion, parent);
        var s = new Scenery();
        s.Glow.Part(Pose.At(new Vector3(0, 0.28f, 0), Vector3.Zero, new Vector3(1f, 1f, 0.35f)), Palette.White).SpherePart(0.24f, 12, 6);
        s.Glow.Part(Pose.At(new Vector3(-0.06f, 0.05f, 0), new Vector3(0, 0, 30f)), Palette.White).PebblePart(0.06f, 0.16f, 5);
        var front = Pose.At(0, 0.28f, -0.09f);
        switch (emotion)
        {
            case Emotion.Love:
                ShopParts.Emblem(s, front, Heart, 0.26f, Palette.BrandPink, Palette.White);
                break;
            default:
                var face = emotion switch { Emotion.Happy => Palette.Butter, Emotion.Sad => Palette.SkyBlue, _ => Palette.Coral };
                s.Painted.Part(front, face).DiscPart(0.3f, 0.3f, 12);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    s.Painted.Part(Pose.At(side * 0.055f, 0.03f, -0.005f) * front, Palette.Plum).DiscPart(0.035f, 0.05f, 6);
                    if (emotion == Emotion.Angry)
                        s.Painted.Part(Pose.At(new Vector3(side * 0.06f, 0.085f, -0.005f), new Vector3(0, 0, side * 25f)) * front, Palette.Plum).DiscPart(0.07f, 0.018f, 4);
                }
                // A mouth of little dots bent up for a smile and down for a frown.
                var bend = emotion == Emotion.Happy ? 1f : -1f;
                for (var i = -2; i <= 2; i++)
                    s.Painted.Part(Pose.At(i * 0.025f, -0.05f + bend * (0.012f * i * i - 0.02f), -0.005f) * front, Palette.Plum).DiscPart(0.025f, 0.02f, 4);
                break;
        }
        s.Place("Bubble", root.Transform, still: false);
        return root;
    }
}
