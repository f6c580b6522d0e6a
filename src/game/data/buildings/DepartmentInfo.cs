using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace Data;

/// <summary>The catalogue entry of a department: a building with a service line and a manager.</summary>
public class DepartmentInfo : BuildingInfo
{
    public string ProductsSetName = "";
    public ProductsSet? ProductsSet;
    public IconInfo? DefaultWorkerIcon;
    public Sprite? EmptyProductIcon;
    public Color EmptyProductIconColor = Color.White;
    public DepartmentManagerTalent? ManagerTalent;
    public Sprite? EmptyWorkerIcon;

    public DepartmentInfo(string name) : base(name, BuildingType.Department) { }

    /// <summary>The linked service line, looked up by name once when no set is linked.</summary>
    public ProductsSet? GetProductsSet() => ProductsSet ??= ProductsSetManager.Instance?.GetProduct(ProductsSetName);
}
