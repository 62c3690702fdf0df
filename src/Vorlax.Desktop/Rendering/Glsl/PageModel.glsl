// Lays the sheet on which a page's model was drawn over the page. Reading between four of its pixels smooths the edges.
between vec2 at;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 0.0, 1.0);
    at = position.xy * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
uniform float opacity;

void main()
{
    pixel = textureLod(picture, at, 0.0) * opacity;
}
#endif
