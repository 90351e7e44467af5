// Every shader begins with this. Colours leave the shaders multiplied by their alpha.

layout(std140) uniform View
{
    mat4 toClip;
    mat4 toShadow;
    mat4 clipToRay;
    vec3 eye;
    vec3 toSun;
    vec3 sunLight;
    vec3 skyLight;
    vec3 groundLight;
    vec3 rimLight;
    vec3 zenith;
    vec3 horizon;
    vec4 fog; // Where it starts, and how much it thickens with each unit.
};

uniform sampler2D picture;

#ifdef VERTEX
#define BETWEEN_STAGES out

// This vertex's corner of one triangle that covers the whole surface.
vec2 coveringCorner() { return vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0); }
#else
#define BETWEEN_STAGES in
out vec4 pixel;
#endif

float saturated(float value) { return clamp(value, 0.0, 1.0); }

float brightness(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }
