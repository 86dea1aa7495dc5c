namespace Ringway.Game;

/// <summary>Makes a pooled template for each kind of ring.</summary>
public static class RingTemplates
{
    const int PoolSize = 3;

    /// <summary>The templates, each at the place of its <see cref="RingKind"/>.</summary>
    public static List<Ring3DMeshCreator> Build() =>
    [
        Of<EmptyRing>(), Of<Ring2DMeshCreator>(), Of<RotateRing>(), Of<FlexRing>(),
        Of<ScrewRing2D>(), Of<ColorRing>(), Of<RangeRotateRing>(),
    ];

    static T Of<T>() where T : Ring3DMeshCreator, new()
    {
        var template = Template.CopyDormant(Resources.Require<SceneObject>("Rings/ring"), typeof(T).Name).Inactive().Add<T>();
        template.CreatePool(PoolSize);
        return template;
    }
}
