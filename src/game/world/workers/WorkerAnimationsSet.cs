// Owner: build
using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>Which animations a worker and its customer play, and which tool is used, for each service of a building.</summary>
public sealed class WorkerAnimationsSet
{
    public List<AnimationsSet> animationsSets = [];

    public AnimationsSet? this[int productIndex] => throw new NotImplementedException();

    /// <summary>The animations and tool from one product index on.</summary>
    public sealed class AnimationsSet
    {
        public int ProductIndex;
        public string WorkerIdleAnimation = "Worker_Idle";
        public string WorkerWorkAnimation = "Interact";
        public bool HideWorkerShadow;
        public string CustomerAnimation = "Idle";
        public string CustomerEndAnimation = "";
        public bool HideCustomerShadow;
        public Template<WeaponObject>? WeaponObject;
    }
}
