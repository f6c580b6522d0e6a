using Tallowen.Helpers.Events;

namespace Tallowen.Helpers.Initialization;

/// <summary>A manager that tells whether it is initialised and announces every change of that.</summary>
public interface IInitIndicator
{
    bool IsInitialized { get; }

    TypedEvent<bool> OnInitialized { get; }
}
