// Runs for every pixel, on machines without a graphics card too: what can be blurry belongs in the ground map.

in vec4 paint;
in vec4 place;
in vec3 state;
#ifdef TEXTURED
in vec3 uvCutoff;
uniform sampler2D pattern;
#endif

uniform sampler2D groundMap;
uniform sampler2D noise;
uniform vec3 sun;
uniform vec3 shade;
uniform float seconds;
uniform float landRadius;
uniform vec3 blight;
uniform vec4 rim;
uniform float coverage;

out vec4 pixel;

// Multiplying alone cannot cool a colour that has no blue in it.
const vec3 SkyInShade = vec3(0.0, 0.015, 0.06);

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

vec3 mottled(vec3 color, float patches)
{
    // Multiplied by itself a colour deepens without turning muddy.
    color *= mix(vec3(1.0), color * 0.9, 0.14 * ramp(0.41, 0.39, patches));
    return color * mix(vec3(1.0), vec3(1.045, 1.03, 1.06), ramp(0.58, 0.6, patches));
}

vec3 rippled(vec3 color, float offshore)
{
    vec2 a = texture(noise, place.xy * vec2(0.031, 0.062) + seconds * vec2(0.012, 0.008)).rb;
    vec2 b = texture(noise, place.xy * vec2(0.041, 0.071) - seconds * vec2(0.011, -0.007)).gb;
    float swell = (a.x + b.x) * 0.5;
    color *= vec3(0.88, 0.94, 0.98) + vec3(0.12, 0.06, 0.02) * ramp(0.42, 0.435, swell);
    float crest = ramp(0.57, 0.585, swell) * 0.1 + ramp(0.66, 0.675, swell) * 0.35;
    float sparkle = ramp(0.56, 0.62, a.y * b.y);

    float shore = offshore + (swell - 0.5) * 0.5;
    float surf = ramp(0.3, 0.27, shore + 0.07 * sin(seconds * 1.3));
    float breaker = ramp(0.05, 0.03, abs(shore - 0.8 + 0.55 * fract(seconds * 0.2))) * fract(seconds * 0.2);
    return mix(color, vec3(1.0), min(crest + sparkle + max(surf, breaker * ramp(1.0, 0.9, offshore)), 0.92));
}

vec3 blighted(vec3 color, float cloud, float grounded)
{
    float beyond = length(place.xy) - landRadius;
    float brightness = dot(color, vec3(0.33, 0.5, 0.17));
    vec3 drained = (blight * (0.44 + 1.2 * brightness) + 0.07 * (color - brightness)) * (1.05 - 0.2 * cloud);
    color = mix(color, drained, ramp(-0.1, 0.3, beyond));

    float halo = ramp(beyond < 0.0 ? 2.6 : 1.3, 0.0, abs(beyond));
    float glow = max(halo * halo * 0.6, ramp(0.26, 0.14, abs(beyond)));
    return mix(color, rim.rgb, glow * rim.a * grounded);
}

void main()
{
    vec4 surface = paint;
#ifdef TEXTURED
    vec4 texel = texture(pattern, uvCutoff.xy);
    if (texel.a < uvCutoff.z)
        discard;
    surface *= texel;
#endif
    vec3 color = surface.rgb;

#if !defined(UNLIT) || defined(BLIGHTED)
    vec3 ground = texture(groundMap, place.zw).rgb;
    // What is tall enough to cast a shadow takes none, or it would lie in its own.
    float grounded = ramp(0.28, 0.16, state.y);
#endif
#ifdef GROUND
    grounded = 1.0;
    color = mottled(color, ground.b);
#endif
#ifdef WATER
    color = rippled(color, surface.a);
    surface.a = 1.0;
#endif
#ifndef UNLIT
    float sunlit = ramp(0.1, 0.26, state.x) * (1.0 - 0.9 * ground.r * grounded);
    color = mix(color * shade + SkyInShade, color * sun, sunlit);
#endif
#ifdef BLIGHTED
    color = blighted(color, ground.g, grounded);
#endif

    color = mix(color, vec3(1.0), 0.85 * state.z * state.z);
#ifdef OPAQUE
    pixel = vec4(color, 1.0);
#else
    pixel = vec4(color, coverage) * surface.a;
#endif
}
