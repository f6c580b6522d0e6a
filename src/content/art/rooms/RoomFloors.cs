/*
 * Covers a room's floor with one of four finishes, added to the caller's Scenery in the room's own
 * frame. Build insets the footprint, lifts the surface slightly above the floor height, then lays
 * strips, a checkerboard, a plain floor with a layered rug, or a base strewn with chips. A finish
 * outside 0 to 2 gives the chips.
 */
using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>A room's floor surface in one of several finishes: boards, tiles, a rug pattern or terrazzo.</summary>
public static class RoomFloors
{
    public static void Build(Scenery s, RoomShape shape, Vector4 tone, Vector4 accent, int finish)
    {
        var p = s.Painted;
        // The surface stops 0.05 inside the footprint, while walls reach 0.1 inside, so its edges
        // are hidden in them.
        var (w, d) = (shape.Width - 0.1f, shape.Depth - 0.1f);
        var y = RoomShape.FloorHeight + 0.006f;
        switch (finish)
        {
            case 0:
                // Rounding down and then stretching the boards fills the depth exactly: 5.9 gives
                // 19 boards of about 0.31.
                var rows = (int)(d / 0.3f);
                for (var r = 0; r < rows; r++)
                {
                    var shade = 0.92f + 0.08f * ArtNoise.Value(7, r);
                    p.Part(Pose.At(0, y, -d * 0.5f + (r + 0.5f) * d / rows), Palette.Shade(Palette.Mix(Palette.Wood, tone, 0.45f), shade)).SlabPart(w, d / rows - 0.02f, 0.006f);
                }
                break;
            case 1:
                var (cols, lines) = ((int)(w / 0.6f), (int)(d / 0.6f));
                for (var r = 0; r < lines; r++)
                    for (var c = 0; c < cols; c++)
                        p.Part(Pose.At(-w * 0.5f + (c + 0.5f) * w / cols, y, -d * 0.5f + (r + 0.5f) * d / lines), (r + c) % 2 == 0 ? Palette.White : Palette.Mix(tone, accent, 0.25f))
                            .SlabPart(w / cols - 0.01f, d / lines - 0.01f, 0.004f);
                break;
            case 2:
                p.Part(Pose.At(0, y, 0), tone).PlanePart(w, d);
                // Each smaller layer lies 0.002 higher, so it shows above the one beneath.
                for (var i = 0; i < 3; i++)
                    p.Part(Pose.At(new Vector3(0, y + 0.004f + i * 0.002f, 0), new Vector3(90f, 0, 0)), i % 2 == 0 ? Palette.Mix(accent, Palette.White, 0.4f) : Palette.Cream)
                        .ExtrudePart(Outline.RoundedRect(w * (0.8f - i * 0.18f), d * (0.75f - i * 0.18f), d * 0.3f, 6), 0.002f);
                break;
            default:
                p.Part(Pose.At(0, y, 0), Palette.Mix(tone, Palette.Stone, 0.5f)).PlanePart(w, d);
                // The number of chips is fixed, so larger rooms look sparser.
                for (var i = 0; i < 90; i++)
                {
                    Vector4 chip = (i % 3) switch { 0 => accent, 1 => Palette.Butter, _ => Palette.White };
                    p.Part(Pose.At(new Vector3(ArtNoise.Range(3, i, -w * 0.48f, w * 0.48f), y + 0.003f, ArtNoise.Range(4, i, -d * 0.48f, d * 0.48f)), new Vector3(90f, ArtNoise.Range(5, i, 0, 180f), 0)), chip)
                        .DiscPart(0.12f, 0.08f, 5);
                }
                break;
        }
    }
}
