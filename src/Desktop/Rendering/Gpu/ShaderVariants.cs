using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A shader, built anew for each set of features: a software renderer pays for branches not taken.</summary>
internal sealed class ShaderVariants(GL gl, string name)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> built = [];

    public ShaderProgram this[ShaderFeatures features] => built.TryGetValue(features, out var program)
        ? program
        : built[features] = new ShaderProgram(gl, name, features);
}
