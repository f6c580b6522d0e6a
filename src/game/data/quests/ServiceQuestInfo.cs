namespace Data;

/// <summary>A quest to serve or collect a number of customers.</summary>
public sealed class ServiceQuestInfo : ValueQuestInfo;
