// Baked geometry. The light arrives halved, in the lightmap or in the vertex colours.
between vec4 tint;
between vec4 haze;
between vec3 toLamp;
between vec3 spot;
flat between float pieceGone; // how far the prop that this belongs to, if the lens passes through it, has gone as a whole
#ifdef TEXTURED
between vec2 pictureAt;
#endif
#ifdef LIGHTMAPPED
between vec2 lightAt;
#endif

#ifdef VERTEX
uniform vec4 lampPlace; // position, and one over its range
uniform vec3 shift;
uniform float piecesGo; // 1 where some of the batch's props are going, each as far as pieceFades says, 0 where all are whole
uniform vec4 pieceFades[MOST_PIECES / 4]; // how far each of the batch's props has gone, four to an entry, by the first of skin

void main()
{
    vec3 place = position + shift;
    gl_Position = viewProjection * vec4(place, 1.0);
    tint = color;
    haze = hazeAt(place, gl_Position.w);
    toLamp = (lampPlace.xyz - place) * lampPlace.w;
    spot = place;
    int piece = int(skin.x);
    pieceGone = piecesGo > 0.5 ? pieceFades[piece / 4][piece % 4] : 0.0;
    if (pieceGone >= 1.0)
    {
        // A prop that has gone is not drawn at all: its triangles shrink to a point outside the picture, and nothing of them is shaded.
        gl_Position = vec4(2.0, 2.0, 2.0, 1.0);
    }
#ifdef TEXTURED
    pictureAt = uv;
#endif
#ifdef LIGHTMAPPED
    lightAt = uv2;
#endif
}
#else
uniform sampler2D picture;
uniform sampler2D lightmap;
uniform vec3 lampColor;
uniform float cover; // 0 adds light, 1 hides what is behind

void main()
{
#ifdef ARRIVING
    // Even in full fog a tower stands out against the sky, so it thins away, pixel by pixel, before the far plane cuts it off.
    if (screenRank() < smoothstep(0.7, 1.0, haze.a))
    {
        discard;
    }
#endif
    float edge;
    // No outline: a wall seen edge-on across all of it would be a pale wash.
    float shown = shownOrWhole(spot, false, pieceGone, edge);
    vec4 surface = tint;
#ifdef TEXTURED
    surface *= texture(picture, pictureAt);
#endif
    float reach = max(1.0 - dot(toLamp, toLamp), 0.0);
    vec3 lamp = lampColor * (reach * reach);
#ifdef LIGHTMAPPED
    vec3 lit = surface.rgb * (textureLod(lightmap, lightAt, 0.0).rgb * 2.0 + lamp);
#else
    vec3 lit = surface.rgb * (2.0 + lamp * 3.0);
#endif
    lit = mix(lit, vec3(0.5) + lit * 0.5, edge);
    pixel = vec4(mix(lit, haze.rgb * cover, fogAmount(haze)), cover) * (surface.a * shown);
}
#endif
