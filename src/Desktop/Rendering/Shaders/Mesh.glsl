// Instanced meshes: into the shadow map (CASTER), or lit and fogged into a view.
//
// Pixels are what a software renderer pays for, so light is worked out at the corners where that looks the same.
// A FINE mesh, whose triangles are small on the screen, gets all of it there. A LARGE one, such as the ground, gets
// its colours in sun and in shade there, and each pixel chooses between the two.

#ifndef CASTER
BETWEEN_STAGES vec4 tint;
BETWEEN_STAGES vec3 tintInShade;
BETWEEN_STAGES float depth;
BETWEEN_STAGES vec3 surfaceNormal;
BETWEEN_STAGES vec4 inShadowMap;
BETWEEN_STAGES vec3 toEye;
BETWEEN_STAGES vec2 uv;
BETWEEN_STAGES float aboveFill;

uniform sampler2DShadow shadowMap;

const vec2 ShadowBlur = vec2(1.0, 0.8) / 1024.0;
const float ShadeDepth = 0.4;
const float ShadowFade = 25.0;
const float HighlightSize = 0.045;
const float HighlightStrength = 0.28;

float tap(vec3 point, float x, float y)
{
    return textureLod(shadowMap, point + vec3(ShadowBlur * vec2(x, y), 0.0), 0.0);
}

float sunReach()
{
#ifdef SHADOWED
    vec3 point = inShadowMap.xyz * (0.5 / max(inShadowMap.w, 0.01)) + 0.5;
#ifdef LARGE
    float reach = (tap(point, -1.0, -0.8) + tap(point, 1.0, -0.4) + tap(point, 0.0, 1.2)) / 3.0;
#else
    float reach = tap(point, 0.0, 0.0);
#endif
    vec2 fromCentre = abs(point.xy - 0.5);
    return mix(1.0, reach, saturated((0.5 - max(fromCentre.x, fromCentre.y)) * ShadowFade));
#else
    return 1.0;
#endif
}

vec3 lit(vec3 color, float reach)
{
#ifdef LIT
    vec3 normal = normalize(surfaceNormal);
    vec3 view = normalize(toEye);
    float facing = saturated(dot(normal, toSun));
    float sun = facing * (2.0 - facing) * reach;
    vec3 light = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunLight * sun;

    // Out of the sun a colour deepens, as a painter's would: merely darkened, it turns to mud.
    float strongest = max(max(color.r, color.g), max(color.b, 0.001));
    color = mix(color, color * color / strongest, ShadeDepth * (1.0 - sun));

    // Floors get no rim: seen at a slant, it would wash them out.
    float slant = 1.0 - saturated(dot(normal, view));
    float rim = slant * slant * slant * (1.0 - normal.y * normal.y);
    float highlight = saturated((dot(normal, normalize(toSun + view)) - 1.0) / HighlightSize + 1.0);
    return color * light + rimLight * rim + highlight * highlight * sun * HighlightStrength;
#else
    return color;
#endif
}

vec3 fogged(vec3 color) { return mix(color, horizon, saturated((depth - fog.x) * fog.y)); }
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 toWorld;
layout(location = 6) in vec4 materialColor;
layout(location = 7) in vec3 fill; // The mesh's bottom, its height, and the share that is filled.

// Shadows are looked up this far off the surface, which would otherwise shade itself in stripes.
// The lift grows with the map's texels.
const float ShadowLift = 0.11;

void main()
{
    vec4 world = vec4(vec4(position, 1.0) * toWorld, 1.0);
#ifdef CASTER
    gl_Position = toShadow * world;
#else
    // Dividing by the squared scale of each axis keeps normals upright on a stretched mesh.
    mat3 turn = mat3(toWorld);
    vec3 squaredScale = turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2];
    surfaceNormal = normalize((normal / max(squaredScale, 1e-12)) * turn);

    tint = color * materialColor;
    toEye = eye - world.xyz;
    inShadowMap = toShadow * world;
    inShadowMap += toShadow * vec4(surfaceNormal * ShadowLift * inShadowMap.w, 0.0);
    uv = position.xy + 0.5;
    aboveFill = (position.y - fill.x) / max(fill.y, 1e-6) - mix(-0.01, 1.01, fill.z);
    gl_Position = toClip * world;
    depth = gl_Position.w;
#ifdef FINE
    tint.rgb = fogged(lit(tint.rgb, sunReach()));
#elif defined LARGE
    tintInShade = lit(tint.rgb, 0.0);
    tint.rgb = lit(tint.rgb, 1.0);
#endif
#endif
}

#elif defined CASTER

void main() {}

#else

void main()
{
    vec4 surface = tint;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef FILL
    vec3 empty = vec3(0.3 + 0.25 * brightness(surface.rgb));
    surface.rgb = mix(surface.rgb, empty, saturated(aboveFill / max(fwidth(aboveFill), 1e-6) + 0.5));
#endif
#if defined LARGE
    surface.rgb = fogged(mix(tintInShade, surface.rgb, sunReach()));
#elif !defined FINE
    surface.rgb = fogged(lit(surface.rgb, sunReach()));
#endif

#ifdef TRANSPARENT
    pixel = vec4(surface.rgb * surface.a, surface.a);
#else
    pixel = vec4(surface.rgb, 1.0);
#endif
}

#endif
