/*
 * Feeds hand-made draw lists to the renderer and reads the result back from pictures of 64x64, in
 * which one canvas unit is one pixel. The constructor opens the canvas on a new list for every
 * test, Fill adds plain rectangles, and Photograph renders what the list holds. The canvas has y
 * up while picture rows count from the top, so low rows show high places. The last test renders a
 * scene with a camera instead of a list.
 */
namespace Ringway.Desktop.Tests;

public class GlRendererTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Rect Whole = new(0, 0, 64, 64);

    readonly DrawList list = new();

    public GlRendererTests() => list.BeginCanvas(Whole);

    /// <summary>
    /// The names come from the folder, so a new shader file is tested without a change here. A name
    /// is the path below the folder without its extension.
    /// </summary>
    public static TheoryData<string> Shaders =>
    [
        .. Directory.GetFiles(ShaderFolder, "*.frag", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(ShaderFolder, path), null)),
    ];

    static string ShaderFolder => Path.Combine(Repository.Content, "resources", "Shaders");

    [Theory, MemberData(nameof(Shaders))]
    public void Every_shader_compiles(string name)
    {
        // Nothing is asserted, so a shader that does not compile has to show itself by an
        // exception while this is drawn.
        list.AddRect(new Material(new Shader(name)), null, Whole, Rect.Unit, Red);
        Photograph();
    }

    [Fact]
    public void Cover_and_light_blend_in_one_batch()
    {
        Fill(Whole, Blue);
        Fill(new(0, 0, 32, 64), Red.WithAlpha(0.5f));
        // Covering with half red turns blue into (0.5, 0, 0.5), while adding red keeps the blue
        // and gives (1, 0, 1). Both must fit into one batch.
        Fill(new(32, 0, 32, 64), VertexColor.Additive(Red));

        var picture = Photograph();

        Assert.Equal(1, list.Batches.Length);
        AssertNear(new(0.5f, 0, 0.5f), picture[16, 32]);
        AssertNear(new(1, 0, 1), picture[48, 32]);
    }

    [Fact]
    public void The_scissor_cuts_in_canvas_units_with_y_up()
    {
        // With y up, 32 to 64 is the upper half, which is rows 0 to 31 of the picture.
        list.Scissor = new(0, 32, 32, 32);
        Fill(Whole, Green);

        var green = Photograph().Where(color => color == Green).ToList();

        Assert.Equal(32 * 32, green.Count);
        // The matches come row by row, so the first and the last are opposite corners. With the
        // full count they prove a solid square.
        Assert.Equal([new(0, 0), new(31, 31)], new[] { green[0], green[^1] });
    }

    [Fact]
    public void Rows_marked_as_changed_reach_the_card()
    {
        var texture = new Texture(64, 64).Paint(_ => Red);
        list.AddRect(null, texture, Whole, Rect.Unit, Color.White);
        // This first picture brings the red texture to the card, so that rows left unmarked later
        // have something old to show.
        Photograph();

        texture.Pixels.AsSpan().Fill(255);
        texture.MarkChanged(0, 8);
        texture.MarkChanged(40, 8);
        var picture = Photograph();

        // Rows 4 and 44 lie in the marked ranges 0 to 7 and 40 to 47. Rows 20 and 60 are white in
        // memory too, but stay red because they were not marked. Texture row 0 is at the bottom,
        // hence 63 - row.
        Assert.Equal([Color.White, Red, Color.White, Red], new[] { 4, 20, 44, 60 }.Select(row => picture[5, 63 - row]));
    }

    [Fact]
    public void More_vertices_than_an_index_can_count_are_all_drawn()
    {
        // Four vertices to a rectangle fill a batch to its limit, so the green one has to go
        // beyond it.
        for (var i = 0; i < DrawList.MaxBatchVertices / 4; i++) Fill(new(0, 0, 1, 1), Red);
        Fill(new(32, 32, 32, 32), Green);

        Assert.Equal(Green, Photograph()[48, 16]);
    }

    [Fact]
    public void A_still_shows_what_was_drawn_before_it_blurred_and_upright()
    {
        var still = new ScreenCapture(32, 32) { Iterations = 2 };
        Fill(new(0, 32, 64, 32), Red);
        // The capture's place in the list matters: it must hold the red but not the green that
        // follows.
        list.Capture(still);
        Fill(Whole, Green);
        list.AddRect(null, still.Texture, Whole, Rect.Unit, Color.White);

        var picture = Photograph();

        AssertNear(Red, picture[32, 2]);
        AssertNear(Color.Black, picture[32, 61]);
        // Row 35 lies just below the red edge at row 32, where only the blur can bring some red.
        Assert.InRange(picture[32, 35].R, 0.1f, 0.45f);
    }

    [Fact]
    public void The_world_has_x_right_and_y_up_and_fades_into_the_fog()
    {
        using var app = new TestApp();
        // At 90 degrees and a distance of 10 the view is 20 units wide, so 100 pixels give 5 to a
        // unit and the square of 4 measures 20. It reaches right and up from the centre (50, 50),
        // which puts its middle at (60, 40). Halfway into the fog, half its green is left.
        SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90, Fog = new(0, 20) });
        var square = new Mesh([new(0, 0, 0), new(4, 0, 0), new(4, 4, 0), new(0, 4, 0)], [0, 1, 2, 0, 2, 3]);
        SceneObject.Create("Square").With(new MeshRenderer { Mesh = square, Tint = Green }).Transform.Position = new(0, 0, 10);

        var picture = Screenshots.Take(app.Application, 100, 100);

        Assert.Equal(20 * 20, picture.Where(color => color.G > 0).Count());
        AssertNear(new(0, 0.5f, 0), picture[60, 40]);
    }

    static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"Expected {expected}, saw {actual}.");

    void Fill(Rect area, VertexColor color) => list.AddRect(null, null, area, Rect.Unit, color);

    Picture Photograph() => Screenshots.Take(list, 64, 64);
}
