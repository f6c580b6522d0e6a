using System.Numerics;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>Which side of a room a wall or door is on, in the room's own frame (-z is the front, towards the camera).</summary>
public enum RoomSide
{
    Front,
    Back,
    Left,
    Right,
}

/// <summary>
/// The footprint of a roofless room: its size, which walls stand full height (those away from the camera) and where
/// its door is. Walls on the camera's side stay low, so the cutaway shows everything inside.
/// </summary>
public sealed record RoomShape(float Width, float Depth, RoomSide Door, bool TallBack = true, bool TallRight = false, bool TallLeft = false)
{
    public const float FloorHeight = 0.2f;
    public const float TallWall = 3f;
    public const float LowWall = 0.75f;
    public const float DoorWidth = 1.7f;
    public const float Thickness = 0.2f;

    /// <summary>How far along its wall the door's centre sits from the wall's middle.</summary>
    public float DoorOffset { get; init; } = -1.6f;

    /// <summary>The height of the wall on a side.</summary>
    public float WallHeight(RoomSide side) => side switch
    {
        RoomSide.Back => TallBack ? TallWall : LowWall,
        RoomSide.Right => TallRight ? TallWall : LowWall,
        RoomSide.Left => TallLeft ? TallWall : LowWall,
        _ => LowWall,
    };

    /// <summary>The door's centre on the floor, in the room's frame.</summary>
    public Vector3 DoorPoint => Door switch
    {
        RoomSide.Left => new Vector3(-Width * 0.5f, FloorHeight, DoorOffset),
        RoomSide.Right => new Vector3(Width * 0.5f, FloorHeight, DoorOffset),
        RoomSide.Back => new Vector3(DoorOffset, FloorHeight, Depth * 0.5f),
        _ => new Vector3(DoorOffset, FloorHeight, -Depth * 0.5f),
    };

    /// <summary>The direction from the door into the room.</summary>
    public Vector3 Inward => Door switch
    {
        RoomSide.Left => Vector3.UnitX,
        RoomSide.Right => -Vector3.UnitX,
        RoomSide.Back => -Vector3.UnitZ,
        _ => Vector3.UnitZ,
    };

    /// <summary>The straight runs of wall round the room, split where the door is: start, end and side.</summary>
    public IEnumerable<(Vector3 From, Vector3 To, RoomSide Side)> Segments()
    {
        var (x, z) = (Width * 0.5f, Depth * 0.5f);
        (Vector3, Vector3, RoomSide)[] sides =
        [
            (new(-x, 0, -z), new(x, 0, -z), RoomSide.Front),
            (new(-x, 0, z), new(x, 0, z), RoomSide.Back),
            (new(-x, 0, -z), new(-x, 0, z), RoomSide.Left),
            (new(x, 0, -z), new(x, 0, z), RoomSide.Right),
        ];
        foreach (var (from, to, side) in sides)
        {
            if (side != Door)
            {
                yield return (from, to, side);
                continue;
            }
            var along = Vector3.Normalize(to - from);
            var middle = (from + to) * 0.5f + along * DoorOffset;
            yield return (from, middle - along * DoorWidth * 0.5f, side);
            yield return (middle + along * DoorWidth * 0.5f, to, side);
        }
    }
}
