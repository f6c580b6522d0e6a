using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>Which animations a worker and its customer play, and which tool is used, for each service of a building.</summary>
public sealed class WorkerAnimationsSet
{
    public List<AnimationsSet> animationsSets = [];

    /// <summary>The last entry whose product index is reached; the first entry also covers every index below the second's.</summary>
    public AnimationsSet? this[int productIndex]
    {
        get
        {
            if (animationsSets.Count == 0) return null;
            for (var i = 1; i < animationsSets.Count; i++)
                if (animationsSets[i].ProductIndex > productIndex) return animationsSets[i - 1];
            return animationsSets[^1];
        }
    }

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
