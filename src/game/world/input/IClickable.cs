namespace Game;

/// <summary>Anything a tap in the world can select; of several under one tap, the highest priority wins.</summary>
public interface IClickable
{
    int ClickPriority { get; }

    void Click();
}
