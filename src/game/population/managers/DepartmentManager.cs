/*
 * Holds the settings and helpers shared by the managers of one department: Init stores the
 * building view, and the helpers draw pauses and actions or move a point onto the walkable floor.
 */
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>A decorative manager bought as a talent, who keeps an eye on one department.</summary>
public class DepartmentManager : Behaviour
{
    public string appearingAnimation = "";
    public string[] actionAnimations = [];
    public Vector2 stepsInterval = new(6, 10);
    protected BuildingObject? buildingObject;

    public virtual void Init(BuildingObject? view) => buildingObject = view;

    protected float NextInterval() => Chance.Range(stepsInterval.X, stepsInterval.Y);

    /// <summary>
    /// An empty string stands for no action when no animations are set.
    /// </summary>
    protected string RandomAction() => actionAnimations.Length == 0 ? "" : actionAnimations[Chance.Range(0, actionAnimations.Length)];

    protected static Vector3 Snapped(Vector3 point, float radius) =>
        GlossAvenue.Engine.Navigation.Nav.SamplePosition(point, radius, out var hit) ? hit.Position : point;
}
