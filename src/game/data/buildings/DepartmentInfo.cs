namespace Data;

/// <summary>The catalogue entry of a department: a building with a service line and a manager.</summary>
public partial class DepartmentInfo : BuildingInfo
{
    public string ProductsSetName = "";
    public DepartmentManagerTalent? ManagerTalent;

    public DepartmentInfo(string name) : base(name, BuildingType.Department) { }
}
