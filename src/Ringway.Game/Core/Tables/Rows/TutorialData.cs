namespace Ringway.Game;

/// <summary>A hint with its time and place on the screen.</summary>
public sealed class TutorialData : ITableItem
{
    public int id, startTime, endTime, type, posX, posY;
    public string imgNameStr = "", txtContentStr = "";
    public int index;

    public int Key() => id;
}
