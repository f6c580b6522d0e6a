namespace Data;

/// <summary>A department's manager: a special-parameter talent keyed by the department.</summary>
public sealed class DepartmentManagerTalent : SpecialParamTalent
{
    public DepartmentManagerTalent(string name) : base(name) { }
}
