namespace Ringway.Engine;

/// <summary>Particles in the world, each showing the whole of the material's texture.</summary>
public sealed class ParticleSystem : Renderer
{
    [NotCopied] ParticleSimulation? simulation;

    public ParticleSettings Settings
    {
        get;
        set
        {
            field = value;
            simulation?.Settings = value;
        }
    } = new();

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether particles are carried along with the object instead of being left where they were born.</summary>
    public bool MovesWithObject { get; set; }

    public ColorRange StartColor { get => Settings.StartColor; set => Settings = Settings with { StartColor = value }; }
    public FloatRange VelocityZ { get => Settings.VelocityZ; set => Settings = Settings with { VelocityZ = value }; }

    public bool IsPlaying => simulation?.IsAlive ?? false;
    public int ParticleCount => simulation?.Count ?? 0;

    ParticleSimulation Simulation => simulation ??= new(Settings, new Random(Application.Current.Random.Next()));

    public void Play() => Simulation.Play();

    public void Stop() => simulation?.Stop();

    public void Clear() => simulation?.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Simulation.Clear();
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    protected internal override void LateUpdate() =>
        Simulation.Step(Time.DeltaTime, MovesWithObject ? Matrix4x4.Identity : Transform.LocalToWorld);

    protected internal override void Draw(DrawList list, in Shot shot) =>
        Simulation.Draw(list, Material, null, Rect.Unit, MovesWithObject ? Transform.LocalToWorld : Matrix4x4.Identity, Tint);
}
