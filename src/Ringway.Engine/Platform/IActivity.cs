namespace Ringway.Engine;

/// <summary>The application's host on the device: its reporters, its music library, its notch and its vibrator.</summary>
public interface IActivity
{
    /// <summary>Where the music library is, in a form to show to the player.</summary>
    string MusicFolder { get; }

    /// <summary>Starts the embedded reporter.</summary>
    void InitEmbedSDK();

    void EmbedReport(string eventName, IReadOnlyDictionary<string, string> values);

    /// <summary>Starts the second analytics service.</summary>
    void InitBrisvale(string applicationId);

    /// <summary>1 when the music library may be read; 0 or -1 when it may not.</summary>
    int GetPermission();

    /// <summary>Whether the music library may be read.</summary>
    bool GetPermission1();

    /// <summary>Asks for access to the music library.</summary>
    void myRequestPersmission();

    /// <summary>Starts to list the music library anew.</summary>
    void newclip();

    /// <summary>How many folders the listing under way has looked through; none when no listing is under way.</summary>
    int? FoldersBeingListed => null;

    /// <summary>How many files the last finished listing found.</summary>
    int listcount();

    /// <summary>The full path of a listed file, counted from 0.</summary>
    string getMusic(int index);

    bool HasNotch();

    /// <summary>In pixels.</summary>
    int GetNotchHeight();

    void creatShortCut();

    bool HaveSimtogetIP();

    bool DeviceTogetIP();

    /// <summary>Vibrates for some milliseconds, or for the device's own short time.</summary>
    void Vibrate(long? milliseconds = null);

    /// <summary>
    /// Rests and vibrates in turn, in milliseconds, starting over at the index <paramref name="repeat"/> unless it is -1.
    /// </summary>
    void Vibrate(long[] pattern, int repeat);

    void CancelVibration();
}
