namespace Data;

/// <summary>The kind of goal a quest sets.</summary>
public enum QuestType
{
    Build = 0,
    Upgrade = 1,
    Service = 2,
    Collect = 3,
    Open = 4,
    Change = 5,
    BuyInterior = 6,
}
