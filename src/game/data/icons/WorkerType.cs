namespace Data;

/// <summary>The kinds of staff whose collections have their own icon.</summary>
public enum WorkerType
{
    Stylist = 0,
    Cashier = 1,
}
