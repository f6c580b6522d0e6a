using Game.Buildings;
using Game.UI.Effects;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>Shows the effect of the tool in a customer's hand while the service animation plays.</summary>
public class CustomerEffectShower : Behaviour, IAnimationEventListener
{
    /// <summary>The animation event that starts the effect.</summary>
    public const string ShowEffectEvent = "ShowEffect";

    public Effect? effect;

    public virtual void InitEffect() => effect = SceneObject.GetComponentInChildren<WeaponObject>()?.effect;

    public void ShowEffect()
    {
        if (effect is null) InitEffect();
        effect?.Show(float.MaxValue);
    }

    public void OnAnimationEvent(Animator animator, AnimationEvent animationEvent)
    {
        if (animationEvent.Name == ShowEffectEvent) ShowEffect();
    }
}
