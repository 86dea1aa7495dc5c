/*
 * Compares two handwritten lists, SavedKeys and TableColumns, with what a running game stores and
 * parses. RewriteEverySavedValue sets values to what they already read as, which makes the game
 * write them, and the keys in the flushed save file are then matched with the list in both
 * directions. Tables finds the table managers by reflection and yields each one's header and row
 * type, to be matched with the second list and with the row's fields. A key or table that is in
 * the game but not in its list fails the test just as a lost one does.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ringway.Game.Tests;

/// <summary>
/// Saved values and table cells are found by name, and most saved keys are the names of the properties that hold them.
/// A renamed property or field would silently drop every player's value, or every cell of a column.
/// </summary>
public sealed partial class SavedNamesTests
{
    // The keys in the players' saves, with each number in a key written as "#". When a property is renamed, pass it
    // the key that it had as its key, and this list stays as it is.
    static readonly string[] SavedKeys =
    [
        "#", "#_CollectTime", "#_CrownNum", "#_Fevorite", "#_GemNum", "#_Hard", "#_IsOwn", "#_IsUnLock", "#_LockType",
        "#_ScoreNum", "#_StarNum", "#_hasHardModeToPlay", "ActorIsUnlock_#", "AlreadyEmbedretention", "ChestKeyNum",
        "ColorTutorialAlreadyShow", "CostGem", "CostResCoin", "CreatShortScr", "CurrentLevel", "DIYADIsAlreadyPlay",
        "DIYaudioPath-#", "DIYnoteName-#", "DIYsongName-#", "DIYspeed-#", "DIYtype-#", "DIYvideoId-#", "DayAchieveThreeStarCount",
        "DebugLevel", "Dorv_Ad_Show_BackMain", "Dorv_Ad_Show_FirstAdiCount", "Dorv_Ad_Show_PlayCount",
        "Dorv_Ad_Show_PlayTime", "Dorv_Ad_Show_SwitchTab", "Dorv_Revive_Text", "Dorv_Xmas_Over_Time",
        "Dorv_Xmas_Triple_Snowflake", "EventFirstPlay", "EventFirstShowAdiSuccess", "FPSMin", "FinalSignPushDateTime",
        "FirstPlayTime", "FirstShowAdvSuccess", "FirstTutorial", "GameDayofYear", "Gem", "GemUnlockTime",
        "Gift_#_IsReceived", "Gift_#_ReceivedTime", "HitSoundTouched", "IPU_INIT_Time", "IPU_RewardVideoTime",
        "InterAdOpenCount", "IsCameraShake", "IsHitSoundOn", "IsLowLevel", "IsMusicOn", "IsPad",
        "IsShopWndSkinItemRedPoint", "IsShopWndSkinItemRedPointAlreadyShow", "IsSonglistShopItemRedPoint",
        "IsSonglistShopItemRedPointAlreadyShow", "IsSoundOn", "IsVibrate", "Is_First_Play_Inst", "Language",
        "LastDailyRewardPopTime", "LastDailyRewardReceiveDate", "LastIntersAdTime", "LastOpenTime", "LastPlaySong",
        "LastPopMoreHardModeTip", "LastPrePareRedPointDate", "LastPrePareWndDate", "LastReceiveRewardRecord",
        "LastReceiveSongId", "LastReviveTime", "MaxGameDuration", "MusicDelayTime", "Name", "NeedTutorial",
        "NotClickWeaponBtnInPlayGameWndTimes", "OpenRateUsCount", "OtherChannel", "PopRateUsDateAndTimes",
        "RateUsIsAlready", "ResCoin", "RewardAdOpenCount", "RotateSensitive", "SceneIsUnlock_#", "ScoreAccumulation",
        "SelectedCircleSkinId", "SelectedPlayer", "SelectedScene", "SelectedSkin_#", "SelectedTheme", "SetNewSongSize",
        "SettlementOccurCount", "SettlementTimes", "Skin_#_IsOwn", "Skin_#_isUnlock", "Skin_#_tryPlayTime",
        "SoungDelay", "StarUpEventNum", "TodayAlreadyPlayGameDuration", "TodayReviveTimes", "TotalCrown", "TotalGem",
        "TotalResCoin", "TotalStar", "Weapon_#_LastTryDateTime", "Weapon_#_LockType", "Weapon_#_TryTimes",
        "Weapon_#_isUnlock", "WelldoneOrNewbiesReward", "alreadyEventDay", "canPopMoreHardModeTip",
        "canPopMoreHotSongs", "hasOpenDevPanel", "hasPopMoreHardModeTip", "is_first_game", "lastSonglistPos_#",
        "lastSonglistScrollRectPos", "lastSonglistScrollRectSize", "lastSonglistTopRectPos", "removeAD",
        "session_duration", "session_id", "session_play", "shopinchina", "showFps", "show_ChestWnd_first",
        "show_LoadingWnd_first", "show_ShopWnd_first", "show_SongListWnd_first", "user_type",
    ];

    // Each table's field names, as its second line gives them. A downloaded table names its columns the same way.
    static readonly Dictionary<string, string> TableColumns = new()
    {
        ["ActorData_backup"] = "Id Name Model IconImage LockType LockNum Radius CornerMarkType IsNew",
        ["BuffData"] = "Id Name Info TriggerType EffectType LifeType EffectData LifeCount",
        ["ChestData"] = "ID RewardType RewardID Amount Rate FirstSpecialRate InsteadAmount",
        ["CircleData"] = "Id Name MaterialName IconImage LockType LockNum",
        ["GiftData"] = "Id Type WeaponId Num IsLimit TargetCount IsDailyRefresh ImgSize",
        ["GroupThemeData"] = "GroupId ThemeId",
        ["InPurchaseData"] = "id dataType imageName cost amount descText",
        ["RemoteData1"] = "Id Value",
        ["SceneData"] = "Id Name NameToView IconName IconNameSpecial LockType LockNum",
        ["ShopSkinData"] = "id productID Title imageName islimited unlockType cost canTry tryTime actorId position templateName",
        ["SignRewardData"] = "ID RewardType RewardID Amount Day",
        ["TaskData"] = "Id Name Info Type TargetCount RewardType RewardNum",
        ["TutorialData"] = "id startTime endTime type posX posY imgNameStr txtContentStr index",
        ["WeaponData"] = "Id Name LeftWeaponStr RightWeaponStr IconStr Info UnlockType UnlockNum BuffList TryDuration",
        ["SongConfigCN"] = "Region DailyList HotList",
        ["SongData_MarlCN"] = "SongId SortId Name Author RightUpTag Cover Level UnlockType UnlockNum Note File TryStart TryEnd RunSpeed Hard Snowflake BPM",
        ["chart"] = "Type description Time Color MidAngle AngleArea PerfectAngleArea RotateSpeed MinAngleArea FlexSpeed SupplyNum SupplySpace",
    };

    [Fact]
    public void Every_saved_value_and_table_column_keeps_its_name()
    {
        using var game = TestGame.AtHome();
        RewriteEverySavedValue();
        // An hour's pause takes the game through leaving and coming back, so that anything it
        // stores at those moments reaches the file as well.
        game.Application.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Application.SetPaused(false);
        // Saves are written beside the game's thread, so the file is read only after a flush.
        game.Application.Store.Flush();

        using var save = JsonDocument.Parse(File.ReadAllText(game.Folder["data/save.json"]));
        // The save groups its values by kind, with the names one level down. Once numbers are
        // replaced, the keys of all songs or weapons fall together: "1001_StarNum" becomes
        // "#_StarNum", and the set keeps it once.
        var keys = save.RootElement.EnumerateObject().SelectMany(kind => kind.Value.EnumerateObject())
            .Select(value => Number().Replace(value.Name, "#")).ToHashSet();
        // A renamed property shows up in both: its old key as dropped and its new one as unpinned.
        string[] dropped = [.. SavedKeys.Except(keys)], unpinned = [.. keys.Except(SavedKeys)];
        Assert.True(dropped.Length + unpinned.Length == 0,
            $"No longer saved: {string.Join(", ", dropped)}. Saved, but not in the list: {string.Join(", ", unpinned)}.");

        var tables = Tables().ToDictionary(table => table.Name);
        // Compared first, so that a table missing on either side is reported as such and the
        // lookup in the loop cannot fail.
        Assert.Equal(TableColumns.Keys.Order(), tables.Keys.Order());
        foreach (var (name, columns) in TableColumns)
        {
            // The name is put on both sides only so that a failure says which table it was. The
            // header is compared as one string, so the order of the columns counts too.
            var (_, row, header) = tables[name];
            Assert.Equal((name, columns), (name, string.Join(' ', header)));
            // GetField sees public fields only and minds the case, so a column "id" does not match
            // a field "Id". The column "description" is let off because no field takes it. A field
            // that has no column is not noticed here.
            Assert.All(header, column => Assert.True(row.GetField(column) is not null || column == "description",
                $"{name} has the column {column}, which fills no field of {row.Name}"));
        }
    }

    /// <summary>Writes back what every saved property and record reads, which stores each one under its key.</summary>
    static void RewriteEverySavedValue()
    {
        // These types keep their values in static properties, so there is no instance to pass.
        foreach (var type in new[] { typeof(DataManager), typeof(GlobalFunc), typeof(ConstantData), typeof(LoadingWnd), typeof(CheatWnd2) })
            Rewrite(type, target: null);

        Rewrite(typeof(Account), DataManager.mAccount);
        Rewrite(typeof(GoldFingerManager), GoldFingerManager.Instance);
        foreach (var rows in new IEnumerable<object>[]
        {
            SongDataManager.Instance.GetAllItem(), WeaponDataManager.Instance.GetAllItem(), ActorDataManager.Instance.GetAllItem(),
            CircleDataManager.Instance.GetAllItem(), SceneDataManager.Instance.GetAllItem(), GiftDataManager.Instance.GetAllItem(),
            ShopSkinDataManager.Instance.GetAllItem(),
        })
        {
            // One row stands for its whole table, since its id turns into "#" like that of the
            // others. An empty table would throw here.
            var row = rows.First();
            // Rewrite looks only at what a type itself declares, so the base types are visited one
            // by one. That also reaches a base type's private properties, which reflection does
            // not show through the derived type.
            for (var type = row.GetType(); type != typeof(object); type = type.BaseType!)
                Rewrite(type, row);
        }

        foreach (var window in new[] { typeof(LoadingWnd), typeof(SongListWnd), typeof(ShopWnd), typeof(ChestWnd) })
        {
            // Window<T> has a separate static FirstShowKey for each window type, so the generic
            // type has to be closed before the property is read. The value 1 is of no interest, as
            // only the key is checked.
            var key = typeof(Window<>).MakeGenericType(window).GetProperty("FirstShowKey", BindingFlags.NonPublic | BindingFlags.Static)!;
            Saved.Set(1, (string)key.GetValue(null)!);
        }

        // These values sit behind methods that take arguments or store several things at once,
        // where a walk over properties cannot reach them.
        DataManager.mAccount.SetSelectedSkinId(DataManager.mAccount.GetSelectedSkinId()[1], index: 1);
        DataManager.mAccount.SetStar(1001, DataManager.mAccount.GetStar(1001));
        DataManager.SetLastSongListPos(0, DataManager.GetLastSongListPos(0));
        DataManager.mshopInChina.RecordData();
        RemoteData.Instance.SaveToPrefs();
        // A name too long for its chart's file is the one that is kept under a key of its own.
        new DIYData { songId = -1, noteName = "chart~1", songName = "the whole name" }.WriteToPresis();
    }

    /// <summary>
    /// Stores each simple property of one type again. A null target picks the static properties,
    /// any other the instance ones, and inherited properties are left to the caller.
    /// </summary>
    static void Rewrite(Type type, object? target)
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var properties = type.GetProperties(Declared | (target is null ? BindingFlags.Static : BindingFlags.Instance));
        // The single bars bind tighter than the double ampersands, so the three type checks form
        // one condition. Enums are not primitive and are passed over, as are indexers. A private
        // setter counts as writable.
        foreach (var property in properties.Where(property => property is { CanRead: true, CanWrite: true }
            && property.GetIndexParameters().Length == 0
            && property.PropertyType.IsPrimitive | property.PropertyType == typeof(string) | property.PropertyType == typeof(DateTime)))
        {
            // This relies on setters that store a value even when it has not changed. One that
            // returned early would leave its key out of the file, and the key would be reported as
            // dropped.
            property.SetValue(target, property.GetValue(target));
        }
    }

    /// <summary>
    /// Yields name, row type and header for each concrete table manager in the game's assembly, and
    /// then for the chart format, which has no manager.
    /// </summary>
    static IEnumerable<(string Name, Type Row, string[] Header)> Tables()
    {
        // Interfaces count as abstract too, so this leaves only classes that can have an instance.
        var managers = typeof(ITableManager).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITableManager)));
        foreach (var manager in managers)
        {
            // Instance is a static property of the generic base class, and without
            // FlattenHierarchy the lookup on the manager itself would return null.
            var instance = (ITableManager)manager.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!
                .GetValue(null)!;
            // Asked of the instance because a name can depend on the channel, as the circle
            // table's does.
            var name = (string)manager.GetMethod("TableName")!.Invoke(instance, null)!;
            // Expects a manager to derive directly from its generic base, with the row type as the
            // first argument. A class in between would break this.
            var row = manager.BaseType!.GetGenericArguments()[0];
            yield return (name, row, TableParser.ParseLine(Utils.Lines(TextAssetManager.Instance.Load(name)!)[1]));
        }

        // Exporting a chart with no notes still gives the header, which is all that is needed.
        yield return ("chart", typeof(RingData), TableParser.ParseLine(Utils.Lines(NoteFile.Export([]))[1]));
    }

    /// <summary>
    /// Takes a whole run of digits at once, so 7 and 1001 both become a single "#".
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
