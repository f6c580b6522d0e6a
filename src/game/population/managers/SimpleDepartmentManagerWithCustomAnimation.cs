using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A walking manager with an animation of its own at the manager point, such as checking the books.</summary>
public class SimpleDepartmentManagerWithCustomAnimation : SimpleDepartmentManager
{
    public string customAnimationName = "";

    public override string GetAnimationName(Transform point) =>
        buildingObject is not null && point == buildingObject.ManagerPoint ? customAnimationName : base.GetAnimationName(point);
}
