/*
 * Gathers a view's camera, sky and shadow projection into one value for the shaders. The order and
 * size of the fields are a contract with the shader block, so inserting or moving one shifts
 * everything behind it.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>What all shaders know of the view being drawn, laid out as the <c>View</c> block of Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms
{
    private readonly Matrix4x4 toClip;
    private readonly Matrix4x4 toShadow;
    private readonly Matrix4x4 clipToRay;
    private readonly Vector4 eye;
    private readonly Vector4 toSun;
    private readonly Color sunLight;
    private readonly Color skyLight;
    private readonly Color groundLight;
    private readonly Color rimLight;
    private readonly Color zenith;
    private readonly Color horizon;
    private readonly Vector4 fog;

    /// <summary>For drawing that needs nothing but a projection.</summary>
    public ViewUniforms(Matrix4x4 toClip) => this.toClip = toClip;

    public ViewUniforms(View view, Matrix4x4 toShadow) : this(Projections.Through(view.Lens))
    {
        var (lens, sky) = (view.Lens, view.Sky);
        var halfHeight = MathF.Tan(float.DegreesToRadians(lens.FieldOfView) / 2);
        this.toShadow = toShadow;
        // Stretches clip corners to the view's extent one unit ahead, then turns them into the
        // world. At 60 degrees and aspect 2, corner (1, 1, 1) becomes about (1.15, 0.58, 1) before
        // the turn.
        clipToRay = Matrix4x4.CreateScale(halfHeight * lens.Aspect, halfHeight, 1)
            * Matrix4x4.CreateFromQuaternion(lens.Rotation);
        eye = new Vector4(lens.Position, 1);
        toSun = new Vector4(-sky.SunDirection.Normalized, 0);
        (sunLight, skyLight, groundLight, rimLight) = (sky.SunLight, sky.SkyLight, sky.GroundLight, sky.RimLight);
        (zenith, horizon) = (sky.Zenith, sky.Horizon);
        // Holds the fog's start and the reciprocal of its length, which counts as at least 1 so
        // that equal ends cannot divide by zero.
        fog = new Vector4(sky.FogStart, 1 / MathF.Max(sky.FogEnd - sky.FogStart, 1), 0, 0);
    }
}
