using static Ringway.Game.TrackArt;

namespace Ringway.Game;

/// <summary>The pieces that every play scene is put together from. All of them stay dimmer than a ring.</summary>
static class PlayScene
{
    static readonly Color Starlight = Color.Hex(0xCFE4FF);

    /// <param name="rails">Lines along the track. They take the runner's colour, and pulses of light run down them.</param>
    /// <param name="lights">The light rig, which a chart switches on and off.</param>
    /// <param name="sweep">What a wave of light shows as it passes, when a chart calls for one.</param>
    public static SceneObject Build(
        string name, EndlessWireframe rails, EndlessWireframe lights, EndlessWireframe sweep, params EndlessWireframe[] shapes)
    {
        var plainLines = Lines(TrackOrder.Ribs);
        foreach (var shape in shapes) shape.Material = plainLines;
        return new SceneObject(name).With(new Haze()).With(
            new SceneObject("ringsParent"),
            new SceneObject("Sky").With(new Sky
            {
                Picture = Sprite.Load($"Track/sky_{name.ToLowerInvariant()}"),
                Material = new(new("Sky")) { Order = (int)TrackOrder.Sky, Blend = Blend.Opaque, IgnoresFog = true },
            }),
            new SceneObject("Shapes").With(shapes),
            Pulses(rails),
            ColorWipe(rails),
            LightRig(lights),
            Sweep(sweep));
    }

    /// <summary>Short streaks strewn around the tube, the same ones for the same count.</summary>
    public static EndlessWireframe Sparks(int count, FloatRange radius, FloatRange length, float drift, float spinDegreesPerSecond = 0)
    {
        const float Period = 30;
        var random = new Random(count);
        Stroke[] sparks = [.. Enumerable.Range(0, count).Select(_ => Spark())];
        return new() { Period = Period, Drift = drift, SpinDegreesPerSecond = spinDegreesPerSecond, Strokes = sparks };

        Stroke Spark()
        {
            var start = Polar(radius.Pick(random), random.NextSingle() * 360, random.NextSingle() * (Period - length.To));
            var color = Starlight.WithAlpha(0.3f + 0.4f * random.NextSingle());
            return Stroke.Between(start, start + Vector3.UnitZ * length.Pick(random), color, 0.026f);
        }
    }

    /// <summary>Strokes for each of several places evenly spaced around the tube.</summary>
    public static Stroke[] Around(int places, Func<float, Stroke> strokeAtAngle) =>
        [.. Enumerable.Range(0, places).Select(place => strokeAtAngle(Stroke.CornerAngle(place, places)))];

    [Resource("SceneObj/Tunnel")]
    static SceneObject Tunnel()
    {
        const int Hoops = 10, Sides = 12;
        const float Length = 10, Radius = 1.22f;
        var violet = Color.Hex(0xA98BFF);
        return new SceneObject("Tunnel").With(new Wireframe
        {
            Material = Lines(TrackOrder.Tunnel),
            Strokes =
            [
                .. Enumerable.Range(0, Hoops + 1).Select(hoop => hoop % Hoops == 0
                    ? Stroke.Polygon(Sides, Radius, hoop * Length / Hoops, violet.WithAlpha(0.6f), 0.12f)
                    : Stroke.Polygon(Sides, Radius, hoop * Length / Hoops, violet.WithAlpha(0.3f), 0.05f)),
                .. Around(Sides, angle =>
                    Stroke.Along(Length, Hoops, z => Polar(Radius, angle, z), violet.WithAlpha(0.25f), 0.04f)),
            ],
        });
    }

    static SceneObject ColorWipe(EndlessWireframe rails)
    {
        rails.Material = Lines(TrackOrder.Rails, "Unlit/TexturetWithModifyColor");
        return new SceneObject("ModifyUVColor").With(
            rails, new ModifyUVColor { gradient = RingColors, startValue = 0.2f, endValue = 1.2f, times = 40 });
    }

    static SceneObject Pulses(EndlessWireframe rails)
    {
        var pulses = new Texture(1, 128) { Repeats = true }
            .Paint(uv => Color.White.WithAlpha(MathF.Pow(MathF.Sin(uv.Y * MathF.Tau), 40)));
        return new SceneObject("Pulses").With(
            new EndlessWireframe
            {
                Material = Lines(TrackOrder.Pulses, pulses),
                Strokes = rails.Strokes,
                Period = rails.Period,
                Drift = rails.Drift,
                SpinDegreesPerSecond = rails.SpinDegreesPerSecond,
                SwayDegrees = rails.SwayDegrees,
            },
            new UVMover { verticalSpeed = 0.011f });
    }

    static SceneObject LightRig(EndlessWireframe lights)
    {
        lights.Material = Lines(TrackOrder.Lights);
        return new SceneObject("LightObjs").With(
            lights,
            new ModifyColorrrrr
            {
                gradient = RingColors,
                materials = [lights.Material],
                rendererColoPropertyName = [Material.Tint],
            });
    }

    // The wave lies in the middle of a texture that is clear at both ends, and at rest is pushed out of the view.
    static SceneObject Sweep(EndlessWireframe sweep)
    {
        const float HalfLength = 0.14f;
        sweep.LitPart = new(0.5f - HalfLength, 0.5f + HalfLength);
        var wave = new Texture(1, 128).Paint(uv => Color.White.WithAlpha(1 - MathF.Abs(uv.Y - 0.5f) / HalfLength));
        sweep.Material = Lines(TrackOrder.Sweep, wave);
        return new SceneObject("UVMoverOnce").With(
            sweep, new UVMoverOnce { startOffset = new(0, 0.5f), endOffset = new(0, -0.65f) });
    }
}
