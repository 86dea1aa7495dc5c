namespace Ringway.Composer;

/// <summary>A fault that the person at the keyboard can mend; it is shown as one line, without a stack.</summary>
public sealed class ComposerException(string message) : Exception(message);
