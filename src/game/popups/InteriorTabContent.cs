using GlossAvenue.Engine.Scenes;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>What the department popup asks of its interior tab: whether a department has furniture to choose, and its unapplied choices.</summary>
public class InteriorTabContent : Behaviour
{
    /// <summary>True while choices were made that the building does not show yet.</summary>
    public bool NeedRefresh { get; set; }

    public virtual bool HasData(BuildingRow? row) => false;

    public virtual void Show(BuildingRow? row) { }

    /// <summary>Puts the choices made on the building itself.</summary>
    public virtual void Apply(BuildingRow row) { }
}
