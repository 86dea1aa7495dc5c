namespace Ringway.Engine;

/// <summary>The service that, once started, records the error that ends the process.</summary>
public interface ICrashReporter
{
    void Start(string applicationId);
}
