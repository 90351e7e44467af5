// One triangle over the whole view, behind everything.

BETWEEN_STAGES vec3 ray;

#ifdef VERTEX

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    ray = mat3(clipToRay) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else

// The sine of the angle above the horizon at which the sky has its full colour.
const float FullHeight = 0.55;

void main()
{
    float low = 1.0 - saturated(normalize(ray).y / FullHeight);
    pixel = vec4(mix(zenith, horizon, low * low), 1.0);
}

#endif
