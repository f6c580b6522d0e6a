using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;

namespace Data;

public partial class DepartmentInfo
{
    /// <summary>The services the department offers as its level rises; set by the content that dresses the catalogue.</summary>
    public ProductsSet? ProductsSet;

    /// <summary>The picture of a service card that is still locked, and its tint.</summary>
    public Sprite? EmptyProductIcon;
    public Color EmptyProductIconColor = Color.White;

    /// <summary>The picture of a stylist before any customisation.</summary>
    public Sprite? DefaultWorkerIcon;

    /// <summary>The car park and the advertisement board keep their own kind but show their stages as services.</summary>
    public DepartmentInfo(string name, BuildingType type) : base(name, type) { }

    public ProductsSet? GetProductsSet() => ProductsSet;
}
