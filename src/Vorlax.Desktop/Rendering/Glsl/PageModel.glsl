// Lays the sheet on which a page's model was drawn over the page. Reading between four of its pixels smooths the edges.
WHOLE_PICTURE

#ifndef VERTEX
uniform sampler2D picture;
uniform float opacity;

void main()
{
    pixel = textureLod(picture, at, 0.0) * opacity;
}
#endif
