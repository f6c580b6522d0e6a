namespace Game.UI;

/// <summary>A HUD panel that holds the offer buttons its template places in it.</summary>
public sealed class OffersPanel : UIItem;
