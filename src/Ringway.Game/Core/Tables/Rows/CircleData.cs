/*
 * A ring skin's row, its unlock saved under "ActorIsUnlock_" plus Id.
 */
namespace Ringway.Game;

/// <summary>A ring skin.</summary>
public sealed class CircleData : UnlockableData
{
    public const int DefaultId = 4001;

    public string MaterialName = "";
    public string IconImage = "";
}
