namespace Data;

/// <summary>A department's manager: a special-parameter talent keyed by the department.</summary>
public sealed class DepartmentManagerTalent : SpecialParamTalent
{
    public DepartmentManagerTalent(string name) : base(name) { }

    /// <summary>The manager figure shown in the department once the talent is owned; content fills it.</summary>
    public GlossAvenue.Engine.Scenes.Template<Game.Customers.DepartmentManager>? ManagerPrefab;
}
