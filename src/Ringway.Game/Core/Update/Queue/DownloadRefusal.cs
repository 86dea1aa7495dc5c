namespace Quendra;

/// <summary>A download turned away for a reason that the player should hear of, with the key of the text that tells it.</summary>
public sealed class DownloadRefusal(string textKey, string message) : IOException(message)
{
    public const string NoRoom = "download_no_room", Damaged = "download_damaged";

    public string TextKey { get; } = textKey;
}
