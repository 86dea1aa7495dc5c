namespace Ringway.Engine;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    /// <summary>Hands the page over, and says whether anything here could take it.</summary>
    bool Open(Uri page);
}
