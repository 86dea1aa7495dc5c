using System.Text;

namespace Ringway.Game;

/// <summary>Stores a generated chart as a note file.</summary>
public static class DIYNotesWriter
{
    const string Header =
        "类型\t时间\t色儿\t环中心所在的角度\t环的大小\t完美区域大小\t旋转环的旋转速度\t伸缩环的最小区域\t伸缩速度\t补齐个数\t补齐间距\tRangeStart\t特殊\n"
        + "Type\tTime\tColor\tMidAngle\tAngleArea\tPerfectAngleArea\tRotateSpeed\tMinAngleArea\tFlexSpeed\t"
        + "SupplyNum\tSupplySpace\tRangeStart\tAction\n";

    /// <summary>False only from the moment a chart is written until the load flow has taken it and set this again.</summary>
    public static bool isWriting
    {
        get => Application.Local<State>().IsWriting;
        set => Application.Local<State>().IsWriting = value;
    }

    /// <summary>Writes the whole file or, when the disk refuses and this throws, none of it.</summary>
    /// <param name="name">The file's name, with its ending and without a folder.</param>
    public static void write(string name, List<RingData> noteDatas, string txtPath)
    {
        isWriting = true;
        if (name != Path.GetFileName(name))
            throw new IOException($"\"{name}\" is no plain file name.");

        GameLog.Debug($"write to path :         {txtPath}/{name}");
        var text = Header + string.Concat(noteDatas.Select(LineOf));
        Files.WriteAtomically(Path.Combine(txtPath, name), Encoding.UTF8.GetBytes(text));
        isWriting = false;
    }

    static string LineOf(RingData row) => string.Join(
        '\t', row.Type, row.Time, row.Color, row.MidAngle, row.AngleArea, row.PerfectAngleArea, row.RotateSpeed,
        row.MinAngleArea, row.FlexSpeed, row.SupplyNum, row.SupplySpace, row.RangeStart, row.Action) + "\n";

    sealed class State
    {
        public bool IsWriting = true;
    }
}
