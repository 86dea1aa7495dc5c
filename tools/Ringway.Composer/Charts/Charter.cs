namespace Ringway.Composer;

/// <summary>Lays a song's rings from the same notes that make its sound.</summary>
public sealed class Charter
{
    const float Bottom = 270;
    const float SwingRange = 50, FlexBreath = 56, FlexPinch = 8;

    // Seconds of every gap that go to reading the next ring, and to finding one's bearings after a spiral.
    const double Reaction = 0.06, Recovery = 0.3;

    // The player needs a moment, and in a note file a time of zero would mean "with the ring before".
    const double EarliestRing = 1;

    // A spiral starts this far behind the runner, so that it picks up on the beat even a player who sits off centre.
    const float SpiralLead = 40;

    // The length of a tunnel of factor 1, in track units.
    const float TunnelLength = 10;

    readonly Listing listing;
    readonly Difficulty difficulty;
    readonly HashSet<RingKind> kinds;
    readonly bool fillers;
    readonly List<Ring> rings = [];
    float centre = Bottom;
    bool? lit;

    Charter(Listing listing, Rung kindsRung)
    {
        (this.listing, difficulty) = (listing, listing.Difficulty);
        kinds = [.. kindsRung.Kinds];
        fillers = kindsRung.Fillers;
    }

    /// <summary>Charts the passages on the onsets heard in the finished song.</summary>
    public static IReadOnlyList<Ring> Chart(Listing listing, IReadOnlyList<Passage> passages, Onset[] heard)
    {
        var (pace, kindsRung) = Rung.Of(listing);
        var charter = new Charter(listing, kindsRung);
        var strikes = new Strikes(heard);
        var charted = passages.Where(passage => passage.Section.Chart is not null).ToArray();
        var picks = NotePicker.Pick([.. charted.SelectMany(passage => strikes.Of(passage, passage.Section.Chart!))], listing.Difficulty, pace);
        foreach (var passage in charted)
            charter.AddPassage(passage, passage.Section.Chart!, picks.GetValueOrDefault(passage) ?? []);
        charter.AddPrizes();
        if (listing.Level == kindsRung.Level)
            charter.CheckNewKinds(kindsRung);
        return charter.rings;
    }

    /// <summary>A player first meets each kind of ring in the ladder song that brings it in.</summary>
    void CheckNewKinds(Rung rung)
    {
        if (rung.Brings.FirstOrDefault(kind => !rings.Any(ring => ring.Kind == kind)) is var missing and not 0)
            throw new ComposerException($"{listing.Name}: level {rung.Level} brings in {missing.ToString().ToLowerInvariant()} rings; chart some");
        if (rung.BringsFillers && !rings.Any(ring => ring.Fillers > 0))
            throw new ComposerException($"{listing.Name}: level {rung.Level} brings in fillers; chart some");
    }

    void AddPassage(Passage passage, ChartPlan plan, List<Note> notes)
    {
        if (plan.SpiralTurns > 0 && kinds.Contains(RingKind.Spiral))
            notes.RemoveAll(note => Spiral(note, plan).FreeAt + Recovery > passage.End);
        if (notes.Count == 0)
            throw new ComposerException($"{listing.Name}: section '{passage.Section.Name}' has no note to put a ring on");
        if (notes[0].Time < EarliestRing)
            throw new ComposerException($"{listing.Name}: no ring may come in the first {EarliestRing} s; use 'rest'");

        // A pick-up note gives way to the downbeat that it leads into.
        rings.RemoveAll(ring => notes[0].Time - ring.Time < difficulty.ShortestGap);

        var first = rings.Count;
        for (var i = 0; i < notes.Count; i++)
        {
            var angle = WithinReach(Aim(passage, plan, notes, i), notes[i].Time);
            rings.Add(i == notes.Count - 1 && plan.SpiralTurns > 0 && kinds.Contains(RingKind.Spiral)
                ? Spiral(notes[i], plan)
                : Arc(notes[i], angle, StyleOf(passage, plan, notes, i), passage));
        }
        rings[first] = rings[first].With([.. Scenery(passage, plan)]);
        centre += plan.Orbit;
    }

    float LastAngle => rings.LastOrDefault()?.Angle ?? Bottom;

    /// <summary>Where the music would put a ring: higher notes lie further counter-clockwise.</summary>
    float Aim(Passage passage, ChartPlan plan, List<Note> notes, int index)
    {
        var note = notes[index];
        var bars = (float)note.Step / passage.Meter.StepsPerBar;
        return centre + plan.Span * Height(note, notes) + plan.Orbit * bars / passage.Section.Bars
            + plan.Slalom * MathF.Sin(MathF.Tau * bars / 4) + plan.Zigzag * (index % 2 * 2 - 1);
    }

    /// <summary>From -0.5 to 0.5: half by pitch and half by rank, so that one high note does not flatten the rest.</summary>
    static float Height(Note note, List<Note> notes)
    {
        float lowest = notes.Min(other => other.Pitch), highest = notes.Max(other => other.Pitch);
        var byPitch = highest > lowest ? (note.Pitch - lowest) / (highest - lowest) - 0.5f : 0;
        var byRank = (float)notes.Average(other => Math.Sign(note.Pitch - other.Pitch)) / 2;
        return (byPitch + byRank) / 2;
    }

    float WithinReach(float angle, double time)
    {
        var seconds = time - (rings.LastOrDefault()?.FreeAt ?? 0) - Reaction;

        // Beyond this the shorter way to the ring would be the other way round.
        var reach = Math.Min((float)seconds * difficulty.TurnRate, 150);
        return MathF.Round(Math.Clamp(angle, LastAngle - reach, LastAngle + reach));
    }

    /// <summary>The style that the plan asks for, in the kinds that the player has met by this song.</summary>
    RingStyle StyleOf(Passage passage, ChartPlan plan, List<Note> notes, int index)
    {
        int BarOf(int i) => (int)notes[i].Step / passage.Meter.StepsPerBar;

        if (index == 0 && plan.OpensWithGate && kinds.Contains(RingKind.Gate))
            return new RingStyle(RingKind.Gate, 0);
        var opensBar = index == 0 || BarOf(index) != BarOf(index - 1);
        var style = opensBar && plan.Accents.Length > 0 ? plan.Accents[BarOf(index) % plan.Accents.Length] : plan.Rings;
        return new RingStyle(kinds.Contains(style.Kind) ? style.Kind : RingKind.Plain, fillers ? style.Fillers : 0);
    }

    Ring Arc(Note note, float angle, RingStyle style, Passage passage)
    {
        var arc = difficulty.Arc + passage.Section.Chart!.Wider;
        var ring = new Ring(style.Kind, note.Time, angle, arc, difficulty.PerfectArc)
        {
            Fillers = style.Fillers,
            FillerSpace = style.Fillers > 0 ? difficulty.FillerSpace : 0,
        };

        // Rings arrive moving the way the player is steering, and swing or breathe once a bar.
        var heading = angle >= LastAngle ? 1 : -1;
        var bar = (float)passage.Meter.BarSeconds;
        var narrowest = arc - FlexPinch;
        return style.Kind switch
        {
            RingKind.Turn => ring with { RotateSpeed = heading * difficulty.MotionRate },
            RingKind.Swing => ring with { SwingRange = SwingRange, RotateSpeed = -heading * 2 * SwingRange / bar },
            RingKind.Flex => ring with { Arc = narrowest + FlexBreath, NarrowestArc = narrowest, FlexSpeed = FlexBreath / bar },
            RingKind.Gate => (ring with { Arc = 360 }).With("s_ModifyColorEff"),
            _ => ring,
        };
    }

    // An even number of turns puts the ribbon's start at its middle angle, and whole turns leave the runner where it was.
    Ring Spiral(Note note, ChartPlan plan) => plan.SpiralTurns % 2 == 0
        ? new Ring(RingKind.Spiral, note.Time, LastAngle - SpiralLead, 360 * plan.SpiralTurns, difficulty.PerfectArc)
        : throw new ComposerException($"{listing.Name}: a spiral takes an even number of turns");

    IEnumerable<string> Scenery(Passage passage, ChartPlan plan)
    {
        var tunnel = plan.TunnelBars * passage.Meter.BarSeconds * listing.RunSpeed / TunnelLength;
        if (tunnel > 0)
            yield return FormattableString.Invariant($"t_{tunnel:0.##}");
        if (plan.Lit != lit)
            yield return plan.Lit ? "switch_1" : "switch_0";
        if (plan.Lit)
            yield return FormattableString.Invariant($"uvMover_{passage.Meter.BarSeconds:0.##}");
        lit = plan.Lit;
    }

    void AddPrizes()
    {
        if (rings is not [.., var last])
            throw new ComposerException($"{listing.Name}: no section has a chart");
        AddPrize("s", last.Time / 3);
        AddPrize("s_ChestKey", last.Time / 2);
        AddPrize("s", last.Time * 2 / 3);
        rings[^1] = rings[^1].With("s");
    }

    void AddPrize(string token, double time)
    {
        var nearest = rings.Index()
            .Where(entry => entry.Item.Kind is not (RingKind.Spiral or RingKind.Gate))
            .MinBy(entry => Math.Abs(entry.Item.Time - time));
        rings[nearest.Index] = nearest.Item.With(token);
    }
}
