// The sky behind everything. It is cut off at the horizon, as the view was cleared to the colour it has below.

BETWEEN_STAGES vec3 ray;

#ifdef VERTEX

void main()
{
    ray = mat3(clipToRay) * vec3(coveringCorner(), 1.0);
    gl_ClipDistance[0] = ray.y;
    gl_Position = vec4(coveringCorner(), 1.0, 1.0);
}

#else

// The sine of the angle above the horizon at which the sky has its full colour.
const float FullHeight = 0.45;

void main()
{
    float low = 1.0 - saturated(normalize(ray).y / FullHeight);
    pixel = vec4(mix(zenith, horizon, low * low), 1.0);
}

#endif
