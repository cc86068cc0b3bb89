// Sun, sky, lamps and fog. Light is added up in linear colour and handed back as the screen shows it.
#include "noise.glsl"

#ifdef FAST
// In software a loop of unknown length costs more than working out these few lamps whether or not they shine.
const int MOST_LAMPS = 4;
const int lampCount = MOST_LAMPS;
#else
const int MOST_LAMPS = 8;
uniform int lampCount;
#endif

// Together these show level ground in the open in the colour that it was painted.
const float SUN_GAIN = 1.12;
const float SKY_GAIN = 0.74;
const float LAMP_GAIN = 2.4;

uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 bounceLight;
uniform float clouds;
uniform float dapple;
uniform vec3 fogColor;
uniform vec2 fogRange; // where it starts, and one over its depth
uniform vec4 lampPlaces[MOST_LAMPS];
uniform vec4 lampColors[MOST_LAMPS];

float fogAt(vec3 place) {
    return clamp((distance(place, eye) - fogRange.x) * fogRange.y, 0.0, 1.0);
}

// The share of sunlight that drifting clouds let through.
float sunThroughClouds(vec3 place) {
    vec2 drifted = place.xz * 0.42 + seconds * vec2(0.07, 0.03);
    float cover = sin(drifted.x + 1.3 * sin(drifted.y * 1.1)) * sin(drifted.y * 1.3 + 1.1 * sin(drifted.x * 0.7));
    return 1.0 - clouds * smoothstep(0.05, 0.6, cover);
}

// The same for a roof of leaves, whose gaps are the brighter for it.
float sunThroughLeaves(vec3 place) {
    if (dapple == 0.0) return 1.0;
    vec2 onRoof = place.xz - toSun.xz * (place.y / max(toSun.y, 0.2));
    onRoof += 0.04 * sin(seconds * vec2(0.9, 0.7) + onRoof.yx);
    float gap = smoothstep(0.47, 0.6, 0.45 * rolling(onRoof * 0.45) + 0.55 * ragged(onRoof * 1.7));
    return 1.0 + dapple * (1.7 * gap - 0.8);
}

// A leaf also passes on some of the light that falls on its other side.
vec3 sunOn(vec3 place, vec3 normal, float leafiness) {
    float facing = max(dot(normal, toSun), 0.0);
    facing += 0.3 * leafiness * (1.0 - facing) * (1.0 - facing);
#ifndef FAST
    facing *= sunThroughLeaves(place);
#endif
    return sunLight * (SUN_GAIN * facing * sunThroughClouds(place));
}

// All that still reaches a surface in shadow.
vec3 fillOn(vec3 place, vec3 normal) {
    vec3 light = mix(bounceLight, skyLight, normal.y * 0.5 + 0.5) * SKY_GAIN;

    // The sky is brighter on the sun's side, which keeps the facets apart in the shade.
    light += sunLight * (0.045 + 0.045 * dot(normal, toSun));
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float falloff = max(1.0 - sqrt(squared * lampPlaces[i].w), 0.0);
        float facing = max(dot(normal, toLamp) * inversesqrt(squared) * 0.65 + 0.35, 0.0);
        light += lampColors[i].rgb * (LAMP_GAIN * falloff * falloff * facing);
    }
    return light;
}

// A square is close enough to the screen's own curve, and much quicker in software.
vec3 toLinear(vec3 color) {
    return color * color;
}

// Bright light rolls off softly where it would clip.
vec3 toScreen(vec3 light) {
    const float KNEE = 0.72;
    vec3 excess = max(light - KNEE, 0.0);
    return sqrt(min(light, KNEE) + excess / (1.0 + excess / (1.06 - KNEE)));
}
