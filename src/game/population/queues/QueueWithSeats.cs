// Owner: walk
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A queue whose waiting customers sit down on its seats before anyone stands in the row.</summary>
public class QueueWithSeats : Queue
{
    public SeatInfo[] seats = [];

    /// <summary>One seat and the animation played on it.</summary>
    public sealed class SeatInfo
    {
        public Transform? Point;
        public string AnimationName = "";
    }
}
