using Game.Customers;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;

namespace Game.Buildings;

/// <summary>The hair colours a building's workers can wear over any model.</summary>
public sealed class WorkerHairColorData : WorkerCustomizationData
{
    public List<HairColorRow> rows = [];

    public override IReadOnlyList<CustomizationRow> Rows => rows;

    public override void Show(Worker worker, int index)
    {
        if (!HasRow(index) || worker.HumanoidVisualObject is not { } visual) return;
        visual.SetPartMaterial(HumanoidVisualObject.PartType.Hair, rows[index].Material);
    }
}

/// <summary>A hair colour, shown as a swatch.</summary>
public sealed class HairColorRow : CustomizationRow
{
    public Color Color = Color.White;
    public Material? Material;

    public override IconInfo GetIconInfo() => new(Color);
}
