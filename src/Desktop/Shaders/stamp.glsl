// A rectangle of the GUI: a corner and two edges in clip space, and a tint; and, VEILED, what a shade over it adds by the
// picture's alpha.
uniform vec4 draw[4];
varying vec2 at;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    at = position.xy;
    gl_Position = vec4(draw[0].xy + draw[1].xy * at.x + draw[1].zw * at.y, 0.0, 1.0);
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    vec4 paint = textureLod(picture, at, 0.0);
#ifdef VEILED
    pixel = paint * draw[2] + paint.a * draw[3];
#else
    pixel = paint * draw[2];
#endif
}
#endif
