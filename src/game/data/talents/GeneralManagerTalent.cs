namespace Data;

/// <summary>The general manager: a parameter talent that also places its figure in the salon.</summary>
public sealed class GeneralManagerTalent : ParamTalent
{
    public GeneralManagerTalent(string name) : base(name) { }
}
