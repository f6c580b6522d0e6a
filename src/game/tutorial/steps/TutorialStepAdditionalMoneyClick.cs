/*
 * Start shows the pickup and sets generated; Update later reads its disappearance as taken, and
 * the two flags together complete the step. Neither is reset, so a replay does not show a second
 * pickup.
 */
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;

namespace Game.Tutorial.TutorialData;

/// <summary>Collect a department's extra money: shows the pickup once, worth fifty seconds of income, and is done when it is taken.</summary>
public class TutorialStepAdditionalMoneyClick : TutorialStep
{
    private const double IncomeSeconds = 50;

    protected readonly DepartmentAdditionalReward? additionalMoneyObject;
    protected bool generated;
    protected bool taken;

    public TutorialStepAdditionalMoneyClick(DepartmentAdditionalReward? additionalMoneyObject, WorldController worldController, bool ableToReplay)
        : base(worldController, ableToReplay)
    {
        this.additionalMoneyObject = additionalMoneyObject;
    }

    public override bool IsComplete => generated && taken;

    public override bool IsAvailable => true;

    public override void Start()
    {
        if (!generated && additionalMoneyObject.IsAlive())
        {
            var perSecond = worldController.IncomeManager?.IncomeCoinsPerSecond ?? 0;
            // At 12 coins per second the pickup is worth 50 * 12 = 600; without an income manager
            // it is worth 0.
            additionalMoneyObject!.Show(new WalletInfo.Price(WalletInfo.MoneyType.Soft, IncomeSeconds * perSecond));
            generated = true;
        }
        base.Start();
    }

    public override void Update(float deltaTime)
    {
        // A destroyed pickup counts as taken too, so the step does not wait for it forever.
        if (generated && !(additionalMoneyObject.IsAlive() && additionalMoneyObject!.IsActive)) taken = true;
        base.Update(deltaTime);
    }
}
