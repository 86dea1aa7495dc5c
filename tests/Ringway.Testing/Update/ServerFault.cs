namespace Ringway.Testing;

/// <summary>The ways in which an <see cref="UpdateServer"/> can answer badly.</summary>
public enum ServerFault
{
    None,
    Silent,
    NotFound,
    RangeNotSatisfiable,
    InternalError,
    IgnoresRange,

    /// <summary>Answers 206, but from the file's first byte.</summary>
    WrongRange,

    /// <summary>Sends as many bytes as it should, but others.</summary>
    WrongBytes,

    TooLong,

    /// <summary>Sends half of what it announced and hangs up.</summary>
    CutsOff,

    /// <summary>Sends half of what it announced, and the rest after <see cref="UpdateServer.Resume"/>.</summary>
    Stalls,

    /// <summary>Sends one byte for each <see cref="UpdateServer.Drip"/>, so that it is never silent for long.</summary>
    Drips,
}
