namespace Ringway.Engine;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
