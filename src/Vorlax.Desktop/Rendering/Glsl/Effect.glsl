// Particles, sprites and lines. Colours arrive premultiplied, so that light and smoke share one batch.
between vec4 tint;
between vec2 pictureAt;

#ifdef VERTEX
void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    tint = color;
    pictureAt = uv;
}
#else
uniform sampler2D picture;

void main()
{
    vec4 texel = texture(picture, pictureAt);
    pixel = vec4(texel.rgb, 1.0) * texel.a * tint;
}
#endif
