using GlossAvenue.Engine.UI;

namespace Data;

public partial class BuildingInfo
{
    /// <summary>The building's picture in the popups and buy lists; the content dresses the catalogue with it.</summary>
    public Sprite? Icon;
}
