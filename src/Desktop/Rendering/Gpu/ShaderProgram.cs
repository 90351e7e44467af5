/*
 * Builds a linked OpenGL program from embedded source, with the chosen features turned into
 * defines ahead of the code. The constructor compiles the text once for each stage, links the two
 * and throws with the driver's log if any step fails. It leaves the new program in use.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// One variant of an embedded shader file. A file holds both stages, which <c>VERTEX</c> tells apart, and
/// follows <c>Common.glsl</c>.
/// </summary>
internal sealed class ShaderProgram
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit ShadowUnit = TextureUnit.Texture1;

    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string name, ShaderFeatures features = ShaderFeatures.None)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The flags print as a list, so Textured | Lit gives "#define TEXTURED" and "#define LIT",
        // and no flags give "#define NONE".
        var defines = features.ToString().Split(", ").Select(feature => $"#define {feature.ToUpperInvariant()}\n");
        var source = string.Concat(defines) + Read("Common") + Read(name);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // Sets the program in use, hence the call before. A sampler takes the unit's index, here
        // 1, and not its enum value.
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), ShadowUnit - PictureUnit);
    }

    public void Use() => gl.UseProgram(handle);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version must come before the defines, so it is added last, in front of all else.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
