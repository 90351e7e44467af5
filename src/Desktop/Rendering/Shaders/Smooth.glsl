// Copies a picture, blurring each edge along its own direction. Flat areas pass unchanged.

BETWEEN_STAGES vec2 uv;
flat BETWEEN_STAGES vec2 texel;

#ifdef VERTEX

void main()
{
    uv = coveringCorner() * 0.5 + 0.5;
    texel = 1.0 / vec2(textureSize(picture, 0));
    gl_Position = vec4(coveringCorner(), 0.0, 1.0);
}

#else

// In pixels, to either side.
const float ShortestBlur = 0.3;
const float LongestBlur = 1.4;

// Keeps faint gradients from counting as edges.
const float Noise = 0.008;

vec4 tap(vec2 offset) { return textureLod(picture, uv + offset * texel, 0.0); }

// Weighted towards green, in which most neighbouring colours differ.
float tone(float x, float y) { return dot(tap(vec2(x, y)).rgb, vec3(0.1, 0.7, 0.2)); }

void main()
{
    float rising = tone(0.5, 0.5) - tone(-0.5, -0.5);
    float falling = tone(0.5, -0.5) - tone(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);

    // The nearer an edge is to level or upright, the longer its steps, and so the blur.
    vec2 size = abs(along);
    vec2 reach = along / max((min(size.x, size.y) + Noise) / ShortestBlur, max(size.x, size.y) / LongestBlur);
    pixel = 0.5 * (tap(reach) + tap(-reach));
}

#endif
