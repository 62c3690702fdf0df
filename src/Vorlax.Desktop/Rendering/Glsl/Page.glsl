// The quads of pages. They carry their effects where a mesh carries its skin: how grey, how much lighter, how additive.
between vec4 tint;
between vec2 pictureAt;
flat between vec3 effects;

#ifdef VERTEX
uniform vec2 pixelSize;

void main()
{
    gl_Position = vec4(position.xy * pixelSize * vec2(2.0, -2.0) + vec2(-1.0, 1.0), 0.0, 1.0);
    tint = color;
    pictureAt = uv;
    effects = skin.xyz;
}
#else
uniform sampler2D picture;

void main()
{
#if defined(LETTERS)
    vec4 surface = vec4(tint.rgb, tint.a * texture(picture, pictureAt).r);
#elif defined(PLAIN)
    vec4 surface = tint;
#else
    vec4 surface = texture(picture, pictureAt) * tint;
#endif
    vec3 shown = mix(surface.rgb, vec3(dot(surface.rgb, vec3(0.3, 0.59, 0.11))), effects.x);
    pixel = vec4(shown + (shown + 0.4) * effects.y, 1.0 - effects.z) * surface.a;
}
#endif
