/*
 * Brings a game into the chest room: the chest table is written before launch, and once home is
 * reached the account gets its keys, the window opens and chests are tapped by index.
 */
namespace Ringway.Testing;

// The chest room.
public sealed partial class TestGame
{
    public const int JackpotRunner = 3004, ChestGems = 10, JackpotGems = 150;

    /// <summary>A room entered with three keys, whose jackpot has these chances and whose other chests hold equal gems.</summary>
    public static TestGame InChestRoom(string rates, Action<TestGame>? prepare = null, string? laterRates = null)
    {
        var game = AtHome(game =>
        {
            game.WithChests(rates, laterRates);
            prepare?.Invoke(game);
        });
        game.EnterChestRoom();
        return game;
    }

    /// <summary>
    /// Row 1 is the jackpot, with rates as its FirstSpecialRate and laterRates, or rates again when
    /// that is null, as its Rate. Rows 2 to 9 leave both cells empty.
    /// </summary>
    public TestGame WithChests(string rates, string? laterRates = null) => WithTable("ChestData",
    [
        "ID;RewardType;RewardID;Amount;Rate;FirstSpecialRate;InsteadAmount",
        $"1;3;{JackpotRunner};1;{laterRates ?? rates};{rates};{JackpotGems}",
        .. Enumerable.Range(2, 8).Select(id => $"{id};1;0;{ChestGems};;;0"),
    ]);

    public void EnterChestRoom()
    {
        DataManager.mAccount.ChestKeyNum = Account.MaxChestKeys;
        Open<ChestWnd>();
    }

    public void TapChest(int index) => this.Tap(this.Find("ChestList").Children[index]);
}
