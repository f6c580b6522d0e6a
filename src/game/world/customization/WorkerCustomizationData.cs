using System.Globalization;

namespace Game.Buildings;

/// <summary>A category that dresses each worker of a building, saved per worker place.</summary>
public abstract class WorkerCustomizationData : CustomizationData
{
    public bool autoSetByProduct;

    public override TargetType Target => TargetType.Worker;

    /// <summary>The row follows the department's current service instead of a saved pick.</summary>
    public bool AutoSetByProduct => autoSetByProduct;

    public string GetDataKey(int workerIndex) => string.Format(CultureInfo.InvariantCulture, "{0}_worker_{1}", name, workerIndex);

    /// <summary>Puts option <paramref name="index"/> on the worker; nothing for an unknown row or a worker without a body.</summary>
    public abstract void Show(Worker worker, int index);

    /// <summary>The row a product stage gives: the last row before the first that needs a later product.</summary>
    public int IndexForProduct(int productIndex)
    {
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i] is ProductCustomizationRow row && row.RequireProduct > productIndex) return Math.Max(0, i - 1);
        return Math.Max(0, rows.Count - 1);
    }
}
