// Owner: walk
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>The worker's timer bubble: the service's icon inside a filling ring.</summary>
public class WorldBubbleWithProgress : BubbleWithProgress
{
    public override float FillAmount
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public override void SetShadowActive(bool state) => throw new NotImplementedException();

    public override void SetIcon(Sprite? icon) => throw new NotImplementedException();
}
