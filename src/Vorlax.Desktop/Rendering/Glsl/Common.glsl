// Put before every shader. Each file holds both stages; `between` marks what passes from one to the other.
#ifdef VERTEX
#define between out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 skin; // first bone, second bone, the second's share, glow: all from 0 to 255
layout(location = 4) in vec2 uv;
layout(location = 5) in vec2 uv2;
// What passes over a whole picture names WHOLE_PICTURE: a square from corner to corner, and `at`, where on the picture a pixel lies.
#define WHOLE_PICTURE out vec2 at; void main() { gl_Position = vec4(position.xy, 0.0, 1.0); at = position.xy * 0.5 + 0.5; }
#else
#define between in
out vec4 pixel;
#define WHOLE_PICTURE in vec2 at;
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

#ifndef VERTEX
uniform vec4 sightTo; // the point kept in sight, and how far what stands in front of it has faded

// A threshold from 0 to 1 that differs from pixel to pixel in a 4 x 4 pattern, for thinning a surface out evenly.
float screenRank()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    int mixed = at.x ^ at.y;
    int rank = (mixed & 1) * 8 + (at.y & 1) * 4 + (mixed & 2) + (at.y & 2) / 2;
    return (float(rank) + 0.5) / 16.0;
}

uniform float nearFade; // 1 where what comes right up to the lens is thinned out, 0 where nothing is
uniform vec2 nearReach; // metres from the lens where that is gone as far as it goes, and where it is still whole
uniform vec3 lensForward; // the way the lens looks
uniform float nearAside; // 1 where what comes up to the lens beside the middle of the picture is left whole, 0 where it goes too
uniform float passed; // 1 for what the lens passes through: cut off as it comes near, all across the picture, and gone there
uniform float sightReach; // metres from the line of sight, at its far end, within which what stands in front is thinned out
uniform float acrossOnly; // 1 where only what stands across the line of sight is thinned about it, 0 where all within reach is
uniform float nearAcross; // 1 where what comes up to the lens is thinned only if it stands across that line as well, 0 wherever
uniform float ghost;    // how far the whole surface is thinned out, wherever it stands
uniform float vanishes; // 1 for what thins away to nothing, 0 for what keeps a trace of itself
uniform float thinning; // which pass this is, one of the PASS_ numbers

// The passes, numbered as the renderer's own list of them is.
#define PASS_SOLID 0
#define PASS_THINNED 1
#define PASS_BLENDED 2
#define PASS_OUTLINE 3

// The rule's numbers (FAINTEST, FULLY_CLEARED, THINNED_FROM, LEAST_SHOWN, the CONE_, BODY_, ACROSS_ and EDGE_ ones) come from the
// renderer's View, which writes them once for this rule and for its own copy of it, that the playtest tool's meters read.

// How far what lies at this point is thinned out for coming right up to the lens, where a pole or a shoulder would fill half the
// screen, but not beside it, at the edge of the picture. What the lens passes through is cut off where it comes nearer than its
// reach straight ahead, as though by a plane across the lens, so that a flat face before it goes all at once rather than opening
// a round hole.
float nearClearedAt(vec3 world)
{
    float centre = dot(normalize(world - eye), lensForward);
    float away = mix(distance(world, eye), dot(world - eye, lensForward), passed);
    return nearFade * (1.0 - smoothstep(nearReach.x, nearReach.y, away))
        * mix(1.0, smoothstep(NEAR_CENTRE_WHOLE, NEAR_CENTRE_CLEARED, centre), nearAside);
}

// How far what lies at this point, on a surface turned to `facing`, is thinned out, so that the point kept in sight shows through:
// in a cone about the line of sight, widest at the far end, that stops just short of the point itself; and right in front of the
// lens. Where only what stands across the line is thinned (acrossOnly), a surface with all of the figure about the point kept in
// sight on its own side, such as a wall that runs beside the lens, is left whole about the line: it cannot stand between the two,
// and a cut in it would only open onto what lies behind it; and so it is before the lens, where nearAcross says.
float clearedAt(vec3 world, vec3 facing)
{
    float near = nearClearedAt(world);
    float across = 1.0;
    if (acrossOnly > 0.5 && (sightTo.w > 0.0 || near * nearAcross > 0.0))
    {
        vec3 front = normalize(facing) * sign(dot(facing, eye - world));
        float behind = dot(front, world - sightTo.xyz) + BODY_HIGH * abs(front.y) + BODY_WIDE * length(front.xz);
        across = smoothstep(ACROSS_FROM, ACROSS_FULL, behind);
    }

    float cleared = near * mix(1.0, across, nearAcross);
    if (sightTo.w > 0.0)
    {
        vec3 way = sightTo.xyz - eye;
        float far = length(way);
        vec3 along = way / far;
        float ahead = dot(world - eye, along);
        float aside = length(world - eye - along * ahead);
        float reach = sightReach * (CONE_AT_LENS + (1.0 - CONE_AT_LENS) * clamp(ahead / far, 0.0, 1.0));
        float inCone = (1.0 - smoothstep(reach * CONE_CORE, reach, aside))
            * (1.0 - smoothstep(far - CONE_CLOSES_FROM, far - CONE_CLOSED_AT, ahead));
        cleared = max(cleared, ahead > 0.0 ? inCone * across * sightTo.w : 0.0);
    }

    return max(ghost, cleared);
}

// How far what the lens passes through is gone at this point, trace and all: near the lens it would only lay a tint over the
// picture, and the player knows where it stands from what he saw of it before.
float goneAt(vec3 world)
{
    return passed * smoothstep(0.0, FULLY_CLEARED, nearClearedAt(world));
}

// The share of a surface cleared away by `cleared` and gone by `gone` that shows: what keeps a trace of itself goes in a short step
// to its faintest trace, and in the thinned pass shows more where it turns edge-on, in `edge`; what does not thins away to nothing.
float shownWhere(float cleared, float gone, float edgeOn, bool keepsTrace, bool showsEdge, out float edge)
{
    float thinned = keepsTrace ? smoothstep(0.0, FULLY_CLEARED, cleared) : cleared;
    float shown = 1.0 - thinned * (keepsTrace ? 1.0 - FAINTEST : 1.0);
    edge = keepsTrace && showsEdge ? thinned * smoothstep(EDGE_FROM, EDGE_FULL, edgeOn) : 0.0;
    return max(shown, edge * EDGE_SHOWN) * (1.0 - gone);
}

// Whether this pixel of a thing that has gone so far as a whole, from 0 to 1, is left out: as many of each 4 x 4 block of pixels as
// that share of them, spread evenly, so that what lies behind shows through the gaps true to its colour, never under a tint.
bool leftOut(float gone)
{
    return gone > 0.0 && screenRank() < gone;
}

// The share of the surface that shows at this point. What one pass leaves to the other is discarded: the solid pass draws what
// stays whole, and the thinned pass, blended over everything else, only what is cleared away. What is gone is drawn by neither,
// not even into the depth, so that what lies behind it is not hidden; and so is the share of a thing that has gone as a whole by
// `gone`. A thinned surface that keeps a trace of itself keeps its outline too, in `edge`: where it turns edge-on to the lens it
// shows more, and lighter, so that the player sees where it stands while what lies behind its faint face reads true to its colour.
float shownShare(vec3 world, bool outlined, float gone, out float edge)
{
    // Before anything is discarded, while the neighbouring pixels still work out their place.
    vec3 facing = cross(dFdx(world), dFdy(world));
    float edgeOn = 1.0 - abs(dot(normalize(facing), normalize(eye - world)));

    float cleared = clearedAt(world, facing);
    bool isThinned = cleared > THINNED_FROM;
    int pass = int(thinning + 0.5);
    if ((pass != PASS_BLENDED && isThinned != (pass == PASS_THINNED)) || leftOut(gone))
    {
        discard;
    }

    float shown = shownWhere(cleared, goneAt(world), edgeOn, vanishes < 0.5, outlined && pass == PASS_THINNED, edge);
    if (shown < LEAST_SHOWN)
    {
        discard;
    }

    return shown;
}

// As shownShare, but where the renderer knows that nothing of the surface is thinned out or gone this frame (WHOLE), all of it
// shows and no pixel is thrown away, so that the rasteriser can settle depth before it shades.
float shownOrWhole(vec3 world, bool outlined, float gone, out float edge)
{
#ifdef WHOLE
    edge = 0.0;
    return 1.0;
#else
    return shownShare(world, outlined, gone, edge);
#endif
}
#endif
