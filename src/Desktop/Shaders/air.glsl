// What holds for a whole picture, in the order that Air.cs writes it.
uniform vec4 frame[22];
#define eye frame[4].xyz
#define time frame[4].w
#define toSun frame[5].xyz
#define sunColour frame[6].rgb
#define rigidSkin frame[6].w
#define ambient frame[7].rgb
#define shadowTexel frame[7].w
#define bounce frame[8].rgb
#define fogColour frame[9].rgb
#define fogDensity frame[9].w
#define zenith frame[10].rgb
#define SHADOW_ROWS 11
#define LAMPS 14

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 boneBoneBlendGlow;
layout(location = 5) in vec4 sway;

vec4 project(vec4 p) { return vec4(dot(frame[0], p), dot(frame[1], p), dot(frame[2], p), dot(frame[3], p)); }

vec3 skyColour(vec3 direction)
{
    float low = 1.0 - clamp(direction.y * 1.25 - 0.02, 0.0, 1.0);
    float halo = max(dot(direction, toSun), 0.0);
    halo *= halo;
    halo *= halo;
    vec3 sky = mix(zenith, fogColour, low * low * low);
    return sky + sunColour * min(sky * 2.0, 1.0) * (1.0 - sky) * halo * halo * 0.3;
}
