/*
 * Builds OpenGL programs from embedded GLSL files and switches between their variants. Use looks
 * up the program for a set of features and links it on a miss, then sets the two vectors. Linking
 * joins the feature defines, the view source and the named source into one body, compiles that for
 * both stages, and connects samplers and the View block once per program.
 */
using System.Text;

namespace Vellmarch.Desktop;

/// <summary>One file of the shaders folder, compiled for each set of features when it is first used.</summary>
internal sealed unsafe class Shader(string name)
{
    private readonly Dictionary<ShaderFeatures, (uint Program, int First, int Second)> _variants = [];

    /// <summary>The vectors reach the source as uFirst and uSecond, where it names their parts.</summary>
    public void Use(ShaderFeatures features = default, Vector4 first = default, Vector4 second = default)
    {
        // A variant is stored after it has linked, so a failed build throws again at the next use.
        if (!_variants.TryGetValue(features, out var variant))
        {
            uint program = Link(features);
            _variants[features] = variant = (program, Locate(program, "uFirst"), Locate(program, "uSecond"));
        }
        GL.UseProgram(variant.Program);
        // A uniform that the source does not use has location -1, which OpenGL ignores.
        GL.Uniform4f(variant.First, first.X, first.Y, first.Z, first.W);
        GL.Uniform4f(variant.Second, second.X, second.Y, second.Z, second.W);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file + ".glsl")!);
        const string Include = "#include ";
        var lines = reader.ReadToEnd().Split('\n');
        // An include must start its line and gives way to the named file, whose own includes are
        // expanded in turn. Trim also drops a carriage return left by the split.
        return string.Join(
            '\n',
            lines.Select(line => line.StartsWith(Include) ? Source(line[Include.Length..].Trim()) : line)
        );
    }

    private static int Locate(uint program, string uniform)
    {
        fixed (byte* text = GL.Terminated(uniform))
            return GL.GetUniformLocation(program, text);
    }

    private uint Link(ShaderFeatures features)
    {
        // None drops out because its bits are zero. Skinned with Fog gives the lines for SKINNED
        // and FOG.
        string defines = string.Concat(
            Enum.GetValues<ShaderFeatures>()
                .Where(feature => (features & feature) != 0)
                .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n")
        );
        string body = defines + Source("view") + Source(name);
        uint program = GL.CreateProgram();
        // One source serves both stages: VARYING turns into out for vertices and in for fragments,
        // and VERTEX is defined for the first alone. Compile errors are collected here and
        // reported if linking fails.
        string complaints =
            Compile(program, GL.VertexShader, "#define VERTEX\n#define VARYING out\n" + body)
            + Compile(program, GL.FragmentShader, "#define VARYING in\nout vec4 result;\n" + body);
        GL.LinkProgram(program);
        int linked;
        GL.GetProgramiv(program, GL.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not build: {complaints}");
        Connect(program);
        return program;
    }

    private static string Compile(uint program, uint stage, string source)
    {
        uint shader = GL.CreateShader(stage);
        fixed (byte* text = GL.Terminated("#version 330 core\n" + source))
        {
            byte* first = text;
            GL.ShaderSource(shader, 1, &first, null);
        }
        GL.CompileShader(shader);
        GL.AttachShader(program, shader);

        const int Capacity = 2048;
        byte* log = stackalloc byte[Capacity];
        int length;
        GL.GetShaderInfoLog(shader, Capacity, &length, log);
        // The program keeps an attached shader alive, so this merely marks it for deletion.
        GL.DeleteShader(shader);
        return Encoding.UTF8.GetString(log, length);
    }

    private static void Connect(uint program)
    {
        // Sampler values go to the program in use and stay with it, so setting them once is
        // enough.
        GL.UseProgram(program);
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            GL.Uniform1i(Locate(program, $"u{slot}"), (int)slot);
        fixed (byte* text = GL.Terminated("View"))
        {
            // The maximum value means that the program has no such block.
            if (GL.GetUniformBlockIndex(program, text) is var block and not uint.MaxValue)
                GL.UniformBlockBinding(program, block, 0);
        }
    }
}
