// Things that move. All light is worked out per vertex, which is what a software rasteriser can afford. With OUTLINE it draws only
// a figure's outline, brightest at its contour and worked out at each pixel, for where something else hides it, or the figure
// swollen by a few pixels, whose rim about the figure itself is the warning ring.
between vec4 shade;
between vec3 sheen;
between vec3 spot;
#ifdef TEXTURED
between vec2 pictureAt;
#endif
#if !defined(WHOLE) && !defined(OUTLINE)
between vec3 grain;
#endif
#ifdef OUTLINE
between vec3 turned;
#endif

#ifdef VERTEX
#ifdef SKINNED
uniform vec4 bones[192]; // three rows to a bone
#else
uniform mat4 model;
#endif
uniform vec4 tint;
uniform vec3 added;
uniform vec3 skyFill;
uniform vec3 groundFill;
uniform vec3 keyLight;
uniform vec3 rimLight;
uniform vec4 lampPlace;
uniform vec3 lampColor;
uniform vec2 pictureOffset;
uniform float unlit;
uniform float cover;
#ifdef OUTLINE
uniform float swell; // how far the figure is swollen along its normals, as a share of its distance from the lens
#endif

void main()
{
#ifdef SKINNED
    int first = int(skin.x) * 3;
    int second = int(skin.y) * 3;
    float share = skin.z / 255.0;
    mat3x4 pose = mat3x4(
        mix(bones[first], bones[second], share),
        mix(bones[first + 1], bones[second + 1], share),
        mix(bones[first + 2], bones[second + 2], share));
    vec3 world = vec4(position, 1.0) * pose;
    vec3 facing = normalize(vec4(normal, 0.0) * pose);
#else
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(model) * normal);
#endif
#ifdef OUTLINE
    world += facing * (swell * length(eye - world));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
    spot = world;

    vec3 toEye = normalize(eye - world);
    float frontal = max(dot(facing, toEye), 0.0);
    vec3 toLamp = (lampPlace.xyz - world) * lampPlace.w;
    float reach = max(1.0 - dot(toLamp, toLamp), 0.0);
    vec3 light = mix(groundFill, skyFill, facing.y * 0.5 + 0.5) * (0.72 + 0.55 * frontal)
        + keyLight * clamp(dot(facing, toKey) * 0.85 + 0.15, 0.0, 1.0)
        + lampColor * (reach * reach * max(dot(facing, normalize(toLamp + 0.0001)) * 0.7 + 0.3, 0.0));
    float glow = max(skin.w / 255.0, unlit);
    light = mix(light, vec3(1.25 - 0.25 * unlit), glow);

    float edge = 1.0 - frontal;
    vec3 extra = added + rimLight * (edge * edge * edge * edge * (0.55 + 0.35 * facing.y) * (1.0 - glow));
    vec4 haze = hazeAt(world, gl_Position.w);
    float fog = fogAmount(haze) * (1.0 - 0.6 * skin.w / 255.0);
    shade = vec4(color.rgb * tint.rgb * light * (1.0 - fog), color.a * tint.a);
    sheen = mix(extra, haze.rgb * cover, fog);
#ifdef OUTLINE
    turned = facing;
#endif
#ifdef TEXTURED
    pictureAt = uv + pictureOffset;
#endif
#if !defined(WHOLE) && !defined(OUTLINE)
    grain = position * 11.0;
#endif
}
#else
uniform sampler2D picture;
uniform float cover;
uniform float marked; // 1 where the figure leaves its pixels' alpha at nought, as the hero does, for the warning ring
uniform vec4 burn; // the edge's colour, and how much is gone
#ifdef OUTLINE
uniform vec4 outline; // premultiplied, at the figure's edge
uniform float outlineFill; // the share of it that fills the figure away from its edge
uniform float outlineEdge; // how steeply it rises towards the edge

// The outline's colour at a pixel of a hidden figure, by how nearly its surface is seen edge on there. Worked out at the corners and
// spread across a face, a corner on the figure's edge would tint the whole of a broad face, a filled patch rather than a contour.
// The far side is drawn too, and it is edge on just where the near side is, at the contour: counted as turned away from the lens, it
// would fill the whole figure.
vec4 outlineAt(vec3 turned, vec3 toEye)
{
    float edge = 1.0 - abs(dot(normalize(turned), normalize(toEye)));
    return outline * mix(pow(edge, outlineEdge), 1.0, outlineFill);
}
#endif

void main()
{
#ifdef OUTLINE
    // Not where the figure itself is cleared away, as the hero is where the lens has come into him.
    if (clearedAt(spot, cross(dFdx(spot), dFdy(spot))) > THINNED_FROM)
    {
        discard;
    }

    pixel = outlineAt(turned, eye - spot);
#else
    float edge;
    float shown = shownOrWhole(spot, true, 0.0, edge);
    vec4 surface = shade;
#ifdef TEXTURED
    surface *= texture(picture, pictureAt);
#endif
    vec3 lit = surface.rgb + sheen;
#ifndef WHOLE
    // Burning away: one shader with the rest, so that the driver has fewer to make; a solid that burns is never WHOLE.
    if (burn.a > 0.0)
    {
        vec3 wave = abs(fract(grain * 0.31 + abs(fract(grain.yzx * 0.47) - 0.5)) - 0.5);
        float left = (wave.x + wave.y + wave.z) * 0.66 + 0.12 - burn.a * 1.12;
        if (left < 0.0)
        {
            discard;
        }

        lit = left < 0.06 ? burn.rgb * 1.4 : lit * min(left * 6.0, 1.0);
    }
#endif
    lit = mix(lit, vec3(0.5) + lit * 0.5, edge);
    pixel = vec4(lit, cover * (1.0 - marked)) * (surface.a * shown);
#endif
}
#endif
