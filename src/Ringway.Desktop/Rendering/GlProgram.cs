/*
 * Compiles a shader from its files and sets its uniforms for each batch. The constructor looks up
 * the uniforms that the renderer fills, then scans the fragment source for declared ones, which
 * Use fills from the material by name. Use must run before the batch is drawn, as it also makes
 * this the current program.
 */
using System.Text.RegularExpressions;
using Raylib_cs;
using Material = Ringway.Engine.Material;
using Shader = Ringway.Engine.Shader;

namespace Ringway.Desktop;

/// <summary>A compiled shader and the places of its uniforms.</summary>
sealed unsafe partial class GlProgram : IDisposable
{
    readonly uint id;
    readonly int viewProjection;
    readonly Uniform materialColor, textureOffset, fog, pictureHeight;
    readonly (string Name, Uniform Uniform)[] properties;

    public GlProgram(string shaderFolder, Shader shader)
    {
        string Read(string file) => File.ReadAllText(Path.Combine(shaderFolder, file));

        var ownVertexFile = shader.Name + ".vert";
        // A shader without a vertex file of its own shares the common one.
        var vertexSource = Read(File.Exists(Path.Combine(shaderFolder, ownVertexFile)) ? ownVertexFile : "Common.vert");
        var fragmentSource = Read("Prelude.glsl") + Read(shader.Name + ".frag");
        using (Utf8Buffer vertex = vertexSource.ToUtf8Buffer(), fragment = fragmentSource.ToUtf8Buffer())
            id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // On a failed compile the library may hand back its default shader instead of 0, so both
        // count as failure.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidDataException($"The shader \"{shader.Name}\" does not compile.");

        viewProjection = Locate("viewProjection");
        materialColor = new(Locate("materialColor"), ShaderUniformDataType.Vec4);
        textureOffset = new(Locate("textureOffset"), ShaderUniformDataType.Vec2);
        fog = new(Locate("fog"), ShaderUniformDataType.Vec2);
        pictureHeight = new(Locate("pictureHeight"), ShaderUniformDataType.Float);
        properties = [.. UniformDeclaration().Matches(fragmentSource).SelectMany(DeclaredUniforms)];
    }

    public void Use(in DrawPass pass, Material? material, Viewport viewport)
    {
        // Uniforms are set on the program in use, so this comes first.
        Rlgl.EnableShader(id);
        // The library takes its matrices for column vectors.
        Rlgl.SetUniformMatrix(viewProjection, Matrix4x4.Transpose(pass.ViewProjection));
        materialColor.Set(material?.Color.ToVector() ?? Vector4.One);
        textureOffset.Set(new(material?.MainTextureOffset ?? Vector2.Zero, 0, 0));
        // Without fog the pair is (1, 0), which is 1 at any distance when read as x + y *
        // distance.
        fog.Set(pass.Fog.IsOn && material?.IgnoresFog != true ? Visibility(pass.Fog) : Vector4.UnitX);
        pictureHeight.Set(new(viewport.Height));
        // A program keeps its uniforms between batches, so a property that the material lacks is
        // set to zero, or the last material's value would remain.
        foreach (var (name, uniform) in properties) uniform.Set(material?.GetVector(name) ?? Vector4.Zero);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    /// <summary>
    /// Gives (End - distance) / (End - Start) as a constant and a slope. Fog from 10 to 30 gives
    /// (1.5, -0.05): 1 at distance 10, 0 at 30. The least span of 1 avoids dividing by zero.
    /// </summary>
    static Vector4 Visibility(Fog fog) => new Vector4(fog.End, -1, 0, 0) / MathF.Max(fog.End - fog.Start, 1);

    IEnumerable<(string, Uniform)> DeclaredUniforms(Match declaration)
    {
        var type = Enum.Parse<ShaderUniformDataType>(declaration.Groups["type"].Value, ignoreCase: true);
        // One declaration can name several uniforms: "uniform vec2 a, b;" gives two, both of type
        // Vec2.
        return declaration.Groups["name"].Captures.Select(name => (name.Value, new Uniform(Locate(name.Value), type)));
    }

    /// <summary>
    /// A name that the compiled shader does not use gives -1, and OpenGL ignores values set there.
    /// </summary>
    int Locate(string name)
    {
        using var text = name.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(id, text.AsPointer());
    }

    /// <summary>
    /// Matches only at the start of a line, and only floats and vectors; samplers, matrices and
    /// arrays are passed over.
    /// </summary>
    [GeneratedRegex(@"^uniform\s+(?<type>float|vec[234])\s+(?:(?<name>\w+)[,\s]*)+;", RegexOptions.Multiline)]
    private static partial Regex UniformDeclaration();

    readonly record struct Uniform(int Location, ShaderUniformDataType Type)
    {
        /// <summary>
        /// The type decides how many of the four components are read.
        /// </summary>
        public void Set(Vector4 value) => Rlgl.SetUniform(Location, &value, (int)Type, 1);
    }
}
