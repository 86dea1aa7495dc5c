namespace Ringway.Engine;

/// <summary>Gives each frame its time so that the frames' sum keeps to the sample that the speakers are sounding.</summary>
/// <remarks>
/// A card's crystal runs a little off the computer's, which over a song adds up to a missed beat, so a small difference
/// is eased into the frames. A large one means a stall, of the game or of the card: the sound has held its place, or
/// played on for a moment, and the frame goes to where it is, so that nothing is seen that was not heard. For a moment
/// after that the frames keep going to where the sound is: while the card's buffer fills again, its estimate moves by
/// more than easing would catch up with before the next beat, and a picture that has just jumped hides the steps. A
/// card that says nothing for many frames is given up on: the frames follow the monotonic clock, and the sound is
/// brought to them when the card comes back.
/// </remarks>
public sealed class FrameClock(TimeProvider time, AudioMixer mixer)
{
    const double EasingSeconds = 0.25, LargestEasedError = 0.04, FollowingSeconds = 0.3;
    const int FramesToGiveUp = 30;

    long last = time.GetTimestamp();
    double lastHeard = double.NaN, followedFor = FollowingSeconds;
    int framesUnheard;

    /// <summary>The seconds since the last frame, never negative and never clamped. A pause is left out.</summary>
    public double Tick()
    {
        var now = time.GetTimestamp();
        var elapsed = mixer.IsSuspended ? 0 : time.GetElapsedTime(last, now).TotalSeconds;
        last = now;

        if (mixer.Output is not { HeardTime: { } heard } output)
            return elapsed;

        var wasGivenUp = framesUnheard > FramesToGiveUp;
        framesUnheard = heard == lastHeard ? framesUnheard + 1 : 0;
        lastHeard = heard;
        var error = heard - (mixer.Time + elapsed);
        if (framesUnheard > FramesToGiveUp)
            return elapsed;
        if (mixer.IsSuspended || wasGivenUp)
            output.Skip(-error);
        else if (Math.Abs(error) > LargestEasedError || followedFor < FollowingSeconds)
        {
            followedFor = Math.Abs(error) > LargestEasedError ? 0 : followedFor + elapsed;
            return Math.Max(heard - mixer.Time, 0);
        }
        else
            elapsed += error * Math.Min(elapsed / EasingSeconds, 1);
        return elapsed;
    }
}
