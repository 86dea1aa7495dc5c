using System.Globalization;

namespace Ringway.Game;

/// <summary>The prizes of one chest room, and the chance of its jackpot at each opening.</summary>
public sealed class ChestDraw
{
    // This runner is kept for a video, and never stands in as the jackpot.
    const int ReservedRunner = 3002;

    public readonly ChestData? jackpotData;
    public readonly List<ChestData> otherPrizes;

    readonly float[] jackpotRates = [];
    bool isGetJackpot;

    public ChestDraw(IReadOnlyList<ChestData> table, bool isFirstRoom)
    {
        otherPrizes = [.. table.Where(row => row.Rate == "")];
        jackpotData = table.LastOrDefault(row => row.Rate != "");
        if (jackpotData is null)
            return;

        ReplaceIfOwned(jackpotData);
        jackpotRates = [.. ParseRates(isFirstRoom ? jackpotData.FirstSpecialRate : jackpotData.Rate)];
    }

    /// <summary>How many prizes have been drawn.</summary>
    public int times { get; private set; }

    /// <summary>The next prize; none when the table does not provide for this opening.</summary>
    public ChestData? GetRandomReward()
    {
        if (times >= jackpotRates.Length)
            return null;

        var wins = !isGetJackpot && jackpotRates[times] > Chance.Int(0, 100);
        if (!wins && otherPrizes.Count == 0)
            return null;

        times++;
        isGetJackpot |= wins;
        return wins ? jackpotData : Chance.Pick(otherPrizes);
    }

    static void ReplaceIfOwned(ChestData jackpot)
    {
        var runners = ActorDataManager.Instance;

        // A free runner is marked unlocked only once the shop has offered it, but it is no prize.
        foreach (var free in runners.GetAllItem().Where(runner => runner.LockType == UnlockableData.Free))
            free.IsUnlock = true;

        if (jackpot.RewardType != SignRewardData.Runner || runners.GetItem(jackpot.RewardID) is { IsUnlock: false })
            return;

        if (runners.GetUnlockData(ReservedRunner) is { } locked)
            jackpot.RewardID = locked.Id;
        else
            (jackpot.RewardType, jackpot.Amount) = (SignRewardData.Gems, jackpot.InsteadAmount);
    }

    // The list ends at the first entry that is no number.
    static IEnumerable<float> ParseRates(string rates)
    {
        foreach (var entry in rates.Split(','))
        {
            if (!float.TryParse(entry, CultureInfo.InvariantCulture, out var percent))
                yield break;

            yield return percent;
        }
    }
}
