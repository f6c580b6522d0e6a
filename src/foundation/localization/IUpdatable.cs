namespace Tallowen.Localization;

/// <summary>Something that can redraw its localised content on request.</summary>
public interface IUpdatable
{
    void RedrawItem();
}
