// Owner: build
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;

namespace Game.Buildings;

/// <summary>The extra money that now and then waits on a department to be tapped.</summary>
public class DepartmentAdditionalReward : Behaviour, IClickable, IActiveObject
{
    public const string RewardSoundName = "07-reward-v03";

    public Transform? moneyPoint;
    public Price? reward;

    public Transform? MoneyPoint => moneyPoint;

    public virtual bool IsActive
    {
        get => SceneObject.ActiveSelf;
        set => SceneObject.SetActive(value);
    }

    public int ClickPriority => 2;

    public void Show(Price reward) => throw new NotImplementedException();

    public void Click() => throw new NotImplementedException();

    public void Hide() => throw new NotImplementedException();
}
