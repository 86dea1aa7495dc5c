namespace Ringway.Game;

/// <summary>Wipes a new colour across the play scene. Its shader shows two colours, split at a texture position.</summary>
public sealed class ModifyUVColor : Component
{
    public const string ShaderName = "Unlit/TexturetWithModifyColor";
    public const string OldColor = "_Color0", NewColor = "_Color1", Split = "_UVYValue";

    /// <summary>Its keys are the colours, in the order of their indices.</summary>
    public Gradient gradient = new(Color.White);

    public float startValue, endValue = 1;

    /// <summary>The frames that a wipe takes.</summary>
    public int times = 30;

    Routine? wipe;

    /// <param name="t">The frames to take, if above 0, in place of <see cref="times"/>.</param>
    public void ModifyColor(int colorIndex, int t = -1)
    {
        if (Object.Get<Renderer>()?.Material is not { Shader.Name: ShaderName } material)
            return;

        wipe?.Stop();
        wipe = StartRoutine(Wipe(material, gradient.Keys[colorIndex].Color, t > 0 ? t : times));
    }

    protected override void Update()
    {
        if (Input.KeyWentDown(Key.S))
            ModifyColor(Chance.Int(0, RingGroups.ColorCount));
    }

    IEnumerable<Wait> Wipe(Material material, Color target, int steps)
    {
        material.SetColor(NewColor, target);
        for (var step = 1; step <= steps; step++)
        {
            material.SetFloat(Split, float.Lerp(startValue, endValue, (float)step / steps));
            yield return Wait.NextFrame;
        }

        material.SetColor(OldColor, target).SetFloat(Split, endValue);
    }
}
