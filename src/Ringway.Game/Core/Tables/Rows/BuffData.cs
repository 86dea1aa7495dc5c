namespace Ringway.Game;

/// <summary>A timed effect that a weapon may carry.</summary>
public sealed class BuffData : ITableItem
{
    public int Id;
    public string Name = "", Info = "";
    public int TriggerType, EffectType, LifeType, EffectData, LifeCount;

    public int Key() => Id;
}
