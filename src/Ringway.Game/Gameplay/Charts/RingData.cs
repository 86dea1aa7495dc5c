namespace Ringway.Game;

/// <summary>One ring: a row of a note file, whose columns are matched to these fields by name. Angles are degrees.</summary>
public sealed class RingData
{
    /// <summary>One of the <see cref="RingKind"/>s.</summary>
    public int Type;

    public int Color;

    /// <summary>The number of the note that the ring belongs to.</summary>
    public int Index;

    public float MidAngle;
    public float AngleArea;
    public float PerfectAngleArea;

    /// <summary>Milliseconds in the file, where 0 joins the row to the note before; seconds once it is built.</summary>
    public float Time;

    /// <summary>The next note's time, or 0 on the last note.</summary>
    public float TimeNext;

    public float PositionZ;

    /// <summary>Track units per second from this note to the next.</summary>
    public float Speed;

    public float RotateSpeed;
    public float MinAngleArea;
    public float FlexSpeed;

    /// <summary>How many filler arcs close the circle around this one.</summary>
    public float SupplyNum;

    /// <summary>The empty angle between neighbouring arcs of that circle.</summary>
    public float SupplySpace;

    /// <summary>How far a swinging arc swings.</summary>
    public float RangeStart;

    /// <summary><see cref="ActionTokens"/>, joined by "|".</summary>
    public string Action = "";

    public List<string> partObjNames = [];

    /// <summary>Turns the times into seconds and places the ring: by its time in game mode 0, else by its note number.</summary>
    public void Init(int gameMode, float speedOrDistance)
    {
        Time /= 1000;
        TimeNext /= 1000;
        PositionZ = (gameMode == 0 ? Time : Index) * speedOrDistance;
        Speed = gameMode == 0 || TimeNext == 0 ? speedOrDistance : speedOrDistance / (TimeNext - Time);
        ProcessAction();
    }

    public void ProcessAction()
    {
        partObjNames.Clear();
        if (Action != "")
            partObjNames.AddRange(ActionTokens.PartNames(Action));

        // The gate that a colour ring shows is its part. Named now, it costs nothing when the ring comes into sight.
        if (Type == RingKind.ColorGate)
            partObjNames.Add(TrackObjectNames.ModifyColorEff);
    }

    /// <summary>Takes over everything but the action and its parts, which belong to one ring alone.</summary>
    public void Copy(RingData rData)
    {
        (Type, Color, Index) = (rData.Type, rData.Color, rData.Index);
        (MidAngle, AngleArea, PerfectAngleArea) = (rData.MidAngle, rData.AngleArea, rData.PerfectAngleArea);
        (Time, TimeNext, PositionZ, Speed) = (rData.Time, rData.TimeNext, rData.PositionZ, rData.Speed);
        (RotateSpeed, MinAngleArea, FlexSpeed) = (rData.RotateSpeed, rData.MinAngleArea, rData.FlexSpeed);
        (SupplyNum, SupplySpace, RangeStart) = (rData.SupplyNum, rData.SupplySpace, rData.RangeStart);
    }

    /// <summary>The same row with its action, for a build of its own.</summary>
    public RingData Clone()
    {
        var clone = new RingData { Action = Action };
        clone.Copy(this);
        return clone;
    }

    /// <summary>The ring as a line of <see cref="NoteFile.Export"/>.</summary>
    public string ToDataString() => string.Join(
        '\t', Type, "", Time * 1000, Color, MidAngle, AngleArea, PerfectAngleArea,
        RotateSpeed, MinAngleArea, FlexSpeed, SupplyNum, SupplySpace) + "\n";

    public override string ToString() => string.Join(' ', Type, Color, Index, Time, MidAngle, AngleArea, PerfectAngleArea);
}
