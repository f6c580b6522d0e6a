using Game;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Data;

/// <summary>The general manager: a parameter talent that also places its figure in the salon.</summary>
public sealed class GeneralManagerTalent : ParamTalent
{
    /// <summary>The figure that walks the salon once the talent is owned; content fills it.</summary>
    public Template<Game.Customers.GeneralManager>? managerPrefab;

    public GeneralManagerTalent(string name) : base(name) { }

    public override void Add(BonusManager manager, int level)
    {
        base.Add(manager, level);
        if (managerPrefab is null || Runtime.Current.Scenes.FindFirst<Game.Customers.GeneralManager>() is not null) return;
        var figure = managerPrefab.Instantiate();
        manager.WorldController?.Context.Bind(figure.SceneObject);
    }
}
