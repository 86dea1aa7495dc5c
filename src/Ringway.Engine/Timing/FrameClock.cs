namespace Ringway.Engine;

/// <summary>Gives each frame its time so that the frames' sum keeps to what the sound card has played.</summary>
/// <remarks>
/// A card's crystal runs a little off the computer's, which over a song adds up to a missed beat, so the difference is
/// eased into the frames. A large one means that the card stalled or has just started: then the sound jumps instead.
/// </remarks>
public sealed class FrameClock(TimeProvider time, AudioMixer mixer)
{
    const double EasingSeconds = 0.25, LargestEasedError = 0.04;

    long last = time.GetTimestamp();

    /// <summary>The seconds since the last frame, never negative and never clamped. A pause is left out.</summary>
    public double Tick()
    {
        var now = time.GetTimestamp();
        var elapsed = mixer.IsSuspended ? 0 : time.GetElapsedTime(last, now).TotalSeconds;
        last = now;

        if (mixer.Output is { HeardTime: { } heard } output)
        {
            var error = heard - (mixer.Time + elapsed);
            if (mixer.IsSuspended || Math.Abs(error) > LargestEasedError)
                output.Skip(-error);
            else
                elapsed += error * Math.Min(elapsed / EasingSeconds, 1);
        }
        return elapsed;
    }
}
