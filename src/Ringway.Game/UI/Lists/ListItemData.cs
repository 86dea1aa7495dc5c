/*
 * Pairs a table row with the kind of table it belongs to, worked out once from the row's runtime
 * type when the pair is made.
 */
namespace Ringway.Game;

/// <summary>The table that a cell's row comes from.</summary>
public enum ListItemDataType { none, song, weapon, actor, circle, scene, iap, reward }

/// <summary>The row that a cell shows.</summary>
public sealed class ListItemData(ITableItem tableItem)
{
    public readonly ITableItem tableItem = tableItem;
    public readonly ListItemDataType type = TypeOf(tableItem.GetType());

    /// <summary>
    /// The == tests want the exact class, so a subclass of SongData would not count as a song,
    /// while the reward test also takes subclasses of SignRewardData. A row that passes no test is
    /// none.
    /// </summary>
    static ListItemDataType TypeOf(Type row) =>
        row == typeof(SongData) ? ListItemDataType.song
        : row == typeof(WeaponData) ? ListItemDataType.weapon
        : row == typeof(ActorData) ? ListItemDataType.actor
        : row == typeof(SceneData) ? ListItemDataType.scene
        : row == typeof(InPurchaseData) ? ListItemDataType.iap
        : row.IsAssignableTo(typeof(SignRewardData)) ? ListItemDataType.reward
        : row.IsAssignableFrom(typeof(CircleData)) ? ListItemDataType.circle
        : ListItemDataType.none;
}
