/*
 * Reads the daily reward rows and returns them as a new list in order of Day.
 */
namespace Ringway.Game;

/// <summary>The table of daily rewards.</summary>
public sealed class SignRewardDataManager : TableManager<SignRewardData, SignRewardDataManager>
{
    public override string TableName() => "SignRewardData";

    public List<SignRewardData> GetSortItems() => [.. GetAllItem().OrderBy(reward => reward.Day)];
}
