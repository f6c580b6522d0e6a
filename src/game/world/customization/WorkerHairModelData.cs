using Game.Customers;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Buildings;

/// <summary>The hair models a building's workers can wear.</summary>
public sealed class WorkerHairModelData : WorkerCustomizationData
{
    public HumanoidVisualObject.PartType partType = HumanoidVisualObject.PartType.Hair;
    public List<WorkerHairRow> rows = [];

    public override IReadOnlyList<CustomizationRow> Rows => rows;

    public override void Show(Worker worker, int index)
    {
        if (!HasRow(index) || worker.HumanoidVisualObject is not { } visual) return;
        visual.SetPart(partType, rows[index].HairPrefab);
    }

    /// <summary>Gives every row the first row's background, so the icons share one card.</summary>
    public void CloneBackground()
    {
        if (rows.Count < 2) return;
        for (var i = 1; i < rows.Count; i++) rows[i].Background = rows[0].Background;
    }
}

/// <summary>A hair model, shown as a card with the hairstyle and its details.</summary>
public sealed class WorkerHairRow : CustomizationRow
{
    public Sprite? Background;
    public Sprite? Icon;
    public Sprite? Details;
    public Template? HairPrefab;

    public override IconInfo GetIconInfo() => new(Background, Icon, Details);
}
