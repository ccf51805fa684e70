/*
 * Builds GLSL programs from one vertex and one fragment shader, with a set of feature flags turned
 * into defines. Use looks up the program for the features and lamp count, links it if it is new,
 * and makes it current. Link compiles both stages with the same preamble, then ties the samplers
 * to the fixed texture units, so callers only need to bind textures there. Programs stay in the
 * dictionary for as long as the family lives.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Desktop.Graphics.Gpu;

/// <summary>Each is defined in the shader's source under its name in capitals, as in <c>TWO_SIDED</c>.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Unlit = 1 << 2,
    TwoSided = 1 << 3,
    Blended = 1 << 4,
    Additive = 1 << 5,
    Shell = 1 << 6,
    DepthOnly = 1 << 7,
    FewLamps = 1 << 8,
    ManyLamps = 1 << 9,
    Stars = 1 << 10,
    Software = 1 << 11,
    Shadowed = 1 << 12,
}

/// <summary>
/// The variants of one pair of shaders, each compiled on first use. A software driver pays for both sides of a branch,
/// so features are compiled in or out instead.
/// </summary>
internal sealed class ShaderFamily(Device device, string name)
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit ShadowUnit = TextureUnit.Texture1;
    public const TextureUnit BonesUnit = TextureUnit.Texture2;

    private readonly GL gl = device.Gl;
    private readonly Dictionary<(ShaderFeatures, int), uint> programs = [];

    /// <param name="lamps">With <see cref="ShaderFeatures.ManyLamps"/>, how many lamps each pixel adds up.</param>
    public void Use(ShaderFeatures features, int lamps = 0)
    {
        // Other variants ignore the count, so it is zeroed to let them share a program: FewLamps
        // asked for with 4 and then 8 lamps compiles once.
        lamps = (features & ShaderFeatures.ManyLamps) == 0 ? 0 : lamps;
        if (!programs.TryGetValue((features, lamps), out uint program))
            programs[(features, lamps)] = program = Link(
                device.IsSoftware ? features | ShaderFeatures.Software : features,
                lamps
            );
        gl.UseProgram(program);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static string Preamble(ShaderFeatures features, int lamps)
    {
        // None drops out by itself, since its value of 0 shares no bit with any set.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants the version ahead of all other code. The closing line directive restarts the
        // numbering, so that a compile error points into the shader's own file and not into the
        // joined text.
        return $"#version 330 core\n{string.Concat(defines)}#define LAMP_COUNT {lamps}\n{Read("view.glsl")}\n#line 1\n";
    }

    private uint Link(ShaderFeatures features, int lamps)
    {
        uint program = device.Create(ObjectIdentifier.Program);
        Compile(program, ShaderType.VertexShader, $"{name}.vert", features, lamps);
        Compile(program, ShaderType.FragmentShader, $"{name}.frag", features, lamps);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name} ({features}): {gl.GetProgramInfoLog(program)}");

        // Uniforms are set on the program in use, so it has to be current first. A sampler takes
        // the unit's index, not its enum value: BonesUnit becomes 2. If a variant lacks one of
        // these samplers, its location is -1 and OpenGL ignores the call.
        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), PictureUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(program, "shadowMap"), ShadowUnit - TextureUnit.Texture0);
        gl.Uniform1(gl.GetUniformLocation(program, "bones"), BonesUnit - TextureUnit.Texture0);
        return program;
    }

    private void Compile(uint program, ShaderType type, string file, ShaderFeatures features, int lamps)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Preamble(features, lamps) + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} ({features}): {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; OpenGL keeps it while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
