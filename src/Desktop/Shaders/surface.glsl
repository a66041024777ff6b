// Everything in the world. Light and fog are worked out per vertex, so that software rendering keeps up.
// Colours leave multiplied by their alpha, which makes additive blending a matter of an alpha of zero.
varying vec4 shade;
#ifdef TEXTURED
varying vec3 haze;
varying vec2 texel;
#endif
#ifdef SHADOWED
varying vec3 sunlight;
varying vec3 shadowAt;
#endif
#ifdef CLIPPED
varying float cover;
#endif

#ifdef VERTEX
#include "air.glsl"

// Rows 0 to 2 place the model; the rest is in the order that SurfacePainter.cs writes it.
uniform vec4 draw[8];
#define tint draw[3]
#define glow draw[4].x
#define gloss draw[4].y
#define swell draw[4].z
#define fogged draw[4].w
#define textureOffset draw[5].xy
#define fadeEnd draw[5].z
#define fadeRate draw[5].w
#define normalScale draw[6].xyz
#define translucent draw[7].x
#define hides draw[7].y
#define cutout draw[7].z
#define meetsSky draw[7].w

#ifdef SKINNED
uniform vec4 bones[288];
#endif

const float Wrap = 0.25;

// A parabola's imitation of a sine with a period of 1.
vec3 wave(vec3 phase)
{
    vec3 t = fract(phase) * 2.0 - 1.0;
    return 4.0 * t * (abs(t) - 1.0);
}

void main()
{
#ifdef SKINNED
    ivec2 bone = ivec2(boneBoneBlendGlow.xy * 255.0 + 0.5) * 3;
#ifdef ONEBONE
    // Each vertex goes with one of its two bones. A software card looks bones up lane by lane, which costs it more than the rest
    // of the vertex, and runs both sides of a branch: so this is a variant of its own, rather than a test.
    int only = boneBoneBlendGlow.z < 0.5 ? bone.x : bone.y;
    mat3x4 rows = mat3x4(bones[only], bones[only + 1], bones[only + 2]);
#else
    float share = mix(boneBoneBlendGlow.z, step(0.5, boneBoneBlendGlow.z), rigidSkin);
    mat3x4 rows = mat3x4(
        mix(bones[bone.x], bones[bone.y], share),
        mix(bones[bone.x + 1], bones[bone.y + 1], share),
        mix(bones[bone.x + 2], bones[bone.y + 2], share));
#endif
#else
    mat3x4 rows = mat3x4(draw[0], draw[1], draw[2]);
#endif
    vec3 p = vec4(position, 1.0) * rows;
    vec3 n = normalize(vec4(normal * normalScale, 0.0) * rows + 1e-9);

    vec3 gust = wave(vec3(0.31, 0.53, 0.83) * time + p.x * vec3(0.04, 0.07, 0.31) + p.z * vec3(0.03, -0.09, 0.27));
    p += sway.x * 2.55 * vec3(gust.x * 0.75 + gust.z * 0.25, gust.z * 0.15, gust.y * 0.6);

#ifdef SWELLING
    const vec3 AlongX = vec3(0.071, -0.043, 0.13), AlongZ = vec3(0.037, 0.101, -0.11), Height = vec3(0.5, 0.3, 0.2);
    vec3 phase = vec3(0.21, 0.29, 0.37) * time + p.x * AlongX + p.z * AlongZ;
    vec3 slope = wave(phase + 0.25) * Height * swell * 20.0;
    p.y += dot(wave(phase), Height) * swell;
    n = normalize(n - vec3(dot(slope, AlongX), 0.0, dot(slope, AlongZ)));
#endif

    vec4 world = vec4(p, 1.0);
    vec4 paint = colour * tint;
#ifdef TEXTURED
    texel = uv + textureOffset;
#endif
#ifdef DEPTH
    gl_Position = vec4(dot(frame[SHADOW_ROWS], world), dot(frame[SHADOW_ROWS + 1], world), dot(frame[SHADOW_ROWS + 2], world), 1.0);
    shade = vec4(0.0);
#ifdef CLIPPED
    cover = paint.a;
#endif
#else
    gl_Position = project(world);
    float range = distance(p, eye);
    vec3 sight = (p - eye) / range;

    // Lights add as energies, so a bright sky and a bright sun together do not bleach a colour.
    vec3 around = ambient * mix(bounce, vec3(1.0), n.y * 0.5 + 0.5);
    vec3 energy = around * around;
#ifdef LAMPLIT
    for (int i = 0; i < 4; i++)
    {
        vec4 lamp = frame[LAMPS + i * 2];
        vec3 toLamp = lamp.xyz - p;
        float far = length(toLamp) + 1e-4;
        float near = max(1.0 - far * lamp.w, 0.0);
        energy += frame[LAMPS + i * 2 + 1].rgb * near * near * max(dot(n, toLamp) / far * 0.7 + 0.3, 0.0);
    }
#endif
    float facing = max((dot(n, toSun) + Wrap) / (1.0 + Wrap), 0.0);
    facing *= min(facing * 2.5, 1.0);
    float shine = max(glow, boneBoneBlendGlow.w);
    vec3 dim = paint.rgb * mix(sqrt(energy), vec3(1.0), shine);
    vec3 lit = paint.rgb * mix(sqrt(energy + sunColour * sunColour * facing), vec3(1.0), shine);

    float rim = 1.0 - abs(dot(n, sight));
    // The highlight to the 36th power by squaring: a few multiplications, where a power costs a software card a logarithm and an
    // exponential.
    float highlight = max(dot(n, normalize(toSun - sight)), 0.0);
    float h4 = highlight * highlight;
    h4 *= h4;
    float h32 = h4 * h4;
    h32 *= h32;
    h32 *= h32;
    vec3 sheen = (sunColour * (h32 * h4) * 0.55 + mix(ambient, fogColour, 0.6) * rim * rim * rim * 0.45) * gloss;

    // Glowing things shine through the fog. At the edge of sight all dissolves into whatever is behind it.
    float depth = 0.62 * fogDensity * fogged * range * (1.0 - shine * 0.5);
    float clear = exp(-depth * (depth + 0.2));
    float fade = clamp((fadeEnd - range) * fadeRate, 0.0, 1.0);
    clear *= mix(1.0, 0.4 + 0.6 * fade, meetsSky);
    float alpha = mix(1.0, paint.a, translucent) * fade;
    vec3 air = (sheen * clear + skyColour(sight) * (1.0 - clear) * hides) * alpha;
    clear *= alpha;

#ifdef SHADOWED
    vec4 lifted = vec4(p + n * shadowTexel, 1.0);
    shadowAt = vec3(dot(frame[SHADOW_ROWS], lifted), dot(frame[SHADOW_ROWS + 1], lifted), dot(frame[SHADOW_ROWS + 2], lifted));
    vec3 moved = mix(dim, lit, max(smoothstep(0.75, 0.95, length(shadowAt.xy)), 0.12));
    shadowAt = shadowAt * 0.5 + 0.5;
    sunlight = (lit - moved) * clear;
    lit = moved;
#endif
    shade = vec4(lit * clear, alpha * hides);
#ifdef TEXTURED
    haze = air;
#else
    shade.rgb += air;
#endif
#ifdef CLIPPED
    cover = min(mix(1.0, paint.a, cutout), fade * 10.0);
#endif
#endif
}

#else
uniform sampler2D picture;
uniform sampler2DShadow second;
out vec4 pixel;

void main()
{
    pixel = shade;
#ifdef SHADOWED
    pixel.rgb += sunlight * texture(second, shadowAt);
#endif
#ifdef TEXTURED
    vec4 paint = texture(picture, texel);
#ifdef CLIPPED
    if (paint.a * cover < 0.5) discard;
    paint /= paint.a;
#endif
    pixel = pixel * paint + vec4(haze * paint.a, 0.0);
#elif defined(CLIPPED)
    if (cover < 0.5) discard;
#endif
}
#endif
