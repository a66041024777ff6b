// Passes over the whole picture: BRIGHT and BLUR make the bloom; otherwise the finished picture is put together.
varying vec2 at;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    at = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
uniform sampler2D picture, second, third;
uniform vec4 draw[2];
#define pace draw[0].xy
#define veil draw[1]
out vec4 pixel;

const vec3 Luma = vec3(0.3, 0.59, 0.11);

vec3 tap(vec2 offset) { return textureLod(picture, at + offset * pace, 0.0).rgb; }

#if defined(BRIGHT)
vec3 excess(vec3 c) { return c * smoothstep(0.82, 1.05, mix(dot(c, Luma), max(c.r, max(c.g, c.b)), 0.6)); }

void main()
{
    vec3 sum = excess(tap(vec2(-1, -1))) + excess(tap(vec2(1, -1))) + excess(tap(vec2(-1, 1))) + excess(tap(vec2(1, 1)));
    pixel = vec4(sum * 0.25, 1.0);
}

#elif defined(BLUR)
vec3 pair(float gap) { return tap(vec2(gap)) + tap(vec2(-gap)); }

// A bell curve nine pixels wide, from five looks that each fall between two.
void main() { pixel = vec4(tap(vec2(0)) * 0.227 + pair(1.385) * 0.316 + pair(3.231) * 0.07, 1.0); }

#else
// A pixel and its neighbours, looked at in their middles. Under software rendering the film is read unfiltered, which is far
// faster there than fetching texels.
vec3 near(int x, int y) { return tap(vec2(x, y)); }

void main()
{
    vec3 c = near(0, 0);
#ifdef SMOOTH
    // Finds which way an edge runs through the pixel, and averages along it.
    vec4 corners = vec4(tap(vec2(-0.5, -0.5)).g, tap(vec2(0.5, -0.5)).g, tap(vec2(-0.5, 0.5)).g, tap(vec2(0.5, 0.5)).g);
    vec2 along = vec2(dot(corners, vec4(1, 1, -1, -1)), dot(corners, vec4(-1, 1, -1, 1)));
    vec2 strength = abs(along);
    along = clamp(along / (min(strength.x, strength.y) + 0.02), -3.0, 3.0) * 0.4;
    c = mix(c, (tap(along) + tap(-along)) * 0.5, clamp((strength.x + strength.y) * 12.0 - 0.2, 0.0, 0.85));
#endif
#ifdef SOFTEN
    // The same with only the four neighbours, for software rendering, where every filtered look costs milliseconds.
    vec3 left = near(-1, 0), right = near(1, 0), below = near(0, -1), above = near(0, 1);
    vec2 change = vec2(dot(abs(right - left), Luma), dot(abs(above - below), Luma));
    vec3 along = mix(left + right, above + below, (change.x + 0.01) / (change.x + change.y + 0.02)) * 0.5;
    c = mix(c, along, min((change.x + change.y) * 10.0, 0.62));
#endif
#ifdef BLOOM
    c += textureLod(second, at, 0.0).rgb * (1.0 - c * 0.75) * 0.4;
#endif
#ifdef RAMP
    c = textureLod(third, vec2(dot(c, Luma), 0.5), 0.0).rgb;
#endif
#ifdef VEIL
    // The GUI's shade over the whole picture, as blending would lay it on.
    c = veil.rgb + clamp(c, 0.0, 1.0) * (1.0 - veil.a);
#endif
    pixel = vec4(c, 1.0);
}
#endif
#endif
