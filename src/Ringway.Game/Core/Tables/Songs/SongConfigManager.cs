namespace Ringway.Game;

/// <summary>The table of song lists by language.</summary>
public sealed class SongConfigManager : TableManager<SongConfig, SongConfigManager>
{
    readonly Dictionary<string, int> mStringIdMap = [];

    public override string TableName() => "SongConfigCN";

    /// <summary>The lists of a language; the first row serves every language that has none.</summary>
    public SongConfig GetItem(string region) => GetAllItem()[mStringIdMap.GetValueOrDefault(region)];

    protected override void OnLoaded()
    {
        mStringIdMap.Clear();
        foreach (var (index, row) in GetAllItem().Index())
            mStringIdMap[row.Region] = index;
    }
}
