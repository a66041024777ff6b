// The sky's gradient (GRADIENT) or a layer of its backdrop, on the far plane.
varying vec4 shade;

#ifdef VERTEX
#include "air.glsl"
uniform vec4 draw[4];

void main()
{
    vec3 direction = vec3(dot(draw[0].xyz, position), dot(draw[1].xyz, position), dot(draw[2].xyz, position));
    vec4 clip = project(vec4(direction, 0.0));
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
#ifdef GRADIENT
    shade = vec4(skyColour(direction), 1.0);
#else
    shade = colour * draw[3];
    shade.rgb *= shade.a;
#endif
}
#else
out vec4 pixel;

void main() { pixel = shade; }
#endif
