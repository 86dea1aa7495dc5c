/*
 * Checks what Template.Copy does with the fields and properties of a component. References into
 * the copied tree must lead to the matching parts of the copy, references outside it stay as they
 * are, and containers are made anew. Wired offers one member for each case, including readonly and
 * init-only ones.
 */
namespace Ringway.Engine.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void A_copy_points_into_itself_shares_assets_and_owns_the_rest()
    {
        using var app = new TestApp();
        // The inside object becomes part of the template, whereas the outside one lives in the
        // scene and is not copied.
        var (inside, outside, asset) = (new SceneObject("inside").Inactive(), SceneObject.Create("outside"), new object());
        var original = new Wired { Target = inside, Places = [inside.Transform, outside.Transform], Asset = asset, Speed = 3 };
        original.Parts.Add(inside.Add<Wired>());
        original.Callback = () => { };
        var template = new SceneObject("template").With(original).With(inside);

        var copy = Template.Copy(template).Require<Wired>();

        var copiedChild = copy.Object.Children[0];
        Assert.Same(copiedChild, copy.Target);
        // OnCreate saw the copied child, so references must be redirected before that hook runs.
        Assert.Same(copiedChild, copy.TargetAtCreation);
        Assert.Equal([copiedChild.Transform, outside.Transform], copy.Places);
        Assert.Same(copiedChild.Get<Wired>(), Assert.Single(copy.Parts));
        Assert.Equal((asset, 3, false), (copy.Asset, copy.Speed, copiedChild.ActiveSelf));
        // The copy has its own Owned object, although it shares Asset with the original.
        Assert.NotSame(original.Owned, copy.Owned);
        Assert.NotSame(original.Notes, copy.Notes);
        // Delegates are not carried over, since one could still act on the original.
        Assert.Null(copy.Callback);
        // The template itself was not brought into the scene, so its OnCreate has not run.
        Assert.Null(original.TargetAtCreation);
    }

    sealed class Wired : Component
    {
        public readonly object Owned = new();
        public readonly List<Wired> Parts = [];
        public Dictionary<string, int> Notes = [];
        public SceneObject? Target, TargetAtCreation;
        public Transform[] Places = [];
        public Action? Callback;

        public object Asset { get; init; } = new();
        public int Speed { get; init; }

        protected override void OnCreate() => TargetAtCreation = Target;
    }
}
