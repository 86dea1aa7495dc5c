namespace Ringway.Game;

/// <summary>Reads a song's note file, refusing what no run could be built from, and writes a chart back as one.</summary>
public static class NoteFile
{
    /// <summary>
    /// The most rows that a chart may have. The longest shipped chart has 331; an own-music chart places its notes at least
    /// 99 ms apart, which over the longest music that the game plays, 30 minutes, gives 18,182. A row more would only cost
    /// memory and time while the level is built.
    /// </summary>
    public const int MostRows = 20_000;

    /// <summary>The most rings with their fillers: an own-music accent brings two fillers, and no shipped note more than three.</summary>
    public const int MostRings = 3 * MostRows;

    // Far beyond any chart, and well within what a mesh can hold.
    const float WidestAngle = 360 * 100, MostFillers = 120;

    const int HeaderLines = 2;

    const string ExportHeader =
        "类型\t描述\t时间\t色儿\t环中心所在的角度\t环的大小\t完美区域大小\t旋转环的旋转速度\t伸缩环的最小区域\t伸缩速度\t补齐个数\t补齐间距\n" +
        "Type\tdescription\tTime\tColor\tMidAngle\tAngleArea\tPerfectAngleArea\tRotateSpeed\tMinAngleArea\tFlexSpeed\t" +
        "SupplyNum\tSupplySpace\n";

    /// <summary>The groups of a preloaded note file, with the tutorial's arrows while it is due.</summary>
    /// <param name="color">The runner's colour at the start.</param>
    /// <param name="musicSeconds">How long the song's music lasts: a note after its end could never be played to it.</param>
    /// <exception cref="ContentException">The file is missing, empty or malformed.</exception>
    public static List<List<RingData>> Load(
        string notes, bool isDIY, int gameMode, float speedOrDistance, int color, float musicSeconds)
    {
        var rows = Array.ConvertAll(Read(notes, isDIY, musicSeconds), row => row.Clone());
        var groups = RingGroups.Build(rows, gameMode, speedOrDistance, color, DataManager.IsNeedTutorial());

        // Reading the tokens now refuses a bad one while the level can still turn back.
        ActionTokens.Dressing(groups);
        return groups;
    }

    /// <summary>
    /// The rows of a preloaded note file as they stand in it, which a build must not change. A text is read once, however
    /// often its run is built again: the rows of a long chart take a good part of a frame to read.
    /// </summary>
    /// <exception cref="ContentException">The file is missing, empty or malformed.</exception>
    public static RingData[] Read(string notes, bool isDIY, float musicSeconds)
    {
        var text = NoteAssetManager.Instance.Load(notes, isDIY) ?? throw new ContentException(NotLoaded(notes));
        var last = Application.Local<LastRead>();
        if (ReferenceEquals(last.Text, text) && last.MusicSeconds == musicSeconds)
            return last.Rows;

        // Counted before the rows are read, which for a file far too long would cost what this bound is there to spare.
        if (text.AsSpan().Count('\n') > MostRows + HeaderLines)
            throw Refusal(notes, $"has more than {MostRows} rows");

        GameLog.Debug(text);
        var rows = TableParser.ParseValue<RingData>(text)
            ?? throw new ContentException($"(LevelScene) Note {notes} Text Parser Error!!!!");
        if (FaultIn(rows, musicSeconds * 1000) is { } fault)
            throw Refusal(notes, fault);

        (last.Text, last.MusicSeconds, last.Rows) = (text, musicSeconds, rows);
        return rows;
    }

    public static string NotLoaded(string notes) => $"(LevelScene) Note {notes} Text Not Loaded!!!!";

    /// <summary>The correct ring of every note, as the text of a note file.</summary>
    public static string Export(List<List<RingData>> groups) =>
        ExportHeader + string.Concat(groups.Select(group => group[0].ToDataString()));

    static ContentException Refusal(string notes, string fault) => new($"The note file \"{notes}\" {fault}.");

    static string? FaultIn(RingData[] rows, float musicMilliseconds)
    {
        var rings = 0;
        foreach (var (place, row) in rows.Index())
        {
            if (FaultIn(row) is { } fault)
                return $"has {fault} in ring {place + 1}";
            if (row.Time > musicMilliseconds)
                return $"has a note at {row.Time / 1000:0.###} s, after its music has ended at {musicMilliseconds / 1000:0.###} s";

            rings += 1 + (IsFirstOfNote(rows, place) && RingKind.IsArc(row.Type) ? (int)MathF.Ceiling(Math.Max(row.SupplyNum, 0)) : 0);
        }

        if (rings > MostRings)
            return $"has more than {MostRings} rings with their fillers";

        return rows.All(row => row.Time == 0) ? "has no ring with a time" : null;
    }

    static bool IsFirstOfNote(RingData[] rows, int place) => place == 0 || rows[place].Time != 0;

    static string? FaultIn(RingData row) => row switch
    {
        { Type: < 0 or >= RingKind.Count } => $"the unknown ring type {row.Type}",
        { Time: 0, Color: < 0 or >= RingGroups.ColorCount } => $"the unknown colour {row.Color}",
        { Time: < 0 } => "a time before the song's start",
        { AngleArea: < 0 or > WidestAngle } or { MinAngleArea: > WidestAngle } => "an impossible width",
        { SupplyNum: > MostFillers } => "too many fillers",
        _ => null,
    };

    sealed class LastRead
    {
        public string? Text;
        public float MusicSeconds;
        public RingData[] Rows = [];
    }
}
