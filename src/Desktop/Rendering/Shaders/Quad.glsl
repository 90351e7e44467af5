// Sprites, particles and glyphs.

BETWEEN_STAGES vec2 uv;
BETWEEN_STAGES vec4 tint;
flat BETWEEN_STAGES float edge;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 color;
layout(location = 3) in float cornerEdge;

void main()
{
    uv = cornerUv;
    tint = vec4(color.rgb * color.a, color.a);
    edge = cornerEdge;
    gl_Position = toClip * vec4(position, 1.0);
}

#else

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#else
    vec4 texel = vec4(1.0);
#endif

#ifdef GLYPH
    float changePerPixel = length(vec2(dFdx(texel.a), dFdy(texel.a)));
    texel = vec4(saturated((texel.a - edge) / max(changePerPixel, 0.0001) + 0.5));
#endif

#ifdef HOLE
    if (texel.a < 0.5)
        discard;
#endif

    pixel = texel * tint;
#ifdef GREY
    pixel.rgb = vec3(brightness(pixel.rgb));
#endif
#ifdef ADDITIVE
    pixel.a = 0.0;
#endif
}

#endif
