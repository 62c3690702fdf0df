// Put before every shader. Each file holds both stages; `between` marks what passes from one to the other.
#ifdef VERTEX
#define between out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 skin; // first bone, second bone, the second's share, glow: all from 0 to 255
layout(location = 4) in vec2 uv;
layout(location = 5) in vec2 uv2;
#else
#define between in
out vec4 pixel;
#endif

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 toKey;
uniform vec3 fogColor;
uniform vec3 sunGlow;
uniform vec2 fogRange; // where it starts, and one over its depth

// The air is brighter towards the sun.
vec3 airColor(vec3 direction)
{
    float toward = max(dot(direction, toKey), 0.0);
    toward *= toward;
    return fogColor + sunGlow * (toward * toward * 0.45);
}

// The fog's colour and its unclamped amount, which stays right across the largest triangle.
vec4 hazeAt(vec3 world, float depth)
{
    return vec4(airColor(normalize(world - eye)), (depth - fogRange.x) * fogRange.y);
}

float fogAmount(vec4 haze)
{
    float amount = clamp(haze.a, 0.0, 1.0);
    return amount * (2.0 - amount);
}
