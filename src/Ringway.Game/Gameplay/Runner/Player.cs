namespace Ringway.Game;

/// <summary>The runner's look: its colour, its trails and the burst of a hit.</summary>
public sealed class Player : Component
{
    /// <summary>The run speed at which the trails sit where the template has them.</summary>
    const float TemplateSpeed = 15;

    public readonly PlayerInfo playerInfo = new();
    public ParticleSystem? tail;
    public List<ParticleSystem> tempTails = [];
    public Transform? explodeParent;
    public SceneObject? explodeObj;
    public ParticleSystem? explodePS, explodeBgPS;

    /// <summary>Everything in the scene that takes the runner's colour.</summary>
    public List<ModifyColorrrrr> modifyColorrrrrs = [];

    public Gradient? explodeColors;
    Vector3 tailPos;

    IEnumerable<ParticleSystem> Tails => tail is null ? [] : tempTails.Prepend(tail);

    public void SetOriginalData(float runSpeed)
    {
        SetOriginalColor();
        SetTrail(runSpeed);
    }

    public void SetOriginalColor() => SetColor(Chance.Int(0, RingGroups.ColorCount));

    public void SetColor(int index)
    {
        playerInfo.colorIndex = index;
        if (explodeColors?.Keys[index].Color is { } color)
        {
            explodePS?.StartColor = new(color, color.WithAlpha(explodePS.StartColor.From.A));
            explodeBgPS?.StartColor = new(color, color);
        }

        foreach (var target in modifyColorrrrrs)
            target.SetColor(index);
    }

    /// <summary>Has the trails fall behind the runner at the same pace, whatever the run speed.</summary>
    public void SetTrail(float runSpeed)
    {
        foreach (var trail in Tails)
        {
            trail.VelocityZ = new(runSpeed - 5, runSpeed - 7);
            trail.Transform.LocalPosition = tailPos * runSpeed / TemplateSpeed;
        }
    }

    /// <summary>Drops what the runner has left behind, after a jump along the track.</summary>
    public void RestartTrail()
    {
        foreach (var trail in Tails)
        {
            trail.Clear();
            trail.Play();
        }

        foreach (var ribbon in Object.GetAllInTree<TrailRenderer>())
            ribbon.Clear();
    }

    public void LoadExploadeEffect(SceneObject obj)
    {
        explodeObj = obj;
        explodePS = obj.Find("Cube_fx")?.Get<ParticleSystem>();
        explodeBgPS = obj.Find("Highlight_fx")?.Get<ParticleSystem>();
    }

    public void PlayExplodeEffect()
    {
        explodePS?.Play();
        explodeBgPS?.Play();
    }

    public void ExplodeResetLayer()
    {
        foreach (var child in explodeObj?.Children ?? [])
            Util.ChangeChildrenLayer(child.Transform, 0);
    }

    protected override void OnCreate()
    {
        tailPos = tail?.Transform.LocalPosition ?? default;
        modifyColorrrrrs = Scenes.FindAll<ModifyColorrrrr>().FindAll(target => !IsOnColorGate(target));
        explodeColors = Object.GetInTree<ModifyColorrrrr>()?.gradient ?? explodeColors;
    }

    // A gate keeps showing the colour that it gives.
    static bool IsOnColorGate(Component target) => target.Object.Name == TrackObjectNames.ModifyColorEff + "(Clone)";
}
