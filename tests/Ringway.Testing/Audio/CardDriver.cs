namespace Ringway.Testing;

/// <summary>Runs a test application's frames as the desktop does: on the frame clock, with a sound card listening.</summary>
public sealed class CardDriver
{
    readonly TestApp app;
    readonly FrameClock clock;

    public CardDriver(TestApp app, double cardSpeed = 1, bool cardReports = false)
        : this(app, new SimulatedCard(cardSpeed, cardReports))
    {
    }

    public CardDriver(TestApp app, SimulatedCard card)
    {
        (this.app, Card) = (app, card);
        app.Application.Audio.Connect(Card, Card);
        clock = new FrameClock(Card, app.Application.Audio);
        Run(0.1);
    }

    public SimulatedCard Card { get; }

    /// <summary>Where a <see cref="TestSounds.Timecode"/> that is playing has got to in the speakers.</summary>
    public double HeardTime => TestSounds.TimeOf(Card.Heard[^1]);

    /// <summary>One frame, so many real seconds after the last.</summary>
    public void Step(double seconds = TestApp.FrameSeconds)
    {
        Card.Advance(seconds);
        app.Step(clock.Tick());
    }

    /// <summary>Taps a control, in frames through which the card plays on.</summary>
    public void Tap(string name) => app.Tap(name, () => Step());

    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds / TestApp.FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void Minimise(double seconds)
    {
        app.Application.SetPaused(true);
        Card.Advance(seconds);
        app.Application.SetPaused(false);
    }
}
