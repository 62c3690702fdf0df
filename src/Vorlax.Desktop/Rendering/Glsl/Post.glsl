// Passes over a whole picture.
WHOLE_PICTURE

#ifndef VERTEX
uniform sampler2D picture;
uniform sampler2D glow;
uniform vec2 stride; // one step, in UV
uniform float amount;

vec3 look(vec2 offset)
{
    return textureLod(picture, at + offset, 0.0).rgb;
}

#if defined(SHRINK)
// Averages a block of pixels and keeps what is brighter than `amount`.
void main()
{
    vec3 sum = look(stride) + look(-stride) + look(vec2(stride.x, -stride.y)) + look(vec2(-stride.x, stride.y));
    float kept = amount > 0.0 ? smoothstep(amount, 1.0, dot(sum, vec3(0.1, 0.11, 0.04))) : 1.0;
    pixel = vec4(sum * 0.25 * kept, 1.0);
}
#elif defined(BLUR)
void main()
{
    vec3 near = look(stride * 1.4) + look(stride * -1.4);
    vec3 far = look(stride * 3.3) + look(stride * -3.3);
    pixel = vec4(look(vec2(0.0)) * 0.2 + near * 0.28 + far * 0.12, 1.0);
}
#elif defined(STREAK)
// Here the stride is the point that the streaks come from. The alpha keeps the picture sharp around it.
void main()
{
    vec2 inwards = stride - at;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 8; i++)
    {
        sum += look(inwards * (float(i) * 0.02 * amount));
    }

    pixel = vec4(sum / 8.0, 1.0) * min(length(inwards) * 3.0 * amount, 1.0);
}
#elif defined(COPY)
void main()
{
    pixel = textureLod(picture, at, 0.0);
}
#else
// The finish: smoothed edges, bloom, saturation by `amount` and darker corners.
const vec3 brightness = vec3(0.3, 0.59, 0.11);

float brightnessAt(ivec2 pixel, ivec2 offset, ivec2 last)
{
    return dot(texelFetch(picture, clamp(pixel + offset, ivec2(0), last), 0).rgb, brightness);
}

void main()
{
#ifdef SMOOTH_EDGES
    // The brightness of the pixels about this one gives its slope: up to the left, up to the right and below, each the mean of the
    // pixels that meet there, read one by one, as a software rasteriser reads pixels far faster than it blends them. Two samples
    // more blur along the edge, never across it.
    vec3 shown = look(vec2(0.0));
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 here = min(ivec2(at * vec2(last + 1)), last);
    float left = brightnessAt(here, ivec2(-1, 0), last), middle = brightnessAt(here, ivec2(0), last);
    float right = brightnessAt(here, ivec2(1, 0), last), below = brightnessAt(here, ivec2(0, -1), last);
    float aboveLeft = brightnessAt(here, ivec2(-1, 1), last), above = brightnessAt(here, ivec2(0, 1), last);
    float aboveRight = brightnessAt(here, ivec2(1, 1), last);
    float a = (left + middle + aboveLeft + above) * 0.25;
    float b = (middle + right + above + aboveRight) * 0.25;
    float c = (below + middle) * 0.5;
    vec2 along = vec2(c - (a + b) * 0.5, b - a);
    float contrast = length(along);
    along *= stride * (0.8 / (contrast + 0.0001));
    shown = mix(shown, (look(along) + look(-along)) * 0.5, clamp(contrast * 24.0 - 0.3, 0.0, 0.85));
#else
    vec3 shown = look(vec2(0.0));
#endif
#ifdef BLOOM
    shown += textureLod(glow, at, 0.0).rgb * 0.4;
#endif
    vec2 fromCentre = at - 0.5;
    shown = mix(vec3(dot(shown, brightness)), shown, amount);
    pixel = vec4(shown * (1.04 - dot(fromCentre, fromCentre) * 0.62), 1.0);
}
#endif
#endif
