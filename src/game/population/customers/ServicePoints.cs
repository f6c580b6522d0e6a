using Game.Buildings;
using GlossAvenue.Engine.Scenes;

namespace Game.Customers;

/// <summary>What a building offers a customer before its view is tied to it: no entrance and no queue, so nobody is taken in.</summary>
/// <remarks>A building's own members, once it has them, take precedence over these.</remarks>
internal static class ServicePoints
{
    extension(Building building)
    {
        public Transform? Enter => null;
    }

    extension(Department department)
    {
        public int Queue => 0;

        public int QueueCapacity => 0;

        public bool HasPlace => false;

        public HumanoidVisualObject.PartType CustomerEffectPart => default;

        public GlossAvenue.Engine.Scenes.Template<UI.Effects.Effect>? CustomerServicedEffect => null;

        public bool AddToQueue(Customer customer, Action onServiced) => false;

        public void CheckCustomerStuck(Customer customer) { }
    }

    extension(Cash cash)
    {
        public int Queue => 0;

        public bool HasPlace => false;

        public bool AddToQueue(Customer customer, Action onPaid) => false;

        public void CheckCustomerStuck(Customer customer) { }
    }
}
