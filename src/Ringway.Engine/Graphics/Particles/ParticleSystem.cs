/*
 * Steps a lazily made simulation once a frame in LateUpdate and hands its particles to the draw
 * list in Draw. Settings outlive the simulation: they seed it when it is made and are passed on
 * when replaced later. Enabling clears old particles before any play starts.
 */
namespace Ringway.Engine;

/// <summary>Particles in the world, each showing the whole of the material's texture.</summary>
public sealed class ParticleSystem : Renderer, IParticleEmitter
{
    [NotCopied] ParticleSimulation? simulation;

    public ParticleSettings Settings
    {
        get;
        set
        {
            field = value;
            // Before the simulation exists there is nothing to update, as NewCloud receives the
            // stored value.
            simulation?.Settings = value;
        }
    } = new();

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether particles are carried along with the object instead of being left where they were born.</summary>
    public bool MovesWithObject { get; set; }

    /// <summary>
    /// Assigning through Settings, rather than altering a part, lets its setter reach a running
    /// simulation.
    /// </summary>
    public ColorRange StartColor { get => Settings.StartColor; set => Settings = Settings with { StartColor = value }; }
    public FloatRange VelocityZ { get => Settings.VelocityZ; set => Settings = Settings with { VelocityZ = value }; }

    /// <summary>
    /// Stays null until something needs the simulation; reading it makes none.
    /// </summary>
    ParticleSimulation? IParticleEmitter.Cloud => simulation;

    ParticleSimulation IParticleEmitter.MadeCloud => Simulation;

    ParticleSimulation Simulation => simulation ??= ParticleEmitting.NewCloud(Settings);

    protected override void OnEnable()
    {
        base.OnEnable();
        Simulation.Clear();
        if (PlaysOnEnable) this.Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.Stop();
    }

    /// <summary>
    /// Exactly one of Step and Draw receives LocalToWorld, so the object's transform is applied
    /// once.
    /// </summary>
    protected internal override void LateUpdate() =>
        Simulation.Step(Time.DeltaTime, MovesWithObject ? Matrix4x4.Identity : Transform.LocalToWorld);

    protected internal override void Draw(DrawList list, in Shot shot) =>
        Simulation.Draw(list, Material, null, Rect.Unit, MovesWithObject ? Transform.LocalToWorld : Matrix4x4.Identity, Tint);
}
