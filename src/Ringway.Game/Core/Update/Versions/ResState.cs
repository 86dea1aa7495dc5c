namespace Quendra;

/// <summary>Where a file of a group can be read.</summary>
public enum ResState
{
    /// <summary>No copy, and none to fetch: a list names the file but gives no hash or size to check a download by.</summary>
    ResState_Error = 0,

    /// <summary>In the read-only data folder.</summary>
    ResState_UseLocal = 1,

    /// <summary>In the cache folder.</summary>
    ResState_UseDownloaded = 2,

    /// <summary>Only on the server.</summary>
    ResState_UseRemote = 3,

    /// <summary>Added to the state in a cached list when the file needs a download.</summary>
    ResState_NeedUpdate = 16,

    ResState_InUpdate = 32,
}
