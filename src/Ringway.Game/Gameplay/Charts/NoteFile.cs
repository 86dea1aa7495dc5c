namespace Ringway.Game;

/// <summary>Reads a song's note file, refusing what no run could be built from, and writes a chart back as one.</summary>
public static class NoteFile
{
    // Far beyond any chart, and well within what a mesh can hold.
    const float WidestAngle = 360 * 100, MostFillers = 120;

    const string ExportHeader =
        "类型\t描述\t时间\t色儿\t环中心所在的角度\t环的大小\t完美区域大小\t旋转环的旋转速度\t伸缩环的最小区域\t伸缩速度\t补齐个数\t补齐间距\n" +
        "Type\tdescription\tTime\tColor\tMidAngle\tAngleArea\tPerfectAngleArea\tRotateSpeed\tMinAngleArea\tFlexSpeed\t" +
        "SupplyNum\tSupplySpace\n";

    /// <summary>The groups of a preloaded note file, with the tutorial's arrows while it is due.</summary>
    /// <param name="color">The runner's colour at the start.</param>
    /// <exception cref="ContentException">The file is missing, empty or malformed.</exception>
    public static List<List<RingData>> Load(string notes, bool isDIY, int gameMode, float speedOrDistance, int color)
    {
        var text = NoteAssetManager.Instance.Load(notes, isDIY) ?? throw new ContentException(NotLoaded(notes));
        GameLog.Debug(text);

        var rows = TableParser.ParseValue<RingData>(text)
            ?? throw new ContentException($"(LevelScene) Note {notes} Text Parser Error!!!!");
        if (FaultIn(rows) is { } fault)
            throw new ContentException($"The note file \"{notes}\" {fault}.");

        var groups = RingGroups.Build(rows, gameMode, speedOrDistance, color, DataManager.IsNeedTutorial());

        // Reading the tokens now refuses a bad one while the level can still turn back.
        ActionTokens.Dressing(groups);
        return groups;
    }

    public static string NotLoaded(string notes) => $"(LevelScene) Note {notes} Text Not Loaded!!!!";

    /// <summary>The correct ring of every note, as the text of a note file.</summary>
    public static string Export(List<List<RingData>> groups) =>
        ExportHeader + string.Concat(groups.Select(group => group[0].ToDataString()));

    static string? FaultIn(RingData[] rows)
    {
        foreach (var (place, row) in rows.Index())
        {
            if (FaultIn(row) is { } fault)
                return $"has {fault} in ring {place + 1}";
        }

        return rows.All(row => row.Time == 0) ? "has no ring with a time" : null;
    }

    static string? FaultIn(RingData row) => row switch
    {
        { Type: < 0 or >= RingKind.Count } => $"the unknown ring type {row.Type}",
        { Time: 0, Color: < 0 or >= RingGroups.ColorCount } => $"the unknown colour {row.Color}",
        { Time: < 0 } => "a time before the song's start",
        { AngleArea: < 0 or > WidestAngle } or { MinAngleArea: > WidestAngle } => "an impossible width",
        { SupplyNum: > MostFillers } => "too many fillers",
        _ => null,
    };
}
