namespace Data;

/// <summary>Content whose rows are named looks, such as polish shades; the art gives each name its appearance.</summary>
public sealed class MiniGameLooks : MiniGameContent
{
    public string[] DefaultRows = [];
    public string[] RewardRows = [];

    public override int DefaultRowsLength => DefaultRows.Length;

    public override int RewardRowsLength => RewardRows.Length;

    public override object GetDefaultRow(int index) => DefaultRows[index];

    public override object GetRewardRow(int index) => RewardRows[index];
}
