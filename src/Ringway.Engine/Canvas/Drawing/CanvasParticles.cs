namespace Ringway.Engine;

/// <summary>Particles among the graphics of a canvas, in canvas units and tinted by the graphic's colour.</summary>
public sealed class CanvasParticles : CanvasEffect, IParticleEmitter
{
    [NotCopied] ParticleSimulation? simulation;

    public ParticleSettings Settings { get; init; } = new();

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether particles are carried along with the object instead of being left where they were born.</summary>
    public bool MovesWithObject { get; set; } = true;

    /// <summary>No particle is drawn smaller than this.</summary>
    public float MinSize { get; set; }

    ParticleSimulation? IParticleEmitter.Cloud => simulation;

    ParticleSimulation IParticleEmitter.MadeCloud => Simulation;

    ParticleSimulation Simulation => simulation ??= ParticleEmitting.NewCloud(Settings);

    protected override void OnEnable()
    {
        // Made now, so that an effect which has been switched on once costs nothing when it is played.
        var particles = Simulation;
        if (PlaysOnEnable)
            particles.Play();
    }

    protected override void OnDisable()
    {
        this.Stop();
        this.Clear();
    }

    protected internal override void LateUpdate() =>
        simulation?.Step(Time.DeltaTime, MovesWithObject ? Matrix4x4.Identity : Transform.LocalToWorld);

    protected internal override void Draw(DrawList list, float alpha)
    {
        if (simulation is not { Count: > 0 })
            return;

        var (texture, uv) = PictureAt(Settings.Size.To);
        var toCanvas = MovesWithObject ? Transform.LocalToWorld : Matrix4x4.Identity;
        simulation.MinSize = MinSize;
        simulation.Draw(list, Material, texture, uv, toCanvas, Color.WithAlpha(Alpha * alpha));
    }
}
